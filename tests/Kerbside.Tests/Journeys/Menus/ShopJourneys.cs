/*
 * Buys, watches videos and subscribes in the shop, then checks what was granted and which offers,
 * buttons and free tags remain. InShop starts a profile fresh from the tutorial and opens a tab,
 * Offer finds an entry by its id, and TakeReward closes the reward window that follows a grant.
 * Balances are compared through Gains, measured from the starting state. Time limits and daily
 * limits are tested by moving the game's clock, and lasting effects by restarting.
 */
namespace Kerbside.Tests;

public sealed class ShopJourneys
{
    private const string Tabs = "UIWindow/ContentWindow/ConsumeWindow/Switch/UIBottom";
    private const string PackageButton = "UIWindow/ContentWindow/PackageWindow/RechargeItem/Cost/BtnBuy";
    private const string PayButton = "UIWindow/BtnPart/BtnPay";
    private const int StartEnergy = GameConfig.DriveLicenseRewardEnergy;
    private const string FreeOfferShownEvent = "f4qtop";

    /// <summary>
    /// Takes the energy from the licence reward off the balance, so a new profile reads (0, 0, 0)
    /// and the tuple shows only what the shop gave.
    /// </summary>
    private static (int Money, int Tickets, int Energy) Gains =>
        (PreferenceTools.Money, PreferenceTools.Ticket, Energy - StartEnergy);

    /// <summary>
    /// Hidden entries stay in the list of items, so only the visible ones count as on offer.
    /// </summary>
    private static IEnumerable<int> OffersOnShow =>
        RechargeWindowDialog.Instance.Items.Where(item => item.IsVisble).Select(item => item.RechargeContent.Id);

    /// <summary>
    /// Each row gives the total gain and whether advertising ends: offer 3005 adds 20 energy to its
    /// 300 tickets, and 1004 is the row that also removes the adverts.
    /// </summary>
    [Theory]
    [InlineData("Money", 1002, 3000, 0, 0, false)]
    [InlineData("Money", 1004, 45000, 0, 0, true)]
    [InlineData("Ticket", 3002, 0, 120, 0, false)]
    [InlineData("Ticket", 3005, 0, 300, 20, false)]
    [InlineData("Energy", 2002, 0, 0, 10, false)]
    public void ADoubleClickOnAnOfferGrantsItOnceAndForGood(
        string tab, int offer, int money, int tickets, int energy, bool endsAds)
    {
        using var game = InShop(tab);
        // The second click comes a tenth of a second after the first and must not buy again, or
        // the gains below would be doubled.
        game.DoubleClick(Offer(offer).RectAt("Cost/BtnBuy"), pause: 0.1f);
        TakeReward(game);
        Assert.Equal(!endsAds, game.Sees<RechargeWindowDialog>("UIWindow/BtnAds"));

        game.Restart();
        Assert.Equal((money, tickets, energy), Gains);
        Assert.Equal(endsAds, GameConfig.Noads);
    }

    [Fact]
    public void UnlimitedEnergyBoughtLateAtNightLastsTwoHours()
    {
        // Starting at 23:00 puts midnight inside the two hours: 110 minutes later it is 00:50 and
        // the offer still holds, and 11 more make 121 minutes, just past the end.
        using var game = InShop("Energy", new TestSetup { StartTime = new DateTime(2026, 3, 11, 23, 0, 0) });
        game.Tap(Offer(2004).Child("Cost/BtnBuy"));
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(110)));
        Assert.True(UtilsTools.IsFreeEnergyTime());
        game.Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.False(UtilsTools.IsFreeEnergyTime());
    }

    [Theory]
    [InlineData("Money", 1001, 1000, 0)]
    [InlineData("Ticket", 3001, 0, 100)]
    public void AFreeOfferPaysForTwoWholeVideosADay(string tab, int offer, int money, int tickets)
    {
        using var game = InShop(tab);
        var watch = Offer(offer).Child("Free/BtnVideo");
        game.Tap(watch);
        game.Run(1);
        // Closing the video early must pay nothing and must not use up one of the day's two, since
        // two full ones still follow.
        game.CloseAd();
        Assert.Equal((0, 0, 0), Gains);

        for (int i = 0; i < 2; i++)
        {
            game.Run(1);
            game.Tap(watch);
            game.WatchAd();
            TakeReward(game);
        }

        // The expected amount is the total of both videos, not the price of one.
        Assert.Equal((money, tickets, 0), Gains);
        Assert.DoesNotContain(offer, OffersOnShow);
        Assert.False(game.Sees<StartDialog>($"TopPart/InfoConsumes/Info{tab}/TabFree/UIWindow"));

        PreferenceTools.Ticket = 0;
        game.Restart();
        OpenShop(game, tab);
        // The day's count must survive a restart, or the offer could be had again by starting the
        // game anew.
        Assert.DoesNotContain(offer, OffersOnShow);

        // A whole day on, the count no longer applies and the offer returns.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        OpenShop(game, tab);
        Assert.Contains(offer, OffersOnShow);
    }

    [Fact]
    public void FreeOffersUsedUpInTheShopTakeTheFreeTagOffTheBarOfTheScreenItWasOpenedFrom()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.DismissInterstitials();
        game.Tap<StartDialog>("BottomPart/BtnCareer");
        game.WaitUntilShown<LevelDialog>();
        Assert.Equal([true, true], FreeTagsOn<LevelDialog>());
        UseUpFreeVideosInTheShopOf<LevelDialog>(game, "Money", 1001);
        // Only the money tag goes; tickets have a count of their own and stay on offer.
        Assert.Equal([false, true], FreeTagsOn<LevelDialog>());

        // Back on the start screen, a shop opened there is its bar's again.
        game.Tap<LevelDialog>("TopPart/BtnBack");
        game.WaitUntilShown<StartDialog>();
        Assert.Equal([false, true], FreeTagsOn<StartDialog>());
        UseUpFreeVideosInTheShopOf<StartDialog>(game, "Ticket", 3001);
        Assert.Equal([false, false], FreeTagsOn<StartDialog>());

        game.Tap<StartDialog>("BottomPart/BtnCareer");
        game.WaitUntilShown<LevelDialog>();
        Assert.Equal([false, false], FreeTagsOn<LevelDialog>());

        // The order is money, then tickets, so [false, true] means that only the ticket tag is
        // left. It reads the bar of the given screen, as each has its own.
        bool[] FreeTagsOn<T>() where T : UIDialog<T>, new() => Array.ConvertAll(
            ["Money", "Ticket"], counter => game.Sees<T>($"TopPart/InfoConsumes/Info{counter}/TabFree/UIWindow"));
    }

    [Fact]
    public void AVideoThatLoadsAfterTheMapIsShownBringsTheFreeTagsThatTheDayAllows()
    {
        // The game is saved but not booted yet, so that videos can be made unavailable before the
        // first screen looks for them.
        using var game = TestGame.Saved(Profile.AfterTutorial.Then(() =>
        {
            // Counted twice, which uses up both of the day's ticket videos; that tag must
            // therefore stay away even when a video loads.
            PreferenceTools.AddAdTimes(PreferenceName.TimesFreeTicket);
            PreferenceTools.AddAdTimes(PreferenceName.TimesFreeTicket);
        }));
        game.Ads.HasAds = false;
        game.Boot();
        game.OpenMap();
        Assert.Equal([false, false, false], FreeTags());

        game.Ads.HasAds = true;
        game.Step(2);
        // Money and energy gain their tags without the map being opened again, so the bar must
        // react to the video becoming available.
        Assert.Equal([true, false, true], FreeTags());
        Assert.Contains(FreeOfferShownEvent, game.EventsSent());

        bool[] FreeTags() => Array.ConvertAll(
            ["InfoConsumes/InfoMoney", "InfoConsumes/InfoTicket", "InfoEnergy"],
            counter => game.Sees<LevelDialog>($"TopPart/{counter}/TabFree/UIWindow"));
    }

    [Fact]
    public void AVideoThatLoadsDuringALevelIsOfferedByNoBarUntilOneIsShown()
    {
        using var game = TestGame.Saved(Profile.AfterTutorial);
        game.Ads.HasAds = false;
        game.Boot();
        game.DismissInterstitials();
        game.Tap<StartDialog>("BottomPart/BtnCareer");
        game.Tap<LevelDialog>("LevelInfoPart/ContentOutside/PlayContent/BtnPlay");
        game.WaitUntilDriving();

        game.Ads.HasAds = true;
        game.Step(2);
        // No bar is on show while driving, so the offer must not be reported as shown yet.
        Assert.DoesNotContain(FreeOfferShownEvent, game.EventsSent());

        game.TapKey(Key.Escape);
        game.Tap<PauseWindowDialog>("TopPart/BtnBack");
        game.Tap<ConfirmWindowDialog>("UIWindow/BtnYes");
        game.WaitUntilShown<StartDialog>();
        Assert.True(game.Sees<StartDialog>("TopPart/InfoConsumes/InfoMoney/TabFree/UIWindow"));
        // The event may be sent only now, when the start screen's bar really displays the tag.
        Assert.Contains(FreeOfferShownEvent, game.EventsSent());
    }

    [Fact]
    public void FreeEnergyComesBackAfterTwoMinutesEvenAcrossMidnight()
    {
        // One minute before midnight, so the two-minute wait runs into the next day.
        using var game = InShop("Energy", new TestSetup { StartTime = new DateTime(2026, 3, 11, 23, 59, 0) });
        var watch = Offer(2001).Require<Button>("Free/BtnVideo");
        var label = watch.Node.Require<Text>("Txt1");
        game.Tap(watch);
        game.WatchAd();
        TakeReward(game);
        Assert.Equal((0, 0, 2), Gains);
        Assert.False(watch.Interactable);
        // Just under two minutes remain, so the label has to begin at one minute and fifty-odd
        // seconds.
        Assert.StartsWith("01:5", label.Value);

        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Step(2);
        Assert.Equal((true, "Free"), (watch.Interactable, label.Value));

        // The second wait ends while the shop is closed.
        game.Tap(watch);
        game.WatchAd();
        TakeReward(game);
        game.CloseShop();
        // Three minutes outlast the two-minute wait, so the offer must be ready as soon as the
        // shop opens, with no further step.
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.EnergyDefault);
        Assert.Equal((true, "Free"), (watch.Interactable, label.Value));
    }

    [Fact]
    public void WithoutAVideoATabListsOnlyItsPaidOffers()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Ads.HasAds = false;
        RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.TicketNotEnough);
        // The free ticket offer, 3001, must be missing, and the paid ones must keep their order.
        Assert.Equal([3002, 3003, 3004, 3005], OffersOnShow);
    }

    [Fact]
    public void EmptyEnergyOpensTheShopWhichWorksWhileTheGameIsFrozen()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        SaveDataManager.Instance.EnergyPlusOrMinus(-StartEnergy);
        UtilsTools.PauseGame();
        // The callback stands for the paid action and must not run; with no energy left, the shop
        // has to open on the energy tab instead.
        GameManager.Instance.ConsumeEnergy(1, () => Assert.Fail("There was no energy to pay with."));
        Assert.Equal(RechargeType.Energy, game.WaitUntilShown<RechargeWindowDialog>().CurRechargeType);

        game.Tap<RechargeWindowDialog>("UIWindow/BtnAds");
        game.Run(2.5f);
        // The close button is held back at first: after 2.5 seconds it must still be hidden, and
        // the next tap allows one more second for it to appear.
        Assert.False(game.Sees<PackageNoADWindowDialog>(CloseButton));
        game.Tap<PackageNoADWindowDialog>(CloseButton, timeout: 1);
        game.Tap<RechargeWindowDialog>(Tabs + "Subscription");
        game.Tap<SubscriptionWindowDialog>(CloseButton);
        game.CloseShop();
    }

    [Fact]
    public void TheNoAdsPackageTakesItsButtonsAwayForGood()
    {
        using var game = InShop("Money");
        game.Tap<RechargeWindowDialog>("UIWindow/BtnAds");
        game.Run(1);
        game.DoubleClick(PackageNoADWindowDialog.Instance.PanelTran.RectAt(PayButton), pause: 0.1f);
        // One purchase despite the double click; two would give 10000 and 1000.
        Assert.Equal((5000, 500, 0), Gains);
        Assert.False(PackageNoADWindowDialog.Instance.IsVisble);
        Assert.False(game.Sees<RechargeWindowDialog>("UIWindow/BtnAds"));
        // Offer 1004 also ends adverts, so its badge for that must go once they have ended.
        Assert.False(Offer(1004).Child("ImgItem/ImgNoads").ActiveSelf);
        Assert.False(game.Sees<StartDialog>("RightPart/BtnAds"));

        game.Restart();
        game.WaitUntilShown<StartDialog>();
        Assert.False(game.Sees<StartDialog>("RightPart/BtnAds"));
    }

    [Fact]
    public void TheNovicePackageLeavesTheStartScreenButCanBeHadAgainInTheShop()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("RightPart/BtnNovice");
        game.Tap<PackageNoviceWindowDialog>(PayButton);
        Assert.Equal((2000, 199, 10), Gains);
        Assert.Equal([2001, 4002, 8002], SaveDataManager.Instance.OwnVehicleList().Select(car => (int)car).Order());
        // The angle brackets belong to the markup around the number and keep 13 or 30 from passing
        // as 3.
        Assert.Contains(">3<", game.Read<StartDialog>("BottomPart/BtnGarage/ModeInfo/TxtCarCount/TxtCarCountValue"));

        game.Restart();
        // After the restart this window stands over the start screen and has to be closed before
        // the shop button can be reached.
        game.Tap<PackageNoADWindowDialog>(CloseButton);
        Assert.False(game.Sees<StartDialog>("RightPart/BtnNovice"));
        OpenShop(game, "Money");
        game.DoubleClick(RechargeWindowDialog.Instance.PanelTran.RectAt(PackageButton), pause: 0.1f);
        // Exactly twice the first gains, so buying again in the shop pays in full, but only once
        // for the double click.
        Assert.Equal((4000, 398, 20), Gains);
    }

    [Theory]
    [InlineData("Week", 7)]
    [InlineData("Month", 31)]
    [InlineData("Year", 365)]
    public void ASubscriptionStartsOnceAndOutlastsItsCountdown(string term, int days)
    {
        const string countdown = "BottomPart/BtnSubscription/ImgVip/Text";
        using var game = InShop("Subscription");
        string headline = game.Read<SubscriptionWindowDialog>("UIWindow/RewardsPart/Text");
        Assert.Equal(LanguageManager.Instance.GetValue(9006003), headline);
        game.DoubleClick(SubscriptionWindowDialog.Instance.PanelTran.RectAt("UIWindow/BtnPart/" + term), pause: 0.1f);
        game.WaitUntilShown<TopTipsWindowDialog>();
        TakeReward(game);
        game.WaitUntilHidden<TopTipsWindowDialog>();
        Assert.Equal((2000, 150, 0), Gains);
        Assert.False(game.Sees<RechargeWindowDialog>(Tabs + "Subscription"));
        Assert.False(game.Sees<StartDialog>("RightPart/BtnAds"));
        // The balance may stand above the limit: 15 held against a limit of 10.
        Assert.Equal("15/10", game.Read<StartDialog>("TopPart/InfoEnergy/TxtValue"));
        // The countdown has already begun, so the week shows 6 days, 23 hours and 59 minutes; the
        // seconds are left out because they move on.
        Assert.StartsWith($"{days - 1:D2}:23:59:", game.Read<StartDialog>(countdown));

        // Reports the weekly term as bought again, whichever term came first, so that eight days
        // are enough to run the countdown out even for the year.
        AdManager.Instance.InPurchasing(SubscriptionWindowDialog.WeekID, null);
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(8)));
        game.Run(1);
        Assert.Equal("00:00:00:00", game.Read<StartDialog>(countdown));
        // Once the countdown is at zero the raised limit and the freedom from adverts must remain,
        // and the renewed purchase must not have paid the money a second time.
        Assert.Equal((2000, 10, true), (PreferenceTools.Money, PreferenceTools.EnergyMaxLimit, GameConfig.Noads));
    }

    private static TestGame InShop(string tab, TestSetup? setup = null)
    {
        var game = TestGame.Start(Profile.AfterTutorial, setup);
        OpenShop(game, tab);
        return game;
    }

    private static void OpenShop(TestGame game, string tab)
    {
        // Gives the start screen a second to settle before its shop button is tapped; the half
        // second at the end does the same for the chosen tab.
        game.Run(1);
        game.Tap<StartDialog>("TopPart/BtnMall");
        game.Tap<RechargeWindowDialog>(Tabs + tab);
        game.Run(0.5f);
    }

    /// <summary>Opens the shop from a screen's bar, watches both of the day's videos of a free offer and closes it.</summary>
    private static void UseUpFreeVideosInTheShopOf<T>(TestGame game, string tab, int offer) where T : UIDialog<T>, new()
    {
        game.Tap<T>("TopPart/BtnMall");
        // Chooses the tab even when the shop may already open on it, so the result does not depend
        // on the default.
        game.Tap<RechargeWindowDialog>(Tabs + tab);
        for (int i = 0; i < 2; i++)
        {
            game.Run(1);
            game.Tap(Offer(offer).Child("Free/BtnVideo"));
            game.WatchAd();
            TakeReward(game);
        }

        Assert.DoesNotContain(offer, OffersOnShow);
        game.CloseShop();
    }

    /// <summary>
    /// Throws unless exactly one entry has the id, so a missing or doubled offer fails here and not
    /// at a later tap.
    /// </summary>
    private static RectNode Offer(int id) =>
        RechargeWindowDialog.Instance.Items.Single(item => item.RechargeContent.Id == id).RectTran;

    private static void TakeReward(TestGame game) => game.CloseBy<ObtainWindowDialog>(SureButton);
}
