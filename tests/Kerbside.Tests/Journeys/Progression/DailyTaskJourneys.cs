/*
 * Checks how the three daily tasks count driving, parking and passed levels, when their progress
 * reaches the save file, and how a reward is claimed or carried past midnight. WithTasks puts
 * chosen task ids into the profile, and the order given there is the order of Tasks and of the
 * rows in the mission window. Some tests drive for real, while others win a level outright or call
 * the distance callback. Progress is also compared after restarts, so it has to come from the
 * save.
 */
using static Kerbside.Tests.ProgressionSteps;

namespace Kerbside.Tests;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(Counting.Name)]
public sealed class DailyTaskJourneys
{
    private const int Park = 1;
    private const int Drive = 7;
    private const int DriveInReverse = 9;
    private const int ReverseIn = 12;
    private const int ParkFromD = 14;
    private const int PassWithoutRevive = 16;
    private const int PassInClassE = 18;

    /// <summary>
    /// Evaluated anew at each enumeration, so a snapshot for later comparison needs ToList.
    /// </summary>
    private static IEnumerable<float> Progress => Tasks.Select(task => task.CurTaskCount);

    [Fact]
    public void RealDrivingCountsEachMetreOnceAndEachBayByItsGear()
    {
        using var game = TestGame.Start(Profile.AtLevel(1017).WithTasks(Drive, ReverseIn, ParkFromD));
        game.StartLevel(1003);
        Assert.True(game.DriveLevel().Won);

        Assert.Equal(game.Status.DrivingDistance, Tasks[0].CurTaskCount, 0.05f);
        Assert.Equal(game.Status.DrivingDistance, Preferences.GetFloat("AchievementRunner2001"), 0.05f);
        // A bay counts as entered either in reverse or from D. The sum equals the total only if
        // none is counted twice or left out.
        Assert.Equal(game.Status.TotalMissionCounts, Tasks[1].CurTaskCount + Tasks[2].CurTaskCount);
        Assert.True(Tasks[1].CurTaskCount > 0, "This level teaches reversing in.");
    }

    [Fact]
    public void MetresAreWrittenNowAndThenOnPauseAndAtQuitWithoutAllocating()
    {
        using var game = TestGame.InLevel(Profile.AtLevel(1017).WithTasks(Drive, DriveInReverse, Park), 1001);
        game.DriveOn(Key.Digit4, metres: 2);
        Assert.Equal(0, Tasks[1].CurTaskCount);

        var drive = TaskManager.Instance.OnDriveDistanceChange!;
        // The callback has already run during the two metres driven above, so costs of its first
        // use do not fall into the measurement. The delegate is fetched beforehand for the same
        // reason.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        drive(0.01f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // One and a half save intervals: long enough for one periodic write and too short for two,
        // so exactly one frame may change the file.
        int frames = Maths.RoundToInt(TaskManager.SaveInterval * 1.5f / TestGame.FrameTime);
        Assert.Equal(1, Enumerable.Range(0, frames).Count(_ => WritesAfterDriving(() => game.Step())));
        Assert.True(WritesAfterDriving(PauseWindowDialog.Instance.ShowOnTop));
        PauseWindowDialog.Instance.Hide();

        game.DriveOn(Key.Digit2, metres: 1);
        // This metre was driven after the last checked write and without a pause, so whatever is
        // still unsaved has to be written when the game quits.
        var (progress, reversed) = (Progress.ToList(), game.Status.AchieveDrivingDistanceRGear);
        game.Restart();
        Assert.Equal(progress, Progress);
        Assert.Equal(reversed, Tasks[1].CurTaskCount, 0.001f);
        Assert.Equal(reversed, Preferences.GetFloat("AchievementDriveDisR"), 0.001f);

        bool WritesAfterDriving(Action action)
        {
            byte[] saved = File.ReadAllBytes(SaveDataManager.PATH_DATA);
            // Some distance is reported first so that there is something new to save; a write of
            // unchanged data could not be told from no write.
            drive(0.01f);
            action();
            return !saved.SequenceEqual(File.ReadAllBytes(SaveDataManager.PATH_DATA));
        }
    }

    [Fact]
    public void PremisesAreJudgedInEachLevelAnew()
    {
        using var game =
            TestGame.Start(Profile.AtLevel(1017).Owning(Vehicles.Katz).WithTasks(PassInClassE, PassWithoutRevive, Park));
        game.StartLevel(1006);
        game.Status.Resurrection();
        game.WinLevel();
        int bays = game.Status.TotalMissionCounts;
        // The revive costs only the task that forbids it; the class task and the bays still count.
        Assert.Equal([1, 0, bays], Progress);

        GameConfig.DefaultNoLimitVehicle = Vehicles.Katz;
        game.StartLevel(1006);
        Assert.Equal(Vehicles.Katz, VehicleManager.Instance.CurVehicleData!.VehicleId);
        game.WinLevel();
        // The second run has no revive, so that task now counts, which shows that the first
        // level's revive is forgotten. The class task stays at 1 because this run is driven in the
        // Katz, and the bays add up over both levels.
        Assert.Equal([1, 1, 2 * bays], Progress);
    }

    [Fact]
    public void AVideoMakesARewardFivefoldAndTheWindowRemembersItsTab()
    {
        using var game = TestGame.Start(Profile.AfterTutorial.WithTasks(Park, Drive, ReverseIn).Then(() =>
        {
            SaveDataManager.Instance.TaskComplete(Park);
            SaveDataManager.Instance.AddTaskCompleteTimes(Drive, 12.7f);
        }));
        var rows = MissionWindowDialog.Instance.DicMissionItem;
        game.Tap<StartDialog>("LeftPart/BtnMission");
        game.WaitUntilShown<MissionWindowDialog>();
        // The 12.7 metres are cut off to 12, not rounded up to 13.
        Assert.Equal("12/300", rows[1].RectTran.Require<Text>("BtnProgress/Txt1").Value);
        game.Tap(rows[0].RectTran.Child("BtnComplete"));
        game.Tap<ObtainFullScreenDialog>("SettlementPart/BottomPart/BtnVideo");
        game.WatchAd();
        game.Tap<ObtainFullScreenDialog>("SettlementPart/BottomPart/BtnNoThanks");
        // The video turns 300 into 1500, and leaving by the other button afterwards must not add
        // the plain reward on top.
        Assert.Equal(5 * 300, PreferenceTools.Money);

        game.Tap<MissionWindowDialog>("UIWindow/BtnAchievement");
        game.CloseBy<MissionWindowDialog>(CloseButton);
        game.Tap<StartDialog>("LeftPart/BtnMission");
        game.WaitUntilShown<MissionWindowDialog>();
        Assert.True(game.Sees<MissionWindowDialog>("UIWindow/AchievementList"));
    }

    [Fact]
    public void ARewardEarnedBeforeMidnightWaitsInItsRowUntilItIsClaimed()
    {
        const string badge = "LeftPart/BtnMission/TabNews";
        using var game = TestGame.Start(
            Profile.AtLevel(1017).WithTasks(Drive, Park, ReverseIn)
                .Then(() => SaveDataManager.Instance.AddTaskCompleteTimes(Park, 4)),
            new TestSetup { StartTime = new DateTime(2026, 3, 11, 23, 50, 0) });
        game.StartLevel(1003);
        game.WinLevel();
        Assert.True(Tasks[1].CanClaim);

        // From 23:50 to ten past midnight, so the next boot falls on the following day with the
        // reward still unclaimed.
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        game.ComeBack();
        game.SkipPopUps();
        Assert.Equal(12, game.Clock.GetLocalNow().Day);
        // The claimable task keeps its row into the new day, while the other two start from zero.
        // The new tasks must not repeat the one that was kept.
        Assert.Equal((Park, true), (Tasks[1].TaskID, Tasks[1].CanClaim));
        Assert.All([Tasks[0], Tasks[2]], task => Assert.Equal((0, false), (task.CurTaskCount, task.IsComplete)));
        Assert.Distinct(Tasks.Select(task => task.TaskID));
        Assert.True(game.Sees<StartDialog>(badge));
        int money = PreferenceTools.Money;

        game.Tap<StartDialog>("LeftPart/BtnMission");
        game.Claim(MissionWindowDialog.Instance.DicMissionItem[1]);
        game.CloseBy<MissionWindowDialog>(CloseButton);
        Assert.False(game.Sees<StartDialog>(badge));
        game.ComeBack();
        Assert.Equal((money + 300, Park, true), (PreferenceTools.Money, Tasks[1].TaskID, Tasks[1].IsGetReward));
        Assert.True(SaveDataManager.Instance.Data.DailyTasks[Park].IsGetReward);

        // Once claimed, the task has no reason to stay, so a day later the three rows are fresh
        // and nothing is paid again.
        game.ComeBack(days: 1);
        Assert.All(Tasks, task => Assert.Equal((0, false), (task.CurTaskCount, task.IsComplete)));
        Assert.Equal(money + 300, PreferenceTools.Money);
    }

    [Fact]
    public void ASetThatNamesAnUnknownTaskIsDrawnAnew()
    {
        using var game = TestGame.Start(Profile.AfterTutorial.WithTasks(Park, 9999, Drive));
        // One unknown id invalidates the whole set. The save and the running tasks must then name
        // the same newly drawn ids.
        Assert.Equal(SaveDataManager.Instance.Data.DailyTasks.Keys, Tasks.Select(task => task.TaskID));
    }
}
