/*
 * Models the map's ordinary buildings round the origin, with their fronts towards -Z. Walls are
 * boxes or gabled blocks, and doors and shutters are thin patches set 0.02 or more before the
 * wall, so that the two never share a plane. A wall's depth and its patches' Z therefore have to
 * change together. Dice choose colours and floors, Home places a whole Cottage inside itself, and
 * Cabin and Chalet are one Lodge under different roofs.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The map's everyday buildings.</summary>
internal static class Houses
{
    public const uint Slate = 0x566C90;
    public const uint Terracotta = 0xD8603E;

    private static readonly uint[] Pastels = [0xFFF0D4, 0xFFD890, 0xF8B8A4, 0xB8DCF0, 0xC8E8C4, Chalk];

    public static void Cottage(ModelBuilder m)
    {
        m.Box(m.Dice.Pick(Pastels), 3.2f, 1.7f, 2.4f);
        // The roof sits at 1.7, the height of the walls, and is 0.4 wider and deeper than they
        // are, so the eaves stand out 0.2 on each side.
        m.Roof(m.Dice.Pick(Terracotta, Slate, 0xB8483Cu), 3.6f, 1.05f, 2.8f, 1.7f, ridge: 0.62f);
        // The chimney starts at 2.1, inside the roof, and ends at 3.1, above the ridge at 2.75.
        m.Box(Brick, 0.38f, 1, 0.38f, 0.8f, 2.1f, 0.1f);
        m.Windows(3.2f, 2.4f, 0.6f);
        m.Patch(m.Dice.Pick(Red, Blue, Green), 0.56f, 1.15f, 0, 0, -1.24f);
    }

    /// <summary>A cottage with a drive, a car and a front fence.</summary>
    public static void Home(ModelBuilder m)
    {
        m.Put(Cottage, -0.8f, 0.4f);
        m.Mat(0xD8D2C4, 1.5f, 4.2f, 1.9f, -0.3f);
        // The path runs from Z -2.4 to -0.8, which is just where the shifted cottage has its front
        // wall (0.4 - 1.2).
        m.Mat(0xD8D2C4, 0.6f, 1.6f, -0.8f, -1.6f);
        m.Put(Roadside.Car, 1.9f, 0, 180);
        // The two pieces cover X -2.65 to -1.25 and -0.35 to 1.05. The gap lets the path through,
        // and the second ends just before the drive at 1.15.
        foreach (float x in (float[])[-1.95f, 0.35f])
        {
            m.On(Surface.Paint, 0x4C9C4C).Box(new(x, 0.2f, -2.2f), new(1.4f, 0.4f, 0.35f), bottom: false);
        }
    }

    public static void TownHouse(ModelBuilder m)
    {
        // The walls grow with the floors: two floors make 2 * 0.95 + 0.3 = 2.2. Windows gets the
        // same count, so its rows match.
        int floors = m.Dice.Next(2, 4);
        m.Gabled(m.Dice.Pick(0xF8C85Cu, 0xE87860u, 0x6CB4DCu, Chalk, 0x84C8A8u), m.Dice.Pick(Terracotta, Slate), 2.2f,
            floors * 0.95f + 0.3f, 2.4f, 1.2f);
        m.Windows(2.2f, 2.4f, 0.45f, floors);
    }

    public static void Cabin(ModelBuilder m) => Lodge(m, 0x4C6C58);

    public static void Chalet(ModelBuilder m) => Lodge(m, Flora.Snow);

    public static void Barn(ModelBuilder m)
    {
        m.Gabled(0xD04438, 0x68707C, 3.8f, 2.1f, 4.2f, 1.5f);
        // Each layer of the door lies 0.02 before the last: white, red, then the crossed rods. The
        // white is 0.15 larger at the sides and top, which leaves a frame round the red.
        m.Patch(Chalk, 1.8f, 1.7f, 0, 0, -2.12f);
        m.Patch(0xA03028, 1.5f, 1.55f, 0, 0, -2.14f);
        m.Patch(Chalk, 0.6f, 0.6f, 0, 2.3f, -2.12f);
        m.Rod(Chalk, new(-0.75f, 0, -2.16f), new(0.75f, 1.55f, -2.16f), 0.1f);
        m.Rod(Chalk, new(0.75f, 0, -2.16f), new(-0.75f, 1.55f, -2.16f), 0.1f);
        // With radius 1 at X 3.2 the silo begins at 2.2, clear of the barn's wall at 1.9.
        m.Drum(0xD8DCE0, 1, 1, 4, 3.2f, z: 0.6f);
        m.Drum(0x8898A8, 1.08f, 0.15f, 0.8f, 3.2f, 4, 0.6f);
    }

    public static void BeachHut(ModelBuilder m)
    {
        m.Gabled(m.Dice.Pick(0xFF7C6Cu, 0x4CC0E8u, 0xFFD04Cu, 0x68D8B0u), Chalk, 1.5f, 1.3f, 1.6f, 0.6f);
        m.Patch(Chalk, 0.6f, 1.05f, 0, 0, -0.82f);
    }

    public static void Adobe(ModelBuilder m)
    {
        uint clay = m.Dice.Pick(0xF8E4C0u, 0xF0C090u);
        m.Box(clay, 3, 1.6f, 2.4f);
        m.Box(clay, 1.5f, 1.1f, 1.5f, -0.6f, 1.6f, 0.35f);
        // Centred on the upper box's top, 1.6 + 1.1 = 2.7, so only the upper half shows, as a
        // dome.
        m.Ball(Teal, 0.7f, -0.6f, 2.7f, 0.35f);
        m.Windows(3, 2.4f, 0.65f);
        m.Patch(Teal, 0.58f, 1.2f, 0, 0, -1.24f);
    }

    public static void TeaHouse(ModelBuilder m)
    {
        m.Box(Stone, 3.2f, 0.25f, 2.6f);
        m.Box(0xFFF4E0, 2.6f, 1.6f, 2);
        m.Windows(2.6f, 2, 0.6f);
        // The skirt narrows to 2.2 by 1.4 at height 2, exactly the size and height at which the
        // roof above begins. Change both or a step appears.
        m.Plain(0x44566C).Frustum(new(0, 1.6f, 0), new(3.7f, 3), new(2.2f, 1.4f), 0.4f);
        m.Roof(0x44566C, 2.2f, 0.6f, 1.4f, 2, ridge: 0.9f);
    }

    public static void Hangar(ModelBuilder m)
    {
        m.Gabled(0xD8DEE6, m.Dice.Pick(Blue, Orange, Teal), 5, 2, 4, 1);
        m.Patch(Iron, 3.6f, 1.75f, 0, 0, -2.02f);
        m.Patch(Yellow, 3.6f, 0.18f, 0, 1.75f, -2.02f);
    }

    public static void Shop(ModelBuilder m)
    {
        m.Box(m.Dice.Pick(Pastels), 3.2f, 2.3f, 2.2f);
        m.Box(0x7C8494, 2.9f, 0.04f, 1.9f, y: 2.3f);
        m.Windows(3.2f, 2.2f, 1.55f);
        // LightsOn decides both the colour of the shop window and whether it glows.
        m.Patch(m.LightsOn ? 0xFFD678u : 0x5C86B0u, 2.7f, 0.8f, 0, 0.1f, -1.12f, m.LightsOn);
        uint stripe = m.Dice.Pick(Red, Teal, Orange);
        for (int i = 0; i < 8; i++)
        {
            // Eight strips of 0.4 run from -1.6 to 1.6, the shop's full width. Each slopes from
            // 1.1 high out in front to 1.4 at the wall.
            float x = i * 0.4f - 1.6f;
            m.Plain(i % 2 == 0 ? stripe : Chalk)
                .Quad(new(x, 1.1f, -1.6f), new(x, 1.4f, -1.1f), new(x + 0.4f, 1.4f, -1.1f), new(x + 0.4f, 1.1f, -1.6f));
        }

        m.Pool(0, -1.8f, 2, Lamplight);
    }

    public static void Tower(ModelBuilder m)
    {
        int floors = m.Dice.Next(4, 8);
        var (width, height) = (m.Dice.Pick(2.8f, 3.6f), floors * 0.85f + 0.5f);
        m.Box(m.Dice.Pick(0xB8C4E0u, 0xE0C0B8u, 0x90A4CCu, 0xD8D0C8u), width, height, 2.8f);
        m.Box(0x70789C, width - 0.4f, 0.04f, 2.4f, y: height);
        m.Box(Steel, 0.9f, 0.5f, 0.8f, -0.4f, height, 0.3f);
        m.Windows(width, 2.8f, 0.45f, floors, 0.85f);
        // The sign starts 0.16 below the top and is 0.13 high, so 0.03 of wall is left above it.
        m.Patch(m.Dice.Pick(0xFF5CA8u, 0x4CE4FFu, 0xFFC23Cu), width, 0.13f, 0, height - 0.16f, -1.42f, m.LightsOn);
    }

    private static void Lodge(ModelBuilder m, uint roof)
    {
        m.Gabled(m.Dice.Pick(0xA86C40u, 0x905434u, 0xB84838u), roof, 2.8f, 1.4f, 2.8f, 1.4f);
        m.Box(Stone, 0.4f, 1.2f, 0.4f, 0.7f, 1.8f, 0.5f);
        m.Patch(Soil, 0.55f, 1.05f, 0, 0, -1.42f);
        foreach (var (x, y) in new[] { (-0.85f, 0.5f), (0.85f, 0.5f), (0, 1.55f) })
        {
            // These windows glow at any hour, unlike those of Shop and Tower, which ask LightsOn.
            // The third is at 1.55, above the 1.4 walls, and so sits in the gable.
            m.Patch(0xFFD678, 0.5f, 0.5f, x, y, -1.42f, glows: true);
        }
    }
}
