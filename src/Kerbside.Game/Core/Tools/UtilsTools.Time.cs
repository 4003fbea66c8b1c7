using System.Globalization;

namespace Kerbside.Game;

// Time formats, stored timestamps and cool-downs.
public static partial class UtilsTools
{
    private const string CoolTimeKeyPrefix = "CoolTime_";

    /// <summary>
    /// The start of 1970 in UTC as a local time. Stored timestamps count local time from here, so they do not follow
    /// summer time; saves depend on that.
    /// </summary>
    private static DateTime LocalEpoch => new(TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone).Ticks);

    /// <summary>The longest figure shown, "999999:59.99"; a longer or endless time reads as that.</summary>
    private const long LongestShownHundredths = (999_999L * 60 + 59) * 100 + 99;

    /// <summary>Seconds as "mm:ss" or "mm:ss.ff", with more digits of minutes where needed.</summary>
    public static string TimeToStringFormat(float time, bool isNeedToShowMsec)
    {
        long shown = ShownHundredths(time);
        long seconds = shown / 100;
        string text = string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");
        return isNeedToShowMsec ? text + string.Create(CultureInfo.InvariantCulture, $".{shown % 100:00}") : text;
    }

    /// <summary>
    /// The figure that <see cref="TimeToStringFormat"/> shows, in hundredths of a second, from none to
    /// <see cref="LongestShownHundredths"/>. Whatever is coloured by the time must ask this, or it changes a frame before
    /// or after the figure does.
    /// </summary>
    public static long ShownHundredths(float time)
    {
        // A time below zero, or not a number, shows as none. Above the longest figure the float is clamped first, so
        // that an endless time cannot overflow the minutes.
        time = float.IsNaN(time) ? 0 : Math.Clamp(time, 0, (LongestShownHundredths + 1) / 100f);
        float rest = time % 60;
        int seconds = (int)rest;

        // The seconds are cut, and the hundredths rounded without carrying into them, so no second shows early. The
        // product is exact in double, so a fraction just below a half-hundredth is not rounded up.
        double fraction = (double)(rest - seconds) * 100;
        int hundredths = Math.Min((int)Math.Round(fraction, MidpointRounding.AwayFromZero), 99);
        return Math.Min((((long)(time / 60) * 60) + seconds) * 100 + hundredths, LongestShownHundredths);
    }

    public static string FormatSecondToMinSec(int second) =>
        string.Create(CultureInfo.InvariantCulture, $"{second / 60:00}:{second % 60:00}");

    public static void FormatTimeStrToHMS(int totalSec, ref int hour, ref int min, ref int sec) =>
        (hour, min, sec) = (totalSec / 3600, totalSec % 3600 / 60, totalSec % 60);

    public static void FormatTimeStrToMS(int totalSec, ref int min, ref int sec) => (min, sec) = Math.DivRem(totalSec, 60);

    /// <summary>Whole seconds since 1970.</summary>
    public static long ConvertDateTimeToTimeStamp(DateTime time) => (long)(time - LocalEpoch).TotalSeconds;

    public static long GetTimeNowTimeStamp() => ConvertDateTimeToTimeStamp(Clock.Now);

    /// <summary>The local time of a timestamp.</summary>
    public static DateTime TimeSpanToDateTime(long span) => LocalEpoch.AddSeconds(span);

    public static int CalculTimeSpanSec(DateTime startDate, DateTime endDate) =>
        (int)(ConvertDateTimeToTimeStamp(endDate) - ConvertDateTimeToTimeStamp(startDate));

    public static bool IsSameDay(DateTime date1, DateTime data2) => date1.Date == data2.Date;

    /// <summary>How many midnights lie between the two.</summary>
    public static int CalculTimeSpanDay(DateTime startDate, DateTime endDate) => (endDate.Date - startDate.Date).Days;

    public static void TimeSpanToInt(TimeSpan timeSpan, ref int Day, ref int Hour, ref int Minute, ref int Second) =>
        (Day, Hour, Minute, Second) = (timeSpan.Days, timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds);

    /// <summary>Counts one minute down, and stops at zero.</summary>
    public static void DayCountDownAccordingToMinute(ref int Day, ref int Hour, ref int Minute)
    {
        var left = TimeSpan.FromMinutes(Math.Max(0, (Day * 24 + Hour) * 60 + Minute - 1));
        (Day, Hour, Minute) = (left.Days, left.Hours, left.Minutes);
    }

    /// <summary>Seconds since the cool-down was started; negative if the clock has been set back.</summary>
    public static int CoolTime(CoolTimeType type) => (int)GetTimeNowTimeStamp() - Preferences.GetInt(CoolTimeKeyPrefix + type);

    /// <summary>Seconds left of the cool-down.</summary>
    public static int GetCoolTime(CoolTimeType type) => (int)Math.Clamp((long)type - CoolTime(type), 0, (long)type);

    public static bool IsInCoolTime(CoolTimeType type) => GetCoolTime(type) > 0;

    public static void SetCoolTime(CoolTimeType type) => Preferences.SetInt(CoolTimeKeyPrefix + type, (int)GetTimeNowTimeStamp());
}
