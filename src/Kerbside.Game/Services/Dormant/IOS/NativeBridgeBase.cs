namespace Kerbside.Game;

/// <summary>The bridge to the iOS plug-in: a command code and a text go out, "code,message" comes back.</summary>
public partial class NativeBridgeBase : Component
{
    /// <summary>Sends a command and returns the answer, which is empty in an edition without the plug-in.</summary>
    public static string invokeMeta(int type, string msg) => "";

    /// <summary>Called by the native side. A text of any other form is ignored.</summary>
    public void invokeMetaCallback(string msg)
    {
        if (msg.Split(',', 2) is [var code, var message] && int.TryParse(code, out int type))
        {
            MetaCallback(type, message);
        }
    }

    public virtual void MetaCallback(int type, string msg) { }
}
