/*
 * Plays a won level through to its result dialog and checks what its buttons, videos and gifts do
 * to money, energy, stars and the save. A journey boots a game with Playing, wins with Win, which
 * returns once the awaited dialog is shown, and then taps and compares the game's own managers
 * with the level's row. Those managers are shared statics, so they are read while the game of the
 * same test is running. Checks that follow game.Restart() read the values again, to prove that
 * they outlast the session and not merely the screen.
 */
using static Kerbside.Tests.ResultSteps;
using GiftType = Kerbside.Game.LevelContent.LevelGiftType;

namespace Kerbside.Tests;

public sealed class SuccessJourneys
{
    /// <summary>
    /// Lies inside a gift group rather than at its end: its win leaves the gift bar at 60%, so a
    /// gift claimed in these journeys is one kept from before.
    /// </summary>
    private const int Level = 1006;
    private const Vehicles GiftCar = (Vehicles)3004;
    private const string Next = "SettlementPart/BottomPart/BtnNext";
    private const string Restart = "SettlementPart/BottomPart/BtnRestart";
    private const string FourFold = "SettlementPart/BottomPart/BtnVideo";
    private const string ThreeStars = "SettlementPart/BottomPart/BtnThreeStars";
    private const string Refuse = "SettlementPart/BottomPart/BtnNoThanks";
    private const string ClaimGift = "LevelGiftPart/BtnGetGiftReward";
    private const string Figure = "SettlementPart/LevelBonus/RewardPart/TxtBonusValue/TxtBonusValue";

    private static LevelContent Row => UtilsTools.FindLevelContent(Level);

    /// <summary>
    /// Measured from the purse that Playing hands out, so it holds for games begun through that
    /// method. It is worked out at each reading and therefore follows later payments.
    /// </summary>
    private static int Earned => PreferenceTools.Money - StartingMoney;

    /// <summary>
    /// Next leads from 1006 to 1007 for one energy, while Restart plays 1006 again for none. Both
    /// must leave the full three-star reward and the best time behind.
    /// </summary>
    [Theory]
    [InlineData(Next, Level + 1, 1)]
    [InlineData(Restart, Level, 0)]
    public void GoingOnCostsOneEnergyAndPlayingAgainNone(string button, int level, int cost)
    {
        using var game = Playing(Level);
        game.Win<SuccessWindowDialog>();
        // Read before the tap, because WaitUntilPlaying knows the new play by its status differing
        // from this one, and the cost is counted from this energy.
        var (won, energy) = (game.Status, Energy);

        // The button's place is tapped three times in all. If the later taps counted too, Next
        // would cost more than the one energy expected.
        game.TapRepeatedly<SuccessWindowDialog>(button);
        game.WaitUntilPlaying(level, after: won);
        Assert.Equal((energy - cost, Row.ThreeStarPassReward), (Energy, Earned));
        Assert.Equal(won.CurGameTimes, SaveDataManager.Instance.GetBestTime(Level));
    }

    /// <summary>
    /// The share is the level's position in its group over the size of the group: 1006 is second of
    /// 1005, 1006 and 1007, and 2 / 3 reads 66.66667%. A whole share such as 2 / 4 must read 50%,
    /// without decimals.
    /// </summary>
    [Theory]
    [InlineData(new[] { Level, 1007, 1008 }, "33.33333%")]
    [InlineData(new[] { 1005, Level, 1007 }, "66.66667%")]
    [InlineData(new[] { 1005, Level, 1007, 1008 }, "50%")]
    [InlineData(new[] { 1001, 1002, 1003, 1004, 1005, Level, 1007 }, "85.71429%")]
    public void TheGiftBarGivesTheShareOfItsGroupInItsShortestForm(int[] group, string shown)
    {
        using var game = Playing(Level);
        var members = LevelContent.DicLevelGiftLevelId[LevelContent.GetLevelGiftLevelId(Level)];
        // Trims the group's shared list in place, before the win fills the bar. Trimming can't add
        // levels, so the ids in a case have to belong to the group already.
        members.RemoveAll(id => !group.Contains(id));
        game.Win<SuccessWindowDialog>();
        Assert.Equal(shown, game.Read<SuccessWindowDialog>("LevelGiftPart/SlideGiftProcess/Text"));
    }

    [Fact]
    public void RefusingTheUpgradeLeadsToTheOtherOfferAndTheWayHome()
    {
        using var game = Playing(Level);
        var sounds = game.NoteSounds();
        // With fewer than three stars the dialog first offers to raise them, and holds the
        // fourfold reward back until that offer is refused.
        game.Win<SuccessWindowDialog>(stars: 2);
        Assert.Equal("60%", game.Read<SuccessWindowDialog>("LevelGiftPart/SlideGiftProcess/Text"));
        Assert.False(game.Sees<SuccessWindowDialog>(FourFold));

        game.Tap<SuccessWindowDialog>(Refuse);
        Assert.True(game.Sees<SuccessWindowDialog>(FourFold));
        // Looking at the last four sounds leaves out those of the drive. Two of them must be star
        // sounds, one for each star won.
        Assert.Equal(2, sounds.TakeLast(4).Count(sound => sound.Contains("Star", StringComparison.Ordinal)));

        game.Tap<SuccessWindowDialog>("TopPart/BtnBack");
        game.WaitUntilLeftFor<StartDialog>();
        Assert.Equal(Row.TwoStarPassReward, Earned);
    }

    /// <summary>
    /// Follows one reward through both videos. Closing a video early must change nothing, and the
    /// offer must still be there to tap again.
    /// </summary>
    [Fact]
    public void EachVideoPaysOnceAndOnlyWhenWatchedToTheEnd()
    {
        using var game = Playing(Level);
        game.Win<SuccessWindowDialog>(stars: 1);
        // Taken after the win, so it already counts the first star. The video raises the level
        // from one star to three, hence the two more expected below.
        int stars = GameManager.Instance.CurCareerStars;

        game.Tap<SuccessWindowDialog>(ThreeStars);
        game.CloseAd();
        Assert.Equal((1, Row.FirstOrOneStarPassReward), (SaveDataManager.Instance.GetLevelStars(Level), Earned));

        game.Tap<SuccessWindowDialog>(ThreeStars);
        game.WatchAd();
        // The upgrade tops the money up to the three-star reward. It doesn't add that reward to
        // the one-star reward already paid.
        Assert.Equal((stars + 2, Row.ThreeStarPassReward), (GameManager.Instance.CurCareerStars, Earned));

        game.Tap<SuccessWindowDialog>(FourFold);
        game.CloseAd();
        Assert.Equal(Row.ThreeStarPassReward, Earned);

        game.Tap<SuccessWindowDialog>(FourFold);
        game.WatchAd();
        // Lets the figure on the screen come to rest before it is compared with the purse.
        game.Run(3);
        Assert.Equal(4 * Row.ThreeStarPassReward, Earned);
        Assert.Equal($"{Earned}", game.Read<SuccessWindowDialog>(Figure));
        Assert.DoesNotContain([Refuse, FourFold, ThreeStars], game.Sees<SuccessWindowDialog>);

        game.Restart();
        Assert.Equal((3, 4 * Row.ThreeStarPassReward), (SaveDataManager.Instance.GetLevelStars(Level), Earned));
    }

    /// <summary>
    /// Restart is there from the beginning and Next comes later. Buttons that appear must not push
    /// Restart aside, or a tap aimed at it could land on another.
    /// </summary>
    [Fact]
    public void TheButtonsHoldTheirPlacesAsTheyComeAndCloseUpOnceTheFourFoldIsUsed()
    {
        using var game = Playing(Level);
        game.Win<SuccessWindowDialog>();
        game.Run(0.5f);
        Assert.False(game.Sees<SuccessWindowDialog>(Next));
        var early = Edges(Restart);

        game.WaitUntil(() => game.Sees<SuccessWindowDialog>(Next));
        game.Run(0.5f);
        var (restart, offer, next) = (Edges(Restart), Edges(FourFold), Edges(Next));
        Assert.Equal(early, restart);
        Assert.True(restart.Right < offer.Left && offer.Right < next.Left);

        game.Tap<SuccessWindowDialog>(FourFold);
        game.WatchAd();
        game.Run(0.5f);
        var (restartAfter, nextAfter) = (Edges(Restart), Edges(Next));
        Assert.False(game.Sees<SuccessWindowDialog>(FourFold));
        // The two buttons left keep the old gap and centre on the place of the one that went. Were
        // Restart to end at 100, the offer to span 120 to 220 and Next to start at 240, they would
        // move to 160 and 180: a gap of 20 around 170. The last argument is the tolerance.
        Assert.Equal(offer.Left - restart.Right, nextAfter.Left - restartAfter.Right, 0.5f);
        Assert.Equal((offer.Left + offer.Right) / 2, (restartAfter.Right + nextAfter.Left) / 2, 0.5f);
    }

    [Fact]
    public void StarsFromAVideoOpenTheOffRoadModeAtOnce()
    {
        // Fourteen levels with two stars make 28, and the third star on 1001 makes 29. Winning
        // 1006 with two stars again adds none, so the video's single extra star is the thirtieth,
        // which opens the mode.
        using var game = Playing(
            Level, Profile.AtLevel(1015, stars: 2).Then(() => SaveDataManager.Instance.Data.LevelDatas[1001].StarNums = 3));
        game.Win<SuccessWindowDialog>(stars: 2);
        Assert.Equal((29, 0), (GameManager.Instance.CurCareerStars, SaveDataManager.Instance.OffRoadLevelCanPlay()));

        game.Tap<SuccessWindowDialog>(ThreeStars);
        game.WatchAd();
        game.Restart();
        Assert.Equal(GameConfig.FirstOffRoadLevelID, SaveDataManager.Instance.OffRoadLevelCanPlay());
    }

    /// <summary>
    /// The first win on empty energy brings the free refill. The second comes on the same day, so
    /// there is no refill, and Next opens the shop instead of a level.
    /// </summary>
    [Fact]
    public void EmptyEnergyIsRefilledOnceADayAndThenLeadsToTheShop()
    {
        using var game = Playing(Level);
        UseUpEnergy();
        game.Win<SuccessWindowDialog>();
        game.Tap<ObtainWindowDialog>(SureButton);
        Assert.Equal(GameConfig.DAILY_FREE_ENERGY_COUNT, Energy);

        var won = game.Status;
        game.Tap<SuccessWindowDialog>(Restart);
        game.WaitUntilPlaying(Level, after: won);
        UseUpEnergy();
        game.Win<SuccessWindowDialog>();
        game.Tap<SuccessWindowDialog>(Next);
        game.CloseShop();
        // Closing the shop without buying must lead back to the result, with the level unchanged
        // and nothing charged.
        Assert.Equal((0, Level, true), (Energy, GameManager.Instance.CurLevel, SuccessWindowDialog.Instance.IsVisble));
    }

    [Fact]
    public void TheNovicePackageAndTheDailyEnergyComeOneAfterTheOther()
    {
        using var game = Playing(GameConfig.ShowNewbiePackageLevel);
        UseUpEnergy();
        game.Win<SuccessWindowDialog>();
        game.WaitUntilShown<PackageNoviceWindowDialog>();
        // Both pop-ups are due after this win. The energy one has to wait until the package is
        // closed, or the two would cover each other.
        Assert.False(ObtainWindowDialog.Instance.IsVisble);

        game.Tap<PackageNoviceWindowDialog>(CloseButton);
        game.Tap<ObtainWindowDialog>(SureButton);
        game.Tap<SuccessWindowDialog>(Next);
        game.WaitUntilPlaying(GameConfig.ShowNewbiePackageLevel + 1, after: game.Status);
    }

    [Fact]
    public void ALockedChapterCostsNoEnergyAndOffersALevelWithStarsLeft()
    {
        const int chapterEnd = 1020;
        // The career has passed 1020, but with one star a level it has too few for the next
        // chapter. It also leaves stars to be won from the first level on, which is why the first
        // entry of the list starts that level.
        using var game = Playing(chapterEnd, Profile.AtLevel(chapterEnd + 1, stars: 1));
        game.Win<SuccessWindowDialog>(stars: 1);
        var (won, energy) = (game.Status, Energy);
        game.Tap<SuccessWindowDialog>(Next);
        game.Tap<ChapterLockWindowDialog>("UIWindow/TipsPart/Btn");
        // Gives a wrongly started level time to charge its energy before the check.
        game.Run(1);
        Assert.Equal(energy, Energy);

        game.Tap(ChapterLockWindowDialog.Instance.PanelGo.Child("UIWindow/LevelPart/LevelList/Viewport/Content").Children[0]);
        game.WaitUntilPlaying(GameConfig.NormalLevelFirstLevelId, after: won);
        Assert.Equal(energy - 1, Energy);
    }

    [Fact]
    public void TheLastLevelEndsWithANoticeAndNoWayOn()
    {
        const int last = GameConfig.MaxNormalLevelID;
        // Starts one level early, so that the last level is reached through Next as a player would
        // reach it.
        using var game = Playing(last - 1, Profile.AtLevel(last + 1));
        game.Win<SuccessWindowDialog>();
        game.Tap<SuccessWindowDialog>(Next);
        game.WaitUntilPlaying(last, after: game.Status);
        game.Win<SuccessWindowDialog>(stars: 1);
        Assert.False(game.Sees<SuccessWindowDialog>(Next));

        game.Tap<SuccessWindowDialog>(Refuse);
        game.Tap<TipsWindowDialog>(SureButton);
        // Next appears with a delay even where it is allowed, so its absence means something only
        // after a wait.
        game.Run(3);
        Assert.False(game.Sees<SuccessWindowDialog>(Next));
        game.Tap<SuccessWindowDialog>("TopPart/BtnBack");
        game.WaitUntilLeftFor<StartDialog>();
    }

    [Fact]
    public void ACarLeftUnclaimedUntilTheNextGiftGoesOnSale()
    {
        const int giftLevel = 1030;
        // The car is kept from an earlier gift. Winning 1030 brings an interior part, which takes
        // the one place for a kept gift, and the car must then be sold for tickets rather than be
        // lost.
        using var game = Playing(giftLevel, Profile.AtLevel(giftLevel).Then(KeepGiftCar));
        game.Win<SuccessWindowDialog>();
        Assert.Equal(GiftType.Interior, PreferenceTools.LastLevelGiftRewardType);
        Assert.False(SaveDataManager.Instance.HasUnlockInterior(PreferenceTools.LastLevelGiftRewardValue));
        Assert.Equal(VehicleContent.VehicleGetWay.ticket, VehicleManager.Instance.DicVehicleData[GiftCar].VehicleGetWay);

        game.Restart();
        Assert.Equal(VehicleContent.VehicleGetWay.ticket, VehicleManager.Instance.DicVehicleData[GiftCar].VehicleGetWay);
    }

    [Fact]
    public void AKeptCarIsClaimedInTheShowroomAndTheResultComesBack()
    {
        using var game = Playing(Level, Profile.AtLevel(1022).Then(KeepGiftCar));
        game.Win<SuccessWindowDialog>();

        game.Tap<SuccessWindowDialog>(ClaimGift);
        game.WatchAd();
        game.Tap<GetCarDialog>("BtnPart/BtnUse");
        Assert.True(SaveDataManager.Instance.IsVehicleOwn(GiftCar));
        // A value of 0 means that no gift is kept, so the car can't be claimed a second time.
        Assert.Equal(0, PreferenceTools.LastLevelGiftRewardValue);

        game.Tap<SuccessWindowDialog>(Next);
        Assert.False(game.Sees<SuccessWindowDialog>(ClaimGift));
        game.WaitUntilPlaying(Level + 1, after: game.Status);
        Assert.Equal(GiftCar, GameManager.Instance.CurGameModeManager.CurVehicle);
    }

    /// <summary>
    /// A kept ticket gift pays its 100 tickets and a kept part is unlocked. A part bought in the
    /// meantime pays 100 tickets in its place.
    /// </summary>
    [Theory]
    [InlineData(GiftType.Ticket, false, 100)]
    [InlineData(GiftType.Interior, false, 0)]
    [InlineData(GiftType.Interior, true, 100)]
    public void AKeptGiftIsClaimedOnceAndAPartOwnedByThenPaysTickets(GiftType type, bool isOwned, int tickets)
    {
        using var game = Playing(Level);
        var save = SaveDataManager.Instance;
        // Picked while still locked, since the purchase below would otherwise have nothing to buy.
        int part = save.GetRandomLockInterior();
        PreferenceTools.LastLevelGiftRewardType = type;
        PreferenceTools.LastLevelGiftRewardValue = type == GiftType.Ticket ? tickets : part;
        if (isOwned)
        {
            save.InteriorBuy(part);
        }

        game.Win<SuccessWindowDialog>();
        game.Tap<SuccessWindowDialog>(ClaimGift);
        game.WatchAd();
        game.WaitUntilShown<PeriodicalWindowDialog>();
        Assert.Equal(tickets > 0, game.Sees<PeriodicalWindowDialog>("UIWindow/TicketImage"));
        game.CloseBy<PeriodicalWindowDialog>(CloseButton);
        Assert.False(game.Sees<SuccessWindowDialog>(ClaimGift));

        game.Restart();
        // The manager is fetched anew, because the variable above dates from before the restart.
        // The part counts as unlocked in both interior cases, whether it came from the gift or was
        // bought.
        Assert.Equal(
            (tickets, type == GiftType.Interior, 0),
            (PreferenceTools.Ticket, SaveDataManager.Instance.HasUnlockInterior(part), PreferenceTools.LastLevelGiftRewardValue));
    }

    [Fact]
    public void AGiftThatHasPaidIsNotKeptByQuittingDuringItsVideo()
    {
        using var game = Playing(1010);
        game.Win<PeriodicalWindowDialog>();
        game.Tap<PeriodicalWindowDialog>("UIWindow/BtnGetGiftReward");
        // Runs past the moment at which the video earns its reward but does not close it. Quitting
        // here must leave the 100 tickets paid and no gift to claim again.
        game.Run(AdMediation.RewardSeconds + 1);
        game.Restart();
        Assert.Equal((100, 0), (PreferenceTools.Ticket, PreferenceTools.LastLevelGiftRewardValue));
    }

    [Fact]
    public void QuittingBeforeTheResultKeepsTheGiftAndTheTime()
    {
        const int giftLevel = 1020;
        using var game = Playing(giftLevel);
        // Wins without waiting for a dialog, unlike Win, so the restart comes before the result is
        // shown. Gift and time must have been saved by then.
        game.WinLevel();
        float time = game.Status.CurGameTimes;
        game.Restart();
        Assert.Equal(
            (UtilsTools.FindLevelContent(giftLevel).LevelGiftNums, time),
            (PreferenceTools.LastLevelGiftRewardValue, SaveDataManager.Instance.GetBestTime(giftLevel)));
    }

    /// <summary>A button's left and right edges on the screen.</summary>
    private static (float Left, float Right) Edges(string path)
    {
        // Both corners are converted to screen coordinates, so that gaps between buttons can be
        // compared whatever their own sizes and origins.
        var button = SuccessWindowDialog.Instance.PanelTran.RectAt(path);
        return (button.LocalToScreen(button.Rect.Min).X, button.LocalToScreen(button.Rect.Max).X);
    }

    /// <summary>
    /// The value is read according to the type: a vehicle's id for a car, a part's id for an
    /// interior, an amount for tickets. The two must be set together.
    /// </summary>
    private static void KeepGiftCar() =>
        (PreferenceTools.LastLevelGiftRewardType, PreferenceTools.LastLevelGiftRewardValue) = (GiftType.Car, (int)GiftCar);
}
