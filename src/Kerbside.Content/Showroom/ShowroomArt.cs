/*
 * Paints the hall's floor, view, walls and sign in code, as textures held in static properties.
 * Paint wraps each drawing routine in a callback that makes a fresh Easel with a fixed seed, so
 * painting again gives the same picture. Within a routine, later strokes cover earlier ones, and
 * the random values come from one sequence. Adding, removing or reordering a random draw therefore
 * changes everything drawn after it.
 */
namespace Kerbside.Content;

/// <summary>The showroom's pictures. They are shown unlit, so their light is painted in.</summary>
internal static class ShowroomArt
{
    /// <summary>Reaches a little beyond the walls' corners.</summary>
    public const float FloorRadius = 10;

    public const uint Gold = 0xFFC23C;
    public const uint WarmWhite = 0xFFF0D6;

    /// <summary>
    /// In the floor's own units, like FloorRadius. The colour break, the rim and its light are all
    /// set around this value.
    /// </summary>
    private const float TurntableRadius = 3.05f;

    /// <summary>One bay's wedge of the floor, with the middle of the hall at the top.</summary>
    public static PaintedTexture Floor { get; } = Paint(256, 2048, PaintFloor);

    /// <summary>What is seen through three bays of glass.</summary>
    public static PaintedTexture Harbour { get; } = Paint(2048, 1024, PaintHarbour);

    /// <summary>One bay of wooden slats, lit from its foot.</summary>
    public static PaintedTexture Slats { get; } = Paint(512, 512, PaintSlats);

    /// <summary>One bay of dark panels under three spotlights.</summary>
    public static PaintedTexture Panels { get; } = Paint(512, 512, PaintPanels);

    public static PaintedTexture Sign { get; } = Paint(256, 256, easel =>
    {
        easel.Fade(0, 0, 256, 256, 0xFFD970, 0xF7A81E);
        easel.Frame(22, 22, 212, 212, 8, 0x16202E);
        easel.Text("P", 130, 128, 190, 0x16202E);
    });

    private static PaintedTexture Paint(int width, int height, Action<Easel> paint) =>
        new(width, height, canvas => paint(new Easel(canvas, width, height, seed: 7)));

    /// <summary>
    /// Rows stand for distance from the middle and columns for the way round the wedge. The rim is
    /// painted after the glow so that it covers the glow's inner edge.
    /// </summary>
    private static void PaintFloor(Easel easel)
    {
        // Each band starts in the colour where the last one ended, except at the turntable's edge,
        // where the step shows.
        Band(0, 1.6f, 0x8794AD, 0x8390A9);
        Band(1.6f, TurntableRadius, 0x8390A9, 0x566583);
        Band(TurntableRadius, 6.2f, 0x3E4C68, 0x27334B);
        Band(6.2f, FloorRadius, 0x27334B, 0x1B2335);

        // Joints between the slabs.
        easel.Rect(0, Row(3.45f), 1.5f, easel.Height, 0x0E1622, 0.55f);
        foreach (float joint in (float[])[4.9f, 6.4f, 7.9f])
        {
            easel.Rect(0, Row(joint), easel.Width, 4, 0x0E1622, 0.55f);
        }

        // The turntable's dial, its steel rim and the light let into that.
        for (int tick = 0; tick < 6; tick++)
        {
            // The ticks stand in the middle of six equal parts, the first at 256 / 12 = 21.3, so
            // the spacing carries on evenly into the next wedge. The first tick of each bay is
            // longer.
            float from = tick == 0 ? 2.68f : 2.8f;
            easel.Rect((tick + 0.5f) * easel.Width / 6 - 2, Row(from), 4, Row(2.92f - from), 0xDCE4F2, 0.5f);
        }

        easel.Fade(0, Row(3.2f), easel.Width, Row(0.75f), Gold, 0xFF9A3C, 0.3f, 0);
        Band(TurntableRadius - 0.03f, 3.22f, 0x141B28, 0x1D2739);
        Band(3.085f, 3.165f, 0xFFE7A8, Gold);

        // Turns a radius, or a difference of two, into pixels: 3.05 / 10 * 2048 is about 625.
        float Row(float radius) => radius / FloorRadius * easel.Height;

        // The extra row makes neighbouring bands overlap, so that rounding leaves no seam.
        void Band(float from, float to, uint inner, uint outer) =>
            easel.Fade(0, Row(from), easel.Width, Row(to - from) + 1, inner, outer);
    }

    /// <summary>
    /// Painted from back to front: sky, glow, clouds, sun, three rows of towers, then water. The
    /// sky's three fades overlap by a pixel to hide their joins.
    /// </summary>
    private static void PaintHarbour(Easel easel)
    {
        const float shore = 880;
        const float sunX = 1420;
        easel.Fade(0, 0, easel.Width, 380, 0x1D2C5E, 0x56589C);
        easel.Fade(0, 379, easel.Width, 240, 0x56589C, 0xD98496);
        easel.Fade(0, 618, easel.Width, shore - 618, 0xD98496, 0xFFCB7D);
        easel.Smudge(sunX, 760, 520, 0xFFD98C, 0.7f);
        for (int cloud = 0; cloud < 26; cloud++)
        {
            float y = easel.Dice.Range(260f, 660);
            easel.Oval(
                easel.Dice.Range(0f, easel.Width), y, easel.Dice.Range(90f, 260), easel.Dice.Range(4f, 11), 0xFFC0A6, 0.22f);
        }

        easel.Disc(sunX, 742, 50, 0xFFF6D8);
        Towers(0xB9809A, tallest: 250, litShare: 0);
        Towers(0x6F5A8C, tallest: 310, litShare: 0.12f);
        Towers(0x34365F, tallest: 170, litShare: 0.3f);

        easel.Fade(0, shore, easel.Width, easel.Height - shore, 0xC98A8C, 0x39437A);
        for (int ripple = 0; ripple < 420; ripple++)
        {
            // One ripple in three falls under the sun. The range leans left because x is a
            // ripple's left edge.
            float x = ripple % 3 == 0 ? sunX + easel.Dice.Range(-90f, 60) : easel.Dice.Range(0f, easel.Width);
            easel.Rect(x, easel.Dice.Range(shore, easel.Height), easel.Dice.Range(14f, 56), 2.5f, 0xFFDCA0, 0.3f);
        }

        void Towers(uint colour, float tallest, float litShare)
        {
            // The width is set in the body before the step reads it. A step is at least 44 - 4 =
            // 40, so the loop ends; a negative gap lets towers overlap.
            for (float x = -20, width; x < easel.Width; x += width + easel.Dice.Range(-4f, 26))
            {
                // The town steps down toward the sun, so as not to hide it.
                width = easel.Dice.Range(44f, 96);
                // The last factor is 1 from 460 pixels away and stays at 0.28 within about 129, so
                // the tallest possible 310 shrinks to about 87 by the sun.
                float height = tallest * easel.Dice.Range(0.35f, 1) * Math.Clamp(MathF.Abs(x + width / 2 - sunX) / 460, 0.28f, 1);
                easel.Rect(x, shore - height, width, height, colour);
                easel.Rect(x + width * 0.25f, shore - height - 9, width * 0.4f, 10, colour);
                for (float row = shore - height + 12; row < shore - 12; row += 15)
                {
                    for (float column = x + 7; column < x + width - 10; column += 12)
                    {
                        // Dark windows are drawn too, at strength 0, and a number is drawn for
                        // each, so changing litShare leaves the towers' shapes as they were.
                        easel.Rect(column, row, 6, 7, 0xFFDF9E, easel.Dice.NextSingle() < litShare ? 0.9f : 0);
                    }
                }
            }
        }
    }

    /// <summary>
    /// A slat takes 12 of each 16 pixels, which gives 32 across. Its random opacity over the dark
    /// ground varies the wood's shade.
    /// </summary>
    private static void PaintSlats(Easel easel)
    {
        easel.Fill(0x24160E);
        for (int x = 0; x < easel.Width; x += 16)
        {
            easel.Rect(x + 2, 0, 12, easel.Height, 0xB9793F, easel.Dice.Range(0.78f, 1));
        }

        // The two fades meet at 380, where both reach zero: shadow above, warm light below.
        easel.Fade(0, 0, easel.Width, 380, 0x10141F, 0x10141F, 0.85f, 0);
        easel.Fade(0, 380, easel.Width, 132, 0xFFCF8A, 0xFFCF8A, 0, 0.6f);
    }

    /// <summary>
    /// Each third gets a light at its middle and a joint at its left edge only; the right edge is
    /// left to the next bay's first joint.
    /// </summary>
    private static void PaintPanels(Easel easel)
    {
        easel.Fade(0, 0, easel.Width, easel.Height, 0x141C2B, 0x2C3D58);
        for (int third = 0; third < 3; third++)
        {
            easel.Smudge((third + 0.5f) * easel.Width / 3, 290, 170, 0x8FB4E6, 0.3f);
            easel.Rect(third * easel.Width / 3f, 0, 2, easel.Height, 0x0E1622, 0.7f);
        }

        easel.Rect(0, 180, easel.Width, 2, 0x0E1622, 0.7f);
    }
}
