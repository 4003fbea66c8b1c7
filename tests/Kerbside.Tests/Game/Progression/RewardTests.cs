/*
 * Covers how coins, tickets and energy are granted, spent and announced: doubled grants, the
 * energy limit, prices, the wait for free energy and the two reward dialogs. Each test opens its
 * own empty game, so an asserted balance comes from that test's own steps. The dialogs are driven
 * by taps and simulated time and judged by their texts, their visibility and the stored balances.
 */
using ObtainType = Kerbside.Game.ObtainWindowDialog.ObtainType;

namespace Kerbside.Tests;

public sealed class RewardTests
{
    [Theory]
    [InlineData(false, true, 100)]
    [InlineData(true, false, 100)]
    [InlineData(true, true, 200)]
    public void OnlyASubscribersBonusDoublesAGrant(bool isSubscriber, bool hasBonus, int expected)
    {
        using var game = TestGame.Empty();
        PreferenceTools.Subscription = isSubscriber;
        foreach (var type in Enum.GetValues<RechargeType>())
        {
            ConsumeManager.Instance.Consume(type, 100, hasBonus);
        }

        Assert.Equal(
            (expected, expected, expected), (PreferenceTools.Money, PreferenceTools.Ticket, SaveDataManager.Instance.Energy));
    }

    /// <summary>
    /// Energy below the new limit of 6 is filled up to it, so 2 becomes 6, while 12 already exceeds
    /// it and must not be cut down.
    /// </summary>
    [Theory]
    [InlineData(2, 6)]
    [InlineData(12, 12)]
    public void ALargerEnergyStoreOnlyTopsUp(int before, int after)
    {
        using var game = TestGame.Empty();
        UtilsTools.Reward(RechargeType.Energy, before);
        ConsumeManager.Instance.IncreaseEnergyMaxLimit(1, true);
        Assert.Equal((6, after), (PreferenceTools.EnergyMaxLimit, SaveDataManager.Instance.Energy));
    }

    [Fact]
    public void APriceIsPaidInFullOrLeadsToTheShop()
    {
        using var game = TestGame.Empty();
        PreferenceTools.Money = 299;
        Assert.False(UtilsTools.CostCount(RechargeType.Money, 300));
        game.WaitUntilShown<RechargeWindowDialog>();

        // The refused price must have left all 299 coins in place, or this payment would fail as
        // well.
        Assert.True(UtilsTools.CostCount(RechargeType.Money, 299));
        Assert.Equal(0, PreferenceTools.Money);
    }

    [Fact]
    public void TheWaitForFreeEnergyEndsAlsoAcrossMidnight()
    {
        using var game = TestGame.Empty();
        Assert.Equal((true, ""), Wait());

        // This lands on 23:59:00 of the following day. 75 seconds later it is 00:00:15 and 45
        // seconds of a 120-second wait remain; another 46 make 121, just past its end.
        game.Clock.Advance(Clock.Now.Date.AddDays(2).AddMinutes(-1) - Clock.Now);
        PreferenceTools.FreeEnergyGetLimitTimes = Clock.Now;
        game.Clock.Advance(TimeSpan.FromSeconds(75));
        Assert.Equal((false, "00:45"), Wait());

        game.Clock.Advance(TimeSpan.FromSeconds(46));
        Assert.Equal((true, ""), Wait());

        static (bool, string) Wait() => (UtilsTools.CanFreeEnergyGet(), UtilsTools.GetFreeEnergyCountDownTime());
    }

    [Fact]
    public void APopupsActionCaptionAndTimerBelongToItsOwnShowing()
    {
        using var game = TestGame.Empty();
        var popup = ObtainWindowDialog.Instance;
        int calls = 0;
        popup.Show(ObtainType.energy, 5, "A caption");
        Dismiss();
        popup.Show(ObtainType.money, 500, ObtainType.ticket, 20, isAutoClose: true);
        Assert.Matches("(?s)500 coins.*20 tickets", game.Read<ObtainWindowDialog>("UIWindow/Txt1"));
        Assert.False(popup.PanelTran.Child("UIWindow/BtnSure").ActiveInHierarchy);
        game.WaitUntilHidden<ObtainWindowDialog>(timeout: 3.5f);

        popup.Show(ObtainType.ticket, 5, () => calls++);
        // Four seconds outlast the 3.5 granted to the self-closing popup before, so a timer left
        // over from it would hide this one ahead of the tap.
        game.Run(4);
        Dismiss();
        UtilsTools.PauseGame();
        popup.Show(TurnTableRewardType.PresenterVehicle, GameConfig.FirstNolimitVehicle);
        Dismiss();
        // The vehicle popup was shown without an action, so a count of 2 would mean that it had
        // inherited the ticket popup's.
        Assert.Equal(1, calls);

        void Dismiss()
        {
            game.Tap<ObtainWindowDialog>("UIWindow/BtnSure");
            game.WaitUntilHidden<ObtainWindowDialog>();
        }
    }

    [Fact]
    public void TheFullScreenRewardAddsOnlyTheDifferenceAndOnlyForAWholeVideo()
    {
        const string video = "SettlementPart/BottomPart/BtnVideo";
        using var game = TestGame.Empty();
        // The value is discarded because touching the singleton is all that counts here, and it
        // has to happen before the steps and the first tap on the video button.
        _ = CommonSDKManager.Instance;
        game.Step(2);
        ObtainFullScreenDialog.Instance.Show(
            ObtainFullScreenDialog.ObtainType.ticket, 40, ObtainFullScreenDialog.AttributionType.pickup, ratio: 5);

        game.Tap<ObtainFullScreenDialog>(video);
        game.CloseAd();
        Assert.Equal(0, PreferenceTools.Ticket);

        game.Tap<ObtainFullScreenDialog>(video);
        game.WatchAd();
        game.WaitUntil(() => game.Read<ObtainFullScreenDialog>("SettlementPart/Txt1") == "200");
        Assert.False(game.Sees<ObtainFullScreenDialog>(video));
        game.Tap<ObtainFullScreenDialog>("SettlementPart/BottomPart/BtnNoThanks");
        game.WaitUntilHidden<ObtainFullScreenDialog>();
        // A ratio of 5 turns 40 into the 200 on display, but the dialog adds just the difference,
        // 200 - 40 = 160.
        Assert.Equal(160, PreferenceTools.Ticket);
    }
}
