/*
 * Shapes yard and building-site props by adding pieces and colliders to the given ModelBuilder.
 * Crates and Barrels place several copies of a smaller shape through Put, which moves, turns or
 * scales each one. Elsewhere m.At opens a temporary frame that lasts until the end of its block.
 * Heights are worked out by hand so that pieces rest on one another, so a change to one piece
 * usually means moving those above it and its collider.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>What stands about in delivery yards and on building plots.</summary>
internal static class YardProps
{
    /// <summary>
    /// Sets the frame and collider height; the body stops 0.04 lower so that the frame stands above
    /// it.
    /// </summary>
    public const float ContainerHeight = 2.6f;

    public static void Container(ModelBuilder m, uint colour)
    {
        m.Block(colour, default, new(5.92f, ContainerHeight - 0.04f, 2.36f), Surface.Cladding);
        foreach (float yaw in (float[])[0, 180])
        {
            // The half turn carries the two posts at -Z to the +Z side, so two passes give four
            // corners, two top rails and a sign on both long sides.
            using var side = m.At(0, 0, yaw);
            m.Block(colour, new(-2.92f, 0, -1.14f), new(0.16f, ContainerHeight, 0.16f));
            m.Block(colour, new(2.92f, 0, -1.14f), new(0.16f, ContainerHeight, 0.16f));
            m.Block(colour, new(0, ContainerHeight - 0.14f, -1.15f), new(5.68f, 0.14f, 0.14f));
            m.Picture(WallArt.DepotSign, new(-1.3f, 1.7f, -1.2f), 2.4f, 0.38f);
        }

        // These rods are outside the loop because they belong on the +X end only.
        m.Block(Steel, new(2.98f, 0.1f, -0.3f), new(0.04f, 2.3f, 0.05f));
        m.Block(Steel, new(2.98f, 0.1f, 0.3f), new(0.04f, 2.3f, 0.05f));
        m.Solid(new(6, ContainerHeight, 2.44f));
    }

    public static void Skip(ModelBuilder m)
    {
        // The upper part is wider than the tub's top, 3.6 against 3.5, so it juts out and needs
        // its underside closed.
        m.Plain(0xF0B020).Frustum(default, new(2.7f, 1.7f), new(3.5f, 1.74f), 0.7f)
            .Frustum(new(0, 0.7f, 0), new(3.6f, 1.8f), new(3.5f, 1.8f), 0.4f, bottom: true);
        m.Plain(0x4A4038).Floor(new(0, 1.11f, 0), 3.26f, 1.56f);
        for (int i = 0; i < 9; i++)
        {
            // Nine pieces step along X from -1.2 to 1.2, with a random offset and turn. A piece at
            // most 0.8 long has a half diagonal of about 0.44, so it stays within the skip's
            // sides: 0.35 + 0.44 = 0.79, against 0.9.
            using var rubble = m.At(i * 0.3f - 1.2f, m.Dice.Range(-0.35f, 0.35f), m.Dice.Range(0, 180), y: 1.1f);
            m.Block(
                m.Dice.Pick(Brick, Cement, Timber, Chalk), default, new(m.Dice.Range(0.4f, 0.8f), 0.08f + i % 4 * 0.06f, 0.35f));
        }

        m.PictureOnBothFaces(WallArt.RedStripes, new(0, 0.78f, -0.91f), 2, 0.24f);
        m.Solid(new(3.5f, 1.2f, 1.8f));
    }

    public static void Dumpster(ModelBuilder m)
    {
        m.Plain(0x3C7C9C).Frustum(new(0, 0.14f, 0), new(1.6f, 0.9f), new(1.8f, 1.1f), 1);
        foreach (float x in (float[])[-0.45f, 0.45f])
        {
            // Each lid is 0.88 wide and centred 0.45 out, which leaves a gap of 0.02 between the
            // two.
            m.On(Surface.Cladding, 0x484E56).Frustum(new(x, 1.14f, 0), new(0.88f, 1.12f), new(0.8f, 0.7f), 0.14f);
            m.Block(Rubber, new(x * 1.5f, 0, 0), new(0.14f, 0.15f, 0.8f));
        }

        m.Solid(new(1.8f, 1.28f, 1.1f));
    }

    public static void Pallets(ModelBuilder m)
    {
        for (int level = 0; level < 5; level++)
        {
            // The step of 0.17 is the height of one pallet, 0.12 + 0.05, and five of them make the
            // collider's 0.85. A small random turn keeps the stack from looking too neat.
            using var pallet = m.At(0, 0, m.Dice.Range(-4, 4), y: level * 0.17f);
            m.Block(0x5C442C, default, new(1.08f, 0.12f, 0.9f));
            m.Block(level == 2 ? 0x5C88B8 : Timber, new(0, 0.12f, 0), new(1.2f, 0.05f, 1), Surface.Planks);
        }

        m.Solid(new(1.2f, 0.85f, 1));
    }

    public static void BrickStack(ModelBuilder m)
    {
        m.Block(Timber, default, new(1.2f, 0.14f, 1.2f), Surface.Planks);
        m.Block(0xD4704C, new(0, 0.14f, 0), new(1.1f, 0.66f, 1.1f), Surface.Bricks);
        // The half layer is shifted by -0.2 so that its left edge, -0.2 - 0.35 = -0.55, is flush
        // with the layer below.
        m.Block(0xD4704C, new(-0.2f, 0.8f, 0), new(0.7f, 0.26f, 1.1f), Surface.Bricks);
        m.Solid(new(1.16f, 1.06f, 1.16f));
    }

    public static void Crates(ModelBuilder m)
    {
        m.Put(Crate, -0.5f, 0);
        m.Put(Crate, 0.52f, 0, scale: 0.94f);
        // Stands on the first crate, whose battens reach 0.97; the overlap of 0.01 leaves no gap
        // between them.
        m.Put(Crate, -0.25f, 0, 17, y: 0.96f, scale: 0.72f);
        m.Solid(new(2, 1.6f, 1));
    }

    public static void Barrel(ModelBuilder m, uint colour)
    {
        // The colour leaves out heights 0.36 to 0.54 for the chalk band. The darker lid dips from
        // the rim at 0.9 to 0.86 in the middle.
        m.Plain(colour).Lathe([new(0.3f, 0), new(0.3f, 0.36f)], 8)
            .Lathe([new(0.3f, 0.54f), new(0.3f, 0.9f), new(0.27f, 0.9f)], 8);
        m.Plain(Chalk).Lathe([new(0.3f, 0.36f), new(0.3f, 0.54f)], 8);
        m.On(Surface.Plain, Color.Hex(colour).Shade(0.75f)).Lathe([new(0.27f, 0.9f), new(0, 0.86f)], 8);
        m.RoundSolid(0.3f, 0.9f);
    }

    public static void Barrels(ModelBuilder m)
    {
        foreach (var (i, colour) in new[] { Blue, Red, Blue, Green }.Index())
        {
            // Places a two by two grid: index 2 goes to x = -0.31, z = 0.31. The spacing of 0.62
            // just clears the diameter of 0.6. Barrel adds a round collider itself, so none is
            // added here.
            m.Put(barrel => Barrel(barrel, colour), i % 2 * 0.62f - 0.31f, i / 2 * 0.62f - 0.31f);
        }
    }

    public static void Pipes(ModelBuilder m)
    {
        m.Block(Timber, new(-1.2f, 0, 0), new(0.16f, 0.12f, 1.6f));
        m.Block(Timber, new(1.2f, 0, 0), new(0.16f, 0.12f, 1.6f));
        // The lower pipes rest on the timbers, 0.12 + 0.26 = 0.38. The upper two lie over the
        // gaps, about 0.522 from their neighbours' centres, so pipes 0.52 across just touch.
        foreach (var (y, z) in new[] { (0.38f, -0.53f), (0.38f, 0), (0.38f, 0.53f), (0.83f, -0.265f), (0.83f, 0.265f) })
        {
            m.Plain(0xD87840).Cylinder(new(-2, y, z), new(2, y, z), 0.26f, 8);
            // A darker, thinner cylinder sticks out 0.01 at both ends, so that its ends look like
            // the hollow of the pipe.
            m.Plain(0x2C1C14).Cylinder(new(-2.01f, y, z), new(2.01f, y, z), 0.2f, 6);
        }

        m.Solid(new(4, 1.08f, 1.58f));
    }

    public static void TyreStack(ModelBuilder m)
    {
        foreach (var (level, colour) in new[] { Rubber, Chalk, Red }.Index())
        {
            float y = level * 0.27f;
            m.Plain(colour).Lathe([new(0.35f, y), new(0.42f, y + 0.13f), new(0.35f, y + 0.27f)], 8, 70);
        }

        // Closes the top tyre and so repeats the last colour in the array above; the rubber cone
        // below it sinks to 0.6 as the hole.
        m.Plain(Red).Lathe([new(0.35f, 0.81f), new(0.22f, 0.81f)], 8);
        m.Plain(Rubber).Lathe([new(0.22f, 0.81f), new(0, 0.6f)], 8);
        m.RoundSolid(0.41f, 0.81f);
    }

    public static void CableDrum(ModelBuilder m)
    {
        m.On(Surface.Planks, Timber).Cylinder(default, new(0, 0.1f, 0), 0.75f)
            .Cylinder(new(0, 0.85f, 0), new(0, 0.95f, 0), 0.75f);
        m.Plain(Rubber).Lathe([new(0.56f, 0.1f), new(0.56f, 0.85f)], 10).Lathe([new(0.12f, 0.96f), new(0, 0.96f)], 6);
        m.RoundSolid(0.74f, 0.95f);
    }

    public static void SiteCabin(ModelBuilder m)
    {
        m.Block(Iron, default, new(5.9f, 0.2f, 2.5f));
        m.Block(Chalk, new(0, 0.2f, 0), new(6, 2.4f, 2.6f), Surface.Cladding);
        m.Block(Blue, new(0, 2.6f, 0), new(6.1f, 0.14f, 2.7f));
        m.On(Surface.Cladding, Steel).Floor(new(0, 2.76f, 0), 5.8f, 2.4f);
        m.Picture(WallArt.Doors[1], new(-2, 0.2f, -1.32f), 0.95f, 2.1f);
        // Windows go on both long sides, but the door above only on the front. All sit 0.02 in
        // front of the wall at -1.3.
        m.PictureOnBothFaces(WallArt.Windows[2], new(0, 1.1f, -1.32f), 1.1f, 1.1f);
        m.PictureOnBothFaces(WallArt.Windows[0], new(1.8f, 1.1f, -1.32f), 1.1f, 1.1f);
        m.Solid(new(6, 2.7f, 2.6f));
    }

    public static void Toilet(ModelBuilder m)
    {
        m.Block(0x2C8CD8, default, new(1.2f, 2.1f, 1.2f));
        m.Plain(Chalk).Frustum(new(0, 2.1f, 0), new(1.26f), new(0.7f), 0.2f);
        m.Picture(WallArt.Doors[1], new(0, 0.08f, -0.62f), 0.85f, 1.9f);
        m.Solid(new(1.2f, 2.3f, 1.2f));
    }

    public static void Digger(ModelBuilder m)
    {
        foreach (float z in (float[])[-0.9f, 0.9f])
        {
            // BevelledBox is placed by its centre, so 0.35 puts a track 0.7 high on the ground.
            m.On(Surface.Cladding, 0x44464C).BevelledBox(new(-1.2f, 0.35f, z), new(3.2f, 0.7f, 0.6f), 0.16f);
        }

        m.Plain(Yellow).BevelledBox(new(-1.35f, 1.15f, 0), new(2.8f, 0.9f, 2.1f), 0.12f);
        m.Plain(0x3C5870).Frustum(new(-0.75f, 1.6f, -0.45f), new(1.4f, 1.05f), new(1.15f, 0.95f), 0.95f);
        m.Block(Yellow, new(-0.75f, 2.55f, -0.45f), new(1.3f, 0.1f, 1.1f));
        m.Block(Iron, new(-2.1f, 1.6f, 0.2f), new(0.8f, 0.08f, 1.2f), Surface.Cladding);
        // The boom and the arm below overlap near x = 1.25, which closes the elbow; the arm then
        // ends inside the bucket.
        m.Rod(Yellow, new(-0.3f, 1.3f, 0.45f), new(1.3f, 3.2f, 0.45f), 0.36f);
        m.Rod(Yellow, new(1.2f, 3.3f, 0.45f), new(2.4f, 0.6f, 0.45f), 0.26f);
        m.Rod(Steel, new(-0.2f, 1.9f, 0.45f), new(1.15f, 3.4f, 0.45f), 0.1f);
        m.Plain(Iron).Frustum(new(2.3f, 0, 0.3f), new(1, 1.6f), new(0.5f, 1.5f), 0.7f);
        // Two colliders leave the space under the boom open, from x = 0.4 to 1.8. Together they
        // span -2.8 to 2.8, which keeps the footprint centred on the origin along X and gives
        // Prop.Size a width of 5.6.
        m.Solid(new(3.2f, 2.6f, 2.4f), new(-1.2f, 0, 0));
        m.Solid(new(1, 1.4f, 1.6f), new(2.3f, 0, 0.3f));
    }

    private static void Crate(ModelBuilder m)
    {
        m.Block(Timber, default, new(0.92f, 0.94f, 0.92f), Surface.Planks);
        // The battens are slightly taller, deeper and further out than the planks, so their faces
        // do not coincide.
        m.Block(0xA87C48, new(-0.41f, 0, 0), new(0.14f, 0.97f, 0.98f));
        m.Block(0xA87C48, new(0.41f, 0, 0), new(0.14f, 0.97f, 0.98f));
    }
}
