/*
 * Builds the weekly competition window, the result window and the row used in the ranking. RankRow
 * lays out the columns on whatever ground it is given, so other players' rows, the player's own
 * and the two pinned ones line up with each other and with ColumnHeads. The ranking scrolls
 * through a UILoopList whose cells have the size of the registered RankingItem. To the right of it
 * stand the season's time, three reward tiers and the buttons.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The weekly competition: its ranking and prizes, and last season's result.</summary>
internal sealed class CompetitionPanels : IContentPack
{
    /// <summary>
    /// Shared by the headings, the list's cells, the row template and the ranking area, so the
    /// columns stay in line when it changes.
    /// </summary>
    private const float RowWidth = 1000;
    private const float RowHeight = 96;
    private const float SideWidth = 584;
    /// <summary>
    /// Left edges used by both ColumnHeads and RankRow, so a heading moves together with its
    /// column.
    /// </summary>
    private const float RankColumn = 28;
    private const float TimeColumn = 616;
    private const int RankText = 1024012;
    private const int TimeText = 1024016;
    private const int CarText = 1024017;
    private const int UnrankedText = 9903006;

    /// <summary>
    /// RankingItem holds both kinds of row, one over the other and both active, so whoever fills
    /// the item has to hide one of them.
    /// </summary>
    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/CompetitionWindowDialog", Entry);
        library.AddTemplate("UIDialog/CompetitionResultWindowDialog", Result);
        library.AddTemplate("UIComponet/RankingItem", () =>
            Group("RankingItem", RankRow(Card("OtherRankingPart")), PlayerRow("YouRankingPart")).Size(RowWidth, RowHeight));
    }

    /// <summary>
    /// The play, video and pay buttons lie in the same place in ButtonPart, so one is meant to be
    /// shown at a time. On BtnPay the label starts at 140 to clear the energy tag, which ends at 20
    /// + 56 + 56 = 132. Reward3 passes its own art, so its picture is named ImgReward2, while the
    /// other two tiers have an ImgReward1.
    /// </summary>
    private static RectNode Entry() =>
        Window(
            WindowSize.Full,
            Title(),
            CloseButton(),
            ColumnHeads().Size(RowWidth, 40).Left(Theme.Margin).Top(128),
            Group("RankingPart", RankingList(), Pinned("YouRankingTop").Top(), Pinned("YouRankingBottom").Bottom())
                .Width(RowWidth).Left(Theme.Margin).Tall(176, 40),
            Well(
                "SeasonInfoPart",
                Picture("ImgClock", Art.Stopwatch, 80).Left(24),
                Captioned("TxtTime").Width(440).Left(128)).Size(SideWidth, 104).Right(Theme.Margin).Top(136),
            Column(
                "RewardInfoPart",
                Tier("Reward1", Art.GoldMedal),
                Tier("Reward2", Art.SilverMedal),
                Tier("Reward3", Art.BronzeMedal, Art.MoneyHeap))
                .Size(SideWidth, 552).Right(Theme.Margin).Top(260),
            Group(
                "ButtonPart",
                EnergyPrice(Primary("BtnPlay").Width(SideWidth)).KeyedWithCap(Key.Enter),
                VideoButton().Width(SideWidth),
                Primary("BtnPay").Width(SideWidth).Priced(Art.Ticket, "ImgTicket", "ImgTicket/TxtValue")
                    .Holding(EnergyTag().Left(20)).Inner("Txt1", label => label.OffsetMin = label.OffsetMin with { X = 140 }),
                Row("BtnTest", [.. Enumerable.Range(1, RankingManager.TotalCompetitionMap).Select(TestButton)])
                    .Inactive()).Size(SideWidth, Theme.ButtonHeight).Right(Theme.Margin).Bottom(40));

    /// <summary>
    /// The price is read from GameConfig, so the button follows when the cost changes.
    /// </summary>
    private static RectNode EnergyPrice(RectNode button) =>
        button.Priced(Art.Energy, "ImgEnergy", "TxtEnergy")
            .Inner("TxtEnergy", price => price.Says($"{GameConfig.CompetitionGameEnergyCost}"));

    /// <summary>
    /// BtnPay uses Priced for its ticket, so its energy cost is added as a separate picture and
    /// number at the left.
    /// </summary>
    private static RectNode EnergyTag() =>
        Picture("ImgEnergy", Art.Energy, 56).Y(4)
            .Holding(Figure("TxtEnergy", 36, Theme.Ink).Size(56).X(56).Says($"{GameConfig.CompetitionGameEnergyCost}"));

    /// <summary>
    /// The list component sits on the content node but needs the viewport too, so that is looked up
    /// from the area first. Rows repeat every 96 + 8 = 104.
    /// </summary>
    private static RectNode RankingList()
    {
        var area = ScrollArea("ScrollView");
        var list = new UILoopList
        {
            ViewPort = area.RectAt("Viewport"),
            StartAxis = Axis.Vertical,
            CellSize = new Vector2(RowWidth, RowHeight),
            Spacing = new Vector2(0, 8),
        };
        return area.Inner("Viewport/Content", content => content.Using(list));
    }

    /// <summary>
    /// The player's own row, kept outside the scrolling list at its top or bottom edge, so it can
    /// stay in view while the list moves.
    /// </summary>
    private static RectNode Pinned(string name) => PlayerRow(name).Height(RowHeight);

    private static RectNode PlayerRow(string name) => RankRow(Box(name, Color.Hex(0x4A4222), Highlight("Outline")));

    /// <summary>
    /// The car heading is 172 wide at the right edge and the car picture 156 wide at 8 from it, so
    /// both have their middle 86 from the edge.
    /// </summary>
    private static RectNode ColumnHeads() => Group(
        "ColumnHeads",
        Note("TxtRanking").Says(RankText).AlignLeft().Width(320).Left(RankColumn),
        Note("TxtResult").Says(TimeText).AlignLeft().Width(200).Left(TimeColumn),
        Note("TxtCar").Says(CarText).Width(172).Right());

    /// <summary>
    /// Columns in a row of 1000 run from 28 to 204, 216 to 600, 616 to 816 and 836 to 992. TxtNone
    /// lies in the place of the rank's value and starts hidden, for a player without a rank.
    /// </summary>
    private static RectNode RankRow(RectNode ground) => ground.Holding(
        Group(
            "TxtRanking",
            Figure("TxtValue", 44, Theme.Gold).AlignLeft(),
            Note("TxtNone").Says(UnrankedText).AlignLeft().Inactive())
            .Width(176).Left(RankColumn),
        Label("TxtName").Bold().AlignLeft().Width(384).Left(216),
        Group("TxtResult", Figure("TxtValue", 36).AlignLeft()).Width(200).Left(TimeColumn),
        Picture("ImgCar", Art.GiftCar).Size(156, 88).Right(8));

    /// <summary>A quiet caption with its value as a child below it.</summary>
    private static RectNode Captioned(string name) => Note(name).AlignLeft().Height(34).Y(22).Holding(Value("TxtValue"));

    /// <summary>
    /// Name and text are both the number, counted from 1, so the number can be read back from the
    /// button's name.
    /// </summary>
    private static RectNode TestButton(int cycle) => Secondary($"{cycle}").Says($"{cycle}").Width(80);

    /// <summary>
    /// Placed relative to the caption that holds it: under a caption at 22 it comes to 22 - 38 =
    /// -16 from the middle of the well.
    /// </summary>
    private static RectNode Value(string name) => Figure(name, Theme.BodySize).AlignLeft().Height(44).Y(-38);

    /// <param name="art">A fixed picture; without one the dialog shows the week's.</param>
    private static RectNode Tier(string name, string medal, string? art = null) =>
        Card(
            name,
            Picture("ImgMedal", medal, 88).Left(16),
            Label("TxtTitle").Bold().Tint(Theme.Gold).AlignLeft().Wide(116, 152).Top(16),
            Label("TxtValue").Font(28).AlignLeft().Fill(116, 64, 152, 12),
            Group("ImagePart", Picture(art == null ? "ImgReward1" : "ImgReward2", art ?? Art.Gift, 128)).Size(128)
                .Right(16)).Size(SideWidth, 172);

    private static RectNode Result() =>
        Window(
            new WindowSize(1120, 832),
            Title(),
            Group("ImagePart", Shine(size: 400), Picture("ImgItem", Art.Trophy, 256)).Size(400).Left(96).Top(120),
            Score("TxtRanking").Top(184),
            Score("TxtResult").Top(344),
            Body().Wide(Theme.Margin, Theme.Margin).Height(104).Bottom(184))
        .Footer(Primary("BtnConfirm").Width(400).Holding(Gleam()).KeyedWithCap(Key.Enter));

    /// <summary>
    /// The value hangs 64 below its caption as a child, so callers place the pair with a single
    /// Top. Result sets them 160 apart to leave room for it.
    /// </summary>
    private static RectNode Score(string name) =>
        Label(name).Tint(Theme.Quiet).AlignLeft().Width(440).Right(80)
            .Holding(Figure("TxtValue", 72, Theme.Gold).AlignLeft().Height(88).Y(-64));
}
