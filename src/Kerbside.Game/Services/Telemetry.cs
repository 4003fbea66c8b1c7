namespace Kerbside.Game;

/// <summary>The short forms of the analytics events that screens send in the Brisca edition.</summary>
public static class Telemetry
{
    public static void Attribution(string eventId) =>
        AdManager.Instance.AttributionEvent(eventId, isCountDeviceNums: false, AdEnvironment.onlyBrisca);

    public static void AttributionOncePerDevice(string eventId) =>
        AdManager.Instance.AttributionEvent(eventId, isCountDeviceNums: true, AdEnvironment.onlyBrisca);

    /// <summary>Two events for one action: one counts the times, the other the devices.</summary>
    public static void Attribution((string EveryTime, string OncePerDevice) events)
    {
        Attribution(events.EveryTime);
        AttributionOncePerDevice(events.OncePerDevice);
    }

    public static void Statistic(string eventId) =>
        AdManager.Instance.StatisticsEvent(eventId, isCountTimes: true, AdEnvironment.onlyBrisca);

    public static void StatisticOncePerDevice(string eventId) =>
        AdManager.Instance.StatisticsEvent(eventId, isCountTimes: false, AdEnvironment.onlyBrisca);

    public static void Social(string eventId) =>
        AdManager.Instance.SocialEvent(eventId, isCountTimes: true, AdEnvironment.onlyBrisca);

    public static void SocialOncePerDevice(string eventId) =>
        AdManager.Instance.SocialEvent(eventId, isCountTimes: false, AdEnvironment.onlyBrisca);

    /// <summary>True the first time only, until <paramref name="isDone"/> is cleared: for a showing's first click.</summary>
    public static bool IsFirst(ref bool isDone)
    {
        bool isFirst = !isDone;
        isDone = true;
        return isFirst;
    }
}
