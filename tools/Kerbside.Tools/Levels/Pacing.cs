namespace Kerbside.Tools;

/// <summary>Sets time limits, rewards and the rivals' times from how long the test driver takes.</summary>
internal static class Pacing
{
    /// <summary>The lessons have no limit and pay the chapter's usual reward.</summary>
    private const int LastLesson = 1010;

    /// <summary>The best rival is this much slower than the test driver, so a practised player can still win.</summary>
    private const float BestRival = 1.1f;

    /// <param name="drives">A clean win of each level, in its mode's first car.</param>
    public static void Apply(IReadOnlyList<DriveReport> drives, TableFile levels, TableFile rivals)
    {
        var career = OfType(LevelContent.LevelTypes.Normal).FindAll(drive => drive.Level.Id > LastLesson);
        foreach (var drive in career)
        {
            // People lose most of their time in the bays, so each has an allowance of its own.
            float forBays = 15 * levels.Number(drive.Level.Id, "TaskNums");
            SetLimit(drive, Maths.Lerp(4.8f, 2.1f, Progress(drive, career)) * drive.Seconds + forBays);
        }

        var offRoad = OfType(LevelContent.LevelTypes.OffRoad);
        offRoad.ForEach(drive => SetLimit(drive, Maths.Lerp(3, 1.9f, Progress(drive, offRoad)) * drive.Seconds + 10));

        var paid = career.Where(drive => drive.Level.RewardType == LevelContent.RewardTypeEnum.money);
        foreach (var chapter in paid.GroupBy(drive => drive.Level.Chapter))
        {
            SetRewards([.. chapter], usual: 200 + 100 * chapter.Key, levels);
        }

        OfType(LevelContent.LevelTypes.Chanllenge).ForEach(drive => SetRivals(drive, rivals));

        List<DriveReport> OfType(LevelContent.LevelTypes type) => [.. drives.Where(drive => drive.Level.LevelType == type)];

        void SetLimit(DriveReport drive, float seconds) =>
            levels.Set(drive.Level.Id, "TimeLimit", 5 * (int)MathF.Ceiling(seconds / 5));
    }

    private static float Progress(DriveReport drive, List<DriveReport> all) => all.IndexOf(drive) / (all.Count - 1f);

    /// <summary>A long level pays more and a short one less, while the chapter as a whole pays what the prices expect.</summary>
    /// <param name="usual">For three stars.</param>
    private static void SetRewards(List<DriveReport> chapter, int usual, TableFile levels)
    {
        const int coin = 20;
        float average = chapter.Average(drive => MathF.Sqrt(drive.Seconds));
        foreach (var drive in chapter)
        {
            int full = coin * Maths.RoundToInt(usual * MathF.Sqrt(drive.Seconds) / average / coin);
            levels.Set(drive.Level.Id, "ThreeStarReward", full);
            levels.Set(drive.Level.Id, "TwoStarReward", full * 3 / 4);
            levels.Set(drive.Level.Id, "OneStarReward", full / 2);
            levels.Set(drive.Level.Id, "RePassReward", full * 3 / 20);
        }
    }

    /// <summary>Moves the whole field, and keeps its spread.</summary>
    private static void SetRivals(DriveReport drive, TableFile rivals)
    {
        string column = $"Cycle{drive.Level.Sort}Time";
        float factor = MathF.Round(drive.Seconds * BestRival, 2) / rivals.Number(rivals.Ids.First(), column);
        float ahead = 0;
        foreach (int id in rivals.Ids)
        {
            ahead = MathF.Round(MathF.Max(rivals.Number(id, column) * factor, ahead + 0.01f), 2);
            rivals.Set(id, column, ahead);
        }
    }
}
