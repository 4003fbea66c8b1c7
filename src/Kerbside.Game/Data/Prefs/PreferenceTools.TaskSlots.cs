/*
 * Keeps an id, a progress count and an award mark for each task slot, under keys that end in the
 * slot number. Slots run from 1 to MaxDailyTasks, and the single-slot methods check this through
 * IsTaskSlot before touching a key.
 */
using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

// Daily tasks as three numbered slots. The game now keeps its tasks in the save record instead.
public static partial class PreferenceTools
{
    public static void InitDailyTask()
    {
        for (int slot = 1; slot <= GameConfig.MaxDailyTasks; slot++)
        {
            Preferences.SetInt(Key.DailyTaskID + slot, 0);
            Preferences.SetInt(Key.DailyTaskCount + slot, 0);
            Preferences.SetInt(Key.DailyTaskGetAward + slot, 0);
        }

        Preferences.Save();
    }

    /// <summary>A slot's progress, after adding <paramref name="count"/> to it if <paramref name="isSet"/>.</summary>
    public static int DailyTaskCount(bool isSet, int daily, int count = 0)
    {
        int progress = IsTaskSlot(daily) ? Preferences.GetInt(Key.DailyTaskCount + daily) : 0;
        if (isSet && IsTaskSlot(daily))
        {
            // The compound assignment also updates the returned value: 2 stored plus a count of 3
            // writes and returns 5.
            SetIntAndSave(Key.DailyTaskCount + daily, progress += count);
        }

        return progress;
    }

    /// <summary>
    /// Needs at least MaxDailyTasks entries; slot 1 takes element 0. Progress and award marks stay
    /// until InitDailyTask clears them.
    /// </summary>
    public static void SetDailyTaskID(int[] taskID)
    {
        for (int slot = 1; slot <= GameConfig.MaxDailyTasks; slot++)
        {
            Preferences.SetInt(Key.DailyTaskID + slot, taskID[slot - 1]);
        }

        Preferences.Save();
    }

    /// <summary>
    /// Gives -1 for a number outside the slots, distinct from the 0 of a cleared slot.
    /// </summary>
    public static int GetDailyTaskID(int index) => IsTaskSlot(index) ? Preferences.GetInt(Key.DailyTaskID + index) : -1;

    public static void SetTaskGetAward(int taskIndex)
    {
        if (IsTaskSlot(taskIndex))
        {
            SetFlagAndSave(Key.DailyTaskGetAward + taskIndex, true);
        }
    }

    public static bool GetTaskGetAward(int taskIndex) =>
        IsTaskSlot(taskIndex) && Preferences.GetInt(Key.DailyTaskGetAward + taskIndex) != 0;

    private static bool IsTaskSlot(int slot) => slot is >= 1 and <= GameConfig.MaxDailyTasks;
}
