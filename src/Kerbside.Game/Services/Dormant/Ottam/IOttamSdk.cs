/*
 * Sets out the channel's own calls, which OttamSdk passes to native code; the methods that return
 * bool bring back the native side's answer, and the others report nothing.
 */
namespace Kerbside.Game;

/// <summary>What the Ottam channel offers beyond <see cref="ICommonSDK"/>.</summary>
public interface IOttamSdk
{
    void Init();

    void CloseAllAd();

    void CloseAd(int adType);

    void UseRedemptionCode(string redeemCode);

    void ShowNative(float width, float height, float x, float y, string pageType);

    bool CanShowSwich(string swichType);

    bool ShowAdTip();

    void CallPhone(string number);

    void OpenEmail();

    bool SkipChat(string number);

    bool IncludeAd();

    bool CanShowMarket();

    void GotoMarket();

    bool JudgeSwitch();

    void ShowToast(string toast);
}
