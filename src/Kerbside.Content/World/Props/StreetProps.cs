/*
 * Shapes street furniture by adding pieces, pools of light and colliders to the given
 * ModelBuilder. Shelter and Awning are parts: the bus and trolley shelters start from the first,
 * and the market stall uses the second twice. Where a prop has lamps, m.LightsOn switches their
 * surface to Glow, so the day and after-dark models come from the same code. Some colours and
 * posters are drawn from m.Dice, so adding or moving a draw changes what later draws in the same
 * build receive.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The furniture of pavements and squares.</summary>
internal static class StreetProps
{
    private const uint Teak = 0xB87C48;
    private const uint Bulb = 0xFFEEC0;

    public static void Lamp(ModelBuilder m)
    {
        m.Plain(Iron).Lathe([new(0.15f, 0), new(0.13f, 0.9f), new(0.07f, 1), new(0.05f, 5)], 5, 80);
        // The arm starts inside the top of the pole and ends inside the head, so neither joint
        // shows a gap.
        m.Rod(Iron, new(0, 4.95f, 0), new(0, 5.25f, -0.9f), 0.07f);
        m.Plain(Iron).Frustum(new(0, 5.22f, -1.15f), new(0.32f, 0.7f), new(0.18f, 0.5f), 0.12f);
        m.Block(Bulb, new(0, 5.12f, -1.15f), new(0.28f, 0.1f, 0.6f), m.LightsOn ? Surface.Glow : null);
        // Pool is called by day as well as after dark, so any difference between the two has to be
        // made inside it.
        m.Pool(0, -2.4f, 8, Lamplight, 1.3f);
        // Only the pole is solid; the arm and the head hang above with no collider.
        m.RoundSolid(0.15f, 5);
    }

    public static void Lantern(ModelBuilder m)
    {
        m.Plain(0x24382F).Lathe([new(0.16f, 0), new(0.11f, 0.8f), new(0.06f, 0.95f), new(0.05f, 3.2f)], 5, 80)
            .Frustum(new(0, 3.68f, 0), new(0.46f), new(0.05f), 0.22f);
        // The glass widens upward from the pole to the roof at 3.2 + 0.48 = 3.68. It is wider than
        // the pole at its foot, so the underside is closed.
        m.On(m.LightsOn ? Surface.Glow : Surface.Plain, Bulb)
            .Frustum(new(0, 3.2f, 0), new(0.22f), new(0.42f), 0.48f, bottom: true);
        m.Pool(0, -1, 7.5f, Lamplight, 1.3f);
        m.RoundSolid(0.16f, 3.6f);
    }

    public static void Bench(ModelBuilder m)
    {
        // Each pass adds one of two legs, back posts, seat slats and back slats. The back is on
        // the +Z side, so the bench faces -Z.
        for (int i = 0; i < 2; i++)
        {
            m.Block(Iron, new(i * 1.5f - 0.75f, 0, 0), new(0.07f, 0.42f, 0.52f));
            m.Block(Iron, new(i * 1.5f - 0.75f, 0.4f, 0.25f), new(0.06f, 0.46f, 0.06f));
            m.Block(Teak, new(0, 0.42f, i * 0.24f - 0.16f), new(1.8f, 0.05f, 0.21f));
            m.Block(Teak, new(0, 0.56f + i * 0.18f, 0.2f), new(1.8f, 0.14f, 0.05f));
        }

        m.Solid(new(1.8f, 0.88f, 0.56f));
    }

    public static void Bin(ModelBuilder m)
    {
        m.Plain(Green).Frustum(new(0, 0.04f, 0), new(0.46f, 0.52f), new(0.58f, 0.66f), 0.92f);
        m.Plain(m.Dice.Pick(Yellow, Blue, 0x286844u)).Frustum(new(0, 0.96f, 0), new(0.62f, 0.7f), new(0.52f, 0.58f), 0.08f);
        m.Block(Rubber, new(0, 0, 0.24f), new(0.6f, 0.2f, 0.2f));
        m.Block(Rubber, new(0, 0.96f, 0.34f), new(0.44f, 0.05f, 0.06f));
        m.Solid(new(0.6f, 1.04f, 0.7f));
    }

    public static void Hydrant(ModelBuilder m)
    {
        m.Plain(Red).Lathe([new(0.17f, 0), new(0.12f, 0.1f), new(0.12f, 0.58f), new(0.16f, 0.6f), new(0, 0.8f)], 7);
        m.Block(Chalk, new(0, 0.4f, 0), new(0.38f, 0.1f, 0.1f));
        m.RoundSolid(0.17f, 0.8f);
    }

    public static void PayMachine(ModelBuilder m)
    {
        m.Block(0x27508C, default, new(0.56f, 1.6f, 0.4f));
        m.Plain(Iron).Frustum(new(0, 1.6f, 0), new(0.62f, 0.48f), new(0.56f, 0.2f), 0.12f);
        m.Picture(WallArt.Meter, new(0, 0.85f, -0.21f), 0.46f, 0.62f, m.Signage);
        m.Solid(new(0.56f, 1.7f, 0.4f));
    }

    public static void MarketStall(ModelBuilder m, uint colour)
    {
        m.Block(Timber, default, new(2.9f, 0.8f, 1.9f), Surface.Planks);
        for (int tray = 0; tray < 8; tray++)
        {
            // Trays fill four columns and two rows. The whole-number division tray / 4 picks the
            // row: tray 5 lands at x = -0.35, z = 0.47.
            m.On(Surface.Leaves, m.Dice.Pick(0xFF6048u, 0xFFB030u, 0xA8E060u, 0xF8E860u))
                .Frustum(
                    new(tray % 4 * 0.7f - 1.05f, 0.8f, tray / 4 * 0.94f - 0.47f), new(0.62f, 0.84f), new(0.44f, 0.6f), 0.16f);
        }

        foreach (float yaw in (float[])[0, 180])
        {
            // The awning slopes one way from Z = 0, so the half turn gives the stall its other
            // slope, and the two meet in a ridge.
            using var side = m.At(0, 0, yaw);
            m.Block(Chalk, new(-1.42f, 0, -0.93f), new(0.07f, 2.1f, 0.07f));
            m.Block(Chalk, new(1.42f, 0, -0.93f), new(0.07f, 2.1f, 0.07f));
            Awning(m, colour, 3.1f, 1.05f, 2.55f);
        }

        m.Pool(0, 0, 4.5f, Lamplight, 0.6f);
        m.Solid(new(2.92f, 2.4f, 1.92f));
    }

    /// <summary>Striped canvas that slopes from Z = 0 toward the front.</summary>
    public static void Awning(ModelBuilder m, uint colour, float width, float reach, float top)
    {
        // The count is odd, so both outer stripes take the main colour. A width of 3.1 gives 3 * 2
        // + 1 = 7 stripes, and a width below 0.9 gives one.
        int stripes = (int)(width / 0.9f) * 2 + 1;
        float low = top - reach * 0.42f;
        for (int i = 0; i < stripes; i++)
        {
            float left = width * i / stripes - width / 2;
            float right = left + width / stripes;
            // The first quad is the slope, the second a strip that hangs 0.2 below its front edge.
            m.Plain(i % 2 == 0 ? colour : Chalk)
                .Quad(new(left, low, -reach), new(left, top, 0), new(right, top, 0), new(right, low, -reach))
                .Quad(
                    new(left, low - 0.2f, -reach),
                    new(left, low, -reach),
                    new(right, low, -reach),
                    new(right, low - 0.2f, -reach));
        }

        // The corners run in the opposite order to the slope above, so this quad faces down and
        // the canvas can be seen from beneath.
        m.Plain(colour)
            .Quad(new(width / 2, low, -reach), new(width / 2, top, 0), new(-width / 2, top, 0), new(-width / 2, low, -reach));
    }

    /// <summary>
    /// A separate overload, because a method with an optional colour could not be passed by name as
    /// the Action&lt;ModelBuilder&gt; that a Prop takes.
    /// </summary>
    public static void CafeTable(ModelBuilder m) => CafeTable(m, m.Dice.Pick(Red, Teal, 0xF0B040u));

    public static void CafeTable(ModelBuilder m, uint parasol)
    {
        m.Plain(Chalk).Lathe([new(0.04f, 0), new(0.04f, 0.7f), new(0.45f, 0.72f), new(0.03f, 0.76f), new(0.03f, 2.2f)], 6);
        // The profile runs out along the underside to the rim and back up to the peak, which hides
        // the end of the pole at 2.2.
        m.Plain(parasol).Lathe([new(0, 2.15f), new(1.1f, 2), new(0, 2.5f)], 8, 0);
        foreach (float side in (float[])[-1, 1])
        {
            m.Block(Teak, new(side * 0.68f, 0, 0), new(0.38f, 0.44f, 0.4f));
            m.Block(Teak, new(side * 0.86f, 0.44f, 0), new(0.05f, 0.4f, 0.4f));
        }

        // Covers the table and seats only; the parasol's rim reaches 1.1 from the middle, past the
        // collider's 0.89.
        m.Solid(new(1.78f, 2.2f, 0.9f));
    }

    public static void TrolleyShelter(ModelBuilder m)
    {
        Shelter(m, 4, 2, Teal);
        // Gives seven trolleys, from -1.3 to 1.22. The limit is well away from a step, so rounding
        // in the sums cannot change the count.
        for (float x = -1.3f; x < 1.4f; x += 0.42f)
        {
            m.On(Surface.Cladding, 0xD8E0E8).Frustum(new(x, 0.3f, 0), new(0.3f, 0.42f), new(0.38f, 0.56f), 0.6f);
            m.Block(Red, new(x + 0.16f, 0.94f, 0), new(0.05f, 0.05f, 0.58f));
        }

        m.Block(Iron, default, new(3, 0.3f, 0.36f));
        m.Put(rail => RoadProps.Railing(rail, 3.8f, 0.9f, Steel), 0, -0.92f);
    }

    public static void BusShelter(ModelBuilder m)
    {
        Shelter(m, 4, 1.5f, Red);
        // Bench adds its own collider, which lies wholly inside the one from Shelter.
        Bench(m);
        m.Picture(m.Dice.Pick(WallArt.Posters), new(0, 0.95f, 0.62f), 2.4f, 1.15f, m.Signage);
        m.Pool(0, -0.5f, 4, 0xC8E0FF, 0.6f);
    }

    public static void Kiosk(ModelBuilder m)
    {
        m.Block(0x2E6A5C, default, new(2.4f, 2.4f, 2.4f), Surface.Planks);
        m.On(Surface.RoofTiles, 0x707C88).Frustum(new(0, 2.4f, 0), new(2.8f), new(0.3f), 0.7f, bottom: true);
        for (int face = 0; face < 4; face++)
        {
            using var frame = m.At(0, 0, face * 90);
            // Each side shows a different shop front, so WallArt.ShopFronts needs at least four
            // entries.
            m.Picture(WallArt.ShopFronts[face], new(0, 0.95f, -1.22f), 2.1f, 1.1f, m.Signage);
        }

        m.Pool(0, 0, 5, Lamplight, 0.6f);
        m.Solid(new(2.4f, 2.4f, 2.4f));
    }

    public static void Fountain(ModelBuilder m)
    {
        m.Plain(Stone).Lathe([new(2, 0), new(2, 0.6f), new(1.72f, 0.6f), new(1.72f, 0.4f)], 14)
            .Lathe([new(0.4f, 0.4f), new(0.2f, 1.1f), new(0.85f, 1.4f), new(0.7f, 1.4f), new(0.7f, 1.3f)], 10)
            .Lathe([new(0.1f, 1.3f), new(0.18f, 1.9f), new(0, 2.1f)], 6);
        // The water discs are slightly wider than the openings they fill, 1.75 against 1.72 and
        // 0.72 against 0.7, so their edges are hidden in the stone.
        m.On(Surface.Water, 0x58B8DC).Lathe([new(1.75f, 0.46f), new(0, 0.46f)], 14).Lathe([new(0.72f, 1.37f), new(0, 1.37f)], 10);
        // Only the basin is solid, up to 0.9; the bowl and spout rise above it to 2.1.
        m.RoundSolid(2, 0.9f);
    }

    /// <summary>
    /// Adds no collider, so a caller that wants the billboard to stop a car has to supply one. The
    /// poster leaves a margin of 0.1 on all sides of the board.
    /// </summary>
    public static void Billboard(ModelBuilder m)
    {
        m.Block(Iron, new(-2.2f, 0, 0.2f), new(0.2f, 3, 0.2f));
        m.Block(Iron, new(2.2f, 0, 0.2f), new(0.2f, 3, 0.2f));
        m.Block(Iron, new(0, 2.6f, 0.1f), new(6.6f, 3.4f, 0.2f));
        m.Picture(m.Dice.Pick(WallArt.Posters), new(0, 2.7f, -0.04f), 6.4f, 3.2f, m.Signage);
    }

    public static void TrafficLight(ModelBuilder m)
    {
        m.Block(Iron, default, new(0.12f, 2.4f, 0.12f));
        m.Block(Rubber, new(0, 2.3f, 0), new(0.34f, 0.95f, 0.26f));
        foreach (var (y, colour) in new[] { (2.97f, 0x582420u), (2.68f, 0xFFB020u), (2.39f, 0x1C4830u) })
        {
            // The lamps glow whether or not the lights are on; their colours make amber the bright
            // one. They are deeper than the case, 0.3 against 0.26, so they show on both faces.
            m.Block(colour, new(0, y, 0), new(0.2f, 0.2f, 0.3f), Surface.Glow);
        }

        m.RoundSolid(0.1f, 3);
    }

    private static void Shelter(ModelBuilder m, float width, float depth, uint colour)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // The remainder picks the X side and the whole-number division the Z side: corner 2 is
            // at -X, +Z. Taking 0.1 off keeps the posts inside width and depth.
            m.Block(
                colour,
                new((corner % 2 - 0.5f) * (width - 0.1f), 0, (corner / 2 - 0.5f) * (depth - 0.1f)),
                new(0.1f, 2.2f, 0.1f));
        }

        m.Block(0xB4D4E0, new(0, 0.25f, depth / 2 - 0.06f), new(width - 0.2f, 1.9f, 0.04f));
        m.Block(colour, new(0, 2.2f, 0), new(width + 0.1f, 0.1f, depth + 0.1f));
        m.On(Surface.Cladding, 0xD4E6EE)
            .Frustum(new(0, 2.3f, 0), new(width - 0.1f, depth - 0.1f), new(width - 0.1f, depth / 3), 0.2f);
        // Fills the whole shelter, so a car cannot drive in even though the front and sides look
        // open.
        m.Solid(new(width, 2.3f, depth));
    }
}
