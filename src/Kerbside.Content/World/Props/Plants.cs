/*
 * Shapes plants from a few low-polygon forms, with Clump for leafy masses and Tub for the beds
 * that hold them. Random variation comes from the builder's seeded Dice, so adding, removing or
 * reordering a draw changes whatever is drawn after it in the same model. Colliders cover trunks,
 * hedges and tubs, while crowns and fronds can be driven through.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>Trees, hedges and what grows in tubs.</summary>
internal static class Plants
{
    public static void Tree(ModelBuilder m)
    {
        uint colour = m.Dice.Pick(Foliage, 0x84BC4Cu, 0x5CA058u, 0x9CC050u);
        m.Plain(Bark).Lathe([new(0.24f, 0), new(0.15f, 0.5f), new(0.11f, 3)], 5, 80);
        Clump(m, colour, new(0, 4.1f, 0), new(1.45f, 1.4f, 1.45f), 8, 5);
        float turn = m.Dice.Range(0, 360);
        for (int i = 0; i < 3; i++)
        {
            // The frame is disposed at the end of each pass, so the three boughs stand 120 degrees
            // apart around the trunk instead of each turning from the one before.
            using var bough = m.At(0, 0, turn + i * 120);
            Clump(m, colour, new(0.95f, m.Dice.Range(3, 3.6f), 0), new(m.Dice.Range(0.85f, 1.1f)), 6, 4);
        }

        m.RoundSolid(0.2f, 3);
    }

    /// <summary>A tree of few faces, for the middle distance.</summary>
    public static void FarTree(ModelBuilder m)
    {
        m.Plain(Bark).Lathe([new(0.25f, 0), new(0.15f, 2.4f)], 3, 130);
        // About one tree in four becomes a tiered cone and the rest get a round crown. Neither
        // kind has a collider.
        if (m.Dice.Chance(0.25f))
        {
            m.On(Surface.Leaves, 0x488860)
                .Lathe([new(0, 1.3f), new(1.9f, 1.3f), new(0.9f, 3.8f), new(1.4f, 3.7f), new(0, 7.4f)], 6);
        }
        else
        {
            uint colour = m.Dice.Pick(Foliage, 0x84BC4Cu, 0x4C9458u, 0xB0BC4Cu);
            Clump(m, colour, new(0, 3.9f, 0), new(2.2f, m.Dice.Range(2, 2.7f), 2.2f), 7, 5);
        }
    }

    /// <summary>A tree in a raised bed, wide enough to be seen under its crown.</summary>
    public static void BeddedTree(ModelBuilder m)
    {
        Tub(m, 1.4f, 1.4f, Stone);
        // The scale applies to the collider too: the trunk's radius of 0.2 becomes 0.144. Starting
        // at 0.3 hides its foot below the soil at 0.56.
        m.Put(Tree, 0, 0, y: 0.3f, scale: 0.72f);
    }

    public static void Palm(ModelBuilder m)
    {
        const int fronds = 9;
        var crown = new Vector3(0.5f, 5.4f, 0);
        // The upper cylinder starts slightly below the end of the lower one, so the bend in the
        // trunk shows no gap.
        m.On(Surface.Rock, 0xA88458)
            .Cylinder(new(0, -0.3f, 0), new(0.12f, 2.8f, 0), 0.24f, 6, 0.17f)
            .Cylinder(new(0.11f, 2.7f, 0), crown, 0.17f, 6, 0.13f);
        for (int i = 0; i < fronds; i++)
        {
            // Fronds are 40 degrees apart and stray by up to 12 either way, so neighbours keep at
            // least 16 degrees between them.
            using var frond = m.At(crown.X, 0, i * 360f / fronds + m.Dice.Range(-12, 12), y: crown.Y);
            // Odd fronds rise and even ones droop: their tips end 0.1 above and 0.7 below the
            // crown.
            float lift = i % 2 * 0.5f;
            uint colour = i % 2 == 0 ? 0x68B454u : 0x94CC58u;
            var (spine, tip) = (new Vector3(1.2f, 0.35f + lift, 0), new Vector3(2.5f, lift * 1.6f - 0.7f, 0));
            foreach (float side in (float[])[-0.42f, 0.42f])
            {
                var edge = spine + new Vector3(0, -0.22f, side);
                // Each half is drawn in both windings to be visible from above and below. The
                // default corner is the frond's root, because the frame sits at the crown.
                m.On(Surface.Leaves, colour).Quad(spine, default, edge, tip).Quad(spine, tip, edge, default);
            }
        }

        m.RoundSolid(0.24f, 4);
    }

    public static void Shrub(ModelBuilder m)
    {
        // Foliage is listed twice to double its odds, to two in five.
        uint colour = m.Dice.Pick(Foliage, 0x8CBC50u, 0x58A060u, Foliage, 0xF8A0C8u);
        Clump(m, colour, new(0, 0.35f, 0), new(0.75f, m.Dice.Range(0.5f, 0.7f), 0.65f), 6, 4);
    }

    public static void Hedge(ModelBuilder m, float length)
    {
        // The box is placed by its centre, so it runs from -0.14 to 1.1, where the collider also
        // ends.
        m.On(Surface.Leaves, 0x70B058).BevelledBox(new(0, 0.48f, 0), new(length, 1.24f, 0.9f), 0.16f);
        m.Solid(new(length, 1.1f, 0.9f));
    }

    public static void Planter(ModelBuilder m)
    {
        Tub(m, 2, 0.9f, 0xC88460);
        foreach (float x in (float[])[-0.58f, 0, 0.58f])
        {
            Clump(m, x == 0 ? 0x8CC454 : Foliage, new(x, 0.66f, 0), new(0.4f, 0.32f, 0.36f), 6, 3);
        }

        for (int i = 0; i < 10; i++)
        {
            // A top size of zero closes each frustum to a point.
            m.Plain(m.Dice.Pick(0xFF6C8Cu, 0xFFD84Cu, Chalk))
                .Frustum(
                    new(i * 0.17f - 0.77f, m.Dice.Range(0.82f, 0.9f), m.Dice.Range(-0.2f, 0.2f)), new(0.12f), default, 0.07f);
        }
    }

    public static void Cactus(ModelBuilder m)
    {
        var flesh =
            m.On(Surface.Planks, 0x6C9C58).Lathe([new(0.26f, -0.3f), new(0.28f, 2.3f), new(0.18f, 2.6f), new(0, 2.7f)], 7, 70);
        foreach (var (side, y) in new[] { (-1, 1.3f), (1, 1.6f) })
        {
            // The upright part starts just below the end of the level one, which closes the elbow.
            flesh.Cylinder(new(0, y, 0), new(side * 0.62f, y + 0.15f, 0), 0.15f, 5)
                .Cylinder(new(side * 0.58f, y + 0.02f, 0), new(side * 0.62f, y + 0.9f, 0), 0.17f, 6, 0.12f);
        }

        m.RoundSolid(0.3f, 2.7f);
    }

    /// <summary>Dry grass that a car brushes through.</summary>
    public static void Tuft(ModelBuilder m)
    {
        for (int blade = 0; blade < 7; blade++)
        {
            // Steps of 51 degrees spread seven blades around the circle, and the random turn of up
            // to 30 never brings two closer than 21.
            using var frame = m.At(0, 0, blade * 51 + m.Dice.Range(0, 30));
            var (left, right) = (new Vector3(0, -0.05f, -0.08f), new Vector3(0, -0.05f, 0.08f));
            var tip = new Vector3(m.Dice.Range(0.25f, 0.55f), m.Dice.Range(0.3f, 0.6f), 0);
            m.Plain(m.Dice.Pick(0xA8A85Cu, 0x8C9C54u, 0xC8B870u)).Triangle(left, tip, right).Triangle(right, tip, left);
        }
    }

    private static void Tub(ModelBuilder m, float width, float depth, uint colour)
    {
        m.Plain(colour).Frustum(default, new(width - 0.1f, depth - 0.1f), new(width, depth), 0.55f);
        // The soil lies 0.01 above the rim, clear of the tub's top, and leaves a border of 0.1 on
        // each side.
        m.Plain(Soil).Floor(new(0, 0.56f, 0), width - 0.2f, depth - 0.2f);
        m.Solid(new(width, 0.9f, depth));
    }

    /// <summary>
    /// Takes one draw for brightness on each call, so clumps of the same colour still differ a
    /// little.
    /// </summary>
    private static void Clump(ModelBuilder m, uint colour, Vector3 centre, Vector3 radii, int sides, int rings) =>
        m.On(Surface.Leaves, Color.Hex(colour).Shade(m.Dice.Range(0.92f, 1.1f))).Ellipsoid(centre, radii, sides, rings);
}
