/*
 * Registers two templates: the pause menu and a small yes-or-no window. Pause lays three groups
 * over each other: the frame with the legend of the keys, TopPart with the title and lesser
 * buttons, and BottomPart with continue and restart. The confirm window is built in the lambda in
 * Register and leaves its title and question unset, so whoever opens it supplies them.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The pause menu, and the question before a level is left.</summary>
internal sealed class PausePanels : IContentPack
{
    private const int LeaveText = 9601007;
    private const int OptionsText = 9601008;
    /// <summary>
    /// Two buttons of 300 with 24 between them, hence the second one's offset of 324. The other
    /// rows use the same width, so the left column has straight edges.
    /// </summary>
    private const float RowWidth = 624;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/PauseWindowDialog", Pause);
        // Glow and cone share a centre, 8 + 320 / 2 = 72 + 192 / 2 = 168, and the text starts at
        // 304, clear of the cone's end at 264. Enter answers yes; no has no key here.
        library.AddTemplate("UIDialog/ConfirmWindowDialog", () =>
            Window(
                WindowSize.Small,
                Title(),
                CloseButton(),
                Surface("Glow", Skin.Glow).Tint(Theme.Gold.WithAlpha(0.3f)).Size(320).Left(8).Y(12),
                Picture("ImgCone", Art.Cone, 192).Left(72).Y(12),
                Body().Wide(304, Theme.Margin).AlignLeft())
            .Footer(Secondary("BtnNo"), Primary("BtnYes").KeyedWithCap(Key.Enter)));
    }

    /// <summary>The menu on the left, and on the right the keys, for a player who has paused to look for one.</summary>
    private static RectNode Pause()
    {
        // Frame and TopPart both take this size, so TopPart's margins count from the window's
        // edges. BottomPart is placed from the panel's centre instead, so a new size means a new
        // position for it. Continue answers to Escape, the key that also presses the HUD's pause
        // button, so one key pauses and resumes. Restart's price of 1 is just a text set here.
        var size = new WindowSize(1392, 696);
        return Panel(
            Backdrop(),
            Frame("Window", size, ControlsLegend.Build().Size(624, 504).Right(Theme.Margin).Bottom(Theme.Margin)),
            Group(
                "TopPart",
                Title(),
                Secondary("BtnOptions", glyph: Glyph.Settings).Says(OptionsText).Width(300).Left(Theme.Margin).Bottom(168),
                Secondary("BtnBack", glyph: Glyph.Exit).Says(LeaveText).Width(300).Left(Theme.Margin + 324).Bottom(168),
                LinkButton("BtnAds").Size(RowWidth, 96).Left(Theme.Margin).Bottom(Theme.Margin)
                    .Snug(400)
                    .Inner("Txt1", label => label.Height(64).X(40).Holding(Picture("ImgIcon", Art.NoAds, 64).Left(-80))))
            .Size(size.Width, size.Height),
            Column(
                "BottomPart",
                Primary("BtnContinue", glyph: Glyph.Play).Size(RowWidth, 144).Font(48).KeyedWithCap(Key.Escape, Key.Enter),
                Secondary("BtnRestart", glyph: Glyph.Restart).Width(RowWidth).Priced(Art.Energy, digits: 1)
                    .Inner("TxtValue", cost => cost.Says("1")))
            .Set<ColumnLayout>(column => column.Alignment = Alignment.Center)
            .Size(RowWidth, 264).At(-336, 72))
        .Animated(Clips.In(PauseWindowDialog.ANIM_UI_IN), Clips.Out(PauseWindowDialog.ANIM_UI_OUT));
    }
}
