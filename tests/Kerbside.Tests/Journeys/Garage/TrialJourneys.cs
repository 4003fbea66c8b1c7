/*
 * Checks that a car lent for a video lasts for one level and never replaces the player's own by
 * accident. Borrow takes the loan in the garage, StartLevel drives it, and End finishes the level
 * by a win, a loss or an exit. The tests then compare the driven car, the default car and the
 * saved UsingVehicle, which can differ during a loan. The last tests cover neighbours of the loan:
 * random paints and the start screen's offer.
 */
using static Kerbside.Tests.GarageSteps;

namespace Kerbside.Tests;

public sealed class TrialJourneys
{
    private const Vehicles Own = Vehicles.Jackal;
    private const Vehicles Borrowed = Vehicles.Leopard;

    /// <summary>
    /// Own is not the car a new player starts with, so falling back to the starter car instead of
    /// the player's choice would fail the tests.
    /// </summary>
    private static Profile Owner => Profile.AtLevel(1002).Owning(Own).Then(() => PreferenceTools.UsingVehicle = Own);

    /// <summary>
    /// Has a value only once a level has loaded a car; before that the access would throw.
    /// </summary>
    private static Vehicles Driven => VehicleManager.Instance.CurVehicleData!.VehicleId;

    [Theory]
    [InlineData("win")]
    [InlineData("fail")]
    [InlineData("leave")]
    public void ATrialLastsOneLevel(string ending)
    {
        using var game = StartInGarage(Owner);
        Borrow(game);
        game.StartLevel(1001);
        Assert.Equal(Borrowed, Driven);
        End(game, ending);

        game.OpenGarage();
        Assert.Equal((Own, Own), (Garage.Browsed.Vehicles, GameConfig.DefaultNoLimitVehicle));
        game.Browse(Borrowed);
        // After the loan only the purchase is offered: neither BtnUse nor a second BtnTry may
        // remain.
        Assert.Equal(["BtnBuy"], Garage.Offered(Actions));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("switch lists")]
    [InlineData("switch lists and back")]
    public void NothingMakesABorrowedCarThePlayersOwn(string trick)
    {
        using var game = StartInGarage(Owner);
        Borrow(game);
        if (trick == "restart")
        {
            game.Restart();
        }
        else
        {
            Garage.ShowOffRoad();
            // True selects the off-road list and false the other one, so the third case returns to
            // where it began.
            Garage.OnModeChange(trick == "switch lists");
        }

        game.StartLevel(1001);
        // The loan must survive the trick and still be good for one level. The second StartLevel
        // then has to load the player's own car.
        Assert.Equal(Borrowed, Driven);
        End(game, "win");
        game.StartLevel(1001);
        Assert.Equal((Own, Own), (Driven, PreferenceTools.UsingVehicle));
    }

    [Fact]
    public void ASecondLoanDoesNotGiveTheFirstCarAway()
    {
        using var game = StartInGarage(Owner);
        Garage.Try(Borrowed, VehicleContent.VehicleTypes.NOLIMIT);
        Garage.Try(Vehicles.Demon, VehicleContent.VehicleTypes.NOLIMIT);
        // Picks the first borrowed car after a second loan has begun; the saved car in use must
        // not change to it.
        Garage.PickVehicle(Borrowed);
        Assert.Equal(Own, PreferenceTools.UsingVehicle);
    }

    [Fact]
    public void ACarWonDuringItsTrialStaysInUse()
    {
        using var game = StartInGarage(Owner);
        Borrow(game);
        // The borrowed car becomes the player's property mid-loan, so the end of the level must
        // not hand it back.
        Garage.BuyVehicle(Borrowed, VehicleContent.VehicleTypes.NOLIMIT);
        game.StartLevel(1001);
        End(game, "win");
        Assert.Equal((Borrowed, Borrowed), (GameConfig.DefaultNoLimitVehicle, PreferenceTools.UsingVehicle));
    }

    [Fact]
    public void TheStartScreenLendsTheCarOnItsStand()
    {
        using var game = TestGame.Start(Owner);
        game.WaitUntilShown<StartDialog>();
        // Single returns the one model on show and fails if there are none or several.
        var onStand = Assert.Single(CarsOnShow);
        game.Tap<StartDialog>("BtnTryVehicle");
        game.WatchAd();
        game.StartLevel(1001);
        Assert.Equal(onStand, Driven);
        End(game, "fail");
        Assert.Equal(Own, GameConfig.DefaultNoLimitVehicle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomPaintsNeverRepeatAndGoToThePlayersOwnCar(bool looksAtOffRoaders)
    {
        using var game = StartInGarage(Owner);
        Borrow(game);
        Garage.OnModeChange(looksAtOffRoaders);

        var save = SaveDataManager.Instance;
        var (paint, car) = ("", Vehicles.None);
        // ToDictionary makes a separate copy, so the test can tick off paints without touching the
        // save.
        var locked = save.GetVehicleColors(Own).Where(entry => entry.Value == VehicleColorStateType.Lock).ToDictionary();
        while (locked.Count > 0)
        {
            Garage.RandomUnlockColor(ref paint, ref car);
            // Remove returns false for a paint drawn twice or not locked at the start. The
            // assertion then fails at once, so the loop cannot run on: five locked paints take
            // exactly five draws.
            Assert.Equal((Own, true), (car, locked.Remove(paint)));
        }

        game.Restart();
        Assert.DoesNotContain(VehicleColorStateType.Lock, SaveDataManager.Instance.GetVehicleColors(Own).Values);
    }

    [Fact]
    public void TheStartScreenStopsOfferingACarThatAWindowOverItHasGiven()
    {
        using var game = TestGame.Start(Owner);
        game.Tap<StartDialog>("LeftPart/BtnTurnTable");
        Assert.True(game.Sees<StartDialog>("BtnTryVehicle"));
        // The car is granted while the turntable window lies over the start screen, so the offer
        // below has to be checked again when that window closes.
        Garage.BuyVehicle(Assert.Single(CarsOnShow), VehicleContent.VehicleTypes.NOLIMIT);
        game.CloseBy<TurnTableWindowDialog>(CloseButton);
        Assert.False(game.Sees<StartDialog>("BtnTryVehicle"));
    }

    /// <summary>
    /// Needs the garage open on the list that holds the car, and leaves it open with the loan in
    /// use.
    /// </summary>
    private static void Borrow(TestGame game)
    {
        game.Browse(Borrowed);
        game.Tap<GarageDialog>(Actions + "BtnTry");
        game.WatchAd();
        game.Tap<GarageDialog>(Actions + "BtnUse");
        Assert.True(game.Sees<GarageDialog>("BottomPart/TryInfo"));
    }

    private static void End(TestGame game, string ending)
    {
        switch (ending)
        {
            case "win":
                game.WinLevel();
                game.WaitUntilShown<SuccessWindowDialog>(timeout: 30);
                break;
            case "fail":
                game.LoseLevel();
                // Closing the offer to resurrect turns it down, and only then does the failure
                // window follow.
                game.Tap<ResurrectionWindowDialog>(CloseButton);
                game.WaitUntilShown<FailureWindowDialog>();
                game.Run(2);
                break;
            // Any ending other than "win" or "fail" counts as leaving through the pause window,
            // which must be confirmed.
            default:
                game.TapKey(Key.Escape);
                game.Tap<PauseWindowDialog>("TopPart/BtnBack");
                game.Tap<ConfirmWindowDialog>("UIWindow/BtnYes");
                game.WaitUntilHidden<PauseWindowDialog>();
                game.Run(1);
                break;
        }
    }
}
