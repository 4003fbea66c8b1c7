/*
 * Paints tileable surface pictures, one public method for each, by layering marks on an Easel. The
 * ground comes first, through Fill, Courses or Storeys, because it would cover whatever was there;
 * Mottle and Sprinkle then add grain and scattered marks. WireMesh and Bars lay no ground, so
 * their gaps keep what the easel held. Random choices come from the easel's Dice, so an added draw
 * shifts those after it.
 */
using static Kerbside.Content.Easel;

namespace Kerbside.Content;

/// <summary>
/// Seamless textures. Most are pale and nearly grey: vertex colours give them their hue and break up the repeat.
/// </summary>
internal static class Tiles
{
    public static void Plaster(Easel e)
    {
        e.Fill(0xF6F6F6);
        e.Mottle((8, 0.04f), (40, 0.05f), (128, 0.07f));
    }

    public static void WornPaint(Easel e)
    {
        e.Fill(0xF6F6F6);
        e.Mottle((12, 0.1f), (200, 0.16f));
        e.Sprinkle(700, 1, (x, y) => e.Disc(x, y, e.Dice.Range(0.4f, 1.1f), 0x606060, 0.45f));
    }

    public static void Asphalt(Easel e)
    {
        e.Fill(0xB8B8B8);
        e.Mottle((20, 0.045f), (90, 0.06f), (400, 0.17f), (1024, 0.14f));
        e.Sprinkle(3000, 2, (x, y) => e.Disc(x, y, e.Dice.Range(0.7f, 1.7f), e.Dice.Pick(White, White, 0x404040u), 0.45f));
    }

    public static void Concrete(Easel e)
    {
        Courses(e, columns: 2, rows: 2, stagger: 0, joint: 3, mortar: 0x7C7C7C, spread: 0.05f);
        e.Mottle((12, 0.07f), (56, 0.06f), (300, 0.08f), (1024, 0.12f));
        e.Sprinkle(900, 3, (x, y) => e.Disc(x, y, e.Dice.Range(0.7f, 1.8f), Black, 0.2f));
    }

    public static void Flagstones(Easel e)
    {
        Courses(e, columns: 6, rows: 8, stagger: 0.5f, joint: 2.5f, mortar: 0x909090, spread: 0.1f);
        Weather(e);
    }

    public static void Setts(Easel e)
    {
        Courses(e, columns: 12, rows: 20, stagger: 0.5f, joint: 2.5f, mortar: 0x969696, spread: 0.18f);
        Weather(e);
    }

    public static void Bricks(Easel e)
    {
        Courses(e, columns: 8, rows: 24, stagger: 0.5f, joint: 2.5f, mortar: 0xFFFFFF, spread: 0.22f);
        Weather(e);
    }

    public static void RoofTiles(Easel e)
    {
        const int rows = 8;
        Courses(e, columns: 10, rows, stagger: 0.5f, joint: 1.5f, mortar: 0x909090, spread: 0.16f);
        for (int row = 0; row < rows; row++)
        {
            // A shadow 12 high at the top of each course, as if the course above overlapped it. It
            // must follow Courses, whose blocks would hide it.
            e.Fade(0, row * e.Height / rows, e.Width, 12, Black, Black, 0.35f, 0);
        }
    }

    public static void Planks(Easel e)
    {
        // A single row makes the boards run unbroken from top to bottom.
        Courses(e, columns: 12, rows: 1, stagger: 0, joint: 2, mortar: 0x707070, spread: 0.18f);
        e.Sprinkle(260, 0, (x, y) => e.Line(x, y - 40, x, y + 40, 1, Black, 0.07f));
    }

    public static void Cladding(Easel e)
    {
        e.Fill(0xE6E6E6);
        // One rib takes 32: 4 of white, 12 of bare ground, 5 dark and 11 mid-grey. The width must
        // be a multiple of 32 for the ribs to meet at the seam.
        for (int x = 0; x < e.Width; x += 32)
        {
            e.Rect(x, 0, 4, e.Height, White);
            e.Rect(x + 16, 0, 5, e.Height, 0xA2A2A2);
            e.Rect(x + 21, 0, 11, e.Height, 0xD0D0D0);
        }

        e.Mottle((6, 0.06f));
    }

    public static void Grass(Easel e)
    {
        e.Fill(0xC8D0B8);
        e.Mottle((14, 0.1f), (70, 0.14f), (300, 0.25f));
        e.Sprinkle(4000, 0, (x, y) => e.Line(
            x, y, x + e.Dice.Range(-4, 4), y + e.Dice.Range(-6, 6), 1.2f, e.Dice.Pick(0xFFFFD0u, 0x78907Cu, 0x98AC90u), 0.5f));
    }

    public static void Leaves(Easel e)
    {
        e.Fill(0xA0B0A0);
        e.Mottle((10, 0.2f));
        // Each leaf paints its shadow before itself, so the shadow darkens the leaves already
        // there while the leaf covers its middle.
        e.Sprinkle(1500, 0, (x, y) =>
        {
            float size = e.Dice.Range(3, 6);
            e.Oval(x + 1, y + 2, size, size * 0.8f, 0x506858, 0.3f);
            e.Oval(x, y, size, size * 0.7f, e.Dice.Pick(0xF4FFD0u, 0xD8E4C0u, 0xC0D4B4u, 0xB0C4A8u));
        });
    }

    public static void Dirt(Easel e)
    {
        e.Fill(0xD4D2D0);
        e.Mottle((14, 0.08f), (60, 0.1f), (240, 0.13f), (700, 0.16f));
        Pebbles(e, 1800, 4.2f);
    }

    public static void Sand(Easel e)
    {
        const int ripples = 26;
        const int step = 8;
        e.Fill(0xECECEC);
        // Two more ripples at each end fill the edges, since a crest swings up to 20 + 8 + 4 = 32
        // from its mean height.
        for (int ripple = -2; ripple < ripples + 2; ripple++)
        {
            // Every wave fits the tile a whole number of times, in both directions.
            float phase = ripple * MathF.Tau / ripples;
            // The phase makes one full turn over 26 ripples and is multiplied only by whole
            // numbers, so ripple 26 repeats ripple 0 exactly one tile lower.
            float Crest(float x) => ripple * e.Height / (float)ripples
                + 20 * MathF.Sin(x * MathF.Tau / e.Width * 2 + phase)
                + 8 * MathF.Sin(x * MathF.Tau / e.Width * 5 + phase * 4)
                + 4 * MathF.Sin(x * MathF.Tau / e.Width * 9 + phase * 11);
            for (int x = 0; x < e.Width; x += step)
            {
                // Runs from 0.2 to 1 along the crest, so a ripple weakens in places without
                // breaking off.
                float depth = 0.6f + 0.4f * MathF.Sin(x * MathF.Tau / e.Width * 3 + phase * 7);
                e.Fade(x, Crest(x) - 16, step, 16, White, White, 0, 0.7f * depth);
                e.Fade(x, Crest(x), step, 17, 0x805030, 0x805030, 0.17f * depth, 0);
            }
        }

        e.Mottle((18, 0.04f), (400, 0.07f), (1024, 0.1f));
        Pebbles(e, 90, 2.8f);
    }

    public static void Strata(Easel e)
    {
        e.Fill(0xDCDCDC);
        // Bands span the full width, which keeps the left and right edges alike; that is why the x
        // of the spot is ignored.
        e.Sprinkle(60, 0, (_, y) => e.Rect(0, y, e.Width, e.Dice.Range(2, 16), e.Dice.Pick(White, 0x906850u), 0.2f));
        e.Mottle((10, 0.12f));
        Weather(e);
    }

    public static void Water(Easel e)
    {
        e.Fill(0xD0D8DC);
        e.Mottle((8, 0.12f));
        e.Sprinkle(260, 14, (x, y) => e.Oval(x, y, e.Dice.Range(5, 14), 1.2f, e.Dice.Pick(White, 0x90A8B8u), 0.6f));
    }

    public static void WireMesh(Easel e)
    {
        // Starting at half a pitch keeps the gap across the seam equal to the others. Horizontal
        // wires lie at twice the distance (16, 48, 80), so a mesh is 16 wide and 32 high.
        for (int at = 8; at < e.Width; at += 16)
        {
            e.Rect(at, 0, 2.5f, e.Height, White);
            e.Rect(0, at * 2, e.Width, 2.5f, White);
        }
    }

    public static void Bars(Easel e)
    {
        for (int x = 5; x < e.Width; x += 16)
        {
            e.Rect(x, 0, 4, e.Height, White);
        }
    }

    public static void CurtainWall(Easel e) => Storeys(e, 0xDCE2E8, inset: 2, sill: 14, 0x6C90B4, 0x84A8C8, 0x9CBCD8, 0x789CC0);

    public static void Flats(Easel e) => Storeys(e, 0xF4F4F4, inset: 14, sill: 28, 0x4C6078, 0x607C98, 0x7C98B0, 0x586C84);

    /// <summary>
    /// Two of the five pane colours are warm, for rooms with the light on.
    /// </summary>
    public static void FlatsAtDusk(Easel e) =>
        Storeys(e, 0x484868, inset: 14, sill: 28, 0x2C3050, 0x343C60, 0x2C3050, 0xFFD488, 0xF0B060);

    /// <summary>Eight floors of eight windows.</summary>
    private static void Storeys(Easel e, uint wall, int inset, int sill, params uint[] panes)
    {
        int cell = e.Width / 8;
        e.Fill(wall);
        for (int i = 0; i < 64; i++)
        {
            // The remainder is the column and the quotient the floor: i = 10 is column 2, floor 1.
            // The pane starts 6 below the top of its cell, which leaves sill - 6 of wall under it:
            // 8 for CurtainWall, 22 for Flats. Cells are as high as they are wide, so the picture
            // has to be square to be filled.
            e.Rect(i % 8 * cell + inset, i / 8 * cell + 6, cell - 2 * inset, cell - sill, e.Dice.Pick(panes));
            e.Rect(i % 8 * cell + inset, i / 8 * cell + 6, cell - 2 * inset, 5, Black, 0.2f);
        }
    }

    /// <summary>Rows of blocks, each of its own shade, with a lit upper edge.</summary>
    private static void Courses(Easel e, int columns, int rows, float stagger, float joint, uint mortar, float spread)
    {
        float w = (float)e.Width / columns;
        float h = (float)e.Height / rows;
        e.Fill(mortar);
        for (int i = 0; i < rows * columns; i++)
        {
            int row = i / columns;
            // Odd rows shift right by a fraction of a block. A staggered pattern needs an even
            // number of rows, or the last and first would line up where tiles meet.
            float x = (i % columns + row % 2 * stagger) * w + joint / 2;
            // The spread only darkens: at 0.22, bricks run from 0.93 down to 0.71.
            uint shade = Grey(0.93f - spread * e.Dice.NextSingle());
            // A shifted block at the right end runs over the edge, so it is painted again one
            // width to the left in the same shade. With 8 columns, the last block of row 1 spans
            // 7.5 to 8.5 block widths and its copy -0.5 to 0.5.
            foreach (float left in (float[])[x, x - e.Width])
            {
                e.Rect(left, row * h + joint / 2, w - joint, h - joint, shade, corner: joint);
                e.Rect(left, row * h + joint / 2, w - joint, 1.5f, White, 0.35f);
            }
        }
    }

    private static void Weather(Easel e) => e.Mottle((24, 0.06f), (256, 0.09f));

    /// <summary>
    /// The margin of largest + 2 exceeds the reach of a pebble and its shadow: for 4.2 that is 1 +
    /// 1.2 × 4.2 = 6.04, against 6.2.
    /// </summary>
    private static void Pebbles(Easel e, int count, float largest) => e.Sprinkle(count, largest + 2, (x, y) =>
    {
        // The product of two draws averages a quarter, which favours small pebbles: with a largest
        // of 4.2 the mean size is 1.8.
        float size = 1 + (largest - 1) * e.Dice.NextSingle() * e.Dice.NextSingle();
        e.Oval(x + 1, y + 1.2f, size * 1.2f, size, Black, 0.25f);
        e.Oval(x, y, size * 1.2f, size, e.Dice.Pick(0xF4F8FFu, 0xD8DCE8u, 0xA8A8B0u));
    });
}
