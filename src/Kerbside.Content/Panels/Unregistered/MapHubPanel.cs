/*
 * Registers a single large template whose path comes from the LevelDialog1 type. The tree has a
 * scroll area at the back, a top bar, a column of buttons on either side, a row of mode cards at
 * the bottom and a mask in front. Later children lie over earlier ones, so this order matters. The
 * entrance and exit animations are given four parts by name, each with the edge it belongs to, and
 * those names must match the groups.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Content.StartPanel;

namespace Kerbside.Content;

/// <summary>The start screen's buttons and cards, laid over the level map.</summary>
internal sealed class MapHubPanel : IContentPack
{
    /// <summary>
    /// Step between the bar's round buttons. Places 1 to 3 start 108, 216 and 324 past the margin;
    /// place 0 is left to the back button.
    /// </summary>
    private const float ButtonPitch = 108;
    private const int CompetitionText = 1003003;

    /// <summary>
    /// ScrollArea comes first so that buttons and cards lie above it. AnimationMask comes last to
    /// cover them all, and starts inactive because it would otherwise block the screen from the
    /// start.
    /// </summary>
    public void Register(ResourceLibrary library) => library.AddTemplate(UnregisteredPanel.PathOf<LevelDialog1>(), () =>
        Panel(
            Group("ScrollArea").Using(new PointerHandleEvent()),
            Bar(),
            Side(
                "LeftPart",
                MenuButton("BtnAds", Art.NoAds, "Txt1"),
                MenuButton("BtnNovice", Art.Gift, "Txt1"),
                MenuButton("BtnEvaluate", Art.Rate, "Txt1")
                    .Holding(IconButton("Close", Glyph.Close).Size(56).Top(-12).Right(-16)))
                .Left(Theme.Margin),
            Side(
                "RightPart",
                MenuButton("BtnTurnTable", Art.PrizeWheel, "Txt1"),
                MenuButton("BtnSubscription", Art.Crown, "Txt1"))
                .Right(Theme.Margin),
            Row("BottomPart", GarageCard(), OffRoadCard(), CompetitionCard(), NewestLevelButton()).Height(224).Bottom(32),
            Blocker("AnimationMask").Inactive())
        .Entering(
            LevelDialog1.ANIM_UI_IN,
            LevelDialog1.ANIM_UI_OUT,
            ("TopPart", Alignment.Top),
            ("LeftPart", Alignment.Left),
            ("RightPart", Alignment.Right),
            ("BottomPart", Alignment.Bottom)));

    /// <summary>
    /// TxtStar is a sibling of the Stars glass, not its child, so the two must be moved together:
    /// 504 + 60 = 564. InfoEnergy is made by TopBar, and the closing Inner looks it up by name, so
    /// hasEnergy has to stay true.
    /// </summary>
    private static RectNode Bar() =>
        TopBar(
            "TopPart",
            hasEnergy: true,
            BackButton(),
            BarButton("BtnOptions", Glyph.Settings, 1),
            BarButton("BtnMission", Glyph.Tasks, 2).Holding(RedDot("TabNews").Inactive()),
            BarButton("BtnSignIn", Glyph.Calendar, 3),
            Glass("Stars", Picture("ImgIcon", Art.Star, 76).Left(-16)).Corners(36).Size(200, 72).Top(36).Left(504),
            Figure("TxtStar", 30).Size(128, 72).Top(36).Left(564),
            Group("InfoMoney", TestButton()).Size(248, 72).Top(36).Right(632),
            Group("InfoTicket", TestButton()).Size(248, 72).Top(36).Right(336),
            Glass(
                "TestPart",
                Group("Text", Figure("Text", 36).Fill()).Width(144).Left(8),
                Secondary("Btn1").Says("+1").Size(120, 72).Right(144),
                Secondary("Btn10").Says("+10").Size(120, 72).Right(12)).Size(432, 96).Top(176).Left(256))
        .Inner("InfoEnergy", counter => counter.Holding(TestButton()));

    private static RectNode BarButton(string name, string glyph, int place) =>
        IconButton(name, glyph).Top(24).Left(Theme.Margin + place * ButtonPitch);

    /// <summary>
    /// Hangs 8 below its counter, being 56 high and set 64 down. Each call makes a new node, as
    /// each counter needs its own.
    /// </summary>
    private static RectNode TestButton() => IconButton("TestBtn", Glyph.Plus).Size(56).Bottom(-64).Right();

    /// <summary>
    /// ModeCard names its title TxtTitle; here it becomes Txt1 once found, so any later lookup on
    /// this card must use the new name.
    /// </summary>
    private static RectNode GarageCard() =>
        ModeCard(
            "BtnGarage",
            "Garage",
            Emblem("ImgIcon", Art.Garage),
            Group("TabNews", Badge("UIWindow").Top(-16).Right(-8)))
            .Inner("TxtTitle", title => title.Bottom(28).Name = "Txt1");

    /// <summary>
    /// The caption leaves 104 free at the right, exactly the width of TxtLevel. The two TabTips
    /// share a corner, so they overlap if both are shown.
    /// </summary>
    private static RectNode OffRoadCard() =>
        ModeCard(
            "BtnModeOffRoad",
            "OffRoad",
            Picture("ImgYouCar", Art.OffRoad).Size(256, 160).Top(-20),
            InfoLine(Caption().Wide(0, 104), Figure("TxtLevel", Theme.SmallSize).AlignRight().Tall().Width(104).Right()),
            LockNote(),
            Picture("TabTips1", Art.Money, 64).Top(-16).Right(-12),
            Picture("TabTips2", Art.Gift, 72).Top(-20).Right(-12))
            .Inner("TxtTitle", title => title.Says(SharedText.OffRoad));

    /// <summary>
    /// The caption is a child of the value and ends at its left edge. Together they take 172 + 204
    /// = 376, which is the card's 424 less InfoLine's 24 on either side; change one of these and
    /// the others must follow.
    /// </summary>
    private static RectNode CompetitionCard() =>
        ModeCard(
            "BtnModeCompetition",
            "Competition",
            Emblem("ImgIcon", Art.Trophy),
            InfoLine(Figure("TxtValue", Theme.SmallSize).AlignRight().Tall().Width(172).Right()
                .Holding(Caption().Width(204).Left(-204))),
            LockNote())
            .Width(424).Inner("TxtTitle", title => title.Says(CompetitionText));

    private static RectNode NewestLevelButton() => Primary("BtnNewestLevel", "Text", Glyph.Play).Size(456, 160).Font(56);

    private static RectNode InfoLine(params ReadOnlySpan<Node> parts) => Group("ModeInfo", parts).Wide(24).Height(36).Bottom(14);

    private static RectNode Caption() => Note("Txt1").Font(Theme.SmallSize).AlignLeft().Tall();
}
