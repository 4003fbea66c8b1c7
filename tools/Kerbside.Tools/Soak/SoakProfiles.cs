/*
 * Picks a run's starting player by the remainder of its seed divided by eight, so eight seeds in a
 * row cover every kind. Levels and wallets come from the random source that the caller passes in
 * and goes on using, so the draws made here also shape the rest of the run.
 */
namespace Kerbside.Tools;

/// <summary>The players that runs start as. Seeds take them in turn.</summary>
internal static class SoakProfiles
{
    private const int CareerLevels = GameConfig.TotalLevelNums;
    private const int ChapterLevels = GameConfig.LevelNumsPerChapter;

    public static (string Name, Profile Profile) For(int seed, Random random)
    {
        int Level(int number) => GameConfig.GuideLevelID + number;
        // These three levels are drawn for every seed, even where the chosen player uses none, so
        // adding or moving a draw changes how existing seeds play.
        int anyLevel = Level(random.Next(1, CareerLevels + 1));
        // Integer division and the exclusive upper bound keep this a multiple of ten below the
        // career's end: 100 levels would give 10 to 90.
        int giftLevel = Level(random.Next(1, CareerLevels / 10) * 10);
        int chapterEnd = Level(random.Next(1, CareerLevels / ChapterLevels) * ChapterLevels);
        return (seed % 8) switch
        {
            0 => ("new", Profile.NewPlayer),
            1 => ("licensed", Profile.AfterTutorial),
            2 => ("beginner", Regular(Level(random.Next(2, 16)), stars: 3).WithWallet(random.Next(4000), random.Next(100))),
            3 => ("broke", Regular(anyLevel, stars: 2).Then(SpendEnergy)),
            4 => ("rich", Regular(anyLevel, stars: 3).WithWallet(500_000, 20_000)),
            5 => ("gift due", Regular(giftLevel, stars: 3).WithWallet(random.Next(20_000), random.Next(500))),
            6 => ("few stars", Profile.AtLevel(Level(ChapterLevels), stars: 1).WithWallet(random.Next(3000), random.Next(50))),
            _ => ("veteran", Regular(random.Next(2) == 0 ? chapterEnd : Level(CareerLevels), stars: 3).WithWallet(9000, 300)),
        };
    }

    private static Profile Regular(int level, int stars) => Profile.AtLevel(level, stars).Then(() =>
    {
        PreferenceTools.IsOpenSignIn = true;
        PreferenceTools.IsFirstPassRandomRewardLevel = true;
    });

    private static void SpendEnergy()
    {
        var record = SaveDataManager.Instance.Data;
        (record.Energy, record.LastRecoveryEnergyTime) = (0, Clock.Now);
    }
}
