/*
 * Shapes roadside props by adding visible pieces to the given ModelBuilder and then a simpler
 * collider. Block, Frustum and Picture are placed by the middle of their base, but BevelledBox by
 * its centre, which matters when pieces are stacked. Fronts look toward -Z, and pictures sit
 * slightly in front of the surface behind them so that the two do not flicker. The methods keep no
 * state of their own; Railing is also used as a part of the trolley shelter.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>What steers traffic: cones, barriers, fences and signs. Long things lie along X.</summary>
internal static class RoadProps
{
    public static void Cone(ModelBuilder m)
    {
        m.Block(0xC8501C, default, new(0.44f, 0.05f, 0.44f));
        // The orange and chalk sections must share their end points, radius 0.12 at height 0.3 and
        // 0.082 at 0.49, or a gap or step shows in the cone.
        m.Plain(Orange).Lathe([new(0.17f, 0.05f), new(0.12f, 0.3f)], 7, 70)
            .Lathe([new(0.082f, 0.49f), new(0.035f, 0.72f), new(0, 0.72f)], 7, 70);
        m.Plain(Chalk).Lathe([new(0.12f, 0.3f), new(0.082f, 0.49f)], 7, 70);
        m.RoundSolid(0.18f, 0.72f);
    }

    public static void Bollard(ModelBuilder m)
    {
        // Yellow leaves out heights 0.68 to 0.82, which the iron band below fills.
        m.Plain(Yellow).Lathe([new(0.12f, 0), new(0.1f, 0.68f)], 6, 70)
            .Lathe([new(0.1f, 0.82f), new(0.1f, 0.92f), new(0, 0.98f)], 6, 70);
        m.Plain(Iron).Lathe([new(0.1f, 0.68f), new(0.1f, 0.82f)], 6, 70);
        m.RoundSolid(0.12f, 0.98f);
    }

    public static void Barrier(ModelBuilder m)
    {
        foreach (float x in (float[])[-0.88f, 0.88f])
        {
            m.Block(Rubber, new(x, 0, 0), new(0.22f, 0.1f, 0.5f));
            m.Block(Chalk, new(x, 0.1f, 0), new(0.07f, 0.95f, 0.07f));
            // The lamp stands on the post, 0.1 + 0.95 = 1.05, and glows only in the model built
            // with lights on.
            m.Block(Yellow, new(x, 1.05f, 0), new(0.14f, 0.14f, 0.1f), m.LightsOn ? Surface.Glow : null);
        }

        foreach (float y in (float[])[0.32f, 0.74f])
        {
            m.Block(Red, new(0, y, 0), new(2, 0.27f, 0.09f));
            // The board's face is at -0.045, so the stripes at -0.052 lie just in front of it.
            m.PictureOnBothFaces(WallArt.RedStripes, new(0, y, -0.052f), 2, 0.27f);
        }

        m.Solid(new(2, 1.05f, 0.4f));
    }

    public static void ConcreteBlock(ModelBuilder m)
    {
        m.Block(Cement, default, new(2, 0.16f, 0.6f));
        // Each frustum starts with the size and height at which the one below ends: 0.16 + 0.24 =
        // 0.4, then 0.4 + 0.45 = 0.85. The yellow top lies 0.01 above that.
        m.Plain(Stone)
            .Frustum(new(0, 0.16f, 0), new(2, 0.6f), new(1.98f, 0.3f), 0.24f)
            .Frustum(new(0, 0.4f, 0), new(1.98f, 0.3f), new(1.96f, 0.22f), 0.45f);
        m.Plain(Yellow).Floor(new(0, 0.86f, 0), 1.96f, 0.22f);
        m.PictureOnBothFaces(WallArt.HazardStripes, new(0, 0.56f, -0.145f), 1.7f, 0.22f);
        m.Solid(new(2, 0.85f, 0.56f));
    }

    public static void WaterBarrier(ModelBuilder m, uint colour)
    {
        m.Block(colour, default, new(1.5f, 0.2f, 0.5f));
        m.Plain(colour).Frustum(new(0, 0.2f, 0), new(1.46f, 0.46f), new(1.38f, 0.2f), 0.6f);
        foreach (float x in (float[])[-0.45f, 0, 0.45f])
        {
            // The ribs are deeper than the body at the same height, so they stand out from its
            // sloping faces.
            m.On(Surface.Plain, Color.Hex(colour).Shade(0.86f))
                .Frustum(new(x, 0.2f, 0), new(0.14f, 0.5f), new(0.14f, 0.3f), 0.5f);
        }

        m.Block(Rubber, new(0.45f, 0.8f, 0), new(0.12f, 0.03f, 0.12f));
        m.Solid(new(1.5f, 0.8f, 0.48f));
    }

    public static void FencePanel(ModelBuilder m)
    {
        foreach (float x in (float[])[-1.4f, 1.4f])
        {
            m.Block(Orange, new(x, 0, 0), new(0.2f, 0.12f, 0.5f));
            m.Block(Steel, new(x, 0.1f, 0), new(0.06f, 1.75f, 0.06f));
        }

        m.Block(Steel, new(0, 1.85f, 0), new(2.86f, 0.06f, 0.06f));
        m.Block(Steel, new(0, 0.2f, 0), new(2.86f, 0.05f, 0.05f));
        m.Sheet(Surface.WireMesh, Steel, new(-1.4f, 0.2f, 0), new(-1.4f, 1.85f, 0), new(1.4f, 1.85f, 0), new(1.4f, 0.2f, 0));
        m.PictureOnBothFaces(WallArt.RedStripes, new(0, 0.9f, -0.02f), 2.76f, 0.24f);
        // The width matches the outer edges of the feet, 1.4 + 0.1 on either side, so panels
        // placed 3 apart meet.
        m.Solid(new(3, 1.9f, 0.2f));
    }

    public static void Railing(ModelBuilder m, float length, float height = 1.1f, uint colour = Iron)
    {
        float end = length / 2;
        // One panel for each full 3 units, and at least one, so that the division by panels below
        // cannot be by zero. A length of 6 gives two panels with posts at -2.94, 0 and 2.94; 3.8
        // gives one panel with a post at either end.
        int panels = Math.Max(1, (int)(length / 3));
        for (int post = 0; post <= panels; post++)
        {
            // The cast keeps the fraction: with whole numbers, post / panels would be 0 for all
            // but the last post. Taking 0.12 off the length keeps the end posts inside it.
            m.Block(colour, new((length - 0.12f) * ((float)post / panels - 0.5f), 0, 0), new(0.12f, height + 0.08f, 0.12f));
        }

        m.Block(colour, new(0, height - 0.08f, 0), new(length - 0.1f, 0.07f, 0.08f));
        m.Block(colour, new(0, 0.14f, 0), new(length - 0.1f, 0.05f, 0.05f));
        m.Sheet(
            Surface.Bars,
            colour,
            new(-end, 0.15f, 0),
            new(-end, height - 0.05f, 0),
            new(end, height - 0.05f, 0),
            new(end, 0.15f, 0));
        m.Solid(new(length, height, 0.16f));
    }

    public static void Wall(ModelBuilder m, float length, float height = 1.2f, uint colour = Brick)
    {
        // The coping takes the top 0.1, so bricks and coping together make up height, which must
        // therefore exceed 0.1.
        m.Block(colour, default, new(length, height - 0.1f, 0.36f), Surface.Bricks);
        m.Block(Stone, new(0, height - 0.1f, 0), new(length, 0.1f, 0.46f));
        m.Solid(new(length, height, 0.4f));
    }

    public static void Pillar(ModelBuilder m, uint band, Rect sign, float height = 3.4f)
    {
        m.Block(Chalk, default, new(0.56f, height, 0.56f));
        m.Block(band, default, new(0.6f, 1.5f, 0.6f));
        m.Plain(Cement).Floor(new(0, height + 0.01f, 0), 0.44f, 0.44f);
        for (int face = 0; face < 4; face++)
        {
            // The frame is disposed at the end of each pass, so the next face turns from the
            // pillar's own axes and not from the previous face.
            using var frame = m.At(0, 0, face * 90);
            m.Picture(sign, new(0, 1.8f, -0.29f), 0.46f, 0.46f);
            // The with expression changes a copy and leaves the shared artwork rectangle alone. At
            // 0.62 wide and 0.31 out, the strips meet at the corners.
            m.Picture(WallArt.HazardStripes with { Width = WallArt.HazardStripes.Width / 2 }, new(0, 0.14f, -0.31f), 0.62f, 0.3f);
        }

        m.Solid(new(0.6f, height, 0.6f));
    }

    public static void WorksSign(ModelBuilder m)
    {
        // Two halves lean together: each slopes up from Z = -0.28 to the ridge at Z = 0, and the
        // half turn supplies the other side.
        foreach (float yaw in (float[])[0, 180])
        {
            using var frame = m.At(0, 0, yaw);
            m.Rod(Iron, new(-0.42f, 0, -0.28f), new(-0.42f, 1.2f, 0), 0.05f);
            m.Rod(Iron, new(0.42f, 0, -0.28f), new(0.42f, 1.2f, 0), 0.05f);
            var board = m.On(Surface.Pictures, Easel.White);
            // UvRect chooses the part of the artwork, so it has to be set before the quad is
            // added.
            board.UvRect = WallArt.WorksSign;
            board.Quad(new(-0.45f, 0.3f, -0.25f), new(-0.45f, 1.2f, -0.04f), new(0.45f, 1.2f, -0.04f), new(0.45f, 0.3f, -0.25f));
        }

        m.Solid(new(0.9f, 1.2f, 0.56f));
    }

    public static void SignPost(ModelBuilder m, Rect sign)
    {
        m.Block(Cement, default, new(0.26f, 0.16f, 0.26f));
        m.Block(Steel, default, new(0.08f, 1.9f, 0.08f));
        m.Block(Steel, new(0, 1.9f, 0), new(0.7f, 0.7f, 0.05f));
        m.PictureOnBothFaces(sign, new(0, 1.9f, -0.035f), 0.7f, 0.7f);
        // The collider follows the post up to the sign's top, 1.9 + 0.7, but not the width of the
        // sign, which overhangs it.
        m.RoundSolid(0.12f, 2.6f);
    }

    /// <summary>A lowered boom.</summary>
    public static void Gate(ModelBuilder m)
    {
        m.Plain(Yellow).BevelledBox(new(-1.8f, 0.58f, 0), new(0.4f, 1.16f, 0.4f), 0.04f);
        m.Block(Iron, new(1.92f, 0, 0), new(0.12f, 0.85f, 0.16f));
        m.Block(Red, new(0.2f, 0.82f, 0), new(3.6f, 0.16f, 0.08f));
        m.PictureOnBothFaces(WallArt.RedStripes, new(0, 0.82f, -0.05f), 3.2f, 0.16f);
        m.Solid(new(4, 1, 0.3f));
    }

    /// <summary>A planted island whose kerb is too high to drive over.</summary>
    public static void KerbIsland(ModelBuilder m)
    {
        // Centred at 0.14 and 0.44 high, the kerb runs from -0.08 to 0.36; the leaves lie at 0.37,
        // just clear of its top.
        m.Plain(Stone).BevelledBox(new(0, 0.14f, 0), new(5.8f, 0.44f, 1.4f), 0.1f);
        m.On(Surface.Leaves, 0x94C060).Floor(new(0, 0.37f, 0), 5.36f, 0.96f);
        foreach (float x in (float[])[-2.1f, -0.7f, 0.7f, 2.1f])
        {
            // Multiplying by x turns the shrubs by -147, -49, 49 and 147 degrees, so the same
            // shape does not look repeated.
            m.Put(Plants.Shrub, x, 0, x * 70, y: 0.3f, scale: 0.72f);
        }

        m.Solid(new(5.8f, 0.8f, 1.36f));
    }
}
