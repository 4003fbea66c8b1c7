/*
 * Registers the driving HUD as one template and puts its branches together from the other halves
 * of the class: Interior, Controls and Tips, with Buttons and Replay built here. Later children
 * lie over earlier ones, so the order of the calls decides what covers what and which node gets a
 * touch first. The Entrance clip finds its targets by the names of the panel's direct children, so
 * those names must stay as they are.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>
/// The driving HUD, at rest in the chase view with the wheel on the right. Everything keeps to the edges, so that the
/// middle is left to the car.
/// </summary>
internal sealed partial class HudPanel : IContentPack
{
    public const float ButtonSize = 104;

    private const int ReplayText = 9601001;
    private const float EntranceSeconds = 0.5f;
    private const float VeilSeconds = 0.3f;

    /// <summary>The veil carries on from the curtain over a level's first frame, which alone would be a flash.</summary>
    private static readonly AnimationClip Entrance = new AnimationClip(GameDialog.ANIM_UI_IN, EntranceSeconds)
        .Active("Veil", (0, true), (VeilSeconds, false)).FadeOut("Veil", 0, VeilSeconds)
        .FadeIn("ControlPart").FadeIn("ButtonPart").FadeIn("InteriorPart")
        .Scale("ControlPart", (0, 1.12f), (EntranceSeconds, 1, Ease.Out));

    /// <summary>
    /// The path is relative to TaskTips, which plays the clip, so the arrow bobs while TaskTips
    /// keeps the position it was given.
    /// </summary>
    private static readonly AnimationClip Nudging = new AnimationClip("Nudge", 0.8f, WrapMode.Loop).Bob("ImgArrow", 0, -16);

    private static readonly AnimationClip Blinking =
        new AnimationClip("Blink", 1.2f, WrapMode.Loop).Fade("", (0, 1), (0.6f, 0.2f), (1.2f, 1));

    /// <summary>
    /// TouchArea comes first, so that it gets just the touches that nothing above it takes.
    /// GuideCurtain stands after the cab and the read-outs but before the controls, which keeps the
    /// controls bright while it dims the rest. Veil is last to cover everything; it rests inactive,
    /// and Entrance switches it on at 0 and off again at 0.3 seconds, when its fade is done.
    /// </summary>
    public void Register(ResourceLibrary library) => library.AddTemplate("UIDialog/GameDialog", () =>
        Panel(
            Group("TouchArea").Using(new PointerHandleEvent()).Using(new PinchArea()),
            Interior(),
            Group("TaskPart", Group("TaskTips", Picture("ImgArrow", CabArt.BayArrow, 104)).Size(104).Playing(Nudging).Inactive()),
            Plain("GuideCurtain", Theme.Backdrop.WithAlpha(0.5f)).Inactive(),
            Controls(),
            Buttons(),
            Tips(),
            Replay(),
            Plain("Veil", Theme.Well).Inactive())
        .Animated(Entrance));

    /// <summary>
    /// The tutorial builds its own copy with this method, so glyph, size and key stay the same in
    /// both. A change here shows in both places.
    /// </summary>
    public static RectNode CameraButton(string name) => KeyButton(name, Glyph.Camera, Key.C);

    /// <summary>
    /// The two next-level buttons start inactive. Pause and camera are 104 high and 152 apart,
    /// which leaves 48 between them.
    /// </summary>
    private static RectNode Buttons() =>
        Group(
            "ButtonPart",
            KeyButton("BtnPause", Glyph.Pause, Key.Escape).Top(),
            CameraButton("BtnCamera").Top(152),
            IconButton("BtnNextLevel", Glyph.Star).Top(304).Inactive(),
            IconButton("BtnNextLevelNoStars", Glyph.Skip).Top(416).Inactive())
        .Size(ButtonSize, 512).Top(32).Left(48);

    private static RectNode KeyButton(string name, string glyph, Key key) =>
        Glass(name, Icon("ImgIcon", glyph, 56).Y(6)).Size(ButtonSize).Clickable().KeyedWithCap(key);

    /// <summary>Cinema bars; a click anywhere skips.</summary>
    private static RectNode Replay() =>
        Group(
            "PlayBackPart",
            Plain("TopBar", Theme.Well).Height(112).Top(),
            Plain("BottomBar", Theme.Well).Height(112).Bottom(),
            Icon("ImgRecording", Skin.Circle, 32, Theme.Red).Top(40).Left(64).Playing(Blinking),
            Heading("TxtReplay").Says(ReplayText).AlignLeft().Width(800).Top(28).Left(116),
            Label("TxtSkip").Tint(Theme.Quiet).AlignRight().Width(1200).Bottom(32).Right(128),
            Icon("ImgSkip", Glyph.Skip, 40, Theme.Gold).Bottom(36).Right(64))
        .Using(new Button())
        .Set<Button>(button => button.MakePlain())
        .Keyed(Key.Enter, Key.Escape, Key.Space)
        .Inactive();
}
