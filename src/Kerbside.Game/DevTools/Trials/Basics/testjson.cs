namespace Kerbside.Game;

#pragma warning disable CS8981 // An established name, all in lower case.

/// <summary>Logs what the iOS bridge answers when asked for an interstitial.</summary>
public sealed class testjson : Component
{
    protected override void OnCreate() =>
        Log.Info(NativeBridgeBase.invokeMeta(NativeBridgeBase.KW_SHOW_INTERSTITIAL, BriscaSdk.PAGE_MAIN));

    public sealed record ClassPair(string a);
}
