/*
 * Describes a looping piece in straight quavers as four strains and the parts to play over each.
 * Arrangement.Piece walks through the form and calls Arrange after loading each strain. The lead
 * changes hands from strain to strain, while extra parts come in for the last two.
 */
namespace Kerbside.Content;

/// <summary>For driving: a bossa nova in G for flute and guitar.</summary>
internal static class SideStreets
{
    private static readonly Strain Opening = new(
        "Gmaj7 | Bm7 | Cmaj7 | Cm6",
        "- B4 D5 F#5:3 E5 D5 | F#5:3 D5:3 B4:2 | - C5 E5 G5:3 F#5 E5 | G5:3 Eb5:3 C5:2");

    private static readonly Strain Question = Opening + new Strain(
        "Bm7 | E7 | Am7 | D9",
        "D5:3 F#5:3 A5:2 | G#5:3 E5:3 D5:2 | C5:2 E5 G5:3 E5 C5 | E5:2 D5:4 -:2");

    /// <summary>
    /// The silent last bar still has to be written out as "-:8", because Melody throws when a bar's
    /// lengths do not add up to eight quavers.
    /// </summary>
    private static readonly Strain Answer = Opening + new Strain(
        "Bm7 Em7 | Am7 D9 | G6 | Dsus",
        "D5 F#5 A5 B5:3 G5 E5 | C5 E5 G5 F#5:3 E5 F#5 | G5:6 -:2 | -:8");

    private static readonly Strain Bridge = new(
        "Cmaj7 | D9 | Bm7 | Em7 | Am7 | Bm7 | Cmaj7 | Dsus D9",
        "E5:3 G5 B5:4 | A5:3 F#5 E5:4 | D5:3 F#5 A5:4 | G5:3 E5 B4:4 | "
        + "C5 D5 E5 G5:3 E5:2 | D5 E5 F#5 A5:3 F#5:2 | E5 G5 A5 B5:3 G5:2 | A5:6 -:2");

    public static AudioClip Clip() =>
        Arrangement.Piece(nameof(SideStreets), new Metre(116), [Question, Answer, Bridge, Answer], Arrange);

    private static void Arrange(Arrangement band, int strain)
    {
        var flute = new Player(Instruments.Flute, 0.2f, 0.15f, 0.45f);
        var vibraphone = new Player(Instruments.Vibraphone, 0.25f, 0.15f, 0.4f);
        band.Melody(strain % 2 == 0 ? vibraphone : flute);
        band.Chords(new Player(Instruments.NylonGuitar, 0.12f, -0.35f, 0.2f), "x-o--x-.|.x-o--x-");
        // In Answer's "Bm7 Em7" bar the first "5" enters with Em7, so it sounds E, the new root,
        // yet keeps the softer force of a "5".
        band.Bass(new Player(Instruments.Bass, 0.3f, Room: 0), "1--15--5");
        band.Drum(Drums.Kick(), "x..ox..o", 0.16f, room: 0);
        band.Drum(Drums.Shaker(), "xoxoxoxo", 0.11f, 0.5f);
        // Strokes 0, 3 and 6 of one bar and 2 and 5 of the next make up the bossa nova clave, so
        // the two bars belong together.
        band.Drum(Drums.Rim(), "x..x..x.|..x..x..", 0.1f, 0.25f, 0.25f);
        if (strain >= 2)
        {
            band.Drum(Drums.Conga(), "..o...xx|..o...x.", 0.11f, -0.5f);
            band.Pad(new Player(Instruments.Strings, 0.04f, Room: 0.5f));
        }

        if (strain == 3)
        {
            band.Melody(vibraphone with { Level = 0.1f, Pan = -0.2f }, octaves: -1);
        }
    }
}
