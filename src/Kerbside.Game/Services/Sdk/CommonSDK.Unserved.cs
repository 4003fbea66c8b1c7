/*
 * Completes ICommonSDK for CommonSDK with members that do nothing or answer false, so the class
 * can be used wherever the interface is asked for. They touch no state, and can be called before
 * Init.
 */
namespace Kerbside.Game;

// Calls that the mediation service has no answer to. The facade sends its analytics to their services directly.
public partial class CommonSDK
{
    /// <summary>
    /// Virtual, so a subclass can supply a banner, and a caller that holds only ICommonSDK still
    /// reaches the override.
    /// </summary>
    public virtual void ShowBanner(int anchor, string? eventId) { }

    public void HideBanner() { }

    public bool HasBanner() => false;

    public void ShowNative(
        float width, float height, float x, float y, float designX, float designY, float screenHeight, string pageType)
    { }

    public void ShowNative(int width, int height, int x, int y, string pageType) { }

    public void ShowCenterNative(int width, int height, string pageType) { }

    /// <summary>
    /// The answer is false for each page type, so a caller that asks first does not go on to
    /// ShowNative.
    /// </summary>
    public bool HasNative(string pageType) => false;

    public virtual void HideNative() { }

    public bool HasInterstitial(string pageType) => false;

    public void AttributionEvent(string key) { }

    public void CountEvent(string eventId) { }

    public void StartLevel(string levelId) { }

    public void FinishLevel(string levelId) { }

    public void FailLevel(string levelId) { }

    public void BuyEvent(string item, int number, double price) { }

    public void PayEvent(string item, int number, double price) { }

    public void ShowExit() { }

    public void SetLevel(int level) { }

    public void SkipToMarket() { }

    public void OpenEmail(string mailto, string subject, string content) { }

    public void ContactUs(string subject) { }

    public void Comment() { }
}
