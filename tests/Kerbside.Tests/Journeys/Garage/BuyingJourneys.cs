/*
 * Follows a car from the garage list or a start-screen offer to the player's possession, and
 * checks wallet, buttons and the model on show at each step. Browse pages to a car with the
 * arrows, Offered lists the visible buttons of a panel, and CarsOnShow finds the active exhibition
 * models. Wallets are set to the exact price or just below it, so a wrong or repeated charge shows
 * up in the balance. Restarts separate what was saved from what was only on screen.
 */
using static Kerbside.Tests.GarageSteps;

namespace Kerbside.Tests;

public sealed class BuyingJourneys
{
    [Theory]
    [InlineData(Vehicles.Jackal, 2000, 0)]
    [InlineData(Vehicles.Vampire, 0, 80)]
    [InlineData(Vehicles.FreeLife, 0, 100)] // A level's gift that was passed up.
    public void ACarCostsExactlyItsPriceOnce(Vehicles car, int money, int tickets)
    {
        // The wallet starts one unit short of the price, and Max keeps the unused currency at 0
        // instead of -1. For Jackal that is 1999 money and 0 tickets.
        using var game = StartInGarage(Profile.AfterTutorial.WithWallet(Math.Max(0, money - 1), Math.Max(0, tickets - 1)));
        Garage.ChangeVehicleGetWay(Vehicles.FreeLife);
        game.Browse(car);
        game.Tap<GarageDialog>(Actions + "BtnBuy");
        game.WaitUntilShown<RechargeWindowDialog>().Hide();
        Assert.False(SaveDataManager.Instance.IsVehicleOwn(car));
        // The refused purchase must take nothing. One of the two prices is 0 in each row, so the
        // sum is the price less one.
        Assert.Equal(money + tickets - 1, PreferenceTools.Money + PreferenceTools.Ticket);

        (PreferenceTools.Money, PreferenceTools.Ticket) = (money, tickets);
        // The wallet now holds exactly one price. If the second click bought again, it would find
        // the wallet empty, which is why the recharge window must stay hidden below.
        game.DoubleClick(Garage.PanelTran.Child(Actions + "BtnBuy"));
        game.Tap<GetCarDialog>("BtnPart/BtnSure");
        game.WaitUntilShown<GarageDialog>();
        Assert.False(RechargeWindowDialog.Instance.IsVisble);
        Assert.Equal((0, 0), (PreferenceTools.Money, PreferenceTools.Ticket));
        Assert.Equal([car], CarsOnShow);
        Assert.Equal(["BtnUse"], Garage.Offered(Actions));
        // Confirming with BtnSure only adds the car; the one in use changes when BtnUse is tapped.
        Assert.Equal(GameConfig.FirstNolimitVehicle, PreferenceTools.UsingVehicle);

        game.Tap<GarageDialog>(Actions + "BtnUse");
        game.Restart();
        Assert.Equal(car, game.OpenGarage().Browsed.Vehicles);
        Assert.Equal(["StateCurrent"], Garage.Offered(Actions));
    }

    [Fact]
    public void BothListsBrowseTheirOwnCarsAndKeepTheCardInView()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("BottomPart/BtnGarage");
        game.WaitUntilShown<GarageDialog>();
        Assert.False(game.Sees<GarageDialog>("MiddlePart/BtnLeftTurn"));

        game.Browse(Vehicles.Spirit);
        // The card of the browsed car must be scrolled to the middle of the screen, within one
        // pixel.
        Assert.Equal(Screen.Width / 2, Garage.Browsed.CurPreviewItem.RectTran.ScreenCenter.X, 1f);
        Assert.Equal("Complete level 60", game.Read<GarageDialog>(Actions + "ObtainInfo/Txt2"));
        game.Browse(Vehicles.BlackMolly);
        Assert.False(game.Sees<GarageDialog>("MiddlePart/BtnRightTurn"));
        // Taps the tab of the list that is already open; this must not reset the browsed car.
        game.Tap(Garage.PanelTran.RectAt("TopPart/CarTypeSwitch/SwitchCareer"));
        game.Run(0.5f);
        Assert.Equal([Vehicles.BlackMolly], CarsOnShow);

        game.Flip<GarageDialog>("TopPart/CarTypeSwitch");
        game.Run(0.5f);
        // After the flip DicTotalVehicles holds the other list, so index 2 is its third card.
        // Tapping a card must select it just as the arrows do.
        game.Tap(Garage.DicTotalVehicles[2].CurPreviewItem.RectTran);
        game.Run(0.5f);
        Assert.Equal([Vehicles.BigGuy], CarsOnShow);

        game.Flip<GarageDialog>("TopPart/CarTypeSwitch");
        game.Run(0.5f);
        // Coming back to the first list shows the car in use, not BlackMolly, which was browsed
        // last.
        Assert.Equal([GameConfig.FirstNolimitVehicle], CarsOnShow);
        game.Tap<GarageDialog>("TopPart/BtnBack");
        game.WaitUntilShown<StartDialog>();
        // Exactly one model may stay active on the start screen; a leftover from the garage would
        // make two.
        Assert.Single(CarsOnShow);
    }

    [Fact]
    public void ACarGrantedElsewhereTurnsTheWholeGarageToItsListButNotWhileItIsOpen()
    {
        using var game = StartInGarage(Profile.AfterTutorial);
        game.Flip<GarageDialog>("TopPart/CarTypeSwitch");
        Garage.BuyVehicle(Vehicles.Hawkeye, VehicleContent.VehicleTypes.NOLIMIT);
        // With the garage open on the other list, the grant must not pull the player away from the
        // car being viewed.
        Assert.Equal(Vehicles.HeavyKnight, Garage.Browsed.Vehicles);

        Garage.Hide();
        Garage.BuyVehicle(Vehicles.Sailfish, VehicleContent.VehicleTypes.NOLIMIT);
        game.OpenGarage();
        Assert.Equal([Vehicles.Sailfish], CarsOnShow);
        // The toggle is off for the career list, so toggle, preview strip and model must all have
        // switched together.
        Assert.False(Garage.PanelTran.Require<Toggle>("TopPart/CarTypeSwitch").IsOn);
        Assert.True(game.Sees<GarageDialog>("BottomPart/CareerPreview"));
        Assert.False(game.Sees<GarageDialog>("BottomPart/OffRoadPreview"));
    }

    [Fact]
    public void TheFirstOffRoadCarOpensTheOffRoadMode()
    {
        using var game = TestGame.Start(Profile.AtLevel(1021).WithWallet(money: 2500, tickets: 0));
        game.DismissInterstitials();
        game.Tap<BuyCarWindowDialog>(CloseButton);
        game.Tap<StartDialog>("BottomPart/BtnModeOffRoad");
        game.Tap<TipsWindowDialog>(SureButton);
        game.Tap<GarageDialog>(Actions + "BtnBuy");
        game.Tap<GetCarDialog>("BtnPart/BtnUse");
        game.Tap<GarageDialog>("TopPart/BtnBack");
        // The same button led to a tip and the garage before the purchase; now that a car is owned
        // and in use it opens the level window.
        game.Tap<StartDialog>("BottomPart/BtnModeOffRoad");
        game.Tap<LevelInfoWindowDialog>("UIWindow/BtnPlay");
        game.WinLevel();
        Assert.Equal(Vehicles.HeavyKnight, VehicleManager.Instance.CurVehicleData!.VehicleId);
        game.WaitUntilShown<OffRoadSuccessWindowDialog>(timeout: 30);
    }

    [Fact]
    public void TheStartScreenSuggestsTheBestAffordableCarOnceADay()
    {
        using var game = TestGame.Start(Profile.AfterTutorial.WithWallet(money: 7000, tickets: 0));
        game.Tap<BuyCarWindowDialog>(CloseButton);
        game.Restart();
        // The offer was closed without a purchase, and it is there again after the restart.
        game.WaitUntilShown<BuyCarWindowDialog>();
        game.Run(0.3f);
        game.DoubleClick(BuyCarWindowDialog.Instance.PanelTran.Child("UIWindow/BtnBuy"));
        game.WaitUntilHidden<BuyCarWindowDialog>();
        // Jackal costs 2000, so 7000 less one price is 5000. A double click that charged twice
        // would leave 3000.
        Assert.Equal((Vehicles.Jackal, 5000), (PreferenceTools.UsingVehicle, PreferenceTools.Money));
    }
}
