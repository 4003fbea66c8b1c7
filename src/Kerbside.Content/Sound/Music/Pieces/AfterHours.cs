/*
 * Builds a looping clip of 32 bars from four strains of eight. Clip passes the form and Arrange to
 * Arrangement.Piece, which loads each strain before it calls Arrange with that strain's index.
 * Arrange then lays the parts over the loaded strain, and more of them join as the index rises.
 */
namespace Kerbside.Content;

/// <summary>For the menus and the garage: late-night swing in A minor for vibraphone, walking bass and brushes.</summary>
internal static class AfterHours
{
    /// <summary>
    /// Holds only four bars, so it must be joined to four more before it can be played. It stands
    /// first because static fields are initialised in textual order, and the next two add to it.
    /// </summary>
    private static readonly Strain Opening = new(
        "Am7 | Fmaj7 | Dm7 | Em7",
        "A4 C5 E5 G5:3 E5:2 | A5:3 E5:3 -:2 | D5 F5 A5 G5:2 F5 D5 C5 | B4:5 -:3");

    private static readonly Strain Question = Opening + new Strain(
        "Am7 | D9 | Fmaj7 | E7",
        "A4 C5 E5 G5:3 A5:2 | B5:2 A5 F#5:3 E5:2 | E5 C5 A4 C5:2 E5 D5 C5 | B4:3 G#4:3 -:2");

    private static readonly Strain Answer = Opening + new Strain(
        "Fmaj7 | Bm7b5 E7 | Am7 | Am6",
        "C5 E5 A5 C6:3 A5:2 | A5 F5 D5 B4 E5:2 G#5:2 | A5:6 -:2 | - E5 C5 B4:3 -:2");

    private static readonly Strain Bridge = new(
        "Dm7 | G9 | Cmaj7 | Fmaj7 | Dm7 | Em7 | Fmaj7 | E7",
        "- F5 E5 F5 A5:4 | - F5 E5 D5 B4:4 | - E5 D5 E5 G5:4 | - E5 D5 C5 A4:4 | "
        + "D5:2 F5 A5:3 C6:2 | B5:3 G5:3 E5:2 | A5 G5 E5 C5:3 D5 E5 | E5:5 -:3");

    public static AudioClip Clip() =>
        Arrangement.Piece(nameof(AfterHours), new Metre(98, Swing: 0.65f), [Question, Answer, Bridge, Answer], Arrange);

    private static void Arrange(Arrangement band, int strain)
    {
        var guitar = new Player(Instruments.NylonGuitar, 0.38f, 0.25f, 0.35f);
        band.Melody(strain == 2 ? guitar : new Player(Instruments.Vibraphone, 0.27f, 0.1f, 0.45f));
        band.Chords(new Player(Instruments.ElectricPiano, 0.085f, -0.35f), "x--o....|x---.o--");
        // Where the chord changes, the note is the new root, whatever the symbol: in Answer's
        // "Bm7b5 E7" bar the "8" falls on E7 and sounds its low E.
        band.Bass(new Player(Instruments.Bass, 0.3f, Room: 0.03f), strain == 0 ? "1---5--." : "135n|1585");
        band.Drum(Drums.Brush(), "oxox", 0.12f, -0.2f, 0.2f);
        band.Drum(Drums.Kick(), "x.o.", 0.13f, room: 0);
        if (strain > 0)
        {
            band.Drum(Drums.Ride(), "o.xoo.xo", 0.09f, 0.45f, 0.2f);
        }

        if (strain >= 2)
        {
            band.Pad(new Player(Instruments.Strings, 0.035f, Room: 0.5f));
        }

        if (strain == 3)
        {
            band.Melody(guitar with { Level = 0.15f, Pan = 0.45f }, octaves: -1);
        }
    }
}
