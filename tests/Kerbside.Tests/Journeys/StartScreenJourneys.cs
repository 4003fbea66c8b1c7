/*
 * Checks the start screen: which modes are open, where its buttons lead, and the chain of pop-ups
 * that greets the player. A test boots a profile that makes certain pop-ups due, answers them, and
 * calls ShowAgain to run the chain once more in the same session. PopUps then tells what is still
 * open besides the start screen, so an empty list means that the chain has ended.
 */
namespace Kerbside.Tests;

public class StartScreenJourneys
{
    private const string OffRoad = "BottomPart/BtnModeOffRoad";
    private const string Competition = "BottomPart/BtnModeCompetition";
    private const string Garage = "BottomPart/BtnGarage";
    private const string CloseButton = "UIWindow/BtnClose";

    private static readonly Profile OutOfEnergy = Profile.AfterTutorial.Then(DrainEnergy);

    private static IEnumerable<IUIDialog> PopUps =>
        UIManager.Instance.Dialogs.Where(dialog => dialog is { IsVisble: true } and not StartDialog);

    /// <summary>
    /// At three stars a level, the careers hold 27, 30 and 45 stars: too few for either mode,
    /// enough for off-road, and enough for both.
    /// </summary>
    [Theory]
    [InlineData(1010, false, false)]
    [InlineData(1011, true, false)]
    [InlineData(1016, true, true)]
    public void Modes_open_with_stars(int level, bool hasOffRoad, bool hasCompetition)
    {
        using var game = TestGame.Start(Profile.AtLevel(level));
        var panel = game.WaitUntilShown<StartDialog>().PanelTran;
        foreach (var (card, isOpen) in new[] { (OffRoad, hasOffRoad), (Competition, hasCompetition) })
        {
            Assert.Equal(isOpen, panel.Require<Button>(card).Interactable);
            Assert.Equal(isOpen, game.Sees<StartDialog>(card + "/ModeInfo"));
            Assert.Equal(!isOpen, game.Sees<StartDialog>(card + "/TxtUnlock"));
        }
    }

    [Fact]
    public void The_map_and_the_garage_lead_back_to_one_car_on_show()
    {
        using var game = TestGame.Start(Profile.AtLevel(1004));
        game.DismissInterstitials();
        for (int i = 0; i < 2; i++)
        {
            game.Tap<StartDialog>("BottomPart/BtnCareer");
            game.Tap<LevelDialog>("TopPart/BtnBack");
            AssertOneCarOnShow();
            game.Tap<StartDialog>(Garage);
            game.Tap<GarageDialog>("TopPart/BtnBack");
            AssertOneCarOnShow();
        }

        void AssertOneCarOnShow()
        {
            // Compares the whole list of active models with the one on show, so a car left
            // standing by the map or the garage fails as surely as a missing one. Cars without a
            // model are passed over.
            var shown = game.WaitUntilShown<StartDialog>().ExhibitionVehicle;
            var models = VehicleManager.Instance.DicVehicleData.Values.Select(car => car.ExhibitionVehicleObj);
            Assert.Equal([shown], models.Where(model => model is { ActiveInHierarchy: true }));
        }
    }

    [Fact]
    public void Off_road_without_a_car_leads_to_the_garage_only_when_confirmed()
    {
        using var game = TestGame.Start(Profile.AtLevel(1011));
        game.Tap<StartDialog>(OffRoad);
        game.Tap<TipsWindowDialog>(CloseButton);
        // The closed question has to be gone before the next tap, which would otherwise meet the
        // old dialog.
        game.WaitUntilHidden<TipsWindowDialog>();
        game.Tap<StartDialog>(OffRoad);
        game.Tap<TipsWindowDialog>("UIWindow/BtnSure");
        game.WaitUntilShown<GarageDialog>();
        Assert.Equal(VehicleContent.VehicleTypes.ORV, VehicleManager.Instance.CurVehicleData!.VehicleType);
    }

    [Fact]
    public void The_car_on_show_can_be_tried_for_a_video_unless_it_is_owned()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("BtnTryVehicle");
        game.WatchAd();
        var tried = VehicleManager.Instance.DicVehicleData[GameConfig.DefaultNoLimitVehicle];
        Assert.Same(StartDialog.Instance.ExhibitionVehicle, tried.ExhibitionVehicleObj);
        Assert.False(game.Sees<StartDialog>("BtnTryVehicle"));

        // Ends the trial by hand, because a running trial hides the button too and the check would
        // then say nothing about owned cars.
        GameConfig.HasTrialVehicleTime = false;
        GameConfig.TrialVehicle = Vehicles.None;
        SaveDataManager.Instance.OwnAllVehicle();
        ShowAgain(game);
        Assert.False(game.Sees<StartDialog>("BtnTryVehicle"));
    }

    [Fact]
    public void With_no_car_to_suggest_the_chain_goes_on_to_the_free_energy_of_the_day()
    {
        using var game = TestGame.Start(OutOfEnergy);
        game.Tap<ObtainWindowDialog>("UIWindow/BtnSure");
        game.WaitUntilHidden<ObtainWindowDialog>();
        Assert.Equal(5, SaveDataManager.Instance.Energy);

        // Energy is empty again on the same day, so an empty screen now proves that the free
        // energy is given once.
        DrainEnergy();
        ShowAgain(game);
        Assert.Empty(PopUps);
        Assert.Equal(0, SaveDataManager.Instance.Energy);
    }

    [Fact]
    public void The_no_ads_offer_comes_twice_and_takes_the_place_of_the_car_suggestion()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.DismissInterstitials();
        game.Run(1);
        // Enough for a car, so a suggestion could come in both rounds below. The offer has to take
        // its place.
        PreferenceTools.Money = 3000;
        foreach (int interstitials in (int[])[3, 6])
        {
            GameConfig.CurInterstitialCurShowTimesForShowAdPackage = interstitials;
            ShowAgain(game);
            game.Tap<PackageNoADWindowDialog>(CloseButton);
            game.Run(1);
            Assert.Empty(PopUps);
        }

        // The count still stands at 6, for which the offer has already come, so the car suggestion
        // gets its turn.
        ShowAgain(game);
        game.Tap<BuyCarWindowDialog>("UIWindow/BtnBuy");
        game.Tap<BuyCarWindowDialog>("UIWindow/BtnUse");
        game.Run(1);
        // The number sits between markup tags. Matching the brackets as well keeps 12 or 20 from
        // passing for 2.
        Assert.Contains(">2<", game.Read<StartDialog>(Garage + "/ModeInfo/TxtCarCount/TxtCarCountValue"));
        Assert.False(game.Sees<StartDialog>(Garage + "/TabNews"));
    }

    /// <summary>
    /// Rank 150 is within the rewarded ranks and gets the result dialog, while 5000 is beyond them
    /// and gets a plain notice.
    /// </summary>
    [Theory]
    [InlineData(150)]
    [InlineData(5000)]
    public void A_finished_season_heads_the_chain_and_is_settled_once(int rank)
    {
        using var game = TestGame.Start(Profile.AtLevel(1016).WithWallet(3000, 0).Then(() =>
        {
            // Empty energy and 3000 in money make the other two pop-ups due as well, so that the
            // order of all three can be seen.
            DrainEnergy();
            (PreferenceTools.LastCompetitionSeason, PreferenceTools.LastCompetitionSeasonRank) = (300, rank);
        }));
        if (rank <= RankingManager.RankLevel3)
        {
            TakeOnlyPopUp<CompetitionResultWindowDialog>(game, "UIWindow/BtnConfirm");
        }
        else
        {
            TakeOnlyPopUp<TipsWindowDialog>(game, "UIWindow/BtnSure");
        }

        TakeOnlyPopUp<BuyCarWindowDialog>(game, CloseButton);
        TakeOnlyPopUp<ObtainWindowDialog>(game, "UIWindow/BtnSure");

        (PreferenceTools.Money, PreferenceTools.Ticket) = (0, 0);
        // With the purse emptied, a second settlement would show up as a pop-up, as money or as
        // tickets.
        ShowAgain(game);
        Assert.Empty(PopUps);
        Assert.Equal((0, 0), (PreferenceTools.Money, PreferenceTools.Ticket));
        game.Tap<StartDialog>(Competition);
        game.WaitUntilShown<CompetitionWindowDialog>();
    }

    private static void TakeOnlyPopUp<T>(TestGame game, string button) where T : UIDialog<T>, new()
    {
        // Requires the awaited dialog to be the one pop-up open, so two that overlap fail here.
        Assert.Equal<IUIDialog>([game.WaitUntilShown<T>()], PopUps);
        game.Tap<T>(button);
        game.WaitUntilHidden<T>();
    }

    private static void DrainEnergy()
    {
        var save = SaveDataManager.Instance;
        // Brings recovered energy up to date first, so that the amount then taken away is all
        // there is.
        save.CheckEnergyRecovery();
        save.EnergyPlusOrMinus(-save.Energy);
    }

    /// <summary>
    /// Hides and shows the screen within the session, then gives the chain a second to open its
    /// first pop-up.
    /// </summary>
    private static void ShowAgain(TestGame game)
    {
        StartDialog.Instance.Hide();
        StartDialog.Instance.Show(true, 0);
        game.Run(1);
    }
}
