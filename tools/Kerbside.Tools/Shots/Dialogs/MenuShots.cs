/*
 * Pictures the start screen and the dialogs around it, one dialog per shot. Each entry goes
 * through Menu, which starts a fresh game from a profile, clears the interstitials, lets the entry
 * open its dialog by a tap or through the dialog's instance, and captures after a wait.
 * ReadmeShots starts its games from the Regular profile too, so a change to it shows there as
 * well.
 */
namespace Kerbside.Tools;

internal sealed class MenuShots : IShotSet
{
    private static readonly Profile Beginner = Profile.AtLevel(1004, stars: 2).WithWallet(1850, 40);
    internal static readonly Profile Regular = Profile.AtLevel(1034).WithWallet(1450, 60);

    public IEnumerable<Shot> Shots =>
    [
        Menu("start-locked", Beginner, _ => { }),
        Menu("start", Regular, _ => { }),
        Menu("start-subscriber", Regular.Then(Subscribe), _ => { }),
        Menu("options", Beginner, game => game.Tap<StartDialog>("TopPart/BtnOptions")),
        Menu("rate", Beginner, game => game.Tap<StartDialog>("RightPart/BtnPraise")),
        Menu("feedback", Beginner, _ => EmailWindowDialog.Instance.ShowOnTop()),
        Menu("about", Beginner, _ => AboutUsWindowDialog.Instance.ShowOnTop()),
        Menu("adjust-key", Beginner, _ => AdjustKeyWindowDialog.Instance.ShowOnTop()),
        Menu("shop-energy", Beginner, game => game.Tap<StartDialog>("TopPart/BtnMall")),
        Menu("shop-money", Beginner, _ => RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.MoneyDefault)),
        Menu("shop-tickets", Beginner, _ => RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.TicketDefault)),
        Menu("offer-no-ads", Beginner, game => game.Tap<StartDialog>("RightPart/BtnAds")),
        Menu("offer-novice", Beginner, game => game.Tap<StartDialog>("RightPart/BtnNovice")),
        Menu("offer-club", Beginner, _ => SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.dailyReward)),
        Menu("offer-joined", Beginner, _ => AdManager.Instance.InPurchasing(SubscriptionWindowDialog.WeekID, null), seconds: 1),
    ];

    /// <summary>
    /// Sets the flag and the expiry together, with the expiry 30 days ahead of Clock.Now, so that
    /// the subscription is still running when the picture is taken.
    /// </summary>
    private static void Subscribe() =>
        (PreferenceTools.Subscription, PreferenceTools.SubscriptionExpirationTime) = (true, Clock.Now.AddDays(30));

    private static Shot Menu(string name, Profile profile, Action<TestGame> open, float seconds = 3.5f) =>
        new("menus/" + name, studio =>
        {
            using var game = TestGame.Start(profile, studio.Setup);
            game.DismissInterstitials();
            // Gives the start screen a second before open acts on it, as several entries tap its
            // buttons. With the default wait the picture falls 4.5 seconds after the dismissal,
            // and for "offer-joined" 2 seconds.
            game.Run(1);
            open(game);
            game.Run(seconds);
            studio.Capture(game);
        });
}
