/*
 * Composes a looping piece in three-four time. Clip gives Arrangement.Piece a form of four
 * strains, and Arrange plays the parts of whichever strain has just been loaded. With three beats
 * to a bar, the notes and rests of each melody bar must add up to six quavers.
 */
namespace Kerbside.Content;

/// <summary>For the end of a level: a gentle waltz in C for celesta, which suits a win and a loss alike.</summary>
internal static class WellParked
{
    private static readonly Strain Opening = new("C | Em7 | Fmaj7 | C", "G5:3 E5 C5:2 | D5:2 E5:2 G5:2 | A5:3 G5 E5:2 | G5:6");

    private static readonly Strain Question =
        Opening + new Strain("Dm7 | Am7 | Fmaj7 | G", "F5:3 E5 D5:2 | C5:2 E5:2 A5:2 | G5:3 E5 C5:2 | D5:6");

    private static readonly Strain Answer =
        Opening + new Strain("Dm7 | G7 | Fm6 | C", "F5:3 A5 C6:2 | B5:2 G5:2 D5:2 | F5:3 C5 D5:2 | C5:6");

    private static readonly Strain Bridge = new(
        "Am7 | Em7 | Fmaj7 | C | Am7 | D9 | Dm7 | G",
        "E5 A5 C6:4 | B5:2 G5:4 | C5 F5 A5:4 | G5:2 E5:4 | E5 A5 C6:2 B5:2 | A5:2 F#5:2 E5:2 | F5:2 A5:2 C6:2 | B5:4 -:2");

    public static AudioClip Clip() =>
        Arrangement.Piece(nameof(WellParked), new Metre(112, Beats: 3), [Question, Answer, Bridge, Answer], Arrange);

    private static void Arrange(Arrangement band, int strain)
    {
        var flute = new Player(Instruments.Flute, 0.18f, -0.1f, 0.5f);
        band.Melody(strain == 2 ? flute : new Player(Instruments.Celesta, 0.32f, 0.15f, 0.5f));
        // What "3" picks depends on the chord: Em7 has four notes, so it is the top one, but plain
        // C has three (55, 60, 64), so it wraps to 55 + 12 = 67.
        band.Arpeggio(new Player(Instruments.NylonGuitar, 0.15f, -0.4f), "012321");
        band.Pad(new Player(Instruments.Strings, strain == 0 ? 0.04f : 0.055f, Room: 0.5f));
        // The number of characters sets the step: six to a bar are quavers here, while three in
        // the drum patterns are whole beats.
        band.Bass(new Player(Instruments.Bass, 0.3f, Room: 0), "1-----|1---5-");
        band.Drum(Drums.Kick(), "x..", 0.14f, room: 0);
        band.Drum(Drums.Brush(), ".xo", 0.09f, 0.3f, 0.2f);
        if (strain > 0)
        {
            band.Chords(new Player(Instruments.Marimba, 0.045f, 0.45f), ".xo");
        }

        if (strain == 3)
        {
            band.Melody(flute with { Level = 0.09f });
        }
    }
}
