/*
 * Turns each request into a call by name on the notification plug-in, which is looked up afresh
 * for every call. The Show methods go through Schedule, which gives each notification the next id
 * from a counter kept in Preferences. CancleAllNotification relies on that counter to know how far
 * the ids reach, then sets it back to 0.
 */
namespace Kerbside.Game;

/// <summary>Schedules the device's notifications through their plug-in. Without the plug-in every call does nothing.</summary>
public static class LocalNotificationHelper
{
    public const int ONE_DAY_TOTAL_SECONDS = 86400;
    /// <summary>
    /// The margin of ids that CancleAllNotification adds to the counter. Schedule does not check
    /// it.
    /// </summary>
    public const int MaxNotificationCount = 50;
    public const string PluginClass = "com.Pellworth.AndroidPlugin.NotificationHelper";

    /// <summary>
    /// The stored counter is found under this exact spelling. Another key would lose track of the
    /// ids already given out.
    /// </summary>
    private const string LastIdKey = "notifictionId";

    private static INativeObject? Plugin => NativeSide.Create(PluginClass);

    public static void ShowNotificationDelay(string titile, string content, int delay) =>
        Schedule("ShowNotificationOneTime", titile, content, delay);

    /// <summary>
    /// The time is sent as six separate numbers, just as the DateTime holds them: there is no time
    /// zone conversion, and fractions of a second are dropped.
    /// </summary>
    public static void ShowNotifictionInDaySpecialTime(string titile, string content, DateTime time) =>
        Schedule(
            "ShowNotificationSpecialTime", titile, content, time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);

    public static void ShowNotificationRepeated(
        string titile, string content, int firstHour, int firstMinite, int firstSeconds, int intervalSeconds) =>
        Schedule("ShowNotificationRepeated", titile, content, firstHour, firstMinite, firstSeconds, intervalSeconds);

    /// <summary>
    /// The text tells the player that notifications are not turned on and asks them to do so on the
    /// settings page.
    /// </summary>
    public static void SetNotificationOpenTips() => Plugin?.Call("OpenNotificationPanelSetting", "通知栏没有打开，请去设置页面设置");

    public static void ClearNotification() => Plugin?.Call("ClearNotification");

    /// <summary>
    /// Leaves the counter alone, so a cancelled id is not given out again until the counter is
    /// reset.
    /// </summary>
    public static void CancelSetNotification(int id) => Plugin?.Call("CancelNotification", id);

    /// <summary>Goes some way past the last id given out, in case the counter was lost.</summary>
    public static void CancleAllNotification()
    {
        if (Plugin == null)
        {
            return;
        }

        // With a stored counter of 12 this cancels ids 0 to 62, and with a counter of 0 it still
        // covers 0 to 50.
        int lastId = Preferences.GetInt(LastIdKey) + MaxNotificationCount;
        for (int id = 0; id <= lastId; id++)
        {
            CancelSetNotification(id);
        }

        ClearNotification();
        Preferences.SetInt(LastIdKey, 0);
    }

    private static void Schedule(string method, string title, string content, params object[] timing)
    {
        if (Plugin is { } plugin)
        {
            int id = Preferences.GetInt(LastIdKey) + 1;
            // The plug-in takes its arguments by position: id, an empty text, title, content, then
            // the timing values. The counter is saved only after the call, so if the call throws,
            // the id is used again.
            plugin.Call(method, [id, "", title, content, .. timing]);
            Preferences.SetInt(LastIdKey, id);
        }
    }
}
