/*
 * Lets callers such as CommonSDKManager use an edition's ads and analytics without knowing its
 * class. Init comes first, since CommonSDK takes its unit ids and native handle there.
 */
namespace Kerbside.Game;

/// <summary>The ad and analytics calls that every edition answers.</summary>
public interface ICommonSDK
{
    void Init();

    void ShowInterstitial(string pageType);

    void ShowBanner(int anchor, string? eventId);

    void HideBanner();

    bool HasBanner();

    /// <summary>
    /// Only asks for the video. With CommonSDK the reward comes later, through
    /// CommonSDKManager.RewardCallback, so the gift callback has to be stored before this call.
    /// </summary>
    void ShowVideo(string pageType);

    bool HasVideo(string pageType);

    void ShowNative(
        float width, float height, float x, float y, float designX, float designY, float screenHeight, string pageType);

    void ShowNative(int width, int height, int x, int y, string pageType);

    void ShowCenterNative(int width, int height, string pageType);

    bool HasNative(string pageType);

    void HideNative();

    bool HasInterstitial(string pageType);

    void AttributionEvent(string key);

    void CountEvent(string eventId);

    void StartLevel(string levelId);

    void FinishLevel(string levelId);

    void FailLevel(string levelId);

    void BuyEvent(string item, int number, double price);

    void PayEvent(string item, int number, double price);

    void ShowExit();

    void SetLevel(int level);

    void SkipToMarket();

    /// <summary>
    /// CommonSDK returns null until Init has made its native handle, so check before indexing.
    /// </summary>
    int[]? GetRealWidthAndHeight();

    void OpenEmail(string mailto, string subject, string content);

    void ContactUs(string subject);

    void Comment();
}
