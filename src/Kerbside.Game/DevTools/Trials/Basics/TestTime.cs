/*
 * Writes the current time and the time two hours later to the preferences as text, then reads each
 * back at once and logs it on today's date.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>Sends two times through the preferences and back. They are stored without their date.</summary>
public sealed class TestTime : Component
{
    protected override void OnCreate()
    {
        var now = Clock.Now;
        Log.Info(now.ToString(CultureInfo.InvariantCulture));
        StoreAndLog("testsettime1", now);
        StoreAndLog("testsettime2", now.AddHours(2));
    }

    private static void StoreAndLog(string key, DateTime time)
    {
        // The invariant "T" pattern gives HH:mm:ss, which TimeSpan.Parse can read; fractions of a
        // second are lost.
        Preferences.SetString(key, time.ToString("T", CultureInfo.InvariantCulture));
        var timeOfDay = TimeSpan.Parse(Preferences.GetString(key), CultureInfo.InvariantCulture);
        Log.Info((Clock.Now.Date + timeOfDay).ToString(CultureInfo.InvariantCulture));
    }
}
