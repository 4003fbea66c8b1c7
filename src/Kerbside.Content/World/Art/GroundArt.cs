/*
 * Paints translucent ground decals and packs them into one texture, with each field holding the
 * texture coordinates of its picture. The initialisers only reserve areas and store the painters;
 * the strokes are drawn when the sheet paints its texture, clipped and shifted so that each
 * painter counts from its own top left corner. A picture's place in the list of fields also sets
 * the seed of its dice, so inserting or moving a field changes the random details of those after
 * it. The painters use fixed pixel positions that suit the sizes given here, so change both
 * together.
 */
using static Kerbside.Content.Easel;

namespace Kerbside.Content;

/// <summary>See-through marks that lie on the ground: wear, stains and ironwork.</summary>
internal static class GroundArt
{
    /// <summary>
    /// Must stay above the pictures, because static initialisers run in textual order. They fill
    /// three rows, 768 of the 1024 pixels; one that did not fit would throw and leave the class
    /// unusable.
    /// </summary>
    public static readonly ArtSheet Sheet = new(2048, 1024);

    public static readonly Rect[] Cracks =
        Sheet.AddEach(512, 256, [1.8f, 2.2f, 2.6f], (e, width) => Crack(e, 12, 128, 0, width, 60));
    public static readonly Rect TarSeam = Sheet.Add(512, 256, PaintTarSeam);
    public static readonly Rect TyreArc = Sheet.Add(512, 256, PaintTyreArc);
    public static readonly Rect[] Stains = Sheet.AddEach(256, 256, [9, 18], PaintStain);
    public static readonly Rect Patch = Sheet.Add(256, 256, PaintPatch);
    public static readonly Rect Manhole = Sheet.Add(256, 256, PaintManhole);
    public static readonly Rect Puddle = Sheet.Add(256, 256, PaintPuddle);
    public static readonly Rect Litter = Sheet.Add(256, 256, PaintLeaves);
    public static readonly Rect Gravel = Sheet.Add(256, 256, PaintGravel);

    /// <summary>Two wheel ruts that run from top to bottom and join up end to end.</summary>
    public static readonly Rect Ruts = Sheet.Add(256, 256, PaintRuts);

    /// <summary>Solid white, to be tinted.</summary>
    public static readonly Rect Blank = Sheet.Add(64, 64, e => e.Fill(White)).Grown(-0.012f);

    public static readonly Rect Drain = Sheet.Add(128, 96, PaintDrain);

    /// <summary>
    /// Walks in steps of 9 pixels until the steps run out or an edge is near. Each step strays from
    /// the same heading, not from the last angle, so the crack wobbles but keeps its course.
    /// </summary>
    private static void Crack(Easel e, float x, float y, float heading, float width, int steps)
    {
        for (int step = 0; step < steps && x < e.Width - 14 && y > 14 && y < e.Height - 14; step++)
        {
            float angle = heading + e.Dice.Range(-0.9f, 0.9f);
            float nextX = x + 9 * MathF.Cos(angle);
            float nextY = y + 9 * MathF.Sin(angle);
            // Thin at both ends: of 60 steps, the first has 2/8 of the width, the seventh all of
            // it and the last 1/8.
            float taper = MathF.Min(1, MathF.Min(step + 2, steps - step) / 8f);
            e.Line(x, y, nextX, nextY, width * 4, Black, 0.06f * taper);
            e.Line(x, y, nextX, nextY, width * taper, 0x16161A, 0.62f);
            (x, y) = (nextX, nextY);
            // Branches get a quarter of the steps, 60 to 15 to 3, and this limit ends the
            // recursion there.
            if (steps > 8 && e.Dice.Chance(0.11f))
            {
                Crack(e, x, y, heading + e.Dice.Pick(-1f, 1f), width * 0.7f, steps / 4);
            }
        }
    }

    private static void PaintTarSeam(Easel e)
    {
        // The discs are wider than their spacing, so their faint alpha builds up into a solid
        // seam.
        for (float x = 12; x < 500; x += 1.5f)
        {
            float y = 128 + 40 * MathF.Sin(x / 90) + 9 * MathF.Sin(x / 23) + 3 * MathF.Sin(x / 7);
            e.Disc(x, y, e.Dice.Range(2, 3.6f), 0x222328, 0.3f);
        }
    }

    private static void PaintTyreArc(Easel e)
    {
        // Two bands of four grooves, on circles centred below the picture at (256, 430).
        foreach (float radius in (float[])[300, 303, 306, 309, 384, 387, 390, 393])
        {
            for (float turn = -0.62f; turn < 0.62f; turn += 0.01f)
            {
                float fade = 1 - MathF.Abs(turn) / 0.62f;
                var (from, to) = (MathF.SinCos(turn), MathF.SinCos(turn + 0.01f));
                e.Line(
                    256 + radius * from.Sin, 430 - radius * from.Cos, 256 + radius * to.Sin, 430 - radius * to.Cos,
                    2.8f, 0x101012, fade * e.Dice.Range(0.25f, 0.5f));
            }
        }
    }

    private static void PaintStain(Easel e, int drips)
    {
        e.Smudge(128, 128, 115, 0x14120F, 0.14f);
        for (int i = 0; i < drips; i++)
        {
            e.Smudge(e.Dice.Range(70, 186), e.Dice.Range(70, 186), e.Dice.Range(12, 44), 0x14120F, 0.2f);
        }

        e.Sprinkle(drips, 45, (x, y) => e.Disc(x, y, e.Dice.Range(1.5f, 5), 0x14120F, 0.3f));
    }

    private static void PaintPatch(Easel e)
    {
        float[] outline = [14, 16, 130, 13, 242, 15, 240, 130, 243, 241, 120, 243, 13, 240, 16, 120];
        e.Shape(0x1C1D22, 0.24f, outline);
        for (int i = 0; i < outline.Length; i += 2)
        {
            // The remainder joins the last corner, at index 14, back to the first.
            e.Line(outline[i], outline[i + 1], outline[(i + 2) % 16], outline[(i + 3) % 16], 4, 0x18181C, 0.42f);
        }

        e.Mottle((128, 0.3f));
    }

    private static void PaintManhole(Easel e)
    {
        e.Smudge(128, 128, 124, Black, 0.5f);
        e.Disc(128, 128, 104, 0x94928C);
        e.Disc(128, 128, 90, 0x26262A);
        e.Disc(128, 128, 85, 0x4E4C4C);
        // An 11 by 11 grid, 15 pixels apart, with stud 60 in the centre. The length test keeps
        // studs clear of both rings: (30, 0) stays, (15, 15) and (75, 0) go.
        for (int i = 0; i < 121; i++)
        {
            var stud = new Vector2(i % 11 - 5, i / 11 - 5) * 15;
            if (stud.Length() is > 26 and < 72)
            {
                e.Rect(123 + stud.X, 123 + stud.Y, 10, 10, 0x74706C, corner: 2);
            }
        }

        e.Ring(128, 128, 81, 4, 0x74706C);
        e.Ring(128, 128, 15, 6, 0x74706C);
        e.Mottle((40, 0.2f));
    }

    private static void PaintPuddle(Easel e)
    {
        (float X, float Y, float Size)[] pools = [(100, 120, 58), (155, 140, 50), (130, 92, 36), (180, 108, 26), (80, 160, 26)];
        // Every pool gets one layer before the next begins, so the opaque water covers the rims
        // where pools overlap.
        foreach (var (rim, colour, alpha) in new[] { (20f, 0x201810u, 0.08f), (9f, 0x201810u, 0.16f), (0f, 0x7C8484u, 1f) })
        {
            foreach (var (x, y, size) in pools)
            {
                e.Oval(x, y, size + rim, size * 0.8f + rim, colour, alpha);
            }
        }

        e.Mottle((5, 0.25f));
    }

    private static void PaintLeaves(Easel e) => Scatter(e, 90, (x, y) => e.Oval(
        x, y, e.Dice.Range(1.5f, 4), e.Dice.Range(1.5f, 4), e.Dice.Pick(0xC89838u, 0xA86828u, 0x8C9C40u, 0xD8B450u)));

    private static void PaintGravel(Easel e) => Scatter(e, 700, (x, y) =>
    {
        float size = e.Dice.Range(0.8f, 2.6f);
        e.Disc(x + 0.8f, y + 1, size, Black, 0.3f);
        e.Disc(x, y, size, e.Dice.Pick(0xB8AC9Cu, 0x988C80u, 0xC8BCA8u, 0x7C746Cu));
    });

    /// <summary>Dense in the middle and thinning outwards.</summary>
    private static void Scatter(Easel e, int count, Action<float, float> draw)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(e.Dice.Range(0, MathF.Tau));
            // Distances grow steadily rarer from 0 up to 116, which keeps the marks 12 pixels from
            // the edges. Rolls of 0.9 and 0.2 give 0.8, or 92.8 pixels.
            float distance = 116 * MathF.Abs(e.Dice.NextSingle() - e.Dice.NextSingle() * 0.5f);
            draw(128 + cos * distance, 128 + sin * distance);
        }
    }

    private static void PaintRuts(Easel e)
    {
        foreach (float x in (float[])[52, 204])
        {
            e.Rect(x - 25, 0, 50, 256, White, 0.09f);
            e.Rect(x - 18, 0, 36, 256, 0x402410, 0.17f);
            // Starts above the picture and runs to its bottom edge, so the tread is cut off there
            // instead of leaving a gap.
            for (int y = -12; y < 268; y += 14)
            {
                e.Line(x - 15, y, x - 1, y + 6, 5, 0x402410, 0.26f);
                e.Line(x + 15, y + 7, x + 1, y + 13, 5, 0x402410, 0.26f);
            }
        }
    }

    private static void PaintDrain(Easel e)
    {
        e.Rect(6, 6, 116, 84, 0x8C8A86, corner: 4);
        e.Rect(12, 12, 104, 72, 0x4A4848, corner: 3);
        for (int x = 20; x < 108; x += 13)
        {
            e.Rect(x, 20, 7, 56, 0x0E0E10, corner: 3);
        }
    }
}
