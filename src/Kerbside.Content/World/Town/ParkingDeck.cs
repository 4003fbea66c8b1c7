/*
 * Builds the covered car park as two models: Build makes the floor, pillars and four sides, and
 * Roof makes the ceiling, which Site keeps apart so that only the cab view shows it. Both are
 * centred on the origin and use the same spacing for pillars and lights, so that what hangs above
 * matches what lies below. Things are placed through nested frames from m.At, each undone when its
 * using variable goes out of scope.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The mall's covered car park.</summary>
internal static class ParkingDeck
{
    private const float Height = 3.4f;

    /// <summary>The painted footway between the clear floor and the walls.</summary>
    private const float Footway = 2.4f;

    /// <summary>Three bays and a pillar.</summary>
    private const float Span = 9.3f;
    /// <summary>
    /// Z of each pillar row from the middle line. Lights repeats it as a literal 9.5, so change the
    /// two together.
    /// </summary>
    private const float RowOffset = 9.5f;

    /// <summary>
    /// Indexed by zone, from -X to +X. The count of three is also built into ZoneAt, the wash in
    /// Build and the % 3 in Side, and WallArt.ZoneSigns needs an entry for each zone.
    /// </summary>
    private static readonly uint[] ZoneColours = [0xE8842A, 0x1F9E8E, 0x8A54C4];
    private static readonly Paving Floor = new(Surface.Concrete, 0xA4ACB4, 0.8f);

    /// <summary>Two rows, where bays stand back to back with an aisle on either side.</summary>
    public static IReadOnlyList<Vector2> Pillars { get; } =
        [.. from z in new[] { -RowOffset, RowOffset } from x in ModelBuilder.Spread(6 * Span, Span) select new Vector2(x, z)];

    private static Vector2 Size => Site.SizeOf(SiteKind.Deck);

    /// <summary>
    /// The footway is added at both ends of each axis: 64 + 4.8 = 68.8 by 48 + 4.8 = 52.8.
    /// </summary>
    private static Vector2 Outer => Size + new Vector2(2 * Footway);

    public static void Build(ModelBuilder m)
    {
        m.Reach = Outer / 2 + Vector2.One;
        m.Solid(new(Outer.X + 20, 4, Outer.Y + 20), new(0, -4, 0), isGround: true);
        Floor.Lay(m, Rect.FromCorners(-Size / 2, Size / 2));
        foreach (var pillar in Pillars)
        {
            int zone = ZoneAt(pillar.X);
            using var frame = m.At(pillar.X, pillar.Y);
            RoadProps.Pillar(m, ZoneColours[zone], WallArt.ZoneSigns[zone], Height);
        }

        foreach (var (zone, colour) in ZoneColours.Index())
        {
            // A wash of the zone's colour under each row of pillars.
            float width = zone == 1 ? 2 * Span : Size.X / 2 - Span;
            foreach (float z in (float[])[-RowOffset, RowOffset])
            {
                // The strips fill the clear width and meet where ZoneAt changes. The middle one is
                // 18.6 wide; the outer ones are 32 - 9.3 = 22.7 wide and centred at 9.3 + 11.35 =
                // 20.65 on either side, so they run from 9.3 to 32.
                m.Mark(GroundArt.Blank, (zone - 1) * (Span + width / 2), z, width, 1.6f, tint: Color.Hex(colour, 0.45f));
            }
        }

        foreach (var light in Lights())
        {
            m.Pool(light.X, light.Y, 6.5f, 0xFFF0D4, 0.55f);
        }

        for (int side = 0; side < 4; side++)
        {
            var (length, across) = side % 2 == 0 ? (Outer.X, Outer.Y) : (Outer.Y, Outer.X);
            // Turn first, then step out, so that Side has X along the wall and +Z leading
            // outwards. Even sides are 68.8 long and 26.4 from the centre, odd ones 52.8 long and
            // 34.4 away.
            using var turned = m.At(0, 0, side * 90);
            using var edge = m.At(0, across / 2);
            Side(m, length, side);
        }
    }

    /// <summary>It faces down only, so even a camera above it still sees the car.</summary>
    public static void Roof(ModelBuilder m)
    {
        Underside(m.On(Surface.Soffit, 0xA8ACB4), 0, 0, Outer + Vector2.One, Height);
        foreach (float x in ModelBuilder.Spread(6 * Span, Span))
        {
            // Fittings hang at different depths below the ceiling, from 0.02 to 0.2 m, so that
            // those that cross don't share a plane and flicker.
            Underside(m.On(Surface.Glow, 0xB8BCC2), x, 0, new(1.3f, Outer.Y), Height - 0.02f);
            Underside(m.On(Surface.Glow, 0x6C7078), x, 0, new(0.6f, Outer.Y), Height - 0.14f);
        }

        foreach (var light in Lights())
        {
            Underside(m.On(Surface.Glow, 0xB0B4B8), light.X, light.Y, new(3.2f, 0.9f), Height - 0.03f);
            Underside(m.On(Surface.Glow, 0xFFFFF4), light.X, light.Y, new(2.6f, 0.3f), Height - 0.08f);
        }

        foreach (int side in (int[])[-1, 1])
        {
            Underside(m.On(Surface.Glow, 0xB04038), 0, side * 15, new(Outer.X, 0.16f), Height - 0.2f);
            Underside(m.On(Surface.Glow, 0xC8CED4), 0, side * 4, new(Outer.X, 0.6f), Height - 0.2f);
        }
    }

    /// <summary>
    /// The lower bound belongs to the zone: -9.3 is in zone 1 and 9.3 in zone 2.
    /// </summary>
    private static int ZoneAt(float x) => x < -Span ? 0 : x < Span ? 1 : 2;

    private static IEnumerable<Vector2> Lights() =>
        from x in ModelBuilder.Spread(7 * Span, Span) from z in new[] { -19.5f, -9.5f, 0, 9.5f, 19.5f } select new Vector2(x, z);

    private static void Underside(MeshBuilder mesh, float x, float z, Vector2 size, float y)
    {
        // The roll turns an upward floor to face down. The frame carries the position, so the
        // floor is laid at zero.
        using var flipped = mesh.Push(new Vector3(x, y, z), roll: 180);
        mesh.Floor(Vector3.Zero, size.X, size.Y);
    }

    /// <summary>Side 0 is the mall itself; the others are open above a parapet, with gardens outside.</summary>
    private static void Side(ModelBuilder m, float length, int side)
    {
        // Starts one footway in from one end and runs to the other, so the four strips chase each
        // other round and pave each corner once: a length of 68.8 gives -32 to 34.4.
        m.Pave(Surface.Asphalt, 0x78D4C0, new Rect(Footway - length / 2, -Footway, length - Footway, Footway), cell: 6);
        m.Stripe(Yellow, 0, -Footway, length - 2 * Footway, 0.16f);
        // Full height on all four sides, though sides 1 to 3 show only a 1.25 m parapet, so the
        // opening above it is closed too.
        m.Solid(new(length + 1, Height, 0.5f), new(0, 0, 0.25f));
        // Each end runs on 0.49 m, 1 cm short of the next wall's outer face, which keeps the two
        // faces out of one plane.
        m.Block(Chalk, new(0, 0, 0.25f), new(length + 0.98f, side == 0 ? Height : 1.25f, 0.5f));
        m.Block(ZoneColours[(side + 1) % 3], new(0, 0.5f, -0.01f), new(length, 0.45f, 0.04f));
        foreach (var (i, x) in ModelBuilder.Spread(length, Span).Index())
        {
            using var bay = m.At(x, 0);
            if (side == 0)
            {
                MallWall(m, i);
                continue;
            }

            m.Put(thing => RoadProps.Pillar(thing, ZoneColours[(side + 1) % 3], WallArt.ArrowSign, Height), 0, 0.1f);
            m.Put(
                m.Dice.Pick<Action<ModelBuilder>>(StreetProps.PayMachine, StreetProps.Bin, Plants.Planter, StreetProps.Hydrant),
                3,
                -0.55f);
            m.Put(Plants.Shrub, 4, 2, scale: 2.2f);
            m.Put(Plants.Palm, -2, 5.5f, i * 70);
            m.Put(Plants.FarTree, 2, m.Dice.Range(12, 18), scale: 1.5f);
        }

        // Neighbouring lawns overlap at the corners, so each lies a little lower than the last.
        m.Pave(Surface.Grass, Lawn, new Rect(-length / 2 - 300, 0.4f, length + 600, 300), -0.03f * (side + 1), cell: 60);
        if (side == 0)
        {
            // Begins at 0.5, right behind the wall, and stops 5 cm below the roof surface laid
            // over it at Height.
            m.Block(0xF2E8D8, new(0, 0, 20.5f), new(length + 60, Height - 0.05f, 40));
            m.On(Surface.Concrete, Cement).Floor(new(0, Height, 20.5f), length + 59, 39);
            m.On(Surface.CurtainWall, Easel.White).Frustum(new(0, Height, 14), new(48, 12), new(42, 0), 3);
            return;
        }

        m.Put(thing => Plants.Hedge(thing, length / 2 + 20), 0, 21, scale: 2.4f);
    }

    private static void MallWall(ModelBuilder m, int bay)
    {
        if (bay == 3)
        {
            // Bay 3 is the entrance. Two 3.4 m panes centred at 1.7 either side join into one 6.8
            // m front, and -0.05 puts them ahead of the coloured band, which reaches -0.03.
            m.Picture(WallArt.Glazing, new(-1.7f, 0, -0.05f), 3.4f, 2.4f, m.Signage);
            m.Picture(WallArt.Glazing, new(1.7f, 0, -0.05f), 3.4f, 2.4f, m.Signage);
            m.Picture(WallArt.MallSign, new(0, 2.45f, -0.05f), 5.4f, 0.84f, m.Signage);
            m.Pool(0, -2, 6, Lamplight, 0.6f);
            return;
        }

        m.Picture(WallArt.Posters[bay % WallArt.Posters.Length], new(-2, 1.15f, -0.05f), 3.6f, 1.8f, m.Signage);
        if (bay % 2 == 0)
        {
            m.Put(StreetProps.TrolleyShelter, 2.6f, -1.1f);
        }
        else
        {
            m.Picture(WallArt.Doors[3], new(2, 0, -0.05f), 1.1f, 2.2f);
            m.Put(StreetProps.PayMachine, 3.6f, -0.3f);
        }
    }
}
