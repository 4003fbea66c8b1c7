namespace Kerbside.Game;

public sealed partial class AdManager
{
    /// <summary>Sends an event to the counting and the attribution service: every time, or else once per device.</summary>
    public void StatisticsEvent(string eventId, bool isCountTimes, AdEnvironment tag)
    {
        if (AdEnvironmentCondition(tag) && (isCountTimes || MarkFirstTime(eventId)))
        {
            CountAndAttribute(eventId);
        }
    }

    /// <summary>Tracks an event once per device, or else every time. "0" and "None" are the tables' empty cells.</summary>
    public void AttributionEvent(string eventId, bool isCountDeviceNums, AdEnvironment tag)
    {
        if (AdEnvironmentCondition(tag) && eventId is not ("0" or "None")
            && (!isCountDeviceNums || MarkFirstTime("EventID" + eventId)))
        {
            Analytics.Track(eventId);
        }
    }

    public void CountEvent(string eventId, AdEnvironment tag)
    {
        if (ActsOnAndroid(tag))
        {
            Analytics.Count(eventId);
        }
    }

    public void StartLevel(string levelId, AdEnvironment tag) => ReportLevel(LevelProgress.Started, levelId, tag);

    public void FinishLevel(string levelId, AdEnvironment tag) => ReportLevel(LevelProgress.Completed, levelId, tag);

    public void FailLevel(string levelId, AdEnvironment tag) => ReportLevel(LevelProgress.Failed, levelId, tag);

    /// <summary>Sends an app event to the social network: every time, or else once per device.</summary>
    public void SocialEvent(string eventId, bool isCountTimes, AdEnvironment tag)
    {
        if (ActsOnAndroid(tag) && (isCountTimes || MarkFirstTime(eventId + "social")))
        {
            CommonSDKManager.Instance.CurBriscaSdk.SocialEvent(eventId);
        }
    }

    public void SocialPurchasedEvent(
        int numItems, string contentType, string contentId, string currency, double price, AdEnvironment tag)
    {
        if (ActsOnAndroid(tag))
        {
            CommonSDKManager.Instance.CurBriscaSdk.SocialPurchasedEvent(numItems, contentType, contentId, currency, price);
        }
    }

    public void BuyEvent(string item, int number, double price, AdEnvironment tag)
    {
        if (ActsOnAndroid(tag))
        {
            Sdk.BuyEvent(item, number, price);
        }
    }

    public void PayEvent(string item, int number, double price, AdEnvironment tag)
    {
        if (ActsOnAndroid(tag))
        {
            Sdk.PayEvent(item, number, price);
        }
    }

    private static bool ActsOnAndroid(AdEnvironment tag) => AdEnvironmentCondition(tag) && App.Platform == Platform.Android;

    /// <summary>Sets a once-per-device mark, and says whether it was not set before.</summary>
    private static bool MarkFirstTime(string key)
    {
        bool isFirst = Preferences.GetInt(key) == 0;
        Preferences.SetInt(key, 1);
        return isFirst;
    }

    private static void ReportLevel(LevelProgress progress, string levelId, AdEnvironment tag)
    {
        if (AdEnvironmentCondition(tag))
        {
            Analytics.Level(progress, levelId);
        }
    }

    private void CountAndAttribute(string eventId)
    {
        CountEvent(eventId, AdEnvironment.both);
        Telemetry.Attribution(eventId);
    }
}
