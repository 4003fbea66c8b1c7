/*
 * Forwards each call to the channel's native code through CallMethod, which takes the method's
 * name as text and the arguments by position. A wrong name or a changed order of arguments
 * therefore still compiles and shows only at run time. The methods from HasBanner down are not
 * part of IOttamSdk, so a caller needs the class itself or its base to reach them.
 */
namespace Kerbside.Game;

/// <summary>The SDK of the other edition's publishing channel. Each call goes to the native method of that name.</summary>
public sealed partial class OttamSdk : CommonSDK, IOttamSdk
{
    public void CloseAllAd() => CallMethod("CloseAllAd");

    public void CloseAd(int adType) => CallMethod("CloseAd", adType);

    public void UseRedemptionCode(string redeemCode) => CallMethod("UseRedemptionCode", redeemCode);

    /// <summary>
    /// The size comes before the position. All four are floats, so swapped values would go
    /// unnoticed.
    /// </summary>
    public void ShowNative(float width, float height, float x, float y, string pageType) =>
        CallMethod("ShowNative", width, height, x, y, pageType);

    public bool CanShowSwich(string swichType) => CallMethod<bool>("CanShowSwich", swichType);

    public bool ShowAdTip() => CallMethod<bool>("ShowAdTip");

    public void CallPhone(string number) => CallMethod("CallPhone", number);

    public void OpenEmail() => CallMethod("OpenEmail");

    public bool SkipChat(string number) => CallMethod<bool>("SkipChat", number);

    public bool IncludeAd() => CallMethod<bool>("IncludeAd");

    public bool CanShowMarket() => CallMethod<bool>("CanShowMarket");

    public void GotoMarket() => CallMethod("GotoMarket");

    public bool JudgeSwitch() => CallMethod<bool>("JudgeSwitch");

    public void ShowToast(string toast) => CallMethod("ShowToast", toast);

    public bool HasBanner(string pageType) => CallMethod<bool>("HasBanner");

    public void ShowVideo(string pageType, bool state) => CallMethod("ShowVideo", pageType, state);

    /// <summary>
    /// The native name is IsTestEnv, spelled differently from this method. Keep the text as it is
    /// if the method is renamed.
    /// </summary>
    public bool IsTestEvn() => CallMethod<bool>("IsTestEnv");

    public override void HideNative() => CallMethod("HideNative");

    public bool HasInterstitialGift(string pageType) => CallMethod<bool>("HasInterstitialGift", pageType);

    public void ShowExit(bool state) => CallMethod("ShowExit", state);

    public void OnPlayerLevel(int level) => CallMethod("OnPlayerLevel", level);

    public int GetPpi() => CallMethod<int>("GetPpi");
}
