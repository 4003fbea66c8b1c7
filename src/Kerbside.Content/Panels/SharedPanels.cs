/*
 * Registers templates that are built from node trees, and two graphic effects that go in through
 * AddShared instead. The notice and the curtain are dialog trees, while the wait overlay brings a
 * canvas of its own. Several paths and clip names are constants of the classes that use them, so
 * the two sides can't drift apart.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>What many screens use: the notice, the curtain, the wait overlay and the shared effects.</summary>
internal sealed class SharedPanels : IContentPack
{
    private const float CurtainSeconds = 0.35f;
    /// <summary>
    /// On the same scale as the UICanvasType values that UiFurniture gives Canvas.Create.
    /// </summary>
    private const int AboveAllDialogs = 900;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/TipsWindowDialog", Notice);
        library.AddTemplate("QVJ_UI/CurtainDialog", Curtain);
        library.AddTemplate(LoadingWaitDialog.TemplatePath, WaitOverlay);
        // A lambda, because a method with an optional parameter can't be passed as a delegate
        // without one.
        library.AddTemplate(AssetsPath.EFFECT_LIGHT, () => Shine());
        library.AddShared(UIEffectData.GreyPath, () => new GraphicEffect(Grey: true));
        library.AddShared(UIEffectData.DefaultPath, () => new GraphicEffect(Grey: false));
    }

    /// <summary>
    /// Only BtnSure starts active; a yes-or-no question has to swap it for the other two. The body
    /// starts at 304, which clears the picture's right edge at 72 + 192 = 264.
    /// </summary>
    private static RectNode Notice() =>
        Window(
            WindowSize.Small,
            Title(),
            CloseButton(),
            Surface("Glow", Skin.Glow).Tint(Theme.Blue.WithAlpha(0.4f)).Size(320).Left(8).Y(12),
            Picture("ImgNotice", Art.Bay, 192).Left(72).Y(12),
            Body().Wide(304, Theme.Margin).AlignLeft())
        .Footer(
            Secondary("BtnNo").Inactive(),
            Primary("BtnYes").Inactive(),
            Primary("BtnSure").Width(400).Holding(Gleam()).KeyedWithCap(Key.Enter));

    /// <summary>
    /// The third clip lasts 2.4 * 0.35 = 0.84 s: in by 0.35, held until 0.49, out by 0.84. Its
    /// length must match its last key.
    /// </summary>
    private static RectNode Curtain() =>
        Panel(Plain("ImgCurtain", Theme.Well).Solid()).Animated(
            new AnimationClip(CurtainDialog.ANIM_NAME_WHITE_TO_BLACK, CurtainSeconds).FadeIn(""),
            new AnimationClip(CurtainDialog.ANIM_NAME_BLACK_TO_WHITE, CurtainSeconds).FadeOut(""),
            new AnimationClip(CurtainDialog.ANIM_NAME_WHITE_BLACK_WHITE, 2.4f * CurtainSeconds)
                .Fade("", (0, 0), (CurtainSeconds, 1), (1.4f * CurtainSeconds, 1), (2.4f * CurtainSeconds, 0)));

    private static RectNode WaitOverlay() =>
        Canvas.Create("LoadingWaitCanvas", AboveAllDialogs).Holding(
            Backdrop(),
            Icon("ImgSpinner", Glyph.Spinner, 144, Theme.Gold).Playing(Clips.Spinning("Spin")));
}
