using System.Globalization;

namespace Kerbside.Game;

/// <summary>The events and interstitials that go with the start and the end of a level.</summary>
internal static class LevelAnalytics
{
    private const string NoEvent = "None";
    private const string FifthPassToken = "pass05";
    private const string TenthPassToken = "pass10";

    private static AdManager Ads => AdManager.Instance;

    public static void Started(LevelContent level)
    {
        Attribute(level.AttributionEventStartLevelPeople);
        Attribute(level.AttributionEventStartLevelSums);
        Ads.StartLevel(IdOf(level), AdEnvironment.both);
        Attribute(level.StartTimesEventId);
        Attribute(level.StartPeopleEventId, oncePerDevice: true);
        Ads.ShowInterstitial("on_lvStart", AdEnvironment.onlyBrisca);
    }

    public static void Won(LevelContent level)
    {
        Attribute(level.AttributionEventPassLevelPeople);
        Attribute(level.AttributionEventPassLevelSums);
        Ads.FinishLevel(IdOf(level), AdEnvironment.both);
        Attribute(level.SuccessTimesEventId);
        Attribute(level.SuccessPeopleEventId, oncePerDevice: true);
        Ads.ShowInterstitial("on_lvComplete", AdEnvironment.onlyBrisca);
        PreferenceTools.SetTotalPassLevelCounts();
        string milestone = PreferenceTools.TotalPassLevelCounts switch { 5 => FifthPassToken, 10 => TenthPassToken, _ => NoEvent };
        Attribute(milestone, oncePerDevice: true);
    }

    public static void Failed(LevelContent level)
    {
        Attribute(level.AttributionEventFailLevelPeople);
        Attribute(level.AttributionEventFailLevelSums);
        Ads.FailLevel(IdOf(level), AdEnvironment.both);
        Attribute(level.FailureTimeOutPeopleEventId);
        Ads.ShowInterstitial("on_lvFailed", AdEnvironment.onlyBrisca);
    }

    public static void Attribute(string token, bool oncePerDevice = false)
    {
        if (token != NoEvent)
        {
            Ads.AttributionEvent(token, oncePerDevice, AdEnvironment.onlyBrisca);
        }
    }

    private static string IdOf(LevelContent level) => level.Id.ToString(CultureInfo.InvariantCulture);
}
