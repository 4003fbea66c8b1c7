/*
 * Reports the start, win and loss of a level to telemetry and the ad manager. The three methods
 * share one pattern: the level's attribution pair goes out first, then the ad manager is told of
 * the level, then come the level's own event ids, and an interstitial is requested at the end. The
 * ids come from the LevelContent passed in, and the class keeps no state of its own.
 */
namespace Kerbside.Game;

/// <summary>The events and interstitials that go with the start and the end of a level.</summary>
internal static class LevelAnalytics
{
    private const string FifthPassEvent = "pass05";
    private const string TenthPassEvent = "pass10";

    private static AdManager Ads => AdManager.Instance;

    public static void Started(LevelContent level)
    {
        Telemetry.Attribution(level.AttributionEventStartLevelPeople);
        Telemetry.Attribution(level.AttributionEventStartLevelSums);
        Ads.StartLevel(Digits(level.Id), AdEnvironment.both);
        Telemetry.Attribution(level.StartTimesEventId);
        Telemetry.AttributionOncePerDevice(level.StartPeopleEventId);
        Ads.ShowInterstitial("on_lvStart", AdEnvironment.onlyBrisca);
    }

    public static void Won(LevelContent level)
    {
        Telemetry.Attribution(level.AttributionEventPassLevelPeople);
        Telemetry.Attribution(level.AttributionEventPassLevelSums);
        Ads.FinishLevel(Digits(level.Id), AdEnvironment.both);
        Telemetry.Attribution(level.SuccessTimesEventId);
        Telemetry.AttributionOncePerDevice(level.SuccessPeopleEventId);
        Ads.ShowInterstitial("on_lvComplete", AdEnvironment.onlyBrisca);
        // Has to come before the switch, which reads the total again. A total of 5 yields pass05
        // and 10 yields pass10; any other total yields null, which the { } pattern rejects, so
        // nothing is sent.
        PreferenceTools.SetTotalPassLevelCounts();
        if (PreferenceTools.TotalPassLevelCounts switch { 5 => FifthPassEvent, 10 => TenthPassEvent, _ => null } is { } milestone)
        {
            Telemetry.AttributionOncePerDevice(milestone);
        }
    }

    public static void Failed(LevelContent level)
    {
        Telemetry.Attribution(level.AttributionEventFailLevelPeople);
        Telemetry.Attribution(level.AttributionEventFailLevelSums);
        Ads.FailLevel(Digits(level.Id), AdEnvironment.both);
        Telemetry.Attribution(level.FailureTimeOutPeopleEventId);
        Ads.ShowInterstitial("on_lvFailed", AdEnvironment.onlyBrisca);
    }
}
