/*
 * Builds the result screens of an off-road level and of a competition run from the same parts: a
 * celebration, cards with figures, a remark, a row of buttons and the festive banner. Everything
 * but the backdrop and the banner sits in SettlementPart, so the clips reach it by paths that
 * start with that name, while the banner stays a direct child, where Entrance and Exit look for
 * TopPart. Celebration, Remark and GoOnButton serve both screens and keep them aligned.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Content.ResultParts;

namespace Kerbside.Content;

/// <summary>The results of an off-road level and of a competition run.</summary>
internal sealed class ModeResultPanels : IContentPack
{
    private const int EnergyLimitText = 1025101;
    private const float PictureY = 160;
    /// <summary>
    /// Has to match the nesting in both screens, as the in and out clips move the buttons by this
    /// path.
    /// </summary>
    private const string Buttons = "SettlementPart/BottomPart";

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/OffRoadSuccessWindowDialog", OffRoad);
        library.AddTemplate("UIDialog/CompetitionSuccessWindowDialog", Competition);
    }

    /// <summary>
    /// The confetti is built inactive and the clip switches it on at 0.2 seconds, while the picture
    /// is still popping up. The key at 0 switches it off first, so that it starts afresh when the
    /// clip is played again.
    /// </summary>
    private static RectNode OffRoad() =>
        Panel(
            Backdrop(),
            Group(
                "SettlementPart",
                Celebration("Picture", Art.OffRoad),
                Group(
                    "LevelBonus",
                    Card("ImgCard"),
                    Label("TxtBonus").Tint(Theme.Quiet).Bold().Top(16),
                    Group("TxtRewards", FirstReward(), SecondReward()).AsRow(gap: 160).Height(136).Bottom(36))
                    .Size(960, 232).Y(-128),
                Remark(),
                ButtonRow("BottomPart", VideoButton().Width(400).Font(48).Holding(Gleam()), GoOnButton()).Bottom(ButtonMargin)),
            Banner(isFestive: true))
        .Animated(
            Entrance(OffRoadSuccessWindowDialog.InClip, Buttons).Pop("SettlementPart/Picture").Grow("SettlementPart/LevelBonus")
                .Active("SettlementPart/Picture/Confetti", (0, false), (0.2f, true)),
            Exit(OffRoadSuccessWindowDialog.OutClip, Buttons));

    private static RectNode FirstReward() =>
        Group(
            "TxtBonusValue1",
            Amount("TxtBonusValue", Art.Money, size: 64).X(48),
            SubscriberBonus("TxtSubExtraBonusValue").At(56, -68)).Size(360, 136);

    /// <summary>
    /// The icon hangs 120 to the left of the figure, outside the width that the row counts with. It
    /// reaches into the row's gap of 160 and leaves 40 to the first reward, so a smaller gap would
    /// bring the two together.
    /// </summary>
    private static RectNode SecondReward() =>
        Figure("TxtBonusValue2", 64, Theme.Green).AlignLeft().Size(260, 112).Holding(
            Picture("ImgIcon", Art.EnergyLimit, 112).Left(-120),
            Note("TxtLimit").Says(EnergyLimitText).AlignLeft().Fill(64, 16, 0, 16));

    /// <summary>
    /// Won and Lost stand in the same place, and the clip animates both, so it fits either outcome.
    /// The cards are 480 wide with centres at 252 to each side, which leaves 24 between them; the
    /// readouts repeat the 252 and come later, so that they lie on top of the cards.
    /// </summary>
    private static RectNode Competition() =>
        Panel(
            Backdrop(),
            Group(
                "SettlementPart",
                Celebration("Won", Art.Trophy),
                Group("Lost", Surface("Glow", Skin.Glow).Tint(Theme.Blue.WithAlpha(0.45f)).Size(800),
                    Picture("Img", Art.Stopwatch, 336)).Size(336).Y(PictureY),
                Card("ImgResultCard").Size(480, 208).At(-252, -136),
                Card("ImgRankingCard").Size(480, 208).At(252, -136),
                Readout("TxtResult", Theme.Text).X(-252),
                Readout("TxtRanking", Theme.Gold).X(252).Holding(Figure("Txt1", 72).Y(-88)),
                Remark(),
                ButtonRow("BottomPart", GoOnButton()).Bottom(ButtonMargin)),
            Banner(isFestive: true))
        .Animated(
            Entrance(CompetitionSuccessWindowDialog.InClip, Buttons).Pop("SettlementPart/Won").Grow("SettlementPart/Lost")
                .Active("SettlementPart/Won/Confetti", (0, false), (0.2f, true)),
            Exit(CompetitionSuccessWindowDialog.OutClip, Buttons));

    /// <summary>A caption with its figure below it.</summary>
    private static RectNode Readout(string name, Color color) =>
        Label(name).Tint(Theme.Quiet).Bold().Width(432).Y(-76).Holding(Figure("TxtValue", 72, color).Y(-88));

    private static RectNode Celebration(string name, string art) =>
        Group(name, Shine(size: 760), Confetti().Inactive(), Picture("Img", art, 336)).Size(336).Y(PictureY);

    private static RectNode Remark() => Label("Txt1").Shadowed().Size(1280, 88).Y(-296);

    private static RectNode GoOnButton() => Primary("BtnNext", glyph: Glyph.Next).Width(400).KeyedWithCap(Key.Enter);
}
