/*
 * Turns progress into named numbers for which more is better, so that two moments can be compared
 * name by name. Now takes a snapshot of the running game, and CheckKeptIn holds it against a later
 * one. CheckOnDisk needs no snapshot: it compares the save record and the preferences in memory
 * with their files. Both checks report a loss by throwing a SoakFault.
 */
namespace Kerbside.Tools;

/// <summary>What a player has earned and must never lose, as amounts by name.</summary>
internal sealed class Earnings
{
    private readonly Dictionary<string, double> _amounts = [];

    private Earnings(Game.DataVersion19.SaveDataContent record)
    {
        _amounts["energy"] = record.Energy;
        // Levels neither unlocked nor passed get no entry. CheckKeptIn reads a missing name as 0,
        // so a level that locks again still shows as a loss.
        foreach (var (id, level) in record.LevelDatas.Where(entry => entry.Value.IsUnlock || entry.Value.IsPass))
        {
            _amounts[$"level {id}"] = level.IsPass ? 2 : 1;
            _amounts[$"stars of level {id}"] = level.StarNums;
            // A shorter time is better, so its inverse is kept, which makes a slower record the
            // smaller amount. No time yet counts as 0 and avoids a division by zero.
            _amounts[$"pace in level {id}"] = level.SpendingTimeForPass > 0 ? 1 / level.SpendingTimeForPass : 0;
        }

        foreach (var (id, car) in record.VehicleSaveDatas)
        {
            _amounts[$"car {id}"] = car.IsUnlock ? 1 : 0;
            _amounts[$"paints of {id}"] = car.VehicleColors.Count(paint => paint.Value == VehicleColorStateType.Unlock);
        }

        // The subscribers' parts are only lent: their flags follow the subscription.
        _amounts["interior parts"] = record.InteriorSaveDatas.Count(part =>
            part.Value.IsUnlock && UtilsTools.FindInteriorContent(part.Key).GetWay != InteriorContent.GetWayType.Subscription);
    }

    /// <summary>
    /// The constructor reads only the save record, and the amounts held in the preferences are
    /// added here. Describe therefore lacks them, and CheckOnDisk covers them through the
    /// preferences file.
    /// </summary>
    public static Earnings Now()
    {
        var earnings = new Earnings(SaveDataManager.Instance.Data);
        earnings._amounts["money"] = PreferenceTools.Money;
        earnings._amounts["tickets"] = PreferenceTools.Ticket;
        earnings._amounts["chapters"] = PreferenceTools.CurUnlockChapter;
        earnings._amounts["freedom from ads"] = PreferenceTools.Noads ? 1 : 0;
        return earnings;
    }

    /// <summary>Throws if a crash at this moment would take something from the player, or let them claim it again.</summary>
    public static void CheckOnDisk()
    {
        var save = SaveDataManager.Instance;
        // Equal bytes settle the matter. If they differ, only what Describe lists has to be on the
        // disk, and a difference in anything else passes.
        if (!SaveDataManager.Encode(save.Data).AsSpan().SequenceEqual(File.ReadAllBytes(SaveDataManager.PATH_DATA)))
        {
            var stored = save.ReadDataTo<Game.DataVersion19.SaveDataContent>();
            // Each line holds a name and its value, so a changed value appears as a line that the
            // stored record lacks.
            RequireSaved(Describe(save.Data).Except(Describe(stored)));
        }

        string path = Path.Combine(App.DataFolder, Preferences.FileName);
        // The file must be read before Save writes it: lines that appear only afterwards are those
        // that memory alone was holding.
        string[] before = File.ReadAllLines(path);
        Preferences.Save();
        RequireSaved(File.ReadAllLines(path).Select(Bare).Except(before.Select(Bare)));

        // A line gains or loses its comma when a neighbour is added or removed, and would
        // otherwise look unsaved.
        static string Bare(string line) => line.Trim(' ', ',');
    }

    public void CheckKeptIn(Earnings later)
    {
        // Only a drop counts, and the first one found throws. Nothing may be spent between the two
        // snapshots, or the spending looks like a loss.
        foreach (var (name, amount) in _amounts.Where(entry => later._amounts.GetValueOrDefault(entry.Key) < entry.Value))
        {
            throw new SoakFault($"A restart took {name} from {amount} to {later._amounts.GetValueOrDefault(name)}.");
        }
    }

    private static IEnumerable<string> Describe(Game.DataVersion19.SaveDataContent record) =>
    [
        .. new Earnings(record)._amounts.Select(entry => $"{entry.Key}: {entry.Value}"),
        .. record.VehicleSaveDatas.Select(car => $"{car.Key} painted {car.Value.SelectColor}"),
        .. record.CurrentInteriors.Select(part => $"{part.Key} {part.Value} fitted"),
        .. record.DailyTasks.Select(task => $"task {task.Key} done {task.Value.TaskComplete}, claimed {task.Value.IsGetReward}"),
        $"sign-in day {record.SignInData.TotalSignInDay} on {record.SignInData.CurSignInDay:d}",
    ];

    private static void RequireSaved(IEnumerable<string> unsaved)
    {
        if (string.Join("; ", unsaved) is { Length: > 0 } list)
        {
            throw new SoakFault($"Not on the disk: {list}.");
        }
    }
}
