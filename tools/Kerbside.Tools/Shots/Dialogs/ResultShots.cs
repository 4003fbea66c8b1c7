/*
 * Brings a level to a chosen end, or opens a reward pop-up directly, and captures what appears.
 * Won and Lost only prepare arguments for Played, which starts a game inside the level, runs the
 * given ending, waits and captures. The pop-ups need no level and go through DialogShot.Of. Steps
 * added to a profile write PreferenceTools, which is how an entry picks its gift or subscription.
 */
using ObtainType = Kerbside.Game.ObtainWindowDialog.ObtainType;

namespace Kerbside.Tools;

/// <summary>The ends of a level, reached by playing it, and the reward pop-ups.</summary>
internal sealed class ResultShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Won("result-three-stars", Profile.AtLevel(1004), 1004, stars: 3, seconds: 2.2f),
        Won("result-stars-landing", Profile.AtLevel(1004), 1004, stars: 3, seconds: 0.75f),
        Won("result-two-stars", Profile.AtLevel(1013, stars: 3).Then(KeepGiftAndSubscribe), 1013, stars: 2),
        Won("result-dashboard-gift", WithPartAsNextGift(InteriorContent.InteriorType.DashBoard), 1023, stars: 1),
        Won("result-lever-gift", WithPartAsNextGift(InteriorContent.InteriorType.Gear), 1023, stars: 0),
        Played("result-off-road", Profile.AtLevel(1021).Then(KeepGiftAndSubscribe), 2002, Win<OffRoadSuccessWindowDialog>),
        Played("result-competition", Profile.AtLevel(1021), 3001, Win<CompetitionSuccessWindowDialog>),
        Lost("result-competition-lost", 3001, FailReason.TurnOver),
        Lost("result-revive", 1004, FailReason.Impact),
        Lost("result-overtime", 2001, FailReason.TimeOut),
        Lost("result-trial-car", 1004, FailReason.TurnOver),
        Played("result-failure", Profile.AtLevel(1004), 1004, game =>
        {
            // Turning over brings up FailFreeCarWindowDialog first, and it has to be closed to
            // reach the screen wanted here. "result-trial-car" loses the same level in the same
            // way and leaves that dialog open.
            game.LoseLevel(FailReason.TurnOver);
            game.Tap<FailFreeCarWindowDialog>("UIWindow/BtnClose");
        }),
        DialogShot.Of("reward-money", _ => ObtainWindowDialog.Instance.Show(ObtainType.money, 500, ObtainType.ticket, 20, false)),
        DialogShot.Of("reward-energy", _ => UtilsTools.ShowDailyFreeEnergy()),
        DialogShot.Of("reward-car", _ =>
            ObtainWindowDialog.Instance.Show(TurnTableRewardType.ProbationaryVehicle, (Vehicles)6002)),
        DialogShot.Of("reward-paint", _ => ObtainWindowDialog.Instance.Show(TurnTableRewardType.Paint, (Vehicles)2001, "E8503A")),
        DialogShot.Of("reward-club", _ => ObtainWindowDialog.Instance.Show(ObtainType.subscription, 0, callBack: null)),
        DialogShot.Of("reward-full-screen", seconds: 3.5f, show: _ => ObtainFullScreenDialog.Instance.Show(
            ObtainFullScreenDialog.ObtainType.ticket, 40, ObtainFullScreenDialog.AttributionType.none, 5)),
    ];

    /// <summary>
    /// Looks up the id of a series 3 part by its type. First throws if the series has no such part,
    /// so a new entry must name a type that exists there.
    /// </summary>
    private static Profile WithPartAsNextGift(InteriorContent.InteriorType type) => Profile.AtLevel(1023, stars: 2).Then(() =>
        PreferenceTools.LevelGiftRewardValue = InteriorContent.PartsOfSeries(3).First(part => part.Type == type).Id);

    private static void KeepGiftAndSubscribe()
    {
        // The subscription needs both the flag and an expiry still to come. The lines after it put
        // a last gift of 100 tickets on record.
        PreferenceTools.Subscription = true;
        PreferenceTools.SubscriptionExpirationTime = Clock.Now.AddDays(7);
        PreferenceTools.LastLevelGiftRewardType = LevelContent.LevelGiftType.Ticket;
        PreferenceTools.LastLevelGiftRewardValue = 100;
    }

    /// <summary>
    /// T is the success dialog of the mode being played, as off-road and competition levels each
    /// have their own. With the wrong T the wait would find nothing in its 30 seconds.
    /// </summary>
    private static void Win<T>(TestGame game) where T : UIDialog<T>, new()
    {
        // Set before the win, because the level has only just begun and its own time would be
        // close to zero.
        game.Status.CurGameTimes = 58.4f;
        game.WinLevel();
        game.WaitUntilShown<T>(timeout: 30);
    }

    /// <summary>
    /// The wait for the dialog is part of play, so seconds counts from when it is shown. The same
    /// three-star win is taken at 0.75 and at 2.2 seconds to show two stages of it.
    /// </summary>
    private static Shot Won(string name, Profile profile, int level, int stars, float seconds = 2.5f) =>
        Played(name, profile, level, seconds: seconds, play: game =>
        {
            game.WinLevel(stars);
            game.WaitUntilShown<SuccessWindowDialog>(timeout: 30);
        });

    /// <summary>
    /// Waits for no particular dialog, since the reason and the level decide which one comes; the
    /// four seconds have to cover its arrival.
    /// </summary>
    private static Shot Lost(string name, int level, FailReason reason) =>
        Played(name, Profile.AtLevel(1021), level, game => game.LoseLevel(reason), seconds: 4);

    /// <summary>
    /// The level played need not be where the profile stands: "result-off-road" plays 2002 with a
    /// profile at 1021.
    /// </summary>
    private static Shot Played(string name, Profile profile, int level, Action<TestGame> play, float seconds = 2) =>
        new("dialogs/" + name, studio =>
        {
            using var game = TestGame.InLevel(profile.WithWallet(12450, 180), level, studio.Setup);
            play(game);
            game.Run(seconds);
            studio.Capture(game);
        });
}
