/*
 * Passes banner and native ad requests to the common SDK and reports events on the way. The show
 * methods stop at AdsAllowed, so a request refused for its edition tag or because ads are off
 * sends no event either. The hide methods and ShowExit go through SdkFor, which checks the edition
 * alone, so they still reach the SDK once ads are off.
 */
namespace Kerbside.Game;

// Banner and native ads. This edition's SDK shows neither, so these calls come down to their events.
public sealed partial class AdManager
{
    private const string BannerRequestedEvent = "bry6ot";
    private const string CenterNativeRequestedEvent = "bez1ak";
    private const string CenterNativeRequestedSecondEvent = "bol8um";

    public void ShowBanner(int anchor, string? eventId, string? attributionEventId, AdEnvironment tag)
    {
        if (!AdsAllowed(tag))
        {
            return;
        }

        Telemetry.Attribution(BannerRequestedEvent);
        if (!string.IsNullOrEmpty(attributionEventId))
        {
            Telemetry.Attribution(attributionEventId);
        }

        Sdk.ShowBanner(anchor, eventId);
    }

    public void HideBanner(AdEnvironment tag) => SdkFor(tag)?.HideBanner();

    public void ShowNative(int width, int height, int x, int y, string pageType, string? eventId, AdEnvironment tag)
    {
        if (!AdsAllowed(tag))
        {
            return;
        }

        // Only the event depends on a native ad being there for the page; the show call below is
        // made either way.
        if (Sdk.HasNative(pageType) && !string.IsNullOrEmpty(eventId))
        {
            CountAndAttribute(eventId);
        }

        Sdk.ShowNative(width, height, x, y, pageType);
    }

    public void ShowCenterNative(int width, int height, string pageType, string? eventId, AdEnvironment tag)
    {
        if (!AdsAllowed(tag))
        {
            return;
        }

        if (Sdk.HasNative(pageType) && !string.IsNullOrEmpty(eventId))
        {
            Telemetry.Attribution(eventId);
        }

        // These two go out for each allowed request, whatever HasNative answered.
        Telemetry.Attribution(CenterNativeRequestedEvent);
        Telemetry.Attribution(CenterNativeRequestedSecondEvent);
        Sdk.ShowCenterNative(width, height, pageType);
    }

    public void HideNative(AdEnvironment tag) => SdkFor(tag)?.HideNative();

    public void ShowExit(AdEnvironment tag) => SdkFor(tag)?.ShowExit();
}
