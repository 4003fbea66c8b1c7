/*
 * Builds the sign-in window and the cell for one of its days. Calendar lays out two empty rows,
 * for days one to three and four to seven, and puts Special and the buttons in a column at the
 * right; Day is registered as a template of its own to fill the rows. The cell constants drive
 * both, so a change of cell size also resizes the calendar and the window.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The sign-in's calendar, with the day's special and the buttons beside it.</summary>
internal sealed class SignInPanels : IContentPack
{
    private const float CellWidth = 256;
    private const float CellHeight = 336;
    private const float CellGap = 16;
    /// <summary>
    /// The longer row sets the width: 4 × 256 + 3 × 16 = 1072. With the side column and 128 for
    /// margins the window comes to 1680.
    /// </summary>
    private const float CalendarWidth = 4 * CellWidth + 3 * CellGap;
    private const float SideWidth = 480;
    private const float ContentTop = 144;

    private static readonly AnimationClip Beckoning =
        new AnimationClip(SignInItem.TodayClip, 1.6f, WrapMode.Loop).Pulse("ImagePart", 1.08f);

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/SignInWindowDialog", Calendar);
        library.AddTemplate("UIComponet/SignInItem", Day);
    }

    /// <summary>
    /// Three cells and their gaps take 800 of the 1072, and aligning them right leaves 272 at the
    /// left, where the calendar picture ends at 240. The two receive buttons occupy the same place,
    /// with the offline one switched off.
    /// </summary>
    private static RectNode Calendar() => Window(
        new WindowSize(CalendarWidth + SideWidth + 128, 944),
        Title(),
        CloseButton(),
        Group(
            "SignInList",
            Picture("ImgCalendar", Art.Calendar, 224).Left(16).Top(56),
            Group("SignIn1To3").AsRow(CellGap, Alignment.Right).Height(CellHeight).Top(),
            Group("SignIn4To7").AsRow(CellGap, Alignment.Right).Height(CellHeight).Bottom())
            .Size(CalendarWidth, 2 * CellHeight + CellGap).Left(Theme.Margin).Top(ContentTop),
        Note("Txt1").Size(CalendarWidth, 72).Left(Theme.Margin).Bottom(24),
        Special().Size(SideWidth, 528).Right(Theme.Margin).Top(ContentTop),
        Beside(VideoButton().Holding(Gleam())).Bottom(152),
        Beside(Secondary("BtnReceive").KeyedWithCap(Key.Enter)).Bottom(40),
        Beside(Secondary("BtnOfflineReceive")).Bottom(40).Inactive());

    private static RectNode Beside(RectNode button) => button.Width(SideWidth).Right(Theme.Margin);

    /// <summary>
    /// OfflineState comes last and covers the band from 12 to 104 above the lower edge, so when
    /// switched on it hides TxtDetail, which lies between 20 and 100, but not TxtValue, which
    /// starts at 108.
    /// </summary>
    private static RectNode Special() => Well(
        "SignInInfo",
        Group("ImagePart", Shine(size: 360), Picture("Img", Art.MoneyChest).Size(360, 224)).Height(240).Top(76),
        Group("UITitle", Heading("TxtName").Tint(Theme.Gold).Wide(Theme.Gap)).Height(56).Top(16),
        Label("TxtValue").Bold().Wide(Theme.Gap).Height(96).Bottom(108),
        Note("TxtDetail").Wide(Theme.Gap).Height(80).Bottom(20),
        Card("OfflineState", Note("Txt1").Font(Theme.SmallSize).Fill(16, 4, 16, 4)).Wide(12).Height(92).Bottom(12).Inactive());

    /// <summary>
    /// The order is the stacking order: the veil of UIComplete dims the picture and the amount,
    /// while the title comes after it and stays bright.
    /// </summary>
    private static RectNode Day() => Card(
        "SignInItem",
        Surface("Glow", Skin.Glow).Tint(Theme.Blue.WithAlpha(0.25f)).Size(CellWidth).Y(8),
        Group("Today", Shine(size: CellWidth).Y(8), Highlight("Outline")),
        Group("ImagePart", Picture("Img", Art.Gift).Size(232, 168)).Size(232, 168).Y(8),
        Label("TxtValue").Font(32).Bold().Wide(12).Height(76).Bottom(8),
        Box("UIComplete", Theme.Well.WithAlpha(0.6f), Picture("ImgDone", Art.Done, 104).Y(8)).Inactive(),
        Surface("UITitle", Skin.Glossy, Figure("TxtName", 30, Theme.Ink).Fill(12, 0, 12, 0)).Corners(16).Wide(12).Height(52)
            .Top(12))
        .Size(CellWidth, CellHeight)
        .Animated(Beckoning);
}
