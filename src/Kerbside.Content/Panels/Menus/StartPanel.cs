/*
 * Builds the start screen: a top bar, a column of buttons at either side, a row of mode cards
 * along the foot and a button for trying a vehicle. The four edge groups are named TopPart,
 * LeftPart, RightPart and BottomPart, and the two clips slide them by those names. Most cards come
 * from ModeCard, which gives them a scene, a title and a click, and they add a line in the strip
 * below the title. The career card is built on its own and also answers the Enter key. Side,
 * ModeCard, Emblem and LockNote are internal, so a change to them can reach other panels.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The start screen. Everything keeps to the edges, and the middle belongs to the car.</summary>
internal sealed class StartPanel : IContentPack
{
    /// <summary>
    /// The common card size. ShopCard narrows itself to 192 and CareerCard is 504 wide, so the five
    /// cards take 192 + 3 * 344 + 504 = 1728 before the gaps.
    /// </summary>
    private const float CardWidth = 344;
    private const float CardHeight = 224;
    private const float SideWidth = 168;
    /// <summary>
    /// Folder of the card scenes. ModeCard and CareerCard append a name to it, as in
    /// UISprites/Start/Garage.
    /// </summary>
    private const string Backdrops = "UISprites/Start/";
    private const int CareerText = 9711001;
    private const int OffersText = 9711012;
    private const int NewText = 1004015;

    /// <summary>
    /// The logo in the top bar. It is built hidden: the game scene shows it once it has started, when the boot screen's
    /// logo has gone.
    /// </summary>
    internal const string LogoPath = "TopPart/ImgLogo";

    /// <summary>
    /// Offsets point to the edge where a group lives: up for the top, left and right for the sides,
    /// down for the foot. The try button belongs to none of these groups, so it has its own pop
    /// after 0.2 seconds.
    /// </summary>
    private static readonly AnimationClip In = Clips.In(StartDialog.InClip, 0.45f)
        .SlideIn("TopPart", 0, 160).SlideIn("LeftPart", -240, 0).SlideIn("RightPart", 240, 0).SlideIn("BottomPart", 0, -300)
        .Pop("BtnTryVehicle", 0.2f);

    /// <summary>
    /// Uses the offsets of the in clip, so that a group leaves by the edge it came from. Keep the
    /// two in step.
    /// </summary>
    private static readonly AnimationClip Out = Clips.Out(StartDialog.OutClip)
        .SlideOut("TopPart", 0, 160).SlideOut("LeftPart", -240, 0).SlideOut("RightPart", 240, 0).SlideOut("BottomPart", 0, -300);

    /// <summary>
    /// LogoPath depends on the names TopPart and ImgLogo given here, and the clips on the four
    /// group names. A name changed here must be changed there as well.
    /// </summary>
    public void Register(ResourceLibrary library) => library.AddTemplate("UIDialog/StartDialog", () =>
        Panel(
            TopBar(
                "TopPart",
                hasEnergy: true,
                IconButton("BtnOptions", Glyph.Settings).Top(24).Left(Theme.Margin),
                Picture("ImgLogo", Art.Logo).Size(504, 108).Top(18).Left(168).Inactive()),
            Side(
                "LeftPart",
                MenuButton("BtnMission", Art.Tasks).Holding(RedDot("TabNews").Inactive()),
                MenuButton("BtnTurnTable", Art.PrizeWheel),
                MenuButton("BtnSignIn", Art.Calendar).Holding(RedDot("TabNews").Inactive())).Left(Theme.Margin),
            Side(
                "RightPart",
                MenuButton("BtnNovice", Art.Gift),
                MenuButton("BtnAds", Art.NoAds),
                MenuButton("BtnPraise", Art.Rate)).Right(Theme.Margin),
            Row("BottomPart", ShopCard(), GarageCard(), OffRoadCard(), CompetitionCard(), CareerCard())
                .Height(CardHeight).Bottom(32),
            TryButton())
        .Animated(In, Out));

    /// <summary>
    /// Sets the size and the top but not the side, so the caller must follow with Left or Right.
    /// </summary>
    internal static RectNode Side(string name, params ReadOnlySpan<Node> buttons) =>
        Group(name, buttons).AsColumn(16).Size(SideWidth, 512).Top(176);

    /// <summary>
    /// The bottom row reaches 32 + 224 = 256 from the foot, so 280 leaves 24 between it and this
    /// button.
    /// </summary>
    private static RectNode TryButton() =>
        Group(
            "BtnTryVehicle",
            Surface(
                "ImgBg",
                Skin.BlueButton,
                Icon("ImgGlyph", Glyph.Video, 44).Left(24).Y(3),
                Label("Text").Font(32).Bold().Fill(76, 4, 20, 11)))
            .Size(304, 80).Bottom(280).Right(Theme.Margin).Clickable();

    /// <summary>The one gold card, and the largest.</summary>
    private static RectNode CareerCard() =>
        Surface(
            "BtnCareer",
            Backdrops + "Career",
            Gleam(),
            Label("TxtMode").Says(CareerText).Font(Theme.NoteSize).Bold().Tint(Theme.Ink.WithAlpha(0.7f)).AlignLeft()
                .Wide(36, 208).Height(40).Top(16),
            Figure("TxtTitle", 88, Theme.Ink).AlignLeft().Wide(32, 232).Height(104).Top(40),
            Box("Stars", Theme.Panel, Picture("ImgStar", Art.Star, 40).Left(10)).Corners(26).Size(216, 52).Left(32).Bottom(24),
            Figure("TxtStar", 30).Size(148, 52).Left(86).Bottom(24),
            Picture("ImgPlay", Skin.Circle, 136).Tint(Theme.Panel).Right(32).Y(4)
                .Holding(Icon("ImgIcon", Glyph.Play, 80, Theme.Gold).X(4)).Playing(Clips.Pulsing("Pulse", 1.07f, 1.6f)),
            KeyCap(CapOf(Key.Enter)).Right(46).Bottom(10))
            .Size(504, CardHeight).Clickable().Keyed(Key.Enter);

    /// <summary>
    /// Width comes last because ModeCard has already set CardWidth. The plate and text of ImgVip
    /// lie over the offers note at the foot of the card, so while ImgVip is shown it covers the
    /// note.
    /// </summary>
    private static RectNode ShopCard() =>
        ModeCard(
            "BtnSubscription",
            "Shop",
            Picture("ImgIcon", Art.Shop, 128).Top(2),
            Note("TxtNote").Says(OffersText).Font(Theme.SmallSize).AlignLeft().Wide(24, 16).Height(36).Bottom(14),
            Group(
                "ImgVip",
                Picture("ImgCrown", Art.Crown, 72).Top(-28).Right(-16).Turned(-16),
                Box("Plate", Theme.Well).Corners(16).Wide(8).Height(34).Bottom(14),
                Figure("Text", Theme.SmallSize, Theme.Gold).Wide(12).Height(34).Bottom(14)))
            .Width(192);

    /// <summary>
    /// The badge has negative offsets, so it sticks out over the card's top right corner.
    /// </summary>
    private static RectNode GarageCard() =>
        ModeCard(
            "BtnGarage",
            "Garage",
            Emblem("ImgIcon", Art.Garage),
            Info("TxtCarCount", "TxtCarCountValue", 104),
            Badge("TabNews").Says(NewText).Top(-16).Right(-8));

    /// <summary>
    /// Order matters: the padlock follows the car so that its shade falls over it, and the lines of
    /// text come after the shade. ModeInfo and TxtUnlock fill the same strip and the two tips share
    /// a corner, so showing a pair together prints one over the other. ModeCard keeps the disabled
    /// colour white, which leaves the dimming to the padlock.
    /// </summary>
    private static RectNode OffRoadCard() =>
        ModeCard(
            "BtnModeOffRoad",
            "OffRoad",
            Picture("ImgYouCar", Art.OffRoad).Size(256, 160).Top(-20),
            Padlock(),
            Info("TxtProgress", "TxtProgressValue", 104),
            LockNote(),
            Picture("TabTips1", Art.Money, 64).Top(-16).Right(-12),
            Picture("TabTips2", Art.Gift, 72).Top(-20).Right(-12));

    /// <summary>
    /// The value gets 172 here, against 104 on the garage and off-road cards, and the label loses
    /// the same amount.
    /// </summary>
    private static RectNode CompetitionCard() =>
        ModeCard(
            "BtnModeCompetition",
            "Competition",
            Emblem("ImgIcon", Art.Trophy),
            Padlock(),
            Info("Txt1", "TxtValue", 172),
            LockNote());

    /// <summary>A scene over a dark strip, which holds the title and one line more.</summary>
    internal static RectNode ModeCard(string name, string backdrop, params ReadOnlySpan<Node> children) =>
        Surface(name, Backdrops + backdrop, children)
            .Holding(Figure("TxtTitle", 36).AlignLeft().Wide(24).Height(48).Bottom(44))
            .Size(CardWidth, CardHeight).Clickable()
            .Set<Button>(button => button.Colors = button.Colors with { Disabled = Color.White });

    /// <summary>Dims only the scene, so that the note below it stays easy to read.</summary>
    private static RectNode Padlock() =>
        Group("ImgLock", Box("Shade", Theme.Panel.WithAlpha(0.55f)).Tall(0, 7), Picture("ImgIcon", Art.Lock, 104).Top(14));

    /// <summary>
    /// From -20 a picture of 152 ends at 132, just where the title starts on a card 224 high: 224 -
    /// 44 - 48 = 132.
    /// </summary>
    internal static RectNode Emblem(string name, string art) => Picture(name, art, 152).Top(-20);

    /// <summary>
    /// The label stops valueWidth short of the right edge, and the value, as its child, hangs in
    /// that gap. On a card of 344 the strip is 344 - 48 = 296, so a value of 104 leaves 192 for the
    /// label.
    /// </summary>
    private static RectNode Info(string label, string value, float valueWidth) =>
        Group("ModeInfo", Note(label).Font(Theme.SmallSize).AlignLeft().Fill(0, 0, valueWidth, 0)
                .Holding(Figure(value, Theme.SmallSize).AlignRight().Tall().Width(valueWidth).Right(-valueWidth)))
            .Wide(24).Height(36).Bottom(14);

    /// <summary>
    /// Takes the same strip as Info, so one is meant to stand in for the other.
    /// </summary>
    internal static RectNode LockNote() =>
        Label("TxtUnlock").Font(Theme.SmallSize).Tint(Theme.Gold).AlignLeft().Wide(24).Height(36).Bottom(14);
}
