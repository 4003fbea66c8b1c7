/*
 * Builds the card that lies over the rest of the game and registers it as a template under
 * AdCard.TemplatePath. Register hands over Build as a delegate and constructs no nodes itself.
 * Build nests the parts: Illustration and Wording make up the sheet, and Wording takes in
 * Countdown and Earned. The AdCard component is attached at the end, once the whole tree hangs
 * from the canvas.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

internal sealed class AdCardPack : IContentPack
{
    private const int TipText = 9901001;
    private const int EarnedText = 9901003;
    private const int ContinueText = 9901004;
    private const int NoRewardText = 9901005;

    /// <summary>Above every canvas of the game.</summary>
    private const int SortOrder = 10_000;

    private static readonly AnimationClip CardIn = new AnimationClip("CardIn", 0.25f).Grow("");
    private static readonly AnimationClip PopIn = new AnimationClip("PopIn", 0.3f).Pop("");

    public void Register(ResourceLibrary library) => library.AddTemplate(AdCard.TemplatePath, Build);

    private static Node Build() => Canvas.Create("AdCard", SortOrder)
        .Holding(
            Plain("Ground", Theme.Well).Solid(),
            Surface("Glow", Skin.Glow).Tint(Theme.Blue.WithAlpha(0.3f)).Size(2600, 1700),
            Picture("Logo", Art.Logo).Size(320, 104).Top(24).Left(96),
            Sheet("Card", new WindowSize(1728, 816), Illustration(), Wording()).Y(-20).Playing(CardIn),
            CloseButton().Tint(Theme.Raised).Top(40).Right(96))
        .Using(new AdCard());

    private static RectNode Illustration() =>
        Group("Frame", Surface("ImgTip", null)).Masked(Theme.Corner).Size(960, 720).Left(Theme.Margin);

    /// <summary>
    /// Heights are stacked by hand: the title ends at 64 + 96 = 160 and the body starts at 176. The
    /// body stops 216 above the foot, which clears the countdown's 192, so a taller countdown needs
    /// a larger number here.
    /// </summary>
    private static RectNode Wording() => Group(
            "Words",
            Icon("ImgGlyph", Glyph.Steering, 44, Theme.Gold).Left().Top(2),
            Note("TxtKind").Says(TipText).Bold().Tint(Theme.Gold).AlignLeft().Wide(60, 0).Height(48).Top(),
            Heading("TxtTitle").Font(Theme.TitleSize).AlignLeft().Height(96).Top(64),
            Label("TxtBody").Font(38).Align(Alignment.TopLeft).Tall(176, 216),
            Countdown(),
            Earned(),
            Primary("BtnContinue").Says(ContinueText).Wide().Bottom().KeyedWithCap(Key.Enter))
        .Fill(1064, 64, 56, Theme.Margin);

    /// <summary>
    /// Stands at the foot of the column, where BtnContinue stands too, so the two overlap if both
    /// are shown.
    /// </summary>
    private static RectNode Countdown() => Card(
            "Countdown",
            Heading("TxtLeft").Wide(Theme.Gap).Top(16),
            ProgressBar("Bar", Theme.Blue).Wide(32).Height(24).Top(88),
            Note("TxtWarning").Says(NoRewardText).Wide(Theme.Gap).Bottom(20))
        .Height(192)
        .Bottom();

    /// <summary>
    /// Raised by a button's height and a gap, so that it rests just above BtnContinue.
    /// </summary>
    private static RectNode Earned() => Row(
            "Earned",
            Picture("ImgDone", Art.Done, 64),
            Heading("TxtEarned").Says(EarnedText).Tint(Theme.Green).Snug(500))
        .Height(72)
        .Bottom(Theme.ButtonHeight + Theme.Gap)
        .Playing(PopIn);
}
