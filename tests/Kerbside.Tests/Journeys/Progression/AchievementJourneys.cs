/*
 * Checks that achievements are reached by play, survive a restart and pay once. The main test runs
 * once for each kind: ComeClose prepares the save in the profile, Play takes the missing step
 * through the game's own screens, and the reward is then claimed in the mission window. RowsOf
 * gives both the test and ComeClose the state rows of a kind, in the manager's sorted order. A
 * kind's preparation and its step belong together, so changing one of the two switches usually
 * means changing the other.
 */
using static Kerbside.Game.AchievementContent;
using static Kerbside.Game.AchievementContent.AchievementTypeEnum;
using static Kerbside.Tests.ProgressionSteps;

namespace Kerbside.Tests;

public sealed class AchievementJourneys
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>
    /// Built from the enum, so a new member becomes a case by itself. Without a branch of its own
    /// in Play it falls to the default there, which wins the competition level.
    /// </summary>
    public static TheoryData<AchievementTypeEnum> Kinds => [.. Enum.GetValues<AchievementTypeEnum>().Except([CollectCar])];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindIsReachedByPlayingWaitsOverARestartAndPaysOnce(AchievementTypeEnum kind)
    {
        using var game = TestGame.Start(Profile.AtLevel(kind == CollectStars ? 1005 : 1017).Then(() => ComeClose(kind)));
        game.DismissInterstitials();
        game.SkipPopUps();
        // Winning the competition level brings the best rank, so that kind is checked on its last
        // row, the one for the top ranks; the others begin with their first.
        var row = kind == CompetitionRank ? RowsOf(kind).Last() : RowsOf(kind).First();
        Assert.Equal(AchievementStateEnum.InProgress, row.AchievementState);
        Play(game, kind);
        Assert.Equal(AchievementStateEnum.Complete, row.AchievementState);

        game.ComeBack();
        game.SkipPopUps();
        game.Tap<StartDialog>("LeftPart/BtnMission");
        game.Tap<MissionWindowDialog>("UIWindow/BtnAchievement");
        var list = MissionWindowDialog.Instance.ListAchievementItem;
        // Worked out before the claim from the row's own reward, so the test holds whatever the
        // table pays.
        var expected = Wallet.Plus(row.Content.RewardType, row.Content.RewardValue);
        game.Claim(list.Single(item => item.CurAchievementContent.Id == row.IndexId));
        // A claimed row moves to the end of the list, hence the look at the last item.
        Assert.Equal((expected, row.IndexId), (Wallet, list[^1].CurAchievementContent.Id));

        game.ComeBack();
        // Reporting the same kind again must not bring the row back to Complete, from where it
        // could be claimed a second time. The state is looked up afresh because the game has
        // restarted since the row was fetched.
        Achievements.RefreshAchievementValue(kind, (int)Vehicles.Gazelle, (int)Vehicles.Gazelle);
        Assert.Equal(AchievementStateEnum.End, Achievements.DicAchievementState[row.IndexId].AchievementState);
    }

    [Fact]
    public void TheBestRankIsKeptAndCompletesOnlyItsBand()
    {
        using var game = TestGame.Start(Profile.AtLevel(1017));
        var (ranking, topTen) = (RankingManager.Instance, RowsOf(CompetitionRank).Last().IndexId);
        Assert.Equal("Unranked", Achievements.GetAchievementCompeleteValue(topTen));
        // Index 149 is place 150. A time one thousandth of a second shorter puts the player just
        // ahead of that entry and so on rank 150.
        ranking.SetPlayerRankList(new GamingStatus { CurGameTimes = ranking.ListRankingData[149].Time - 1e-3f },
            Vehicles.Gazelle);
        Achievements.RefreshAchievementValue(CompetitionRank);

        // A week later a new season has begun, yet the best rank still reads 150. It completes the
        // row with target 200 and no other.
        game.ComeBack(days: 7);
        Assert.Equal("150", Achievements.GetAchievementCompeleteValue(topTen));
        Assert.Equal(["200"], RowsOf(CompetitionRank).Where(row => row.AchievementState == AchievementStateEnum.Complete)
            .Select(row => row.target));
    }

    [Fact]
    public void AllPaintsMeansAllOnOneCarAndACarWithoutARowIsIgnored()
    {
        // The paints are unlocked in the save before the boot, and the test itself reports no
        // progress: the rows must be complete from the save alone.
        using var game =
            TestGame.Start(Profile.AfterTutorial.Then(() => SaveDataManager.Instance.UnlockAllColor(Vehicles.Gazelle)));
        Assert.All(RowsOf(CarPaint), row => Assert.Equal(AchievementStateEnum.Complete, row.AchievementState));

        // The huge distance is reported for a car that has no row, so any row that takes it in no
        // longer reads zero.
        Achievements.RefreshAchievementValue(Runner, 1e6f, (int)Vehicles.Jackal);
        Assert.All(RowsOf(Runner), row => Assert.Equal(0, row.AchievementData));
    }

    /// <summary>
    /// The query is lazy and reads the manager each time it is enumerated. It yields the live state
    /// objects, so a row held by a test shows later progress, and ComeClose can write to it.
    /// </summary>
    private static IEnumerable<AchievementManager.AchievementStateClass> RowsOf(AchievementTypeEnum kind) =>
        Achievements.DicAchievementSort[kind].Select(id => Achievements.DicAchievementState[id]);

    private static IEnumerable<VehicleContent> UnownedCarsOf(AchievementTypeEnum kind) =>
        ContentManager.Instance.DicVehicleContents.Values.Where(car =>
            car.Sort > 0 && IsOfKind(car, kind) && !SaveDataManager.Instance.Data.VehicleSaveDatas[(Vehicles)car.Id].IsUnlock);

    /// <summary>
    /// Matches by name: a car whose country is GE belongs to CollectCarGE. The names of the two
    /// enums have to stay in step.
    /// </summary>
    private static bool IsOfKind(VehicleContent car, AchievementTypeEnum kind) => $"{kind}" == $"CollectCar{car.VehicleCountry}";

    /// <summary>Leaves the kind's first row one step short.</summary>
    private static void ComeClose(AchievementTypeEnum kind)
    {
        var save = SaveDataManager.Instance;
        switch (kind)
        {
            // The kind of the Gazelle's own country needs no extra car. For the others the last
            // unowned car is unlocked here, while Play buys the first unowned one that is sold for
            // money.
            case CollectCarGE or CollectCarUS or CollectCarJP
                when !IsOfKind(UtilsTools.FindVehicleContent(Vehicles.Gazelle), kind):
                save.Data.VehicleSaveDatas[(Vehicles)UnownedCarsOf(kind).Last().Id].IsUnlock = true;
                break;
            case DriveDisR or DriveDisS or WatchADTimes or ReviveTimes or PassCompetitionTimes or ImpactTimes or Runner:
                // One below the target: the 1.5 metres driven in Play cover the missing metre, and
                // one video or revive the missing count.
                RowsOf(kind).First().AchievementData = RowsOf(kind).First().Content.AchievementValue - 1;
                break;
            case PassOffroadLevel:
                save.Data.VehicleSaveDatas[(Vehicles)8001].IsUnlock = true;
                PreferenceTools.UsingOffRoadVehicle = (Vehicles)8001;
                // With 2002 already passed, the win of 2001 in Play is the step that is still
                // missing.
                save.Data.LevelDatas[2002].IsPass = true;
                break;
            case UnlockInterior:
                // Parts 8 and 9 are given, so that part 7, bought in Play, completes the row.
                save.Data.InteriorSaveDatas[8].IsUnlock = save.Data.InteriorSaveDatas[9].IsUnlock = true;
                break;
        }
    }

    private static void Play(TestGame game, AchievementTypeEnum kind)
    {
        (PreferenceTools.Money, PreferenceTools.Ticket) = (100_000, 10_000);
        // The wallet was just filled so that no purchase below fails for its price. This happens
        // after the start screen's pop-ups were skipped, so it does not change that chain.
        switch (kind)
        {
            case CollectCarJP or CollectCarGE or CollectCarUS:
                game.OpenGarage();
                game.Browse((Vehicles)UnownedCarsOf(kind).First(car => car.GetWay == VehicleContent.VehicleGetWay.money).Id);
                game.Tap<GarageDialog>(GarageSteps.Actions + "BtnBuy");
                game.Run(1);
                break;
            case CarPaint:
                BuyTwoPaints(game);
                break;
            case UnlockInterior:
                game.OpenGarage();
                game.Tap<GarageDialog>("TopPart/BtnInterior");
                game.Tap<InteriorWindowDialog>("UIWindow/Interior/ScrollRect/InteriorList/Part7/ButtonPart/BtnBuy");
                game.Tap<TipsWindowDialog>(SureButton);
                game.Run(1);
                break;
            case DriveDisR or DriveDisS or Runner or ImpactTimes:
                game.StartLevel(1001);
                game.DriveOn(kind == DriveDisR ? Key.Digit2 : Key.Digit3, metres: 1.5f);
                game.LoseLevel(FailReason.TurnOver);
                break;
            // Reviving for a video counts for both kinds, so they share one branch.
            case WatchADTimes or ReviveTimes:
                game.StartLevel(1012);
                game.LoseLevel();
                game.Tap<ResurrectionWindowDialog>("UIWindow/BtnPart/BtnVideo");
                game.WatchAd();
                game.WaitUntilDriving();
                break;
            default:
                // Left for this branch are the stars, the off-road level and the two competition
                // kinds, which need the level won, not just driven.
                game.StartLevel(kind switch
                {
                    CollectStars => 1005,
                    PassOffroadLevel => 2001,
                    _ => RankingManager.CompetitionLevelID
                });
                game.WinLevel();
                break;
        }
    }

    private static void BuyTwoPaints(TestGame game)
    {
        game.OpenGarage();
        game.CheckIn();
        // ComeClose prepares nothing for the paints, so the whole first row is earned here with
        // two purchases on one car.
        foreach (string paint in (string[])["C81E2B", "5B2A86"])
        {
            game.Tap(GarageSteps.Swatch(paint));
            game.Tap<GarageDialog>("MiddlePart/RefitColorPart/ButtonPart/BtnBuy");
            game.Run(0.5f);
        }
    }
}
