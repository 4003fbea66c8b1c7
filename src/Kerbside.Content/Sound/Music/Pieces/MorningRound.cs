/*
 * Renders a looping piece whose tune, chords and accompaniment are all written as text. Clip hands
 * the form to Arrangement.Piece, which calls Arrange back once for each strain, in order. The
 * strain's index picks the lead and decides which parts join, and so the two uses of Answer get
 * different scoring.
 */
namespace Kerbside.Content;

/// <summary>For driving: an easy stroll in C for marimba, with a flute in the middle.</summary>
internal static class MorningRound
{
    private static readonly Strain Opening = new(
        "Cmaj7 | Am7 | Dm7 | G9",
        "E5 G5:2 E5 D5:2 C5 D5 | E5:3 C5 A4:2 -:2 | F5 A5:2 F5 E5:2 D5 E5 | D5:5 -:3");

    private static readonly Strain Question = Opening + new Strain(
        "Em7 | Am7 | Dm7 | Gsus G9",
        "G5 B5:2 G5 E5:2 D5 E5 | C6:2 B5 A5:3 E5 G5 | F5:2 E5 D5:2 A4 C5 E5 | D5:6 -:2");

    private static readonly Strain Answer = Opening + new Strain(
        "C9 | Fmaj7 Fm6 | Dm7 G9 | C6",
        "G5 Bb5:2 G5 E5:2 G5 Bb5 | A5:3 G5 Ab5:2 F5:2 | F5 E5 D5 A4 B4:2 D5:2 | C5:5 -:3");

    private static readonly Strain Bridge = new(
        "Fmaj7 | G9 | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | Gsus G9",
        "A5:4 G5:2 E5:2 | D5:6 E5 F5 | G5:4 E5:2 D5:2 | C5:6 D5 E5 | "
        + "F5:3 E5 F5:2 A5:2 | G5:3 E5 G5:2 B5:2 | C6:4 A5:2 G5:2 | G5:6 -:2");

    /// <summary>
    /// A beat lasts 0.59 s at this tempo, and the swing puts its second quaver 0.33 s in, a little
    /// after halfway.
    /// </summary>
    public static AudioClip Clip() =>
        Arrangement.Piece(nameof(MorningRound), new Metre(102, Swing: 0.56f), [Question, Answer, Bridge, Answer], Arrange);

    private static void Arrange(Arrangement band, int strain)
    {
        bool isBridge = strain == 2;
        band.Melody(isBridge ? new Player(Instruments.Flute, 0.2f, 0.1f, 0.45f) : new Player(Instruments.Marimba, 0.4f, 0.1f));
        band.Chords(new Player(Instruments.ElectricPiano, 0.09f, -0.3f), isBridge ? "x---o---" : "x--o..o-|x--.x-.o");
        band.Bass(new Player(Instruments.Bass, 0.3f, Room: 0), "1--15--.|1--.5-8.");
        band.Drum(Drums.Kick(), "x..ox...", 0.22f, room: 0);
        band.Drum(Drums.Shaker(), "oxoxoxox", 0.1f, 0.45f);
        if (strain > 0)
        {
            // The pattern is four bars long, so it goes round twice in a strain and its busier
            // last bar falls on bars 4 and 8.
            band.Drum(Drums.Rim(), "..x...x.|..x...x.|..x...x.|..x..oxo", 0.13f, -0.2f, 0.25f);
        }

        if (isBridge)
        {
            // The bridge's chords all have four notes, so "4" wraps round to the lowest of them,
            // an octave up.
            band.Arpeggio(new Player(Instruments.Marimba, 0.12f, 0.5f), ".2.34.3.");
        }

        if (strain >= 2)
        {
            band.Pad(new Player(Instruments.Strings, 0.04f, Room: 0.5f));
        }

        if (strain == 3)
        {
            band.Melody(new Player(Instruments.Celesta, 0.05f, -0.4f, 0.6f), octaves: 1);
        }
    }
}
