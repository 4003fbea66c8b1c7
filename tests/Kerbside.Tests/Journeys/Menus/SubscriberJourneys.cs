/*
 * Takes out a subscription from inside another screen, once from the revive offer and once from
 * the garage's paints, and then goes on in that same screen to see its effect. Both journeys go
 * through SubscriptionWindowDialog and the same monthly button; what differs is the way in and
 * what must have changed afterwards.
 */
namespace Kerbside.Tests;

/// <summary>What a subscription changes on the screens from which it is taken out.</summary>
public sealed class SubscriberJourneys
{
    private const string Subscribe = "UIWindow/BtnPart/Month";

    [Fact]
    public void SubscribingFromTheReviveOfferAllowsAFullReviveAndDoublesTheReward()
    {
        const string fullRevive = "UIWindow/BtnSubscription";
        using var game = TestGame.InLevel(Profile.AtLevel(1008), 1008);
        game.LoseLevel();
        game.Tap<ResurrectionWindowDialog>(fullRevive);
        game.Tap<SubscriptionWindowDialog>(Subscribe);
        game.WaitUntilHidden<TopTipsWindowDialog>();
        Assert.EndsWith("(2/2)", game.Read<ResurrectionWindowDialog>(fullRevive + "/Txt1"));

        game.Tap<ResurrectionWindowDialog>(fullRevive);
        game.WaitUntilDriving();
        game.TapKey(Key.Escape);
        game.WaitUntilShown<PauseWindowDialog>();
        Assert.False(game.Sees<PauseWindowDialog>("TopPart/BtnAds"));
        game.Tap<PauseWindowDialog>("BottomPart/BtnContinue");
        // The pause ends only when time runs at full scale again; the level is won after that.
        game.WaitUntil(() => Time.Scale == 1);

        // Noted just before the win, so the difference is the level's reward alone: twice the
        // one-star amount, as the level is won with one star.
        int money = PreferenceTools.Money;
        game.WinLevel(stars: 1);
        Assert.Equal(2 * UtilsTools.FindLevelContent(1008).FirstOrOneStarPassReward, PreferenceTools.Money - money);
    }

    [Fact]
    public void SubscribingFromThePaintsTakesTheOfferAwayAtOnce()
    {
        const string offer = "MiddlePart/RefitColorPart/ButtonPart/BtnSubscription";
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("BottomPart/BtnGarage");
        game.Tap<GarageDialog>("BottomPart/BtnCheck");
        game.Tap<GarageDialog>(offer);
        string headline = game.Read<SubscriptionWindowDialog>("UIWindow/RewardsPart/Text");
        Assert.Equal(LanguageManager.Instance.GetValue(9006006), headline);
        game.Tap<SubscriptionWindowDialog>(Subscribe);
        // The garage was neither closed nor reopened, so the offer must vanish from the screen as
        // it stands.
        Assert.False(game.Sees<GarageDialog>(offer));

        game.Tap<GarageDialog>("MiddlePart/BtnBack");
        game.Tap<GarageDialog>("TopPart/BtnBack");
        game.WaitUntilShown<StartDialog>();
        Assert.True(game.Sees<StartDialog>("BottomPart/BtnSubscription/ImgVip"));
        Assert.False(ObtainWindowDialog.Instance.IsVisble);
    }
}
