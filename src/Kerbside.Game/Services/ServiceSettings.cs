/*
 * Looks up each value in Settings under a fixed key whenever the property is read. Nothing is kept
 * here, so a reader that needs a stable value has to hold its own copy.
 */
namespace Kerbside.Game;

/// <summary>The keys, ad units and contact details of the services' accounts.</summary>
public static class ServiceSettings
{
    public static string MediationKey => Settings.Get("AdMediationKey");

    /// <summary>
    /// CommonSDK copies the ad units during Init, so a later change in Settings does not reach an
    /// object that is already initialised.
    /// </summary>
    public static string InterstitialUnit => Settings.Get("AdUnitInterstitial");

    public static string RewardedUnit => Settings.Get("AdUnitRewarded");

    public static string BannerUnit => Settings.Get("AdUnitBanner");

    public static string SocialAppId => Settings.Get("SocialAppId");

    /// <summary>The Ottam channel's chat number.</summary>
    public static string ContactChat => Settings.Get("OttamContactChat");

    public static string ContactPhone => Settings.Get("OttamContactPhone");

    public static string ContactMessenger => Settings.Get("OttamContactMessenger");

    public static string StorePage => Settings.Get("StorePage");

    public static string PrivacyPage => Settings.Get("PrivacyPage");

    public static string TermsPage => Settings.Get("TermsPage");
}
