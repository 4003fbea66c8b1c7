/*
 * Covers the stretch from a parked car to the end-of-level dialog: bay count, replay, stars,
 * rewards, achievements and the return of a trial car. A test loads a short track or a real level,
 * then wins by parking, through WinLevel, or by calling GameVictory and VictorySettle in that
 * order. Outcomes are read from the HUD as well as from the saved data. Replay and banners play
 * before the closing dialog, so the tests wait for it instead of checking at once.
 */
using static Kerbside.Tests.TestTrack;

namespace Kerbside.Tests;

public sealed class WinningJourneys
{
    private const string Replay = "PlayBackPart";
    private const string RaceClock = "InteriorPart/LevelInfo/CumulativeTime";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BaysAreParkedInTurnAndTheReplayEndsByItselfOrByAClick(bool skips)
    {
        // The added line brings the track to two bays, so the first "0/2" also shows that Straight
        // has one of its own.
        using var game = Start(Straight + "\nbay 0 10 0");
        Assert.Equal("0/2", game.Read<GameDialog>(BaysDone));
        game.ParkAhead();
        Assert.Equal("1/2", game.Read<GameDialog>(BaysDone));
        Assert.True(game.Sees<GameDialog>("InteriorPart/LevelInfo/GameProgress/StarLevel1/Star3/ImgStar"));
        // Escape pressed right after the first bay must not open the pause window.
        game.TapKey(Key.Escape);
        Assert.False(PauseWindowDialog.Instance.IsVisble);
        game.ParkAhead();

        game.WaitUntil(() => game.Sees<GameDialog>(Replay));
        Assert.False(game.Sees<GameDialog>("ControlPart"));
        game.Run(1);
        if (skips)
        {
            game.Tap(new Vector2(900, 500));
        }

        // After a click the dialog has only 0.1 seconds to appear, so a replay that merely ran to
        // its end would fail the test. Without a click it gets 8 seconds.
        game.WaitUntil(() => SuccessWindowDialog.Instance.IsVisble, timeout: skips ? 0.1f : 8);
        Assert.False(game.Sees<GameDialog>(Replay));
        Assert.Equal(3, SaveDataManager.Instance.GetLevelStars(Level));

        GameManager.Instance.RestartLevel();
        game.Run(1);
        Assert.True(game.Sees<GameDialog>("ControlPart"));
        // The stars on the HUD belong to the current attempt and go out on a restart, although the
        // save keeps three.
        Assert.False(game.Sees<GameDialog>("InteriorPart/LevelInfo/GameProgress/StarLevel1/Star1/ImgStar"));
    }

    [Fact]
    public void StarsJustEarnedOpenTheirChapter()
    {
        using var game = Start(Straight, level: 1020, Profile.AtLevel(1020, stars: 0).Then(() =>
        {
            // Leaves the career three stars short, which the win below supplies. Stars are dealt
            // three to a level: indexes 0 to 2 fall on 1001, 3 to 5 on 1002. With a need of 9, six
            // would be dealt here.
            for (int star = 0; star < LevelContent.DicChapterNeedsStars[2] - 3; star++)
            {
                SaveDataManager.Instance.Data.LevelDatas[1001 + star / 3].StarNums++;
            }
        }));
        game.ParkAhead();
        int stars = LevelContent.DicChapterNeedsStars[2];
        Assert.Equal((stars, 2), (GameManager.Instance.CurCareerStars, PreferenceTools.CurUnlockChapter));
        Assert.Equal(stars, AchievementManager.GetAchievementData("CollectStars"));
    }

    [Fact]
    public void EachMetreCountsOnceThroughAnImpactAndAVictory()
    {
        using var game = Start("bay 0 -21 0");
        game.Shift(Key.Digit2);
        game.DriveUntil(() => Car.Node.Position.Z < -18);
        Mode.GameFailed(FailReason.Impact);
        game.DriveUntil(() => game.Status.CurMissionState == MissionState.ReadyComplete);
        // Distance runs from z = -15 towards negative z, so a stop at -20.5 gives 5.5 metres. It
        // is read before the level ends, to compare with the achievement.
        float metres = -15 - Car.Node.Position.Z;
        game.TapKey(Key.Digit1);
        game.WaitUntil(() => SuccessWindowDialog.Instance.IsVisble, timeout: 15);
        // Asks for the distance to be booked once more after the victory. Together with the impact
        // near z = -18 this is a second chance to count the same metres twice, and the total must
        // not grow.
        Mode.CompleteDistanceTask();

        Assert.Equal(metres, AchievementManager.GetAchievementData("DriveDisR"), 0.3f);
    }

    [Fact]
    public void ATrialCarIsGivenBackAfterACompetition()
    {
        using var game = Start("bay 0 0 0", level: 3001, Profile.AtLevel(Level));
        var own = GameConfig.LastVehicle = GameConfig.DefaultNoLimitVehicle;
        // The assignment inside the indexer also yields the key, so this line makes the trial car
        // the default and fetches its record. The player's own car has to be read before it.
        var trial = VehicleManager.Instance.DicVehicleData[GameConfig.DefaultNoLimitVehicle = Vehicles.FierceBull];
        trial.SetTryVehicle();
        trial.SelectTrialVehicle();
        GameManager.Instance.RestartLevel();
        game.ParkAhead();

        Assert.Equal(own, GameConfig.DefaultNoLimitVehicle);
        // In a competition the clock shows the time used, and it must agree with the final game
        // time after parking.
        Assert.Equal(UtilsTools.TimeToStringFormat(game.Status.CurGameTimes, true), game.Read<GameDialog>(RaceClock));
        game.WaitUntil(() => CompetitionSuccessWindowDialog.Instance.IsVisble, timeout: 12);
    }

    [Fact]
    public void AnOffRoadLevelCountsDownWithoutStarsAndEndsInItsOwnDialog()
    {
        using var game = TestGame.Start(Profile.AtLevel(1041));
        game.DismissInterstitials();
        GameConfig.DefaultOffRoadVehicle = (Vehicles)8001;
        game.StartLevel(2001);
        game.Run(2);
        Assert.False(game.Sees<GameDialog>("InteriorPart/LevelInfo/GameProgress"));
        // The same clock field shows the time left here, not the time used.
        Assert.Equal(UtilsTools.TimeToStringFormat(game.Status.CurCountDownTimes, true), game.Read<GameDialog>(RaceClock));
        game.WinLevel();
        game.WaitUntil(() => OffRoadSuccessWindowDialog.Instance.IsVisble);
    }

    [Fact]
    public void ASettlementLightsTheBonusStarsForALifeEachBeforeItsBannerGoes()
    {
        using var game = Start(Straight);
        // Starting from five lives, the settlement spends one on each of two bonus stars, which
        // leaves the "3" checked below.
        game.Status.CurGameLife = 5;
        Mode.GameVictory();
        Mode.VictorySettle();
        game.Run(2);
        Assert.True(game.Sees<GameDialog>("TipsPart/TipsSettle"));

        game.WaitUntil(() => SuccessWindowDialog.Instance.IsVisble);
        Assert.Equal("3", game.Read<GameDialog>(Lives));
        Assert.False(game.Sees<GameDialog>("TipsPart/TipsSettle"));
    }

    [Fact]
    public void TheRoofOfTheCabViewMakesWayForTheReplay()
    {
        using var game = Start(Straight, level: 1013);
        game.TapKey(Key.C);
        game.Run(1);
        // The node is kept in a variable so that the same roof is checked before, during and after
        // the replay.
        var roof = Mode.CurGameScene!.Child(SiteStage.RoofHolder);
        Assert.True(roof.ActiveSelf);

        game.WinLevel();
        game.WaitUntil(() => game.Sees<GameDialog>(Replay));
        Assert.False(roof.ActiveSelf);
        game.WaitUntil(() => SuccessWindowDialog.Instance.IsVisble);
        Assert.True(roof.ActiveSelf);
    }

    [Fact]
    public void ALaterPassPaysOnlyForTheStarsThatItAdds()
    {
        using var game = Start(Straight);
        // Each pass pays only what it adds. If two stars paid 100 and three paid 150, the second
        // pass would bring 50. The third pass earns fewer stars than the record and brings just
        // RePassReward.
        var row = game.Status.CurLevelContent;
        (int Stars, int Reward)[] passes =
            [(2, row.TwoStarPassReward), (3, row.ThreeStarPassReward - row.TwoStarPassReward), (1, row.RePassReward)];
        foreach (var (stars, reward) in passes)
        {
            // Adding both currencies lets the check hold whichever of them a reward is paid in.
            int before = PreferenceTools.Money + PreferenceTools.Ticket;
            game.WinLevel(stars);
            Assert.Equal(before + reward, PreferenceTools.Money + PreferenceTools.Ticket);
            GameManager.Instance.RestartLevel();
        }

        // The last pass had one star, so this shows that a worse result does not lower the record.
        Assert.Equal(3, SaveDataManager.Instance.GetLevelStars(Level));
    }
}
