/*
 * Sets out a looping piece as a form and a callback. Arrangement.Piece loads a strain and then has
 * Arrange play all its parts, so a part skipped for one index is silent for those eight bars. The
 * parts read the same loaded chords and melody, and only the index changes the scoring.
 */
namespace Kerbside.Content;

/// <summary>For the menus and the garage: a slow groove in F for electric piano over strings.</summary>
internal static class Showroom
{
    private static readonly Strain Opening = new(
        "Bbmaj7 | Am7 | Gm7 | Fmaj7",
        "-:2 D5 F5 A5:3 G5 | E5:3 C5 E5:4 | -:2 Bb4 D5 F5:3 E5 | C5:3 A4 C5:4");

    private static readonly Strain Question = Opening + new Strain(
        "Bbmaj7 | Am7 Dm7 | Gm7 | Csus C9",
        "-:2 D5 F5 A5:2 C6:2 | G5:3 E5 F5:2 A5:2 | F5:3 D5 Bb4:2 D5 F5 | G5:6 -:2");

    private static readonly Strain Answer = Opening + new Strain(
        "Bbmaj7 | Am7 D7 | Gm7 C9 | F6",
        "-:2 D5 F5 A5:2 D6:2 | C6:3 A5 F#5:2 A5:2 | Bb5 A5 G5 D5 E5:2 G5:2 | F5:6 -:2");

    private static readonly Strain Bridge = new(
        "Dm7 | Am7 | Bbmaj7 | Fmaj7 | Gm7 | Am7 | Ebmaj7 | Csus C9",
        "A5 G5 F5 D5:5 | G5 E5 D5 C5:5 | F5 D5 C5 D5:3 F5:2 | A5:6 -:2 | "
        + "Bb5 A5 G5 D5:5 | C6 A5 G5 E5:5 | G5:3 Bb5:3 D6:2 | C6:6 -:2");

    public static AudioClip Clip() =>
        Arrangement.Piece(nameof(Showroom), new Metre(90), [Question, Answer, Bridge, Answer], Arrange);

    private static void Arrange(Arrangement band, int strain)
    {
        bool isBridge = strain == 2;
        band.Melody(new Player(isBridge ? Instruments.Vibraphone : Instruments.ElectricPiano, 0.26f, 0.05f, 0.45f));
        // Levels are for one note: the four notes of a chord overlap, and at 0.07 each can add up
        // to about the melody's 0.26.
        band.Chords(new Player(Instruments.ElectricPiano, 0.07f, -0.35f), "x---.o--");
        band.Pad(new Player(Instruments.Strings, 0.05f, Room: 0.5f));
        // Sixteen characters to a bar make each a semiquaver. Counted from 0, steps 0, 7 and 8 are
        // also struck by the kick in both bars, so a change to one pattern pulls the two apart.
        band.Bass(new Player(Instruments.Bass, 0.32f, Room: 0), "1-----.15---..8.|1-----.11---5-..");
        band.Drum(Drums.Kick(), "x......ox.......|x......ox.o.....", 0.26f, room: 0);
        band.Drum(Drums.HiHat(), "x.o.x.o.x.o.x.oo", 0.11f, 0.35f);
        band.Drum(strain == 0 ? Drums.Rim() : Drums.Snare(), "..x...x.", 0.15f, -0.1f, 0.3f);
        if (strain > 0)
        {
            band.Arpeggio(new Player(Instruments.NylonGuitar, 0.09f, 0.55f, 0.4f), isBridge ? "01324231" : "...2..3.4.....3.");
        }

        if (strain == 3)
        {
            band.Melody(new Player(Instruments.Flute, 0.08f, -0.3f, 0.6f));
        }
    }
}
