/*
 * Boots a TestGame from a prepared Profile, taps through the start screen's buttons by panel path
 * and checks what is shown or stored. The pop-ups over that screen form a chain: ShowAgain hides
 * and shows the screen so that the chain runs anew, and TakeOnlyPopUp takes one link after
 * checking that it stands alone. The state lies in statics such as PreferenceTools, GameConfig and
 * the managers. A test sets it in the profile when the first showing must find it, and between two
 * showings otherwise.
 */
using System.Globalization;

namespace Kerbside.Tests;

public sealed class StartScreenJourneys
{
    private const string OffRoad = "BottomPart/BtnModeOffRoad";
    private const string Competition = "BottomPart/BtnModeCompetition";
    private const string Garage = "BottomPart/BtnGarage";

    /// <summary>
    /// Energy is used up in the profile, so the first showing of the start screen already finds it
    /// at zero.
    /// </summary>
    private static readonly Profile OutOfEnergy = Profile.AfterTutorial.Then(UseUpEnergy);

    [Theory]
    [InlineData(1010, false, false)]
    [InlineData(1011, true, false)]
    [InlineData(1016, true, true)]
    public void ModesOpenWithStars(int level, bool hasOffRoad, bool hasCompetition)
    {
        using var game = TestGame.Start(Profile.AtLevel(level));
        var panel = game.WaitUntilShown<StartDialog>().PanelTran;
        foreach (var (card, isOpen) in new[] { (OffRoad, hasOffRoad), (Competition, hasCompetition) })
        {
            // An open mode shows in three places that must agree: the button reacts, its info is
            // visible and its unlock text is gone. Level 1011 opens off-road alone, level 1016 the
            // competition too.
            Assert.Equal(isOpen, panel.Require<Button>(card).Interactable);
            Assert.Equal(isOpen, game.Sees<StartDialog>(card + "/ModeInfo"));
            Assert.Equal(!isOpen, game.Sees<StartDialog>(card + "/TxtUnlock"));
        }
    }

    [Fact]
    public void TheMapAndTheGarageLeadBackToOneCarOnShow()
    {
        using var game = TestGame.Start(Profile.AtLevel(1004));
        game.DismissInterstitials();
        // The second round would catch a model that the first visit to the map or garage left
        // active.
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
            var shown = game.WaitUntilShown<StartDialog>().ExhibitionVehicle;
            var models = VehicleManager.Instance.DicVehicleData.Values.Select(car => car.ExhibitionVehicleObj);
            // Comparing the whole list catches both mistakes: a leftover model makes it two long,
            // a missing one leaves it empty. The pattern also drops cars whose model is null.
            Assert.Equal([shown], models.Where(model => model is { ActiveInHierarchy: true }));
        }
    }

    [Fact]
    public void OffRoadWithoutACarLeadsToTheGarageOnlyWhenConfirmed()
    {
        using var game = TestGame.Start(Profile.AtLevel(1011));
        game.Tap<StartDialog>(OffRoad);
        game.CloseBy<TipsWindowDialog>(CloseButton);
        // Tapping the card again proves that refusing the tip left the player on a working start
        // screen.
        game.Tap<StartDialog>(OffRoad);
        game.Tap<TipsWindowDialog>(SureButton);
        game.WaitUntilShown<GarageDialog>();
        Assert.Equal(VehicleContent.VehicleTypes.ORV, VehicleManager.Instance.CurVehicleData!.VehicleType);
    }

    [Fact]
    public void TheCarOnShowCanBeTriedForAVideoUnlessItIsOwned()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("BtnTryVehicle");
        game.WatchAd();
        var tried = VehicleManager.Instance.DicVehicleData[GameConfig.DefaultNoLimitVehicle];
        Assert.Same(StartDialog.Instance.ExhibitionVehicle, tried.ExhibitionVehicleObj);
        Assert.False(game.Sees<StartDialog>("BtnTryVehicle"));

        // A running trial hides the button by itself, so it is ended first; otherwise the last
        // check would pass without saying anything about ownership.
        GameConfig.HasTrialVehicleTime = false;
        GameConfig.TrialVehicle = Vehicles.None;
        SaveDataManager.Instance.OwnAllVehicle();
        ShowAgain(game);
        Assert.False(game.Sees<StartDialog>("BtnTryVehicle"));
    }

    [Fact]
    public void WithNoCarToSuggestTheChainGoesOnToTheFreeEnergyOfTheDay()
    {
        using var game = TestGame.Start(OutOfEnergy);
        game.CloseBy<ObtainWindowDialog>(SureButton);
        Assert.Equal(5, Energy);

        // Energy is back at zero, so the need is the same as at first. Only the gift already taken
        // today can keep the pop-up away.
        UseUpEnergy();
        ShowAgain(game);
        Assert.Empty(PopUps);
        Assert.Equal(0, Energy);
    }

    [Fact]
    public void TheNoAdsOfferComesTwiceAndTakesThePlaceOfTheCarSuggestion()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.DismissInterstitials();
        game.Run(1);
        // The money comes after the first chain has run, so the car suggestion is still
        // outstanding when the offers below take its place.
        PreferenceTools.Money = 3000;
        foreach (int interstitials in (int[])[3, 6])
        {
            GameConfig.CurInterstitialCurShowTimesForShowAdPackage = interstitials;
            ShowAgain(game);
            game.Tap<PackageNoADWindowDialog>(CloseButton);
            game.Run(1);
            Assert.Empty(PopUps);
        }

        // The counter is not set again before this showing, so the car suggestion that the offer
        // held back twice gets its turn.
        ShowAgain(game);
        game.Tap<BuyCarWindowDialog>("UIWindow/BtnBuy");
        game.Tap<BuyCarWindowDialog>("UIWindow/BtnUse");
        game.Run(1);
        // The label carries markup, and the angle brackets make sure that the whole number is 2,
        // not a digit of 12 or 20.
        Assert.Contains(">2<", game.Read<StartDialog>(Garage + "/ModeInfo/TxtCarCount/TxtCarCountValue"));
        Assert.False(game.Sees<StartDialog>(Garage + "/TabNews"));
    }

    [Theory]
    [InlineData(150)]
    [InlineData(5000)]
    public void AFinishedSeasonHeadsTheChainAndIsSettledOnce(int rank)
    {
        using var game = TestGame.Start(Profile.AtLevel(1016).WithWallet(3000, 0).Then(() =>
        {
            UseUpEnergy();
            (PreferenceTools.LastCompetitionSeason, PreferenceTools.LastCompetitionSeasonRank) = (300, rank);
        }));
        // A rank up to RankLevel3 brings the result window; a worse one gets a plain tip. Either
        // must come before the car and the energy, whose conditions the profile has met as well.
        if (rank <= RankingManager.RankLevel3)
        {
            TakeOnlyPopUp<CompetitionResultWindowDialog>(game, "UIWindow/BtnConfirm");
        }
        else
        {
            TakeOnlyPopUp<TipsWindowDialog>(game, SureButton);
        }

        TakeOnlyPopUp<BuyCarWindowDialog>(game, CloseButton);
        TakeOnlyPopUp<ObtainWindowDialog>(game, SureButton);

        (PreferenceTools.Money, PreferenceTools.Ticket) = (0, 0);
        // Money and tickets were just set to zero, so a second settlement would show as a balance
        // above it.
        ShowAgain(game);
        Assert.Empty(PopUps);
        Assert.Equal((0, 0), (PreferenceTools.Money, PreferenceTools.Ticket));
        game.Tap<StartDialog>(Competition);
        game.WaitUntilShown<CompetitionWindowDialog>();
    }

    /// <param name="shown">The seconds move on while the game boots.</param>
    [Theory]
    [InlineData("3.04:05:30", @"03:04:05:[12]\d")]
    [InlineData("365.00:00:00", @"364:23:59:[45]\d")]
    public void TheSubscriptionsTimeLeftHasTwoDigitsInEachFieldAndFitsItsPlate(string left, string shown)
    {
        // The expiry is counted from the test's clock. With 365 days exactly, the first second
        // that passes turns the display to 364:23:59:59, hence the 364 in the pattern.
        using var game = TestGame.Start(Profile.AfterTutorial.Then(() => (PreferenceTools.Subscription,
            PreferenceTools.SubscriptionExpirationTime) = (true, Clock.Now + TimeSpan.Parse(left, CultureInfo.InvariantCulture))));
        game.Run(1);
        var plate = StartDialog.Instance.PanelTran.Require<Text>("BottomPart/BtnSubscription/ImgVip/Text");
        Assert.Matches($"^{shown}$", plate.Value);
        Assert.Empty(Proofreader.Faults());
    }

    /// <summary>
    /// Compares the full list of pop-ups with the one expected, so a second one open at the same
    /// time fails the test. The calls must follow the order of the chain.
    /// </summary>
    private static void TakeOnlyPopUp<T>(TestGame game, string button) where T : UIDialog<T>, new()
    {
        Assert.Equal<IUIDialog>([game.WaitUntilShown<T>()], PopUps);
        game.CloseBy<T>(button);
    }

    /// <summary>
    /// The second of running time lets the chain open its next pop-up, which gives the callers'
    /// checks for an empty list their meaning.
    /// </summary>
    private static void ShowAgain(TestGame game)
    {
        StartDialog.Instance.Hide();
        StartDialog.Instance.ShowOnTop();
        game.Run(1);
    }
}
