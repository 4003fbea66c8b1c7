using static Kerbside.Content.Shape;

namespace Kerbside.Content;

/// <summary>The gear lever's plate and lit letters, and where its parts lie. Offsets are from the plate's middle, y up.</summary>
internal static class LeverArt
{
    public const float SlotPitch = 96;
    public const float TrackX = -42;
    public const float LetterX = 46;
    public const float LampSize = 88;

    public static Vector2 Size => new(232, 456);

    /// <summary>From the top. The node and the picture of the sport gear are named N.</summary>
    public static IReadOnlyList<(string Name, string Letter)> Gears { get; } = [("P", "P"), ("R", "R"), ("N", "S"), ("D", "D")];

    public static float SlotY(int slot) => (1.5f - slot) * SlotPitch;

    public static void Plate(Sketch sketch, InteriorStyle style)
    {
        float corner = style.IsBolted ? 16 : 40;
        Vector2[] bolts = [new(-84, -194), new(84, -194), new(-84, 194), new(84, 194)];
        Trim.Plate(sketch, style, Box(208, 428, corner), Box(188, 408, corner - 8), bolts);
        sketch.Raise(Box(50, 346, 25, TrackX), style.Metal, 2);
        sketch.Sink(Box(38, 334, 19, TrackX), 0x07090D);
        sketch.Stroke(Line(new(TrackX, -152), new(TrackX, 152)), 0x232934, 22, dash: 4);
        sketch.Sink(Box(62, 360, 20, LetterX), new Ink(0x0A0D13, 0x151B25));
        foreach (var (slot, gear) in Gears.Index())
        {
            sketch.Write(gear.Letter, new Vector2(LetterX, -SlotY(slot)), 42, 0x9FB0C5);
        }
    }

    /// <summary>Covers the letter that is printed on the plate, or on the dashboard.</summary>
    public static void Lamp(Sketch sketch, InteriorStyle style, string letter)
    {
        Ink light = style.Accent;
        sketch.Fill(Box(56, 62, 16), light.Faint(0.7f).Soft(6));
        sketch.Raise(Box(54, 60, 15), light, 1);
        sketch.Fill(Box(46, 24, 11, 0, -14), Ink.White.Faint(0.22f));
        sketch.Write(letter, Vector2.Zero, 44, Theme.TextOn(Color.Hex(style.Accent)) == Theme.Ink ? 0x12161Cu : 0xFFFFFF);
    }
}
