namespace Kerbside.Game;

/// <summary>The prize wheel's three spins a day: which one is next, the waits between them, and the draw.</summary>
public static class DailySpins
{
    public const int PerDay = 3;

    private const string LastRowKey = "LastTurnTableReward";

    /// <summary>Each holds the day of the month on which that spin was last taken.</summary>
    private static readonly string[] DayKeys = ["TurnTableRewardFirst", "TurnTableRewardSecond", "TurnTableRewardThird"];

    private static readonly CoolTimeType[] Waits = [CoolTimeType.TurnTable_1, CoolTimeType.TurnTable_2];
    private static readonly string[] NothingToDraw = ["找不到第一次奖励", "找不到第二次奖励", "找不到第三次奖励"];

    /// <summary>Today's next spin, from 0; nothing after the third.</summary>
    public static int? Next => IsTaken(PerDay - 1) ? null : Enumerable.Range(0, PerDay).First(spin => !IsTaken(spin));

    /// <summary>Seconds until the next spin may start.</summary>
    public static int WaitLeft => Waits.Select(UtilsTools.GetCoolTime).FirstOrDefault(left => left > 0);

    public static int CountOf(TurnTableContent row, int spin) =>
        spin switch { 0 => row.FirstCount, 1 => row.SecondCount, _ => row.ThirdCount };

    public static void ForgetLastDraw() => Preferences.SetInt(LastRowKey, 0);

    /// <summary>Draws by weight. A second or third spin never repeats the one before it.</summary>
    public static TurnTableContent Draw(int spin)
    {
        int excluded = spin == 0 ? 0 : Preferences.GetInt(LastRowKey);
        var rows =
            ContentManager.Instance.TurnTableContents.Values.Where(row => row.Id != excluded && WeightOf(row, spin) > 0).ToList();
        if (rows.Count == 0)
        {
            throw new InvalidOperationException(NothingToDraw[spin]);
        }

        float total = 0;
        var ranges = WeightRangeHelper.CreateWeightRanges(rows.ConvertAll(row => WeightOf(row, spin)), ref total);
        float weight = Rand.Range(0, total);

        // Rounding can put the draw on the total itself, which no range holds.
        var drawn = rows.ElementAtOrDefault(ranges.FindIndex(range => range.IsMatch(weight))) ?? rows[^1];
        if (spin < PerDay - 1)
        {
            Preferences.SetInt(LastRowKey, drawn.Id);
        }

        return drawn;
    }

    /// <summary>Marks a spin as taken today and starts the wait that follows it.</summary>
    public static void Record(int spin)
    {
        Preferences.SetInt(DayKeys[spin], Clock.Now.Day);
        if (spin < Waits.Length)
        {
            UtilsTools.SetCoolTime(Waits[spin]);
        }

        Preferences.Save();
    }

    private static bool IsTaken(int spin) => Preferences.GetInt(DayKeys[spin]) == Clock.Now.Day;

    private static float WeightOf(TurnTableContent row, int spin) =>
        spin switch { 0 => row.FirstWeight, 1 => row.SecondWeight, _ => row.ThirdWeight };
}
