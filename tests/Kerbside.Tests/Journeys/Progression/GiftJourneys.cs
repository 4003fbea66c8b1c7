/*
 * Covers the gifts that a player gets for coming back or passing levels: the daily sign-in, the
 * random reward for a video and the level gifts. The sign-in and the random reward are links in
 * the start screen's chain of pop-ups, which the first test walks from end to end; the others look
 * at a single window. Ads are switched on and off and the clock is moved forwards and back,
 * because both decide what a window offers. Results are read from the balances and the save, not
 * only from the texts shown.
 */
using static Kerbside.Tests.ProgressionSteps;

namespace Kerbside.Tests;

/// <summary>The sign-in, the random reward and the level gifts.</summary>
public sealed class GiftJourneys
{
    private const string Receive = "UIWindow/BtnReceive";
    private const string TakeGift = "UIWindow/BtnGetGiftReward";

    private static readonly Profile Regular = Profile.AtLevel(1005).Then(() => PreferenceTools.IsOpenSignIn = true);

    private static SaveDataManager Save => SaveDataManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStartScreenRunsItsWholeChain(bool takesRandomReward)
    {
        using var game = TestGame.Start(Profile.AtLevel(1016).WithWallet(3000, 0));
        PreferenceTools.IsOpenSignIn = true;
        UseUpEnergy();
        (PreferenceTools.LastCompetitionSeason, PreferenceTools.LastCompetitionSeasonRank) = (300, 500);
        // The restart is split into RestartHost and Boot because the flag below has to be set
        // between the two. The season, the money, the energy and the sign-in were set earlier and
        // are found by the new boot.
        game.RestartHost();

        // The random reward is for a player who comes from a level.
        GameConfig.HasEnterIntoGame = true;
        game.Boot();
        game.DismissInterstitials();
        Take<CompetitionResultWindowDialog>("UIWindow/BtnConfirm");
        Take<BuyCarWindowDialog>(CloseButton);
        // Noted after the season's settlement, so its prize is not mistaken for part of the random
        // reward of 20 tickets.
        int tickets = PreferenceTools.Ticket;
        Take<RandomRewardsWindowDialog>(takesRandomReward ? VideoButton : CloseButton);
        if (takesRandomReward)
        {
            // The sign-in opens below this pop-up and must outlive it.
            game.WatchAd();
            game.Run(1);
            game.Tap<ObtainWindowDialog>(SureButton);
        }

        Assert.Equal(tickets + (takesRandomReward ? 20 : 0), PreferenceTools.Ticket);
        Take<SignInWindowDialog>(Receive);
        game.WaitUntilHidden<SignInWindowDialog>();
        Assert.Contains("+5 energy", game.Read<ObtainWindowDialog>("UIWindow/Txt1"));
        Take<ObtainWindowDialog>(SureButton);
        game.Run(1);
        Assert.Empty(PopUps);

        // The second of running time gives a pop-up that comes too early the chance to show, and
        // the comparison with the full list then fails.
        void Take<T>(string button) where T : UIDialog<T>, new()
        {
            game.Run(1);
            Assert.Equal<IUIDialog>([game.WaitUntilShown<T>()], PopUps);
            game.Tap<T>(button);
        }
    }

    [Fact]
    public void TheSignInWorksWithoutVideosAndAClockSetBackGivesNoSecondGift()
    {
        using var game = TestGame.Start(Regular);
        game.Ads.HasAds = false;
        var window = game.WaitUntilShown<SignInWindowDialog>().PanelTran;
        // Without a video neither button works at first; the plain one appears only after a wait,
        // which the three seconds below cover.
        Assert.False(window.Require<Button>(VideoButton).Interactable || game.Sees<SignInWindowDialog>(Receive));
        game.Run(3);
        // The second click must not pay again: the balance stays at 1000.
        game.DoubleClick(window.Child(Receive));
        Assert.Equal(1000, PreferenceTools.Money);

        // With the clock 400 days behind the last sign-in, the window must not open by itself, and
        // taking the gift by hand below must not pay.
        game.ComeBack(days: -400);
        Assert.Empty(PopUps);
        foreach (string button in (string[])["LeftPart/BtnMission", "LeftPart/BtnTurnTable"])
        {
            game.Tap<StartDialog>(button);
            game.SkipPopUps();
        }

        game.Tap<StartDialog>("LeftPart/BtnSignIn");
        game.Tap<SignInWindowDialog>(Receive);
        game.Tap<SignInWindowDialog>(CloseButton);
        Assert.Equal((1000, 2), (PreferenceTools.Money, Save.GetTotalSignInDay));
        game.StartLevel(1001);
        // The clock also jumps back a day in the middle of a level, which must still be won as
        // usual.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-1));
        game.WinLevel();

        // The moves add up to one day: 400 and 1 back, then 402 forward. Measured from the first
        // sign-in it is the next day, so a gift is due again.
        game.ComeBack(days: 402);
        Assert.True(SignInWindowDialog.Instance.IsVisble);
    }

    [Fact]
    public void AVideoThatLoadsWhileTheSignInWaitsIsOfferedAndPaysTheExtra()
    {
        using var game = TestGame.Saved(Regular);
        // The ads are switched off before the boot, so the window opens in its offline state.
        game.Ads.HasAds = false;
        game.Boot();
        var window = game.WaitUntilShown<SignInWindowDialog>().PanelTran;
        var video = window.Require<Button>(VideoButton);
        Assert.False(video.Interactable);
        Assert.True(game.Sees<SignInWindowDialog>("UIWindow/SignInInfo/OfflineState"));

        game.Ads.HasAds = true;
        // Two frames must be enough, and the window stays open meanwhile, so it has to notice the
        // new video by itself.
        game.Step(2);
        Assert.True(video.Interactable);
        Assert.False(game.Sees<SignInWindowDialog>("UIWindow/SignInInfo/OfflineState"));
        Assert.Equal("Claim", game.Read<SignInWindowDialog>(VideoButton + "/Txt1"));

        game.Tap<SignInWindowDialog>(VideoButton);
        game.WatchAd();
        Assert.Equal(2000, PreferenceTools.Money);
    }

    [Fact]
    public void TheSignInVideoAddsTheExtraThatItShows()
    {
        using var game = TestGame.Start(Regular);
        // Day one's row is replaced by one whose extra is 40 tickets. Money and extra now differ,
        // so simply doubling the money would be caught.
        ContentManager.Instance.DicSignInContents[1].FormatTxtData(
            new TableRow("1 Money 1000 1000 UISprites/Image_Money_1 9106001 Ticket 40".Split(' ')));
        game.Tap<SignInWindowDialog>(VideoButton);
        game.WatchAd();
        Assert.Equal((1000, 40), (PreferenceTools.Money, PreferenceTools.Ticket));
        Assert.Contains("40 tickets", game.Read<ObtainWindowDialog>("UIWindow/Txt1"));
    }

    [Theory]
    [InlineData(LanguageType.English, 1, "Heritage set: Steering wheel")]
    [InlineData(LanguageType.English, 5, "Heritage set: Gear lever")]
    [InlineData(LanguageType.German, 3, "Retro-Set: Armaturen")]
    public void APartsDayNamesItsSetWithThePart(LanguageType language, int signedDays, string detail)
    {
        // The earlier sign-ins are recorded in the profile and take up the first day, so the game
        // comes back a day later. One signed day leads to the row of day 2, five to that of day 6.
        using var game = TestGame.Start(
            Regular.Then(() => Enumerable.Range(0, signedDays).ToList().ForEach(_ => Save.SignInCurDay())),
            new TestSetup { Language = (int)language });
        game.ComeBack(days: 1);
        game.WaitUntilShown<SignInWindowDialog>();
        Assert.Equal(SignInContent.AwardTypeEnum.Interior, ContentManager.Instance.DicSignInContents[signedDays + 1].AwardType);
        Assert.Equal(detail, game.Read<SignInWindowDialog>("UIWindow/SignInInfo/TxtValue"));
    }

    [Fact]
    public void RandomRewardsFollowTheNeedAndCanBeSwitchedOffAfterTwoRefusals()
    {
        const string amount = "UIWindow/ImagePart/txtNums";
        using var game = TestGame.Start(Profile.AtLevel(1005));
        game.SkipPopUps();
        // The reward follows what the player lacks, so empty energy makes it an energy reward: 20
        // the first time, 5 once the first-pass flag is cleared at the end of the round.
        Save.EnergyPlusOrMinus(-Save.Energy);
        for (int refusal = 0; refusal < 2; refusal++)
        {
            RandomRewardsWindowDialog.Instance.Show();
            game.Tap<RandomRewardsWindowDialog>(VideoButton);
            // Breaking off the video pays nothing and leaves the window open with the same amount;
            // the switch must not appear yet.
            game.CloseAd();
            Assert.False(game.Sees<RandomRewardsWindowDialog>("UIWindow/Toggle"));
            Assert.Equal(refusal == 0 ? "+20" : "+5", game.Read<RandomRewardsWindowDialog>(amount));
            game.CloseBy<RandomRewardsWindowDialog>(CloseButton);
            PreferenceTools.IsFirstPassRandomRewardLevel = false;
        }

        RandomRewardsWindowDialog.Instance.Show();
        game.Tap<RandomRewardsWindowDialog>("UIWindow/Toggle");
        game.Tap<RandomRewardsWindowDialog>(VideoButton);
        game.WatchAd();
        Assert.Equal((new Holdings(0, 0, 5), 2), (Wallet, PreferenceTools.TimesRandomRewardPerDay));
        game.Restart();
        // The choice made with the switch has to survive the restart.
        Assert.True(GameConfig.IsCloseRandomReward);
    }

    [Theory]
    [InlineData(1010, true)]
    [InlineData(1020, true)]
    [InlineData(1030, true)]
    [InlineData(1010, false)]
    public void ALevelGiftIsTakenForAVideoOrKeptForLater(int level, bool isTaken)
    {
        using var game = TestGame.InLevel(Profile.AtLevel(level), level);
        game.WinLevel();
        game.WaitUntilShown<PeriodicalWindowDialog>(timeout: 30);
        Assert.False(game.Sees<PeriodicalWindowDialog>(CloseButton));
        int before = Owned();
        game.Tap<PeriodicalWindowDialog>(isTaken ? TakeGift : CloseButton);
        if (isTaken)
        {
            game.WatchAd();
        }

        game.WaitUntilHidden<PeriodicalWindowDialog>();
        // Owned adds up tickets, cars and interior parts, so one number fits each kind of gift:
        // level 1010 gives 100 tickets, the other two a single item. A gift that is turned down
        // changes nothing.
        Assert.Equal(!isTaken ? 0 : level == 1010 ? 100 : 1, Owned() - before);
        // The stored value is cleared when the gift is taken and kept when it is not, which leaves
        // the gift available for later.
        Assert.Equal(isTaken, PreferenceTools.LastLevelGiftRewardValue == 0);
        Assert.Equal(level == 1020, GetCarDialog.Instance.IsVisble);

        static int Owned() =>
            PreferenceTools.Ticket + Save.OwnedVehicleNums + Save.Data.InteriorSaveDatas.Count(part => part.Value.IsUnlock);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 20)]
    public void TheChainOfLinesLightsUpAndHidesItself(int chapter, int passed)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        var (dialog, calls) = (LevelGiftWindowDialog.Instance, 0);
        // The dialog is bound by hand and not preloaded. Its chapter, its count and its callback
        // are set before Show, so they are in place when it opens.
        UIContent.Instance.BindDialog(UIDialogType.LevelGift, UICanvasType.Top, "UIDialog/LevelGiftWindowDialog", dialog,
            isPreload: false);
        (dialog.curChapter, dialog.passCount, dialog.OnShowHandle) = (chapter, passed, () => calls++);
        dialog.Show();
        game.WaitUntil(() => calls > 0);
        // The lit lines stop at 19: 4 passed levels light 4, and 20 light 19.
        Assert.Equal(Math.Min(passed, 19), dialog.PanelGo.GetAllInChildren<Image>()
            .Count(image => image.Node.Name == "LevelGiftLineOn"));
        // No button is tapped here, so the dialog has to close by itself.
        game.WaitUntilHidden<LevelGiftWindowDialog>();
    }
}
