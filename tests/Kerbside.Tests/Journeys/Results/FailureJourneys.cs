/*
 * Follows a player from a lost level to the second chance, the failure window and the restart. The
 * reason for losing, the kind of level and earlier failures decide which window opens first: a
 * revival, extra time, a free trial car or the failure window itself. Take accepts a second chance
 * and returns once the car drives again. Restart tests keep the lost play's status, because only a
 * different status proves that the same level has begun anew. Prices are checked through tickets,
 * energy and the videos counted.
 */
using static Kerbside.Tests.ResultSteps;

namespace Kerbside.Tests;

public sealed class FailureJourneys
{
    private const int Level = 1006;
    private const int OffRoadLevel = 2001;
    private const string Pay = "UIWindow/BtnPart/BtnPay";
    private const string Video = "UIWindow/BtnPart/BtnVideo";
    private const string FullRevive = "UIWindow/BtnSubscription";

    /// <summary>An off-road level has a time limit, brings no trial car, and gives no energy back.</summary>
    private static TestGame OffRoad(int tickets = 0) => Playing(OffRoadLevel, Profile.AtLevel(1021), tickets);

    /// <summary>
    /// Paying costs 50 tickets, from 120 down to 70, while a video leaves them alone and is counted
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(Pay, 70, 0)]
    [InlineData(Video, 120, 1)]
    public void ARevivalGivesOneLifeOncePerPlay(string button, int ticketsLeft, int videos)
    {
        using var game = Playing(Level, tickets: 120);
        game.LoseLevel();
        Take<ResurrectionWindowDialog>(game, button);
        Assert.Equal(
            (1, ticketsLeft, videos), (game.Status.CurGameLife, PreferenceTools.Ticket, PreferenceTools.TimesFreeResurrection));

        // The revival has been used in this play, so the second loss must go straight to the
        // failure window.
        game.LoseLevel();
        game.WaitUntilShown<FailureWindowDialog>();
    }

    [Theory]
    [InlineData(Pay, 0)]
    [InlineData(Video, 50)]
    public void ExtraTimeGivesThirtySecondsOncePerPlay(string button, int ticketsLeft)
    {
        using var game = OffRoad(tickets: 50);
        game.LoseLevel(FailReason.TimeOut);
        Take<OvertimeWindowDialog>(game, button);
        // The clock already runs when Take returns, hence the tolerance of 0.2 seconds.
        Assert.Equal(30, game.Status.CurCountDownTimes, tolerance: 0.2f);
        Assert.Equal(ticketsLeft, PreferenceTools.Ticket);

        game.LoseLevel(FailReason.TimeOut);
        game.WaitUntilShown<FailureWindowDialog>();
    }

    [Fact]
    public void TheRevivalWaitsThroughTheShopAndAnAbandonedVideo()
    {
        // One ticket short of the price of 50, so the tap on the pay button opens the shop instead
        // of reviving.
        using var game = OffRoad(tickets: 49);
        game.LoseLevel();
        game.Tap<ResurrectionWindowDialog>(Pay);
        game.CloseShop();
        game.Tap<ResurrectionWindowDialog>(Video);
        game.CloseAd();
        // The close button is held back at first and can be tapped after the ten seconds below.
        Assert.False(game.Sees<ResurrectionWindowDialog>(CloseButton));

        game.Run(10);
        // The level stays frozen at time scale 0 for as long as the player has not decided.
        Assert.Equal((49, 0f), (PreferenceTools.Ticket, Time.Scale));
        game.Tap<ResurrectionWindowDialog>(CloseButton);
        game.Tap<FailureWindowDialog>("TopPart/BtnBack");
        game.WaitUntilLeftFor<StartDialog>();
    }

    [Fact]
    public void TheCountDownBackIntoTheLevelWaitsUntilTheVideoIsClosed()
    {
        using var game = Playing(Level);
        game.LoseLevel();
        game.Tap<ResurrectionWindowDialog>(Video);
        // After 15 seconds the video counts as watched, so closing it grants the revival, unlike a
        // video closed at once.
        game.Run(15);
        game.CloseAd();
        game.Run(0.5f);
        // Half a second after closing, the count-down must still be visible. Had it run behind the
        // video, it would be over.
        Assert.True(game.Sees<GameDialog>("TipsPart/TipsCountDown"));
        game.WaitUntilDriving();
    }

    [Fact]
    public void CarsBoughtOverAFrozenLevelLeaveThePlayAlone()
    {
        const string package = "UIWindow/ContentWindow/PackageWindow/RechargeItem/Cost/";
        using var game = Playing(Level);
        var car = VehicleManager.Instance.CurVehicleObj;
        game.LoseLevel();
        game.Tap<ResurrectionWindowDialog>(Pay);
        game.Tap<RechargeWindowDialog>(package + "BtnBuy");
        game.Run(3);
        Assert.False(game.Sees<RechargeWindowDialog>(package + "Received"));
        game.CloseShop();
        // Paying failed before the purchase and works now, so the package has brought the tickets.
        Take<ResurrectionWindowDialog>(game, Pay);
        // Compares the object itself: buying cars must not replace the one standing in the frozen
        // level.
        Assert.Same(car, VehicleManager.Instance.CurVehicleObj);
        game.Win<SuccessWindowDialog>();
    }

    [Fact]
    public void ASubscriberHasFullRevivalsUntilTheDaysAreUsed()
    {
        using var game = Playing(Level);
        (PreferenceTools.Subscription, PreferenceTools.SubscriptionResurrectionTimes) = (true, 1);
        game.LoseLevel();
        Take<ResurrectionWindowDialog>(game, FullRevive);
        Assert.Equal(game.Status.TotalGameLife, game.Status.CurGameLife);

        game.StartLevel(Level);
        game.LoseLevel();
        game.Tap<ResurrectionWindowDialog>(FullRevive);
        game.Run(1);
        // With no revivals left the tap does nothing, and the window stays open showing 0 of 2.
        Assert.True(ResurrectionWindowDialog.Instance.IsVisble);
        Assert.EndsWith("(0/2)", game.Read<ResurrectionWindowDialog>(FullRevive + "/Txt1"), StringComparison.Ordinal);
    }

    [Fact]
    public void ARestartCostsAVideoAtEverySecondFailureAndOtherwiseEnergy()
    {
        using var game = OffRoad();
        int energy = Energy;
        game.LoseLevel(FailReason.TimeOut);
        game.Tap<OvertimeWindowDialog>(CloseButton);
        var lost = game.Status;
        game.Tap<FailureWindowDialog>("BottomPart/BtnVideo");
        game.WatchAd();
        // The level number is the same before and after, so the lost status is what tells the new
        // play from the old.
        game.WaitUntilPlaying(OffRoadLevel, after: lost);
        Assert.Equal(energy, Energy);

        game.LoseLevel(FailReason.TurnOver);
        lost = game.Status;
        game.WaitUntilShown<FailureWindowDialog>();
        // The first failure offered a restart by video. The second one must not, and costs energy.
        Assert.False(game.Sees<FailureWindowDialog>("BottomPart/BtnVideo"));
        game.TapRepeatedly<FailureWindowDialog>("BottomPart/BtnRestart");
        game.WaitUntilPlaying(OffRoadLevel, after: lost);
        // The button was tapped repeatedly, yet only one energy may be taken.
        Assert.Equal(energy - 1, Energy);
    }

    [Fact]
    public void ARestartWithoutEnergyLeadsToTheShop()
    {
        using var game = OffRoad();
        PreferenceTools.GetFreeEnergyPerDay = true;
        UseUpEnergy();
        game.LoseLevel(FailReason.TurnOver);
        game.Tap<FailureWindowDialog>("BottomPart/BtnRestart");
        game.CloseShop();
        // Closing the shop must lead back to the failure window, so that the player can still
        // choose.
        Assert.True(FailureWindowDialog.Instance.IsVisble);
    }

    [Fact]
    public void ATrialCarRestartsTheLevelForFreeAndIsThenOfferedLessOften()
    {
        using var game = Playing(Level);
        game.LoseLevel(FailReason.TurnOver);
        game.Tap<FailFreeCarWindowDialog>(Video);
        // Both are read before the video ends, because the restart follows it and replaces the
        // status.
        var (lost, energy) = (game.Status, Energy);
        game.WatchAd();
        game.WaitUntilPlaying(Level, after: lost);
        var driven = UtilsTools.FindVehicleContent(GameManager.Instance.CurGameModeManager.CurVehicle);
        Assert.Equal((VehicleContent.VehicleLevels.D, energy), (driven.VehicleLevel, Energy));

        game.LoseLevel(FailReason.TurnOver);
        // The trial car was offered at the first failure, is left out at this second one and
        // returns at the third.
        game.WaitUntilShown<FailureWindowDialog>();
        game.Run(1);
        game.Tap<FailureWindowDialog>("BottomPart/BtnRestart");
        game.WaitUntilDriving();
        // The trial car lasted for one play only, so the restart uses the player's first car
        // again.
        Assert.Equal(GameConfig.FirstNolimitVehicle, GameManager.Instance.CurGameModeManager.CurVehicle);

        game.LoseLevel(FailReason.TurnOver);
        game.Tap<FailFreeCarWindowDialog>(CloseButton);
        game.Tap<FailureWindowDialog>("TopPart/BtnBack");
        game.WaitUntilLeftFor<StartDialog>();
    }

    /// <summary>
    /// A click on the button counts even while the window is coming in, giving one restart. The
    /// Enter key is ignored until then, giving none.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AQuickSecondEnterAfterTheAdWaitsUntilTheFailureHasComeIn(bool isClicked, int restarts)
    {
        using var game = TestGame.Start(Profile.AtLevel(1021));
        game.StartLevel(OffRoadLevel);
        // Keeps the off-road time limit from ending the level during the long drive below.
        game.Status.CurCountDownTimes = 1000;
        // 1100 frames of 0.1 seconds make 110 seconds of play, after which the failure is preceded
        // by an ad.
        game.Step(110 * 10, frameTime: 0.1f);
        game.LoseLevel(FailReason.TurnOver);
        game.WaitUntil(() => game.AdIsShowing);
        var (lost, energy) = (game.Status, Energy);

        // The first Enter closes the ad. The second input follows 0.15 seconds later, while the
        // failure window is still coming in.
        game.TapKey(Key.Enter);
        Assert.False(game.AdIsShowing);
        game.Run(0.15f);
        if (isClicked)
        {
            game.Tap(FailureWindowDialog.Instance.PanelTran.RectAt("BottomPart/BtnRestart"));
        }
        else
        {
            game.TapKey(Key.Enter);
        }

        game.Run(1);
        // Without a restart the window is open and the energy untouched. With one, the window is
        // gone and one energy is spent.
        Assert.Equal((restarts == 0, energy - restarts), (FailureWindowDialog.Instance.IsVisble, Energy));
        if (restarts == 0)
        {
            // The same key works once the window has come in, so the early press was only ignored
            // and blocks nothing.
            game.TapKey(Key.Enter);
            game.WaitUntilPlaying(OffRoadLevel, after: lost);
            Assert.Equal(energy - 1, Energy);
        }
    }

    /// <summary>Takes a second chance, and waits until the level goes on.</summary>
    private static void Take<T>(TestGame game, string button) where T : UIDialog<T>, new()
    {
        // Tapping repeatedly shows that impatient clicks are charged once, as the callers' ticket
        // counts confirm.
        game.TapRepeatedly<T>(button);
        if (button == Video)
        {
            game.WatchAd();
        }

        game.WaitUntilHidden<T>();
        game.WaitUntilDriving();
    }
}
