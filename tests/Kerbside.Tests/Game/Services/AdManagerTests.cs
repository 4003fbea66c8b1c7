/*
 * Exercises the ad facade from request to payout: rewarded videos, the pacing of interstitials,
 * events sent once per device, and the return from the store. The constructor asks for a video and
 * steps two frames so that one is ready when a test begins. Tests then show an ad, let simulated
 * time pass, close the card and compare the reward count and the recorded events. Calls tagged
 * both take effect in this edition, whereas those tagged onlyOttam must do nothing.
 */
using static Kerbside.Game.AdEnvironment;

namespace Kerbside.Tests;

public sealed class AdManagerTests : IDisposable
{
    private const string Page = BriscaSdk.PAGE_HOME;

    private readonly TestGame _game = TestGame.Empty();
    /// <summary>
    /// The test framework builds a new instance for each case, so this starts at zero. Callbacks
    /// that must not pay add 100, which keeps a wrong payout apart from the proper 1.
    /// </summary>
    private int _rewards;

    public AdManagerTests()
    {
        Facade.HasVideo(Page, null, both);
        _game.Step(2);
    }

    private static AdManager Facade => AdManager.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AVideoPaysOnceAfterFiveSecondsWhileTheGameStandsStill(float timeScale)
    {
        Time.Scale = timeScale;
        float start = Time.Now;
        Facade.ShowVideo(Page, _ => _rewards++, BriscaSdk.VideoType.Coin, ["first1", "second", "third3"], both);
        _game.Run(4.9f);
        Assert.Equal(0, _rewards);
        _game.Run(3);
        // Nearly eight seconds have run, yet game time still reads the start value, because the
        // card holds the game still even when the scale was 1 before.
        Assert.Equal((1, start), (_rewards, Time.Now));

        _game.CloseAd();
        // Closing must neither pay again nor resume a game that was already paused: the scale
        // returns to its earlier value, which is 0 in the second case.
        Assert.Equal((1, 1, timeScale), (_rewards, PreferenceTools.ShowVideoNumsCurDay, Time.Scale));
        // Of the three names passed in, the first two are sent and third3 is not; the other four
        // codes come from the facade itself, in this order.
        Assert.Equal(["first1", "second", "bav0ic", "der6ub", "cyn0af", "dav2el"], _game.EventsSent());
        Assert.True(Facade.HasVideo(Page, null, both));
    }

    [Fact]
    public void AVideoThatIsClosedEarlyFailsOrIsNotReadyPaysNothingAndTheNextOneWorks()
    {
        // In turn: a video closed after four of its five seconds, one that fails to display, and
        // none available. HasVideo foresees just the last, so a display failure comes to light
        // only on showing.
        Action[] mishaps = [() => { }, () => _game.Ads.FailsToDisplay = true, () => _game.Ads.HasAds = false];
        foreach (var mishap in mishaps)
        {
            mishap();
            Assert.Equal(_game.Ads.HasAds, Facade.HasVideo(Page, null, both));
            Facade.ShowVideo(Page, _ => _rewards += 100, both);
            _game.Run(4);
            _game.CloseAd();
            (_game.Ads.FailsToDisplay, _game.Ads.HasAds) = (false, true);
            // Gives the next video time to load once the mishap has been undone; the following
            // round expects one to be ready.
            _game.Run(2);
        }

        WatchVideo();
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void AskingInVainIsAnsweredOnceWhenTheNextVideoHasLoaded()
    {
        var heard = new List<bool>();
        // A question answered with true at once must not keep its callback, or the list would
        // later hold more than one entry.
        Assert.True(Facade.HasVideo(Page, heard.Add, both));

        // Showing uses the video up, and the next one loads only after the card is gone.
        Facade.ShowVideo(Page, null, both);
        _game.Ads.Close();
        // The first answer is false, so the second call runs too and registers the same callback
        // again. It must still be heard once.
        Assert.False(Facade.HasVideo(Page, heard.Add, both) || Facade.HasVideo(Page, heard.Add, both));
        Assert.False(Facade.HasVideo(Page, _ => Assert.Fail("The other edition waits for nothing."), onlyOttam));
        _game.Step(3);
        Assert.Equal([true], heard);

        // Another video is used up and replaced, which shows that a callback is dropped after its
        // answer.
        WatchVideo();
        _game.Step(3);
        Assert.Equal([true], heard);
    }

    [Fact]
    public void TheCardCoversAPausedGameAndItsButtonsCloseIt()
    {
        // A button filling the whole screen beneath the card catches any tap that the card lets
        // through, and would add 100 for it.
        var below = new RectNode("Below", Canvas.Create("Game", 100)).Stretch().Add<Button>();
        below.Clicked += () => _rewards += 100;
        Time.Scale = 0;

        Facade.ShowVideo(Page, _ => _rewards++, both);
        _game.Tap(new Vector2(20, 20));
        string firstTip = _game.Ads.Card!.Require<Text>("Card/Words/TxtTitle").Value;
        _game.Tap(_game.Ads.Card.Child("BtnClose"));
        _game.Step();
        Assert.Equal((false, 0), (_game.AdIsShowing, _rewards));

        Facade.ShowVideo(Page, _ => _rewards++, both);
        _game.Run(5.1f);
        Assert.NotEqual(firstTip, _game.Ads.Card.Require<Text>("Card/Words/TxtTitle").Value);
        _game.Tap(_game.Ads.Card.Child("Card/Words/BtnContinue"));
        _game.Tap(below);
        // One from the finished video plus 100 from the button below, which can be reached again
        // now that the card is closed.
        Assert.Equal(101, _rewards);
    }

    [Fact]
    public void InterstitialsWaitForTheirIntervalOfUnpausedTimeAndForTheThirdLevel()
    {
        // 104 seconds count, the ten paused ones do not, and two more make 106, so the first
        // interval must end between those marks. After an interstitial the next one comes between
        // 74 and 76 seconds.
        Wait(104);
        Time.Scale = 0;
        Wait(10);
        Time.Scale = 1;
        Assert.False(Facade.CanShowInterstitial);
        Wait(2);
        Assert.False(ShowsInterstitial());

        PassThirdLevel();
        Assert.False(ShowsInterstitial(onlyOttam));
        Assert.True(ShowsInterstitial());
        Wait(74);
        Assert.False(ShowsInterstitial());
        Wait(2);
        // The refused attempt at 74 seconds must not have restarted the wait, or two more seconds
        // would not be enough.
        Assert.True(ShowsInterstitial());
    }

    [Fact]
    public void VideosPutOffInterstitials()
    {
        // Long enough for the first interval to be over, so it is the video that makes
        // CanShowInterstitial false again. The interval then grows by 15 with the second, fourth
        // and sixth video, from 75 to 120.
        Wait(106);
        foreach (float interval in (float[])[75, 90, 90, 105, 105, 120, 120])
        {
            WatchVideo();
            Assert.Equal((interval, false), (Facade.InterstitialIntervalShowTime, Facade.CanShowInterstitial));
        }
    }

    [Fact]
    public void WithoutAdsOnlyVideosRemain()
    {
        // Level and waiting time are both satisfied first, which leaves the Noads setting as the
        // reason that nothing but videos appears.
        PassThirdLevel();
        Wait(106);
        PreferenceTools.Noads = true;
        Facade.SetHomeInterstitial(true, both);
        Facade.ShowBanner(BriscaSdk.TOP, "banner", "banner", both);
        Facade.ShowCenterNative(1, 1, Page, "native", both);

        Assert.False(ShowsInterstitial() || PreferenceTools.IsShowSwitchinInterstitial);
        Assert.Empty(_game.EventsSent());
        WatchVideo();
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void CallsForTheOtherEditionAndEmptyCellsDoNothing()
    {
        Facade.ShowVideo(Page, null, BriscaSdk.VideoType.Coin, ["token1"], onlyOttam);
        Facade.StatisticsEvent("token2", true, onlyOttam);
        Facade.VideoButtonShowEvent(BriscaSdk.VideoType.Coin, onlyOttam);
        // The texts None and 0 stand for an empty cell: they are neither sent nor recorded under a
        // key, whichever way the event is counted.
        Facade.AttributionEvent("None", true, both);
        Facade.AttributionEvent("0", false, both);
        Facade.UseRedemptionCode("CODE", null, both);

        Assert.False(_game.AdIsShowing || Facade.HasVideo(Page, null, onlyOttam) || Facade.CanShowSwich("kefu", both));
        Assert.False(Preferences.HasKey("EventIDNone"));
        Assert.Empty(_game.EventsSent());
    }

    [Fact]
    public void OncePerDeviceEventsStaySentAcrossARestart()
    {
        for (int run = 0; run < 2; run++)
        {
            Facade.StatisticsEvent("stat01", isCountTimes: false, both);
            Facade.AttributionEvent("attr01", isCountDeviceNums: true, both);
            Facade.SocialEvent("stat01", isCountTimes: false, both);
            Facade.StatisticsEvent("always", isCountTimes: true, both);
            // Restarting after each run makes the second one depend on stored marks: stat01 and
            // attr01 stay at one, while always is sent twice.
            _game.RestartHost();
        }

        Assert.Equal(["stat01", "attr01", "always", "always"], _game.EventsSent());
        Assert.Equal(["stat01", "always", "always"], _game.EventsSent(Analytics.Counting));
        // The social event reuses the name stat01 and still goes out, so its mark has to be kept
        // apart from that of the statistics event.
        Assert.Equal(["app activated", "stat01"], _game.EventsSent(SocialNetwork.LogPrefix));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ComingBackFromTheStoreCountsTheReturnAndALongVisitAsARating(int secondsAway, bool rated)
    {
        // Passing the level and waiting 106 seconds allow an interstitial, so the home
        // interstitial can appear on return whether or not the visit counts as a rating.
        PassThirdLevel();
        Wait(106);
        Facade.SetHomeInterstitial(true, both);
        Facade.evaluateCallBack = () => _rewards++;
        Facade.LaunchAppStore(both);

        _game.Host.SetFocus(false);
        _game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        _game.Host.SetFocus(true);

        Assert.Equal((rated, rated), (PreferenceTools.HasEvaluated, _rewards == 1));
        Assert.Equal(["bux4il", "bip5ey"], _game.EventsSent());
        Assert.True(_game.AdIsShowing);
    }

    private static void PassThirdLevel() => SaveDataManager.Instance.Data.LevelDatas[1003].IsPass = true;

    /// <summary>
    /// Ten frames of 0.1 seconds make up each second.
    /// </summary>
    private void Wait(int seconds) => _game.Step(seconds * 10, frameTime: 0.1f);

    private void WatchVideo()
    {
        Facade.ShowVideo(Page, _ => _rewards++, both);
        _game.WatchAd();
    }

    private bool ShowsInterstitial(AdEnvironment tag = both)
    {
        Facade.ShowInterstitial(Page, tag);
        bool shown = _game.AdIsShowing;
        // Closes the card so that the next attempt starts without one; it is also called when
        // nothing was shown.
        _game.CloseAd();
        return shown;
    }
}
