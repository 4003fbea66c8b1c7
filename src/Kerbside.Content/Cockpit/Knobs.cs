/*
 * Draws one gear lever handle for each interior style, whose Knob delegate points at the method
 * here. A method stacks shapes round the middle of a picture of Size, from the base up, and the
 * crystal apart they finish with Gleam, which has to come last to lie on top. The methods receive
 * no style, so a colour that should match one is repeated here as a number.
 */
using static Kerbside.Content.InteriorStyle;
using static Kerbside.Content.Shape;

namespace Kerbside.Content;

/// <summary>The six handles of the gear lever, seen from above.</summary>
internal static class Knobs
{
    public const float Size = 128;

    public static void Classic(Sketch sketch)
    {
        sketch.Raise(Box(100, 76, 30), Aluminium, 7);
        sketch.Raise(Box(92, 68, 27), new Ink(0x5A6474, 0x262C36, 0x14181E), 1);
        sketch.Raise(Box(58, 16, 8), Chrome, 1);
        Gleam(sketch);
    }

    public static void Heritage(Sketch sketch)
    {
        sketch.Raise(Disc(46), Chrome, 7);
        sketch.Raise(Disc(40), new Ink(0xFFFBEC, 0xEEDFB6, 0xB79F68), 2);
        // A shift pattern with five ends: two full slots, and a third that stops at the crossbar.
        sketch.Stroke("M-14-13V13M0-13V13M14-13V0H-14", 0x9C2F20, 3.5f);
        Gleam(sketch);
    }

    public static void Sport(Sketch sketch)
    {
        sketch.Raise("M-34-40H34Q52-40 50-18L42 26Q40 42 22 42H-22Q-40 42-42 26L-50-18Q-52-40-34-40Z", Plastic, 7);
        sketch.Raise("M-20-38H20L15 40H-15Z", Aluminium, 1);
        sketch.Fill(Box(8, 78, 0, 0, 1), 0xFF3B36);
        sketch.BothSides(() => sketch.Stroke("M34-32L27 34", 0xFF3B36, 2.2f, dash: 5));
        Gleam(sketch);
    }

    public static void Rally(Sketch sketch)
    {
        sketch.Raise(Disc(46), Carbon, 7);
        // Stopping short of 360 keeps the first tick from being drawn twice. The ticks lie between
        // the inner disc's edge at 33 and the rim at 46.
        for (float angle = 0; angle < 360; angle += 15)
        {
            sketch.Stroke(Tick(angle, 38, 44), 0x7B828E, 3);
        }

        sketch.Raise(Disc(33), new Ink(0xFFE680, 0xFFCE1F, 0xC98F00), 2);
        Trim.Bolt(sketch, Vector2.Zero);
        Gleam(sketch);
    }

    public static void Neon(Sketch sketch)
    {
        Shape crystal = "M-32-36H32L52 0L32 36H-32L-52 0Z";
        sketch.Raise(crystal, new Ink(0x4A3FA8, 0x130F38), 7);
        sketch.Glow(crystal, 0xFF4FD8, 3);
        // These two glows repeat the Neon style's needle and accent colours, so change them
        // together.
        sketch.Glow("M-14-7L0-19L14-7M-14 7L0 19L14 7", 0x2EE6FF, 3.5f);
    }

    public static void Royal(Sketch sketch)
    {
        sketch.Raise(Box(102, 82, 40), Gold, 7);
        sketch.Raise(Box(88, 68, 33), new Ink(0x2C478F, 0x0D1838), 1);
        Trim.Crown(sketch);
        Gleam(sketch);
    }

    private static void Gleam(Sketch sketch) => sketch.Fill(Box(46, 12, 6, -6, -22), Ink.White.Faint(0.35f).Soft(4));
}
