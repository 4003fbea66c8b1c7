/*
 * Builds the strip at the top of the HUD, LevelInfo, and the row of bay lamps beneath it,
 * LevelRadar. Both are called from Interior, because the mirror clips slide them by name. StarBar
 * adds three stars and a settlement slider to the strip, and each star and lamp carries its own
 * set of clips, to be played by name. Stars, lamp lights and the radar start transparent, so the
 * strip at rest shows lives, unlit stars, one timer and the bay count.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Game.GameDialog;

namespace Kerbside.Content;

// The strip at the top: lives, stars, time and bays.
internal sealed partial class HudPanel
{
    /// <summary>No level may have more bays.</summary>
    private const int Lamps = 8;

    private const float StripHeight = 80;

    private static readonly AnimationClip LifeChange = new AnimationClip(ANIM_UI_LIFE_CHANGE, 0.4f).Pulse("", 1.6f);

    /// <summary>
    /// The three clips have the same keys and differ in name alone. Each star carries all of them.
    /// </summary>
    private static readonly AnimationClip[] StarClips =
        [StarLights(GameProgress.AnimStarShow1), StarLights(GameProgress.AnimStarShow2), StarLights(GameProgress.AnimStarShow3)];

    private static readonly AnimationClip HandleHide =
        new AnimationClip(GameProgress.AnimHandleHide, 0.3f).FadeOut("Handle Slide Area");

    /// <summary>
    /// Both clips drive the light named Current, gold and slow or green and fast. The one named
    /// Complete is left as it is.
    /// </summary>
    private static readonly AnimationClip[] LampClips =
    [
        LampGlows(LevelLight.ANIM_INTHETASK, Theme.Gold, 1.4f),
        LampGlows(LevelLight.ANIM_COMPLETE, Theme.Green, 0.5f),
    ];

    /// <summary>
    /// The star shrinks from 2.4 times its size and lands at 0.35 seconds, when the sparkle is
    /// brightest. Glow and sparkle are back at 0 by 0.6, so the lit star alone remains.
    /// </summary>
    private static AnimationClip StarLights(string name) => new AnimationClip(name, 0.6f)
        .FadeIn("ImgStar", 0, 0.1f)
        .Scale("ImgStar", (0, 2.4f), (0.35f, 1, Ease.OutBack))
        .Fade("ImgStar/Glow", (0, 0), (0.2f, 1), (0.6f, 0))
        .Fade("ImgStar/Sparkle", (0.2f, 0), (0.35f, 1), (0.6f, 0));

    /// <summary>
    /// Dips to 0.45 halfway, at 0.7 seconds for the gold clip's 1.4, and returns to 1 at the end,
    /// so the loop is smooth.
    /// </summary>
    private static AnimationClip LampGlows(string name, Color color, float seconds) =>
        new AnimationClip(name, seconds, WrapMode.Loop)
            .Tint("Current", (0, color))
            .Fade("Current", (0, 1), (seconds / 2, 0.45f), (seconds, 1));

    /// <summary>
    /// The parts are 116, 176, 240 and 140 wide, 672 together, plus 56 of padding. This counts one
    /// timer: CumulativeTime starts inactive, and showing it beside LimitTime would add another
    /// 240.
    /// </summary>
    private static RectNode LevelInfo() =>
        Box(
            "LevelInfo",
            Theme.Well.WithAlpha(0.94f),
            Group("Durable", Picture("ImgIcon", Art.Heart, 56).Left())
                .Holding(Figure("TxtValue").Size(64, 56).Right().Animated(LifeChange))
                .Size(116, StripHeight),
            StarBar(),
            Timer("LimitTime"),
            Timer("CumulativeTime").Inactive(),
            Group("ParkingNums", Icon("ImgIcon", Glyph.Parking, 52, Theme.Blue).Left(), Figure("TxtParkingNums").Wide(56, 0))
                .Size(140, StripHeight))
        .Size(720, StripHeight).Top(24).Corners(StripHeight / 2)
        .AsRow(padding: new Insets(28, 0, 28, 0))
        .Set<RowLayout>(row => row.FitToContent = true);

    private static RectNode Timer(string name) =>
        Figure(name, 38, Color.White).AlignRight().Size(240, 56).Holding(Picture("ImgIcon", Art.Stopwatch, 52).Left());

    private static RectNode StarBar()
    {
        var stars = Group("StarLevel1", SettleSlider());
        // Stars stand at -58, 0 and 58 and span 172 of the bar's 176. The slider was added first
        // and so lies behind them.
        for (int star = 1; star <= 3; star++)
        {
            // The gold star lies on the plain icon and starts transparent, so the icon serves as
            // the unlit state.
            var lit = Surface(
                "ImgStar",
                Art.Star,
                Surface("Glow", Skin.Glow).Tint(Theme.Gold).Fill(-40).Faded(0),
                Picture("Sparkle", Skin.Sparkle, 48).At(16, 16).Faded(0));
            stars.Holding(Icon($"Star{star}", Glyph.Star, 56, Theme.Line).X((star - 2) * 58)
                .Holding(lit.Faded(0)).Animated(StarClips));
        }

        return Group("GameProgress", stars).Size(176, StripHeight);
    }

    /// <summary>It has no track, so nothing of it shows until a settlement fills it.</summary>
    private static RectNode SettleSlider()
    {
        var fill = Plain("Fill", Theme.Gold);
        // The handle has no width, so it marks an exact point of the slider; the tip is 12 wide
        // and moved by -6 to sit evenly on it.
        var handle = Group("Handle", Plain("Tip", Theme.Text).Width(12).X(-6)).Width(0);
        // The slider needs the same fill and handle nodes that are in the tree, hence the two
        // locals. It is display only: it is not interactable and its group takes no input.
        return Group("Slider", fill, Group("Handle Slide Area", handle).Faded()).Height(4).Bottom(6).Masked()
            .Using(new Slider { Fill = fill, Handle = handle, Transition = ControlTransition.None, Interactable = false })
            .Using(new UiGroup { TakesInput = false })
            .Animated(HandleHide);
    }

    private static RectNode LevelRadar()
    {
        // The lamps start 4 above the strip's lower edge (24 + 80 = 104). Interior adds the radar
        // before the strip, so the strip covers that overlap.
        var radar = Group("LevelRadar").Size(720, 24).Top(100).AsRow(-4).Faded();
        // Names run from Lamp1 to Lamp8. Eight lamps of 64, each overlapping the next by 4, take
        // 484 of the 720.
        for (int lamp = 1; lamp <= Lamps; lamp++)
        {
            var light = Box($"Lamp{lamp}", Theme.Well, Light("Current", Theme.Gold), Light("Complete", Theme.Green));
            radar.Holding(light.Size(64, 24).Corners(12).Animated(LampClips));
        }

        return radar;

        static RectNode Light(string name, Color color) => Surface(name, Skin.Glossy).Tint(color).Corners(5).Fill(7).Faded(0);
    }
}
