/*
 * Shows the ad card once for each tip in a single game and captures each, waiting for the next
 * video to be ready before asking for it.
 */
namespace Kerbside.Tools;

internal sealed class AdShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("ads/card", EveryTip)];

    /// <summary>Every second card is left until it has paid.</summary>
    private static void EveryTip(ShotStudio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        for (int tip = 1; tip <= AdCard.Tips.Count; tip++)
        {
            game.WaitUntil(() => RewardedVideo.IsReady(BriscaSdk.PAGE_HOME));
            AdManager.Instance.ShowVideo(BriscaSdk.PAGE_HOME, null, AdEnvironment.both);
            // Odd tips are captured after 2.5 s, even ones a second after the reward time.
            game.Run(tip % 2 == 0 ? AdMediation.RewardSeconds + 1 : 2.5f);
            studio.Capture(game, $"{tip}");
            game.CloseAd();
        }
    }
}
