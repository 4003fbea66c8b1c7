/*
 * Builds the TipsPart branch: the short messages shown over the road for a lost or gained life,
 * the level's title, the count-down and the ways a try can end. Each message is a separate node
 * that starts inactive and carries one clip, so to show it, activate the node and play that clip.
 * BannerClip and Banner belong together: the clip's paths are the names of the banner's children.
 * The clips end transparent.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Game.GameDialog;

namespace Kerbside.Content;

// The banners. Entrance, title and count-down together last as long as the camera's flight to the car.
internal sealed partial class HudPanel
{
    /// <summary>Above the car and below the read-outs.</summary>
    private const float BannerY = 232;

    /// <summary>
    /// Entrance 0.5, this title 1.2 and the count-down 1.4 make 3.1 seconds. A change to one of
    /// them has to be balanced by the others or by the camera's flight.
    /// </summary>
    private static readonly AnimationClip LevelTitle = BannerClip(ANIM_TIPS_Level, 1.2f);
    /// <summary>
    /// Shared by TipsCollision and TipsOvertime, so both are played under the collision clip's
    /// name.
    /// </summary>
    private static readonly AnimationClip Failure = BannerClip(ANIM_TIPS_COLLISION, 1.5f);
    private static readonly AnimationClip Parked = BannerClip(ANIM_TIPS_PARKING, 1.4f);
    private static readonly AnimationClip Settling = BannerClip(ANIM_UI_SETTLE, 1.5f);

    /// <summary>
    /// The two words lie on the same spot. The first is gone at 0.8 seconds, exactly when the
    /// second begins to appear, so they are never seen together.
    /// </summary>
    private static readonly AnimationClip CountDown = new AnimationClip(ANIM_TIPS_COUNTDOWN, 1.4f)
        .Fade("TxtCDReady", (0, 0), (0.1f, 1), (0.7f, 1), (0.8f, 0))
        .Scale("TxtCDReady", (0, 0.6f), (0.3f, 1, Ease.OutBack))
        .Fade("TxtCDGO", (0.8f, 0), (0.86f, 1), (1.25f, 1), (1.4f, 0))
        .Scale("TxtCDGO", (0.8f, 0.5f), (1.05f, 1, Ease.OutBack), (1.4f, 1.15f));

    /// <summary>
    /// Moves the inner Img1 and not the node that carries the clip, whose place therefore stays
    /// fixed.
    /// </summary>
    private static readonly AnimationClip LifeTip = new AnimationClip(ANIM_TIPS_LIFECHANGE, 1.1f)
        .Fade("Img1", (0, 0), (0.08f, 1), (0.8f, 1), (1.1f, 0))
        .Pop("Img1", 0, 0.25f)
        .SlideOut("Img1", 0, 96, 0.5f);

    /// <summary>
    /// The first and last parts of the fade have fixed lengths, and the time between them takes up
    /// the rest: with 1.2 seconds the banner is fully visible from 0.12 to 1. The length must stay
    /// above 0.32, or the fade's keys would fall out of order.
    /// </summary>
    private static AnimationClip BannerClip(string name, float seconds) => new AnimationClip(name, seconds)
        .Fade("", (0, 0), (0.12f, 1), (seconds - 0.2f, 1), (seconds, 0))
        .Stretch("Band", (0, new Vector3(0.2f, 1, 1)), (0.3f, Vector3.One, Ease.Out))
        .Pop("ImgIcon", 0.05f, 0.35f)
        .Grow("Txt1", 0, 0.35f);

    private static RectNode Tips() =>
        Group(
            "TipsPart",
            Group(
                "TipsLifeChange",
                Box("Img1", Theme.Text, Picture("ImgIcon", Art.Heart, 80).Left(20), Figure("Txt1", 72).Wide(100, 20))
                    .Size(232, 104).Corners(52))
            .Size(232, 104).Y(136).Animated(LifeTip).Inactive(),
            Banner("TipsLevel", Art.Bay, Theme.Gold, LevelTitle),
            Group(
                "TipsCountDown",
                Headline("TxtCDReady").Font(128).Height(200).Faded(0),
                Headline("TxtCDGO").Font(176).Height(240).Tint(Theme.Green).Faded(0))
            .Size(1200, 240).Y(BannerY).Animated(CountDown).Inactive(),
            Banner("TipsCollision", Art.Crash, Theme.Red, Failure),
            Banner("TipsOvertime", Art.Stopwatch, Theme.Red, Failure),
            Banner("TipsParking", Art.Done, Theme.Green, Parked),
            Banner("TipsSettle", Art.Star, Theme.Gold, Settling));

    /// <summary>
    /// The band floats, so the row lays out just the icon and the title, centred as a pair on top
    /// of it. Txt1 gets no text here.
    /// </summary>
    private static RectNode Banner(string name, string art, Color color, AnimationClip clip) =>
        Group(
            name,
            Group("Band", Surface("Ground", Skin.Band).Tint(Theme.Panel))
                .Holding(Edge("Top", color).Top(), Edge("Bottom", color).Bottom())
                .Floating(),
            Picture("ImgIcon", art, 136),
            Headline("Txt1").Snug(800))
        .Size(1440, 168).Y(BannerY).AsRow().Faded().Animated(clip).Inactive();

    private static RectNode Edge(string name, Color color) => Surface(name, Skin.Band).Tint(color).Height(6);
}
