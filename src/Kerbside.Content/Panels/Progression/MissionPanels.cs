/*
 * Builds the window that holds the daily tasks and the achievements behind two tabs, and the rows
 * for both. Register hands the library a builder for each template name, and both rows go through
 * GoalRow, which takes a height and two text nodes and arranges the rest around them. The two
 * lists are built over the same area with the achievements switched off, and the three states of a
 * row's action likewise share one spot.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The window of the daily tasks and the achievements, and their rows.</summary>
internal sealed class MissionPanels : IContentPack
{
    private const float ListTop = 232;
    private const float RowWidth = 1328;
    private const float ActionWidth = 296;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/MissionWindowDialog", Tabs);
        library.AddTemplate("UIComponet/MissionItem", () => GoalRow(
            "MissionItem", 176, Note("TxtName").Bold().Tint(Theme.Gold).Y(44), Heading("TxtLore").Height(88).Y(-20)));
        library.AddTemplate("UIComponet/AchievementItem", () => GoalRow(
            "AchievementItem", 128, Label("TxtName").Bold().Y(22), Note("TxtLore").Y(-22)));
    }

    /// <summary>
    /// The tabs are 416 wide with centres 216 to either side, which leaves 16 between them. The
    /// task list stops 112 above the lower edge to make room for the note.
    /// </summary>
    private static RectNode Tabs() => Window(
        WindowSize.Large,
        Title(),
        CloseButton(),
        Tab("BtnMission", "txtSwitch", Glyph.Tasks).Width(416).X(-216).Top(132),
        Tab("BtnAchievement", "txtSwitch", Glyph.Medal).Width(416).X(216).Top(132),
        Group("MissionList").AsColumn(16, Alignment.Top).Fill(Theme.Margin, ListTop + 8, Theme.Margin, 112),
        Note("Txt1").Wide(Theme.Margin).Bottom(44),
        ScrollList("AchievementList", gap: 12).Fill(Theme.Margin, ListTop, Theme.Margin, 32).Inactive());

    private static RectNode GoalRow(string name, float height, RectNode title, RectNode description)
    {
        // The picture keeps 16 free above and below, so a task row of 176 gets one of 144 and an
        // achievement row of 128 one of 96. The text moves along with it.
        float picture = height - 32;
        float textLeft = picture + 2 * Theme.Gap;
        const float textRight = ActionWidth + 272;
        return Card(
            name,
            Highlight("Highlight"),
            Surface("Glow", Skin.Glow).Tint(Theme.Blue.WithAlpha(0.3f)).Size(height).Left(Theme.Gap - 16),
            Picture("ImgGoal", Art.Tasks, picture).Left(Theme.Gap),
            title.AlignLeft().Wide(textLeft, textRight),
            description.AlignLeft().Wide(textLeft, textRight),
            Reward().Right(ActionWidth + 2 * Theme.Gap),
            Group("BtnProgress", Figure("Txt1", Theme.BodySize).Y(22), ProgressBar("Bar", Theme.Green).Wide().Y(-24))
                .Size(ActionWidth, 96).Right(Theme.Gap),
            Primary("BtnComplete").Font(32).Size(ActionWidth, 88).Right(Theme.Gap).Inactive(),
            Group("UIComplete", Picture("ImgDone", Art.Done, 88)).Size(ActionWidth, 96).Right(Theme.Gap).Inactive())
            .Size(RowWidth, height);
    }

    private static RectNode Reward() =>
        Note("TxtBonus").Font(Theme.SmallSize).AlignLeft().Size(200, 36).Y(30).Holding(
            Picture("ImgIcon", Art.Money, 56).Left().Y(-48).Holding(Figure("TxtValue").AlignLeft().Width(132).Left(64)));
}
