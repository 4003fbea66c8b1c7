/*
 * Captures the dialogs for tasks, achievements, sign-in, random rewards, gifts and codes. Each
 * entry hands DialogShot.Of a step that opens its dialog in a running game. The Show methods first
 * write progress into the game's managers, and those for tasks and sign-in restart the game before
 * they open anything.
 */
using static Kerbside.Game.AchievementContent;
using static Kerbside.Game.LevelContent;

namespace Kerbside.Tools;

internal sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        DialogShot.Of("rewards-tasks", ShowTasks),
        DialogShot.Of("rewards-achievements", ShowAchievements),
        DialogShot.Of("rewards-sign-in", game => ShowSignIn(game, daysTaken: 2, hasVideo: true), seconds: 3.5f),
        DialogShot.Of("rewards-sign-in-no-video", game => ShowSignIn(game, daysTaken: 6, hasVideo: false), seconds: 3.5f),
        DialogShot.Of("rewards-random", _ =>
        {
            GameConfig.RandomRewardCloseTime = GameConfig.MaxRandomRewardCloseTime;
            RandomRewardsWindowDialog.Instance.Show();
        }),
        Gift("car", isTips: false, LevelGiftType.Car, 4003),
        Gift("dials", isTips: false, LevelGiftType.Interior, 8),
        Gift("consolation", isTips: true, LevelGiftType.Ticket, 100),
        DialogShot.Of<EspecialWindowDialog>("rewards-hidden-code"),
        DialogShot.Of("rewards-code-refused", game =>
        {
            // The button is tapped with no code typed, which is enough to be refused.
            ExchangeWindowDialog.Instance.ShowOnTop();
            game.Tap<ExchangeWindowDialog>("UIWindow/BtnSure");
        }),
    ];

    /// <summary>
    /// The type decides how value is read: an amount for Ticket, an id for Car and Interior.
    /// </summary>
    private static Shot Gift(string name, bool isTips, LevelGiftType type, int value) =>
        DialogShot.Of("rewards-gift-" + name, _ => PeriodicalWindowDialog.Instance.Show(isTips, type, value, null),
            seconds: 2.5f);

    private static void ShowTasks(TestGame game)
    {
        var save = SaveDataManager.Instance;
        // Puts three states in one picture: task 11 is part done at 128.4, task 1 is complete with
        // its reward waiting, and task 16 is complete and collected. The tasks are set first, and
        // 16 is completed before its reward is taken.
        save.SetDailyTask([1, 11, 16]);
        save.AddTaskCompleteTimes(11, 128.4f);
        save.TaskComplete(1);
        save.TaskComplete(16);
        save.GetReward(16);
        game.Restart();
        game.Tap<StartDialog>("LeftPart/BtnMission");
    }

    private static void ShowAchievements(TestGame game)
    {
        // Written before the refresh of CollectStars, which is passed no amount and so has to
        // count the stars from the saved levels. The other two refreshes are given their progress.
        SaveDataManager.Instance.Data.LevelDatas[GameConfig.NormalLevelFirstLevelId].StarNums = 3;
        AchievementManager.Instance.RefreshAchievementValue(AchievementTypeEnum.CollectStars);
        AchievementManager.Instance.RefreshAchievementValue(AchievementTypeEnum.DriveDisR, 140);
        AchievementManager.Instance.RefreshAchievementValue(AchievementTypeEnum.Runner, 520, (int)Vehicles.Gazelle);
        game.Tap<StartDialog>("LeftPart/BtnMission");
        game.Tap<MissionWindowDialog>("UIWindow/BtnAchievement");
    }

    private static void ShowSignIn(TestGame game, int daysTaken, bool hasVideo)
    {
        SaveDataManager.Instance.Data.SignInData.TotalSignInDay = daysTaken;
        // Saved before the restart, so that the restarted game finds the new count. Whether there
        // are ads is set after it, but before the dialog opens.
        SaveDataManager.Instance.SaveData();
        game.Restart();
        game.Ads.HasAds = hasVideo;
        SignInWindowDialog.Instance.ShowOnTop();
    }
}
