using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

public static partial class PreferenceTools
{
    public static bool HasStaticsFirstLevelControl
    {
        get => GetFlag(Key.HasStaticsFirstLevelControl);
        set => SetFlag(Key.HasStaticsFirstLevelControl, GameConfig.HasStaticsFirstLevelControl = value);
    }

    public static int TotalPassLevelCounts => Preferences.GetInt(Key.TotalPassLevelCounts);

    /// <summary>Levels played in all. Setting it adds to the count.</summary>
    public static int AllPlayTimes
    {
        get => Preferences.GetInt(Key.AllPlayTimes);
        set => SetIntAndSave(Key.AllPlayTimes, AllPlayTimes + value);
    }

    /// <summary>Counts one more pass.</summary>
    public static void SetTotalPassLevelCounts() => Increase(Key.TotalPassLevelCounts, 1);

    /// <summary>Marks an event that is sent once for each level.</summary>
    public static void SetMutexStatistics(string strEvent, int level, bool state) => SetFlag(Key.Mutex + strEvent + level, state);

    public static bool GetMutexStatistics(string strEvent, int level) => GetFlag(Key.Mutex + strEvent + level);

    /// <summary>
    /// Adds to a running sum of purchases, and asks for the event whenever the sum stands at its limit or above.
    /// </summary>
    public static void SetSumBuyGameProps(string props, int value, string eventId, int statLimit)
    {
        if (Increase(props, value) >= statLimit)
        {
            Telemetry.AttributionOncePerDevice(eventId);
        }
    }

    public static int GetSumBuyGameProps(string props) => Preferences.GetInt(props);
}
