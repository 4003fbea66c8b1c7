namespace Kerbside.Game;

/// <summary>The messages that native code of either edition sends, by method name, to the node "Global".</summary>
public abstract class SdkCallback : Component
{
    public void VedioPlayedCallback(string message) => CommonSDKManager.Instance.InvokeVedioCallback(0);

    public void GotoMarketCallback() => EvaluateWindowDialog.Instance.EvaluateSucc();
}
