namespace Kerbside.Game;

/// <summary>Receives the native side's messages in the Ottam edition.</summary>
public sealed class OttamSdkCallback : SdkCallback
{
    public void UseRedeemCodeCallBack(string message) { }
}
