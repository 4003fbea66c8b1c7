/*
 * Lays flat stripes and arrow heads through the ModelBuilder, centred on the origin. Stripe takes
 * a centre, a width along X and a length along Z, then an optional turn in degrees. No method here
 * adds a collider itself.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>Markings on level ground. They point along +Z, the way a car drives over them.</summary>
internal static class RoadPaint
{
    /// <summary>
    /// Measured between the centres of the lines, so the clear width inside is 2.9 - 0.12 = 2.78.
    /// </summary>
    public const float BayWidth = 2.9f;
    public const float BayLength = 5.8f;
    public const float LineWidth = 0.12f;

    /// <summary>Both sides and the far end.</summary>
    public static void Bay(ModelBuilder m)
    {
        m.Stripe(Chalk, -BayWidth / 2, 0, LineWidth, BayLength);
        m.Stripe(Chalk, BayWidth / 2, 0, LineWidth, BayLength);
        // The extra LineWidth fills the corners: the end line reaches ±1.51, level with the outer
        // edges of the sides.
        m.Stripe(Chalk, 0, BayLength / 2, BayWidth + LineWidth, LineWidth);
    }

    public static void Box(ModelBuilder m, uint colour, float width, float length)
    {
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            m.Stripe(colour, side * width, 0, LineWidth, length);
            m.Stripe(colour, 0, side * length, width + LineWidth, LineWidth);
        }
    }

    public static void Hatching(ModelBuilder m, float width, float length)
    {
        Box(m, Yellow, width, length);
        // Each stroke follows z = start + x, measured from a corner; from and to clip it to the
        // box. With 2.9 by 5.8, the first start of -2.45 runs from x 2.45 to 2.9. The limit of
        // length - 0.2 drops slivers at the far corner.
        for (float start = -width + 0.45f; start < length - 0.2f; start += 0.9f)
        {
            float from = MathF.Max(0, -start);
            float to = MathF.Min(width, length - start);
            float middle = (from + to) / 2;
            m.Stripe(Yellow, middle - width / 2, start + middle - length / 2, LineWidth, (to - from) * MathF.Sqrt(2), 45);
        }
    }

    public static void Dashes(ModelBuilder m, float length)
    {
        foreach (float z in ModelBuilder.Spread(length, 4))
        {
            m.Stripe(Chalk, 0, z, LineWidth, 2);
        }
    }

    public static void Crossing(ModelBuilder m, float width)
    {
        foreach (float x in ModelBuilder.Spread(width, 1))
        {
            m.Stripe(Chalk, x, 0, 0.5f, 3);
        }
    }

    public static void Arrow(ModelBuilder m)
    {
        m.Stripe(Chalk, 0, -0.55f, 0.24f, 1.9f);
        m.Put(ArrowHead, 0, 0.4f);
    }

    /// <param name="side">1 for right, -1 for left.</param>
    public static void TurnArrow(ModelBuilder m, int side)
    {
        // Side mirrors the X positions and the turn of the head, so it must be 1 or -1.
        m.Stripe(Chalk, side * -0.75f, -0.4f, 0.24f, 2.2f);
        m.Stripe(Chalk, side * -0.52f, 0.82f, 0.7f, 0.24f);
        m.Put(ArrowHead, side * -0.17f, 0.82f, side * 90);
    }

    public static void Chevron(ModelBuilder m)
    {
        m.Stripe(Yellow, -0.4f, 0, 0.24f, 1.37f, 45);
        m.Stripe(Yellow, 0.4f, 0, 0.24f, 1.37f, -45);
    }

    public static void Chequers(ModelBuilder m)
    {
        const float square = 0.5f;
        for (int i = 0; i < 36; i++)
        {
            // Three rows of twelve: i = 13 gives row 1, column 1, an even sum, so Chalk.
            var (row, column) = Math.DivRem(i, 12);
            m.Stripe((row + column) % 2 == 0 ? Chalk : Rubber, (column - 5.5f) * square, (row - 1) * square, square, square);
        }
    }

    private static void ArrowHead(ModelBuilder m)
    {
        const float y = ModelBuilder.PaintLift;
        m.On(Surface.Paint, Chalk).Triangle(new(-0.5f, y, 0), new(0, y, 1.1f), new(0.5f, y, 0));
    }
}
