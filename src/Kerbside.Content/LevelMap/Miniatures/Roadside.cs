/*
 * Models the small things of the map round the origin: vehicles, boats, animals, street and beach
 * furniture. Each public method takes a ModelBuilder and adds its shapes to it, so one can be
 * placed inside another with Put, as CarPark does with Car. Sailboat and Freighter share Hull and
 * then build up from its deck height. Where things repeat in rows or stacks, whole-number division
 * and remainder of the loop counter choose the place.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The small things of the map: vehicles, animals and furniture.</summary>
internal static class Roadside
{
    /// <summary>
    /// Signboard takes its board from these two values, but its posts have numbers of their own: at
    /// 2.8 to each side they stand within the board's half width of 3.8.
    /// </summary>
    public static readonly Vector2 SignSize = new(7.6f, 1.6f);
    public static readonly Vector3 SignMiddle = new(0, 1.25f, 0);

    private const float CarScale = 0.48f;

    public static void Signboard(ModelBuilder m)
    {
        m.Box(Iron, 0.2f, 1.1f, 0.2f, -2.8f, z: 0.1f);
        m.Box(Iron, 0.2f, 1.1f, 0.2f, 2.8f, z: 0.1f);
        var board = m.On(Surface.Glow, Chalk);
        // Tilting by the camera's pitch turns the board square to the view. The panel's face then
        // lies in the plane through SignMiddle, with 0.13 of the chalk board showing round it.
        using var tilted = board.Push(SignMiddle, pitch: MapCamera.Pitch);
        board.BevelledBox(new(0, 0, 0.12f), new(SignSize, 0.2f), 0.06f);
        board.Paint(Theme.Raised).Box(new(0, 0, 0.02f), new(SignSize - new Vector2(0.26f), 0.04f));
    }

    public static void Car(ModelBuilder m)
    {
        // One roll settles both shape and paint. The scale has to be in force before the mesh is
        // appended, or the car would come out at full size.
        var (shape, paint) = ParkedCars.Pick(m.Dice.Next(1000));
        using var frame = m.At(0, 0, scale: CarScale);
        m.On(Surface.Enamel, Color.White).Append(ParkedCars.MeshOf(shape, paint));
    }

    public static void CarPark(ModelBuilder m)
    {
        m.Mat(0x68707C, 5.8f, 3.2f);
        for (int i = 0; i < 5; i++)
        {
            // Five lines at -2.6, -1.3, 0, 1.3 and 2.6 mark four bays, whose middles are -1.95,
            // -0.65, 0.65 and 1.95. The layer lifts them over the asphalt.
            m.Mat(Chalk, 0.08f, 2.4f, i * 1.3f - 2.6f, 0.2f, layer: 2);
        }

        m.Put(Car, -1.95f, 0.2f, 180);
        // It takes one of the two middle bays, so it cannot land on the first car at -1.95.
        m.Put(Car, m.Dice.Pick(-0.65f, 0.65f), 0.2f);
    }

    public static void Lamp(ModelBuilder m)
    {
        m.Drum(Iron, 0.1f, 0.05f, 1.8f, sides: 5);
        m.On(Surface.Glow, m.LightsOn ? 0xFFE9B0u : 0xFFFFFFu).Ellipsoid(new(0, 1.95f, 0), new(0.2f), 6, 4);
        m.Pool(0, 0, 2.8f, Lamplight);
    }

    public static void Sailboat(ModelBuilder m)
    {
        Hull(m, m.Dice.Pick(Chalk, Red, Blue), 2.6f, 1, 0.4f);
        // The mast starts at 0.4, the hull's height, and the two sails stop just short of it on
        // either side.
        m.Box(Timber, 0.07f, 2.6f, 0.07f, y: 0.4f);
        m.On(Surface.Glow, 0xFFFCF0).Triangle(new(-1.15f, 0.7f, 0), new(-0.05f, 3, 0), new(-0.05f, 0.7f, 0));
        m.Plain(m.Dice.Pick(Orange, Yellow, 0xFF7C9Cu)).Triangle(new(0.08f, 0.6f, 0), new(0.08f, 2.6f, 0), new(1.2f, 0.6f, 0));
    }

    public static void Freighter(ModelBuilder m)
    {
        Hull(m, 0x2C4470, 11, 2.8f, 1.1f);
        // The block ends the shift to the stern before the cargo is laid, so the containers below
        // are placed from the ship's own middle.
        using (m.At(-4, 0, y: 1.1f))
        {
            m.Box(Chalk, 1.7f, 1.9f, 2);
            m.Windows(1.7f, 2, 0.25f, 2, 0.8f);
            m.Drum(Red, 0.35f, 0.3f, 0.9f, y: 1.9f);
        }

        for (int i = 0; i < 10; i++)
        {
            // The remainder gives the column, i / 3 % 2 the row and i / 6 the layer, all in whole
            // numbers. Container 7 goes to X 0, Z 0.5 and height 1.8. Ten fill the lower six
            // places and four of the upper.
            m.Box(m.Dice.Pick(Red, Orange, Teal, Yellow, Blue), 1.7f, 0.7f, 0.95f, i % 3 * 1.8f - 1.8f, 1.1f + i / 6 * 0.7f,
                0.5f - i / 3 % 2);
        }
    }

    public static void Jetty(ModelBuilder m)
    {
        for (int plank = 0; plank < 10; plank++)
        {
            // Planks are 0.47 deep at steps of 0.5, which leaves a gap of 0.03. They are centred,
            // from -2.25 to 2.25.
            m.Box(plank % 2 == 0 ? Timber : 0xC0945Cu, 1.3f, 0.5f, 0.47f, z: plank * 0.5f - 2.25f);
        }
    }

    public static void Containers(ModelBuilder m)
    {
        for (int i = 0; i < 3; i++)
        {
            uint colour = m.Dice.Pick(Red, Orange, Teal, Yellow, Blue);
            // The first two lie side by side at Z 0.5 and -0.5. Only for the third does i / 2
            // become 1, which lifts it onto the first, 0.15 out of line.
            m.Box(colour, 2.2f, 0.85f, 0.92f, i == 2 ? 0.15f : 0, i / 2 * 0.85f, i == 1 ? -0.5f : 0.5f);
        }
    }

    public static void Parasol(ModelBuilder m)
    {
        m.Box(Chalk, 0.06f, 1.2f, 0.06f);
        // The canopy starts at 1.1, below the post's top at 1.2, so the post ends inside it.
        m.Canopy(m.Dice.Pick(Red, Blue, Orange, Teal), Chalk, 0.95f, 0.4f, 1.1f, 8);
        m.Mat(m.Dice.Pick(0xFF7C9Cu, Yellow, 0x4CC0E8u), 0.6f, 1.3f, 0.7f, -0.7f);
    }

    public static void Tent(ModelBuilder m)
    {
        // The top has no width but keeps its length of 1.9, which makes a ridge along Z. The dark
        // opening lies 0.02 before the end at -0.95.
        m.Plain(m.Dice.Pick(Orange, Blue, Yellow)).Frustum(default, new(1.7f, 1.9f), new(0, 1.9f), 1.2f);
        m.Plain(Iron).Triangle(new(-0.35f, 0, -0.97f), new(0, 0.9f, -0.97f), new(0.35f, 0, -0.97f));
    }

    public static void Sheep(ModelBuilder m)
    {
        m.Ball(0xFFFFFF, 0.4f, y: 0.42f, squash: 0.8f);
        m.Ball(Iron, 0.17f, 0.42f, 0.52f);
        // A single box stands for the legs. Its top at 0.2 is inside the body, which reaches down
        // to 0.1.
        m.Box(Iron, 0.36f, 0.2f, 0.2f);
    }

    public static void Snowman(ModelBuilder m)
    {
        m.Ball(Flora.Snow, 0.55f, y: 0.45f);
        m.Drum(Red, 0.36f, 0.33f, 0.14f, y: 0.88f, sides: 7);
        m.Ball(Flora.Snow, 0.36f, y: 1.25f);
        m.Drum(Iron, 0.22f, 0.22f, 0.36f, y: 1.52f, sides: 7);
        m.Plain(Orange).Cylinder(new(0, 1.27f, -0.25f), new(0, 1.27f, -0.7f), 0.08f, 4, 0);
    }

    public static void GardenGate(ModelBuilder m)
    {
        m.Drum(Red, 0.16f, 0.14f, 2.2f, -1, sides: 6);
        m.Drum(Red, 0.16f, 0.14f, 2.2f, 1, sides: 6);
        m.Box(Red, 2.6f, 0.18f, 0.18f, y: 1.6f);
        m.Box(Iron, 3.1f, 0.22f, 0.36f, y: 2.2f);
    }

    public static void Runway(ModelBuilder m)
    {
        m.Mat(0x68707C, 16.01f, 4);
        m.Mat(Chalk, 16.01f, 0.1f, z: -1.75f, layer: 2);
        m.Mat(Chalk, 16.01f, 0.1f, z: 1.75f, layer: 2);
        // Five steps of 3.2 fill 16 exactly, so the dashes stay even if pieces are laid 16 apart.
        // The extra 0.01 on the mats then makes neighbours overlap.
        foreach (float x in ModelBuilder.Spread(16, 3.2f))
        {
            m.Mat(Chalk, 1.6f, 0.2f, x, layer: 2);
        }
    }

    public static void Aeroplane(ModelBuilder m)
    {
        uint livery = m.Dice.Pick(Red, Blue, Orange);
        var body = m.Plain(0xFFFFFF).Cylinder(new(-1.2f, 0.75f, 0), new(2, 0.75f, 0), 0.48f, 8)
            .Cylinder(new(-1.2f, 0.75f, 0), new(-3, 1, 0), 0.48f, 8, 0.12f);
        // Paint colours what is added after it, so the white fuselage has to come first. The nose
        // begins where the fuselage ends, at X 2 and with the same radius of 0.48.
        body.Paint(Color.Hex(livery)).Cylinder(new(2, 0.75f, 0), new(2.8f, 0.68f, 0), 0.48f, 8, 0.14f)
            .Frustum(new(-2.6f, 1, 0), new(1, 0.12f), new(0.4f, 0.08f), 1.1f);
        m.Box(0x2C4470, 2.8f, 0.14f, 0.96f, 0.5f, 0.82f);
        // Only Z is multiplied by the side, so one set of points serves both wings and both
        // tailplanes. Mirroring also reverses the order in which the points run round.
        foreach (int side in (int[])[-1, 1])
        {
            m.Sheet(Surface.Plain, 0xE4EAF2, new(-0.2f, 0.7f, 0), new(-1, 0.8f, side * 3), new(-0.5f, 0.8f, side * 3),
                new(1.3f, 0.7f, 0));
            m.Sheet(
                Surface.Plain, livery, new(-2.8f, 1, 0), new(-3.1f, 1, side * 1.1f), new(-2.8f, 1, side * 1.1f), new(-2, 1, 0));
        }
    }

    /// <summary>Its bow points along X.</summary>
    private static void Hull(ModelBuilder m, uint colour, float length, float beam, float height)
    {
        var (half, side) = (length / 2, beam / 2);
        // The deck is a ring from the square stern to a single bow point, narrowing from 0.55 of
        // the half length. The loop below walks the same ring, so the order of points also decides
        // which way the sides face.
        Vector3[] deck = [new(-half, height, -side), new(-half, height, side), new(half * 0.55f, height, side),
            new(half, height, 0), new(half * 0.55f, height, -side)];
        m.Plain(0xE8C898).Polygon(deck);
        for (int i = 0; i < deck.Length; i++)
        {
            // Multiplying by keel drops a deck point to height 0 and draws it in, so the sides
            // slope: a bow at (1.3, 0.4, 0) gets its foot at (1.17, 0, 0). The remainder joins the
            // last point to the first. No bottom is built.
            var (a, b, keel) = (deck[i], deck[(i + 1) % deck.Length], new Vector3(0.9f, 0, 0.85f));
            m.Plain(colour).Quad(b * keel, b, a, a * keel);
        }
    }
}
