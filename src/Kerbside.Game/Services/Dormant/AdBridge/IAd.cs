/*
 * Sets out what an ad provider must answer and show, mostly by page. The Show methods return
 * nothing, so a caller learns beforehand from the matching Has method whether there is something
 * to show. AdBase implements it.
 */
namespace Kerbside.Game.Kelvora.Ad;

/// <summary>A general interface to ads, independent of the game's own facade.</summary>
public interface IAd
{
    /// <summary>
    /// In AdBase, false stops each call before it reaches the native side.
    /// </summary>
    bool enable { get; set; }

    bool HasInterstitial(string pageType);

    void ShowInterstitial();

    void ShowInterstitial(string pageType, int adType, int customVal);

    void ShowSpecialInterstitial(bool isShowBefore, string pageType, int adType, int customVal);

    void ShowBanner(BannerAnchor anchor, string pageType);

    void HideBanner();

    bool HasBanner(string pageType);

    /// <summary>
    /// The only request with a callback; its number arrives later, through AdBase.InvokeVideoShown.
    /// </summary>
    void ShowVideo(string pageType, int customVal, Action<int>? onPlayVideo);

    bool HasVideo(string pageType);

    void ShowMore(string pageType);

    bool HasMore(string pageType);

    void ShowNative(int width, int height, int x, int y, string pageType);

    bool HasNative(string pageType);

    void HideNative();

    bool HasInterstitialGift(string pageType);

    void ShowGift(string pageType, int customVal);

    bool CheckCtrl(string key);

    void ShowExit();

    void SetLevel(int level);
}
