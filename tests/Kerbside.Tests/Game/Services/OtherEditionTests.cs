/*
 * Covers the splash screen and failure interstitial of the other edition, both run here in a game
 * where that interstitial never appears.
 */
namespace Kerbside.Tests;

public sealed class OtherEditionTests
{
    [Fact]
    public void TheSplashGivesWayToTheBootAfterTwoSeconds()
    {
        using var game = TestGame.Empty();
        var splash = new Node("Splash").Add<OttamSplashLoad>();
        // Neither this component nor the Escape key may cut the splash short: it still exists
        // after 1.8 seconds and has given way after 2.2.
        splash.Node.Add<CheckTouchInputShowAd>();
        game.TapKey(Key.Escape);
        game.Run(1.8f);
        Assert.True(splash.Exists());
        game.Run(0.4f);
        Assert.Equal(SceneNames.Loading, Scenes.ActiveName);
    }

    [Fact]
    public void EverySecondFailureAsksForAnAdThatThisEditionNeverShows()
    {
        using var game = TestGame.Start(Profile.AtLevel(1005).Then(() => PreferenceTools.IsShowNextLevelAd = true));
        game.StartLevel(1005);
        // The counter goes 1, 0, 1 because the second failure resets it, and no ad appears even at
        // that point.
        foreach (int count in new[] { 1, 0, 1 })
        {
            UtilsTools.ShowFailedInterstitial("");
            Assert.Equal((count, false), (GameConfig.DicLevelFailedTimes[1005], game.AdIsShowing));
        }
    }
}
