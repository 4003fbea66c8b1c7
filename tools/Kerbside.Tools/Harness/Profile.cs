namespace Kerbside.Tools;

/// <summary>What a player has saved before the game starts.</summary>
/// <param name="Prepare">
/// Runs in a game of its own on the same data folder, where it can use the save and the preferences.
/// </param>
public sealed record Profile(Action? Prepare)
{
    /// <summary>An empty data folder.</summary>
    public static Profile NewPlayer { get; } = new(Prepare: null);

    /// <summary>Has the licence, and nothing else.</summary>
    public static Profile AfterTutorial { get; } = new(() =>
    {
        SaveDataManager.Instance.EnergyPlusOrMinus(GameConfig.DriveLicenseRewardEnergy);
        PreferenceTools.SetIsFirstIn(false);
        PreferenceTools.SetIsCompleteNewGuide(NewNoviceGuideType.CompleteBaseGuide);
        PreferenceTools.HasRedeemMoneyToTicket = true;
        PreferenceTools.HasRedeemVersion141 = true;
        PreferenceTools.BgmMusicIndex = 1;
    });

    /// <summary>Has won every career level before <paramref name="level"/> with so many stars.</summary>
    public static Profile AtLevel(int level, int stars = 3) => AfterTutorial.Then(() =>
    {
        var save = SaveDataManager.Instance;
        var reached = save.Data.LevelDatas.Where(entry => entry.Key > GameConfig.GuideLevelID && entry.Key <= level);
        foreach (var (id, record) in reached)
        {
            record.IsUnlock = true;
            record.IsPass = id < level;
            record.StarNums = id < level ? stars : 0;
        }

        int total = save.GetAllStars();
        save.Data.LevelDatas[GameConfig.FirstOffRoadLevelID].IsUnlock = total >= GameConfig.UnlockOffRoadModeStars;
        PreferenceTools.CurUnlockChapter = LevelContent.DicChapterNeedsStars.Last(chapter => chapter.Value <= total).Key;
    });

    public Profile WithWallet(int money, int tickets) =>
        Then(() => (PreferenceTools.Money, PreferenceTools.Ticket) = (money, tickets));

    /// <summary>This profile with further changes.</summary>
    public Profile Then(Action change) => new(Prepare + change);
}
