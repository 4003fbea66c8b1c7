/*
 * Builds the garage screen, the cards and swatches that fill its lists, and the clips that move it
 * between two modes. Garage lays both modes out in one tree, with browsing and painting parts side
 * by side, and Swap fades one set out and the other in. Node names and paths tie the layout to the
 * clips and to the dialog code that looks them up, so they must change together. The small
 * builders below return fresh nodes at each call, since a node can hang under only one parent.
 */
using static Kerbside.Content.GarageWidgets;
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>
/// The garage screen. It leaves the middle to the car, and swaps its lower part for the paint panel at check-in.
/// </summary>
internal sealed class GaragePanel : IContentPack
{
    private const int SpeedText = 9801001;
    private const int PowerText = 9801002;
    private const int LivesText = 9801003;
    private const float CardWidth = 304;
    private const float CardHeight = 216;
    /// <summary>
    /// The 56 over the card's height is the padding that Strip puts above (24) and below (32) its
    /// single row. The parts that stand on the strip use this height as their bottom offset.
    /// </summary>
    private const float StripHeight = CardHeight + 56;
    private const float BelowTopBar = TopBarHeight + 8;
    private const float SwapSeconds = 0.3f;

    /// <summary>
    /// Paths from the dialog's root, which Swap fades and blocks. TopPart and MiddlePart are not
    /// listed whole: the rest of the top bar stays in both modes, and MiddlePart also holds the
    /// painting parts.
    /// </summary>
    private static readonly string[] BrowsingParts =
    [
        "BottomPart", "TopPart/BtnBack", "TopPart/CarTypeSwitch", "TopPart/BtnInterior", "MiddlePart/BtnLeftTurn",
        "MiddlePart/BtnRightTurn",
    ];

    /// <summary>
    /// MiddlePart/BtnBack is a different button from TopPart/BtnBack. No path may be in both lists,
    /// or Swap would give it two conflicting sets of keys.
    /// </summary>
    private static readonly string[] PaintingParts = ["MiddlePart/RefitColorPart", "MiddlePart/RefitTips", "MiddlePart/BtnBack"];

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/GarageDialog", Garage);
        library.AddTemplate("UIComponet/VehiclePreviewItem", CarCard);
        library.AddTemplate("UIComponet/ColorItem", Swatch);
        library.AddTemplate("UIComponet/DotItem", () =>
            Picture("Dot", Skin.Circle, 16)
                .Animated(new AnimationClip(DotItem.ANIM_SELECT, 0.2f).Scale("", (0, 1), (0.2f, 1.5f))));
    }

    /// <summary>
    /// The off-road strip is just wide enough for three cards: 3 * 304 + 2 * 16 = 944, plus a
    /// margin at each end. Switch gives the labels on both sides the name TxtCareer, so the second
    /// is renamed afterwards. The in clip uses Swap with zero seconds, which puts the screen in
    /// browsing mode at once, whatever mode it was left in, while the bars slide in. Check-in adds
    /// Settled, because it can start before those slides are over.
    /// </summary>
    private static RectNode Garage() =>
        Panel(
            Group("SlideArea").Using(new PointerHandleEvent()).Using(new PinchArea { PixelsPerNotch = 50 }),
            Group(
                "BottomPart",
                Surface("Shade", Skin.FadeDown).Tint(Theme.Well.WithAlpha(0.75f)).Height(StripHeight).Bottom().Turned(180),
                Strip("CareerPreview").Wide(),
                Strip("OffRoadPreview").Width(3 * CardWidth + 2 * 16 + 2 * Theme.Margin).Inactive(),
                CarSheet().Top(BelowTopBar).Left(Theme.Margin),
                MenuButton("BtnCheck", Art.Paint).Says(SharedText.Paint).Top(BelowTopBar).Right(Theme.Margin + 168 + 16),
                Glass("TryInfo", Icon("ImgIcon", Glyph.Clock, 48, Theme.Blue).Left(24), Label("Txt1").Font(28).AlignLeft()
                    .Fill(88, 8, 16, 8)).Size(ActionWidth, 96).Left(Theme.Margin).Bottom(StripHeight),
                CarActions().Right(Theme.Margin).Bottom(StripHeight)),
            TopBar(
                "TopPart",
                hasEnergy: true,
                BackButton(),
                Switch("CarTypeSwitch", "SwitchCareer", "SwitchOffRoad", "TxtCareer", onIsLeft: false).Size(440, 80).Top(30)
                    .Left(168)
                    .Inner("SwitchOffRoad/TxtCareer", label => label.Name = "TxtOffRoad"),
                MenuButton("BtnInterior", Art.SteeringWheel).Says(SharedText.Interior).Top(BelowTopBar).Right(Theme.Margin)),
            Group(
                "MiddlePart",
                IconButton("BtnLeftTurn", Glyph.Left).Left(Theme.Margin).Y(20).KeyedWithCap(Key.Left),
                IconButton("BtnRightTurn", Glyph.Right).Right(Theme.Margin).Y(20).KeyedWithCap(Key.Right),
                PaintPanel(),
                Glass(
                    "RefitTips", Icon("ImgIcon", Glyph.Hand, 40, Theme.Gold).Left(24), Label("Txt1").Font(28).Fill(76, 4, 24, 4))
                    .Size(520, 72).Top(36).Left(168),
                BackButton()))
        .Animated(
            Swap(Clips.In(GarageDialog.Anim_UI_IN, 0.3f), PaintingParts, BrowsingParts, seconds: 0)
                .SlideIn("TopPart", 0, 160).SlideIn("BottomPart", 0, -120),
            Clips.Out(GarageDialog.Anim_UI_OUT).SlideOut("TopPart", 0, 160).SlideOut("BottomPart", 0, -120),
            Swap(new AnimationClip(GarageDialog.ANIM_CHECK_IN, SwapSeconds), BrowsingParts, PaintingParts, SwapSeconds)
                .Including(Settled()).SlideIn("MiddlePart/RefitColorPart", 0, -160),
            Swap(new AnimationClip(GarageDialog.ANIM_CHECK_OUT, SwapSeconds), PaintingParts, BrowsingParts, SwapSeconds)
                .SlideOut("MiddlePart/RefitColorPart", 0, -160));

    /// <summary>The in clip's last pose, for a clip that may cut that one short.</summary>
    private static AnimationClip Settled() =>
        new AnimationClip("Settled", 0).Fade("", (0, 1)).Slide("TopPart", 0, 0, (0, 0)).Slide("BottomPart", 0, 0, (0, 0));

    /// <summary>
    /// What comes takes input only once it is there: both back buttons share a place, and a double click is for one.
    /// </summary>
    private static AnimationClip Swap(AnimationClip clip, string[] going, string[] coming, float seconds)
    {
        // What goes stops taking input at time 0, even though it is still visible for the first
        // half of the swap: 0.15 s of 0.3. With zero seconds there is nothing to fade over, so a
        // single key sets the opacity.
        foreach (string path in going)
        {
            clip = (seconds > 0 ? clip.FadeOut(path, 0, seconds / 2) : clip.Fade(path, (0, 0))).TakesInput(path, (0, false));
        }

        foreach (string path in coming)
        {
            // The zero case needs its own keys here as well: with the timed ones, the false and
            // the true for input would both fall at time 0.
            clip = seconds > 0
                ? clip.FadeIn(path).TakesInput(path, (0, false), (seconds, true))
                : clip.Fade(path, (0, 1)).TakesInput(path, (0, true));
        }

        return clip;
    }

    /// <summary>
    /// One line of cells that grows sideways, so the content's width follows the number of cards.
    /// The scrollbar sits 12 above the bottom edge, within the 32 of padding beneath the cards.
    /// </summary>
    private static RectNode Strip(string name) =>
        ScrollArea(name, axis: Axis.Horizontal).Height(StripHeight).Bottom()
            .Inner("Scrollbar", bar => bar.Wide(720).Bottom(12))
            .Inner("Viewport/Content", content => content.Using(new GridLayout
            {
                CellSize = new Vector2(CardWidth, CardHeight),
                Spacing = new Vector2(16),
                Padding = new Insets(Theme.Margin, 24, Theme.Margin, 32),
                Grows = Axis.Horizontal,
                CellsPerLine = 1,
                FitToContent = true,
            }));

    /// <summary>
    /// The ratings are 56 high and start 64 apart, which leaves 8 between them. The last ends at
    /// 216 + 56 = 272, 24 short of the sheet's bottom edge. The name stops 88 from the right to
    /// leave room for the badge.
    /// </summary>
    private static RectNode CarSheet() =>
        Card(
            "CarSheet",
            Heading("TxtName").AlignLeft().Wide(24, 88).Top(16),
            ClassBadge().Top(18).Right(20),
            Rating("Speed", SpeedText, Theme.Gold).Top(88),
            Rating("Power", PowerText, Theme.Blue).Top(152),
            Rating("Lives", LivesText, Theme.Red).Top(216)).Size(ActionWidth, 296);

    /// <summary>
    /// The name stops 64 from the right, which is the width of the value beside it. Text (36) and
    /// bar (18) take up 54 of the 56 in height. The bar's fill is inset by 3 and has a smaller
    /// corner radius to match.
    /// </summary>
    private static RectNode Rating(string name, int textId, Color color) =>
        Group(
            name,
            Note("TxtName").Says(textId).Font(Theme.SmallSize).AlignLeft().Wide(0, 64).Height(36).Top(),
            Figure("TxtValue", Theme.NoteSize).AlignRight().Size(64, 36).Top().Right(),
            ProgressBar("Bar", color).Corners(9).Wide().Height(18).Bottom().Inner("Fill", fill => fill.Corners(6).Fill(3)))
        .Wide(24).Height(56);

    /// <summary>
    /// The column is aligned to its bottom edge, which Garage puts on top of the strip, so the
    /// buttons build up from there.
    /// </summary>
    private static RectNode CarActions() =>
        Actions(
            Alignment.Bottom,
            VideoButton("BtnTry").Width(ActionWidth).Holding(Hand()),
            BuyButton(ActionWidth).Holding(Gleam(), Hand()),
            Primary("BtnUse").Width(ActionWidth),
            InUseMark("StateCurrent", ActionWidth),
            Primary("BtnSubscript", "TxtValue", Glyph.Crown).Width(ActionWidth),
            Glass(
                "ObtainInfo",
                Picture("ImgIcon", Art.Gift, 80).Left(16),
                Note("Txt1").Font(Theme.SmallSize).AlignLeft().Wide(108, 16).Top(8),
                Label("Txt2").Font(Theme.NoteSize).Bold().AlignLeft().Fill(108, 44, 16, 8)).Size(ActionWidth, 104)).Height(240);

    /// <summary>
    /// The negative offsets hang the hand 44 past the button's right edge and 64 below it, so that
    /// it points at the button without covering its caption.
    /// </summary>
    private static RectNode Hand() => GuideHand().Right(-44).Bottom(-64);

    /// <summary>
    /// The title takes 256 on the left, and the list stops 464 from the right: the buttons' 400,
    /// their inset of 24, and a gap of 40. Eight columns need 8 * 120 + 7 * 16 = 1072 in width, and
    /// three rows need 3 * 55 + 2 * 16 = 197 of the 232 in height.
    /// </summary>
    private static RectNode PaintPanel() =>
        Glass(
            "RefitColorPart",
            Group("TitlePart", Picture("ImgIcon", Art.Paint, 128).Top(20), Heading("TxtTitle").Wide(16).Bottom(20)).Width(256)
                .Left(),
            Group("ColorItemList").AsGrid(120, 55, columns: 8, gap: 16).Set<GridLayout>(grid => grid.Alignment = Alignment.Center)
                .Wide(256, ActionWidth + 64),
            Actions(
                Alignment.Center,
                BuyButton(ActionWidth),
                VideoButton().Width(ActionWidth),
                Primary("BtnUse").Width(ActionWidth),
                InUseMark("StateCurrent", ActionWidth),
                Secondary("BtnSubscription", "TxtValue", Glyph.Crown).Size(ActionWidth, 76).Font(Theme.NoteSize)).Right(24))
        .Wide(Theme.Margin).Height(232).Bottom(24).Solid();

    private static RectNode Actions(Alignment align, params ReadOnlySpan<Node> buttons) =>
        Group("ButtonPart", buttons).AsColumn(16, align).Width(ActionWidth);

    /// <summary>
    /// The figure fills the badge, so a caller can resize it, as CarCard does to 48.
    /// </summary>
    private static RectNode ClassBadge() =>
        Surface("CarLevel", Skin.Glossy, Figure("TxtLevel", 32).Fill()).Corners(14).Size(52);

    /// <summary>
    /// The lock and the tick share the top right corner, so the code that fills a card has to
    /// choose between them. Neither starts inactive here, unlike the marks in Swatch.
    /// </summary>
    private static RectNode CarCard() =>
        Card(
            "Card",
            Surface("Glow", Skin.Glow).Tint(Color.Hex(0xA9C8F5, 0.6f)).Fill(0, 0, 0, 32),
            Picture("ImgCar", Art.GiftCar).Fill(12, 16, 12, 44),
            ClassBadge().Size(48).Top(12).Left(12),
            Label("TxtName").Font(Theme.NoteSize).Bold().AlignLeft().Wide(20, 88).Bottom(12),
            Picture("ImgLives", Art.Heart, 32).Bottom(16).Right(48),
            Figure("TxtHP", Theme.NoteSize).Width(32).Bottom(12).Right(14),
            Mark("StateUnunlocked", Glyph.Lock, Theme.Well, 44).Top(12).Right(12),
            Mark("StateOwned", Glyph.Tick, Theme.Green, 44).Top(12).Right(12),
            Highlight("StateSelect").Inactive()).Clickable();

    /// <summary>
    /// The selection ring reaches 5 beyond the edge, so its corners are rounder: 18 against 14. The
    /// two marks overhang the same corner by 8, which keeps most of the paint in view.
    /// </summary>
    private static RectNode Swatch() =>
        Surface(
            "Swatch",
            Skin.Glossy,
            Surface("StateDefault", Skin.Glossy, Figure("Txt1", Theme.SmallSize).Fill(6, 0, 6, 0)
                .Set<Text>(text => (text.OutlineWidth, text.OutlineColor) = (2, Theme.Panel))).Corners(14).Inactive(),
            Highlight("UISelect").Corners(18).Fill(-5).Inactive(),
            Mark("StateUnunlocked", Glyph.Lock, Theme.Well, 32).Top(-8).Right(-8).Inactive(),
            Mark("StateCurrent", Glyph.Tick, Theme.Green, 32).Top(-8).Right(-8).Inactive()).Corners(14).Clickable();

    /// <summary>
    /// The glyph scales with the disc, at about 27 on a disc of 44, and takes its colour from the
    /// ground so that it stands out.
    /// </summary>
    private static RectNode Mark(string name, string glyph, Color ground, float size) =>
        Picture(name, Skin.Circle, size).Tint(ground).Holding(Icon("ImgIcon", glyph, size * 0.62f, Theme.TextOn(ground)));
}
