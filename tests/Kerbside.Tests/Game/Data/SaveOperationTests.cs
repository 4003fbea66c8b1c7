/*
 * Checks the rules SaveDataManager applies to the player's record: energy that refills with time,
 * the daily reset, daily tasks, level progress, vehicles and interior parts. Each test starts from
 * an empty game and moves its clock by hand, often during a host restart, since several of the
 * rules are applied at launch. Some results also depend on PreferenceTools, which stores its
 * values apart from the record.
 */
using static Kerbside.Game.LevelContent;

namespace Kerbside.Tests;

public sealed class SaveOperationTests
{
    private static SaveDataManager Save => SaveDataManager.Instance;

    /// <summary>
    /// One point returns every 600 seconds, up to 5. From 2, 1250 seconds give two points with 50
    /// seconds over, leaving 600 - 50 = 550. From 3 the same time reaches the limit, so there is no
    /// countdown. An energy of 7 is neither raised nor cut. With the clock set back a day nothing
    /// is gained, and a full period remains.
    /// </summary>
    [Theory]
    [InlineData(2, 1250, 4, 550)]
    [InlineData(3, 1250, 5, 0)]
    [InlineData(7, 5000, 7, 0)]
    [InlineData(2, 599, 2, 1)]
    [InlineData(2, -86400, 2, 600)]
    public void EnergyRecoversByWholePeriodsUpToTheLimit(int energy, int secondsLater, int expected, int countdown)
    {
        using var game = TestGame.Empty();
        // The first check fills a new record to 5, and the change after it sets the start: -3 for
        // 2, or +2 for 7.
        Save.CheckEnergyRecovery();
        Assert.Equal(5, Save.Energy);
        Save.EnergyPlusOrMinus(energy - 5);

        game.RestartHost(() => game.Clock.AdjustTime(game.Clock.GetUtcNow().AddSeconds(secondsLater)));
        Save.CheckEnergyRecovery();

        Assert.Equal(expected, Save.Energy);
        Assert.Equal(expected < 5, Save.TryGetNextRecoveryEnergyCutDownTime(out int left));
        Assert.Equal(countdown, left);
    }

    [Fact]
    public void TheCountdownGrantsThePointAndNeverExceedsOnePeriod()
    {
        using var game = TestGame.Empty();
        Save.CheckEnergyRecovery();
        // A refused change takes nothing, so all 5 points are still there for the next line.
        Assert.False(Save.EnergyPlusOrMinus(-6));
        Assert.True(Save.EnergyPlusOrMinus(-5));

        (int Energy, int Left) After(int seconds)
        {
            game.Clock.AdjustTime(game.Clock.GetUtcNow().AddSeconds(seconds));
            Save.TryGetNextRecoveryEnergyCutDownTime(out int left);
            return (Save.Energy, left);
        }

        // At exactly 600 seconds the countdown is 0 but the point is not there yet; one second
        // later it is. After the clock goes back an hour the wait is one full period, counted from
        // the new time, so 10 seconds later it is 590.
        Assert.Equal((0, 0), After(600));
        Assert.Equal((1, 0), After(1));
        Assert.Equal((1, 600), After(-3600));
        Assert.Equal((1, 590), After(10));
    }

    [Fact]
    public void ALaunchOnANewDayResetsTheDailyKeysAndAllowsTheNextSignIn()
    {
        using var game = TestGame.Empty();
        Save.SignInCurDay();
        PreferenceTools.AddAdTimes(PreferenceName.TimesExtraTime);
        PreferenceTools.TrialVehicle = Vehicles.Moon;
        PreferenceTools.IsFirstInToday = false;
        PreferenceTools.FailureTryCarCurTimes = 3;
        PreferenceTools.SetBuyCarTipsRecord(3001);
        PreferenceTools.IsInterstitialShowForShowAdPackage(false, -1, 1);
        Assert.Equal(1, GameConfig.Times_FreeExtraTime);

        // The game starts at 10:00, so 13 hours lead to 23:00 on the same day and everything
        // stays. The next 2 hours pass midnight.
        game.RestartHost(() => game.Clock.Advance(TimeSpan.FromHours(13)));
        Assert.False(Save.CanSignInCurDay());
        Assert.Equal(1, PreferenceTools.TimesExtraTime);

        game.RestartHost(() => game.Clock.Advance(TimeSpan.FromHours(2)));
        Assert.True(Save.YesterDayHadLogin);
        Assert.True(Save.CanSignInCurDay());
        Assert.Equal((0, Vehicles.None), (PreferenceTools.TimesExtraTime, PreferenceTools.TrialVehicle));
        Assert.True(GameConfig.IsFirstInToday);
        Assert.Equal([false, false], PreferenceTools.IsInterstitialShowForShowAdPackage(true));
        Assert.Empty(PreferenceTools.GetBuyCarTipsRecord());
        // Unlike the keys above, this count is not a daily one and keeps its value.
        Assert.Equal(3, PreferenceTools.FailureTryCarCurTimes);

        // Two days are skipped, so the last login was not yesterday.
        game.RestartHost(() => game.Clock.Advance(TimeSpan.FromDays(2)));
        Assert.False(Save.YesterDayHadLogin);
    }

    [Fact]
    public void ANewDayKeepsEachEarnedUnclaimedTaskInItsRowTillItIsClaimed()
    {
        using var game = TestGame.Empty();
        Save.SetDailyTask([4, 7, 12]);
        Save.AddTaskCompleteTimes(4, 3);
        Save.TaskComplete(4);
        Save.TaskComplete(7);
        // Only task 7 is claimed. Tasks 4 and 12 are earned but unclaimed, so they must keep the
        // first and last places while the middle one gets a new, unstarted task.
        Save.GetReward(7);
        Save.TaskComplete(12);

        game.RestartHost(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        var tasks = Save.Data.DailyTasks;
        var (first, middle, last) = (tasks.GetAt(0), tasks.GetAt(1), tasks.GetAt(2));
        Assert.Equal((4, 3f, true), (first.Key, first.Value.TaskCompleteTimes, first.Value.TaskComplete));
        Assert.Equal((12, true), (last.Key, last.Value.TaskComplete));
        Assert.False(first.Value.IsGetReward || last.Value.IsGetReward);
        Assert.DoesNotContain(middle.Key, (int[])[4, 12]);
        Assert.Equal((0f, false), (middle.Value.TaskCompleteTimes, middle.Value.TaskComplete));

        Save.GetReward(4);
        game.RestartHost(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Equal([12], Save.Data.DailyTasks.Keys.Where(id => Save.Data.DailyTasks[id].TaskComplete));
        Assert.Equal(12, Save.Data.DailyTasks.GetAt(2).Key);

        Save.GetReward(12);
        game.RestartHost(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        // With no reward left to claim, a new day leaves the list empty.
        Assert.Empty(Save.Data.DailyTasks);
    }

    [Fact]
    public void LevelQueriesKeepTheModesApart()
    {
        using var game = TestGame.Empty();
        // Read before any level is passed, and still 0 at the end after five passes: the count
        // does not follow the record during a run.
        Assert.Equal(0, GameConfig.NormalPassLevelCounts);
        Save.UnlockLevel(1, 4, 2);
        Save.PassNextLevel(1, 3);
        Save.SetLevelStars(2001, 3);
        Save.UnlockNextLevel(2001, [2002]);

        // Four levels with 2 stars and one with 3 make 11. The 3 stars of level 2001 belong to
        // another mode and are left out.
        Assert.Equal(11, Save.GetAllStars());
        Assert.Equal((1005, 1006), (Save.LastPassLevel(LevelTypes.Normal), Save.LastUnlockLevel(LevelTypes.Normal)));
        Assert.Equal((2002, 0), (Save.OffRoadLevelCanPlay(), Save.LastPassLevel(LevelTypes.Chanllenge)));
        Assert.Equal(15, Save.GetUnPassLevelPerChapterCounts(LevelTypes.Normal, 1));
        Assert.Equal(0.5f, GetLevelGiftLevelRatio(1002));
        Assert.Equal(0, GameConfig.NormalPassLevelCounts);
        // The first time is a best one, an equal time is not, and a shorter one is. Each call
        // therefore also records its time.
        Assert.Equal([true, false, true], new[] { 42.5f, 42.5f, 40 }.Select(time => Save.IsBestTime(1001, time)));

        Assert.Throws<KeyNotFoundException>(() => Save.PassNextLevel(500, 3));
        Assert.Equal(11, Save.GetAllStars());
    }

    [Fact]
    public void ALevelsCarThatWentOnSaleCostsItsTicketPrice()
    {
        using var game = TestGame.Empty();
        var car = UtilsTools.FindVehicleContent(Vehicles.FreeLife);
        // Owning every other locked vehicle makes the answers below depend on this car alone.
        Save.GetAllLockVehicles().FindAll(vehicle => vehicle != Vehicles.FreeLife).ForEach(Save.OwnVehicle);
        Assert.False(Save.HasCanBuylockVehicle(99999, 99999));
        PreferenceTools.LevelVehicleIsCanBuy(car.Id, true);

        game.RestartHost();

        // The second amount pays for this car: its exact price is enough with nothing in the
        // first, and one less fails however large the first is.
        Assert.True(Save.HasCanBuylockVehicle(0, car.ExtraCost));
        Assert.False(Save.HasCanBuylockVehicle(99999, car.ExtraCost - 1));
    }

    [Fact]
    public void LevelGiftsHandOutEveryPartButThoseOfTheSignInAndTheSubscription()
    {
        using var game = TestGame.Empty();
        Assert.Equal(1, Save.TotalUnlockInteriorSetNums());
        // Zero means that no part is left to give. The loop ends only because a part that has been
        // bought is not drawn again.
        for (int part; (part = Save.GetRandomLockInterior()) != 0;)
        {
            Save.InteriorBuy(part);
        }

        Assert.All(ContentManager.Instance.DicInteriorContents.Values, part => Assert.Equal(
            part.GetWay is not (InteriorContent.GetWayType.SignIn or InteriorContent.GetWayType.Subscription),
            Save.HasUnlockInterior(part.Id)));
        // Parts from the sign-in and the subscription stay locked, which leaves two sets
        // incomplete.
        Assert.Equal(InteriorContent.GetSetNums() - 2, Save.TotalUnlockInteriorSetNums());
    }
}
