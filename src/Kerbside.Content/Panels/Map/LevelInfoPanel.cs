/*
 * Builds the level window: a poster on the left, and on the right three cards for the target, the
 * bonus and the time limit. The footer holds the button for a look around and the play button,
 * priced at 1 energy. LookAround supplies the exit button, the veil and the clips for the look,
 * and its reset is part of the in clip, so the window opens with its parts on and the exit button
 * off.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>One level in a window: a poster beside what it asks and pays.</summary>
internal sealed class LevelInfoPanel : IContentPack
{
    private const float RowHeight = 120;
    private const float RowsLeft = 512;

    /// <summary>
    /// These paths are handed to the look-around clips, so they must match the names of the nodes
    /// in the panel.
    /// </summary>
    private static readonly string[] WindowParts = ["UIBlack", WindowBody];

    public void Register(ResourceLibrary library) => library.AddTemplate("UIDialog/LevelInfoWindowDialog", Build);

    private static RectNode Build() =>
        Panel(
            Backdrop(),
            Frame(WindowBody, new WindowSize(1200, 728), Title(), CloseButton(), Poster(), Rules(), Bonus()),
            LookAround.ExitButton("BtnBack"),
            LookAround.Veil())
        .Footer(
            Secondary("BtnCheck", glyph: Glyph.Eye).Says(SharedText.LookAround).Width(400),
            Primary("BtnPlay").Width(400).Priced(Art.Energy, digits: 1).Inner("TxtValue", cost => cost.Says("1"))
                .Holding(Gleam()).KeyedWithCap(Key.Enter))
        .Animated(
            Clips.WindowIn.Including(LookAround.Reset(WindowParts, "BtnBack")),
            Clips.WindowOut,
            LookAround.Swap(LevelInfoWindowDialog.ANIM_CHECK_IN, LevelInfoWindowDialog.ViewChangeTime, WindowParts, ["BtnBack"]),
            LookAround.Swap(
                LevelInfoWindowDialog.ANIM_CHECK_OUT, LevelInfoWindowDialog.ViewChangeTime, WindowParts, ["BtnBack"]));

    private static RectNode Poster() =>
        Well("Poster", Shine(size: 392), Picture("ImgCareer", Art.Bay, 272),
            Surface("ImgOffRoad", MapSigns.Folder + "Poster_OffRoad"))
            .Size(440, 392).Left(Theme.Margin).Top(144);

    /// <summary>
    /// Rows 0 and 2 are taken here, and Bonus puts its card into row 1 between them.
    /// </summary>
    private static RectNode Rules() =>
        Group(
            "LevelRule",
            InRow(Card("RuleTarget", Caption("TxtRuleTarget", Art.Bay).Holding(Value("TxtValue"))), 0),
            InRow(Card("RulelimitTime", Caption("TxtRulelimitTime", Art.Stopwatch).Holding(Value("TxtValue"))), 2));

    private static RectNode Bonus()
    {
        var stars =
            Group("Stars", [.. Enumerable.Range(0, 3).Select(i => Picture("Star", Art.Star, 28).X((i - 1) * 30))]).Size(96, 28);
        var amount = Figure("TxtBonusValueThree", 48, Theme.Gold).Snug().Right(32)
            .Holding(Picture("ImgIcon", Art.Money, 56).Left(-68), stars.Bottom(-20));
        return InRow(Card("LevelBonus", Caption("TxtBonus", Art.Gift), Group("Bonus", amount)), 1);
    }

    /// <summary>
    /// Rows start at 144, 280 and 416, with 16 between cards. The last one ends at 416 + 120 = 536,
    /// level with the foot of the poster at 144 + 392.
    /// </summary>
    private static RectNode InRow(RectNode card, int row) =>
        card.Wide(RowsLeft, Theme.Margin).Height(RowHeight).Top(144 + row * 136);

    /// <summary>
    /// The 256 kept free on the right is for Value, which hangs 224 wide outside the caption's
    /// right edge and so ends 32 short of the card's edge.
    /// </summary>
    private static RectNode Caption(string name, string art) =>
        Label(name).AlignLeft().Fill(124, 8, 256, 8).Holding(Picture("ImgArt", art, 84).Left(-104));

    private static RectNode Value(string name) => Figure(name, 48).AlignRight().Width(224).Right(-224);
}
