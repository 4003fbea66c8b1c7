/*
 * Paints six steering wheels as layers of vector shapes around the origin, with no state kept
 * between them. Each public method works from back to front: spokes first, then the rim through
 * Tube, which hides the spokes' outer ends, then marks on the rim and the piece in the middle. The
 * order of calls therefore decides what covers what. Parts that match left and right are drawn
 * once for the right half inside BothSides, and straight spokes once pointing up and then turned.
 */
using static Kerbside.Content.InteriorStyle;
using static Kerbside.Content.Shape;

namespace Kerbside.Content;

/// <summary>The six steering wheels. Each fills a square of <see cref="Size"/> and shows which way is up.</summary>
internal static class Wheels
{
    public const float Size = 480;

    /// <summary>
    /// Radius of the middle line of a round rim. A tube 46 wide on it reaches from 181 to 227,
    /// which leaves 13 for its soft shadow before the picture ends at 240.
    /// </summary>
    private const float Rim = 204;
    private const uint Red = 0xFF3B36;
    private const uint Yellow = 0xFFCE1F;
    private const uint Cyan = 0x2EE6FF;
    private const uint Magenta = 0xFF4FD8;

    public static void Classic(Sketch sketch)
    {
        // The spokes reach 196 to each side, past the rim's inner edge at 181, so that no gap
        // shows beside the tube. The second outline cuts a hole in the lower spoke.
        sketch.Raise(
            "M-196-44Q-130-30-84-58H84Q130-30 196-44V34Q120 30 88 78Q58 122 52 196H-52Q-58 122-88 78Q-120 30-196 34Z"
            + "M-22 118H22L16 178H-16Z",
            Plastic);
        sketch.BothSides(() =>
        {
            sketch.Stroke("M182 27Q116 26 82 72Q50 118 44 184", Aluminium, 9);
            SpokeButtons(sketch, 0x12161C, 0xC9D2DE);
        });
        Tube(sketch, Disc(Rim), 46, 0x0D1015, 0x2A303B, 0x707B8C);
        Seams(sketch, 44, 52, 128, 232, 308);
        // Marks the top. Four degrees at this radius are about 14 long; round ends would add half
        // the width of 43 at either end and make it 57.
        sketch.Stroke(Arc(Rim, -2, 2), 0xD5DCE6, 43, roundEnds: false);
        sketch.Raise("M0-76C60-76 90-62 90-20C90 30 56 88 0 88C-56 88-90 30-90-20C-90-62-60-76 0-76Z", Plastic, 6);
        Emblem(sketch, 34, Chrome, 0x16202E, 0xF4F7FB);
    }

    public static void Heritage(Sketch sketch)
    {
        foreach (float angle in (float[])[-92, 92, 180])
        {
            // The spoke is drawn pointing up, and its gradient turns with it, so the chrome runs
            // across every spoke alike. The added Box is a slot cut through it.
            sketch.Turned(angle, () =>
                sketch.Raise("M-40-30Q-24-110-22-204H22Q24-110 40-30Z" + Box(14, 92, 7, 0, -128), Chrome.Across, 3));
        }

        // The wood painted next starts at radius 191 and covers most of this ring, leaving a
        // chrome lining about 5 wide on the inside.
        sketch.Stroke(Disc(Rim - 14), Chrome, 9);
        Tube(sketch, Disc(Rim + 4), 34, 0x3A1A08, 0x93501F, 0xF0B06A);
        for (int i = 0; i < 18; i++)
        {
            // Grain that looks irregular but is the same each time: arcs of 58 degrees start 47
            // apart, at radii from 197 to 218, inside the wood's 191 to 225. Angles past 360
            // simply wrap round.
            float start = i * 47;
            sketch.Stroke(Arc(Rim - 7 + i * 7 % 22, start, start + 58), new Ink(0x4A220B).Faint(0.45f), 1.4f);
        }

        for (float angle = 20; angle < 360; angle += 40)
        {
            sketch.Raise(Disc(3.5f, Polar(Rim + 4, angle)), Chrome, 1);
        }

        sketch.Stroke(Arc(Rim + 4, -1.6f, 1.6f), 0xF6ECD0, 32, roundEnds: false);
        sketch.Raise(Disc(64), Chrome, 6);
        Emblem(sketch, 50, Chrome.Reversed, new Ink(0xFFF8E4, 0xE2D0A4), 0x9C2F20);
    }

    public static void Sport(Sketch sketch)
    {
        sketch.BothSides(() => sketch.Raise("M112-30L120-112Q140-126 156-104L164-30Z", new Ink(Red, 0x8E1512)));
        sketch.Raise(
            "M-196-38L-84-46L-56-66H56L84-46L196-38V28L96 38L56 96L62 176H-62L-56 96L-96 38L-196 28Z"
            + "M-28 104H28L34 152H-34Z",
            Carbon);
        sketch.BothSides(() =>
        {
            sketch.Stroke("M180 23L93 33L49 94L54 158", Aluminium, 7);
            SpokeButtons(sketch, 0x050608, Red);
        });
        // The arc takes the long way clockwise over the top, and Z closes it with a straight line,
        // which gives the flat bottom at y 174.
        Tube(sketch, "M-104 174A202 202 0 1 1 104 174Z", 52, 0x07080A, 0x22252B, 0x656B76);
        sketch.BothSides(() =>
        {
            for (int row = -1; row <= 2; row++)
            {
                // Perforations in four rows. The remainder is -1, 0, 1, 0, and one degree here is
                // about 3.5, the length of a dash, so neighbouring rows are staggered by half a
                // period.
                sketch.Stroke(Arc(Rim - 4 + row * 7, 58 + row % 2, 124), Ink.Black.Faint(0.7f), 2.5f, dash: 3.5f);
            }
        });
        sketch.Stroke("M-99 157A185 185 0 1 1 99 157Z", Red, 3, dash: 6);
        sketch.Stroke("M-58 175H58", Aluminium, 44, roundEnds: false);
        sketch.Stroke(Arc(Rim - 3, -3, 3), Red, 49, roundEnds: false);
        sketch.Raise(Disc(72), Aluminium, 6);
        sketch.Raise(Disc(66), Carbon, 1);
        sketch.Stroke(Disc(55), Red, 2, dash: 5);
        Emblem(sketch, 34, Chrome, new Ink(Red, 0x9E1714), 0xFFFFFF);
    }

    public static void Rally(Sketch sketch)
    {
        foreach (float angle in (float[])[-90, 90, 180])
        {
            var holes = Disc(15, 0, -92) + Disc(13, 0, -128) + Disc(11, 0, -160);
            sketch.Turned(angle, () => sketch.Raise("M-52-20Q-30-60-26-200H26Q30-60 52-20Z" + holes, Aluminium.Across, 3));
        }

        Tube(sketch, Disc(Rim), 48, 0x1B1C1F, 0x3E4046, 0x62656D);
        for (int i = 0; i < 700; i++)
        {
            // The nap of the suede, scattered by the golden angle.
            var nap = (i % 2 == 0 ? Ink.White : Ink.Black).Faint(0.1f);
            // Radii run from 184 to 224, inside the tube's 180 to 228, so no speck lands off the
            // rim. As 41 is prime, all 41 radii come up before one repeats.
            sketch.Fill(Disc(1.3f, Polar(Rim - 20 + i * 17 % 41, i * 137.5f)), nap);
        }

        sketch.Stroke(Disc(Rim - 17), Yellow, 2.5f, dash: 6);
        sketch.Stroke(Arc(Rim, -5, 5), Yellow, 46, roundEnds: false);
        sketch.BothSides(() =>
        {
            sketch.Raise(Disc(20, 120, -48), Carbon, 2);
            sketch.Raise(Disc(13, 120, -48), new Ink(0xFF7A45, 0xC9330B), 2);
        });
        sketch.Raise(Disc(66), Aluminium, 4);
        for (float angle = 0; angle < 360; angle += 60)
        {
            Trim.Bolt(sketch, Polar(53, angle));
        }

        Emblem(sketch, 39, Carbon, new Ink(0xFFE066, 0xF0B400), 0x15181D);
    }

    public static void Neon(Sketch sketch)
    {
        // Left open at the top, from the upper left round the bottom to the upper right. It is
        // only ever stroked; a fill would close it.
        Shape yoke = "M-166-122Q-206-100-206-10Q-206 90-150 132H150Q206 90 206-10Q206-100 166-122";
        sketch.Raise("M-196-52L-110-58L-84-84H84L110-58L196-52V22L116 32L70 124H-70L-116 32L-196 22Z", Midnight);
        Tube(sketch, yoke, 52, 0x050414, 0x1D1946, 0x5A50B8);
        sketch.Glow(yoke, Cyan, 4.5f);
        sketch.BothSides(() =>
        {
            sketch.Glow("M170 12L110 22L66 100", Magenta, 3);
            sketch.Glow(Disc(10, 122, -20), Cyan, 2);
            sketch.Glow(Disc(10, 156, -20), Magenta, 2);
        });
        sketch.Sink(Box(172, 104, 18, 0, -2), 0x04030F);
        for (int led = -4; led <= 4; led++)
        {
            sketch.Glow(Disc(1.5f, led * 17, -68), Math.Abs(led) < 2 ? Magenta : Cyan, 3.5f);
        }

        sketch.Glow(Box(156, 88, 12, 0, -2), Cyan, 1.5f);
        sketch.Glow("M-14-28V24M18-28L-12-2L20 24", Cyan, 5);
    }

    public static void Royal(Sketch sketch)
    {
        sketch.BothSides(() =>
        {
            sketch.Raise("M40 50L76 30L140 146L104 170Z", WhiteLeather);
            // Its ends lie about 76 and 191 from the middle, under the hub of 88 and the rim that
            // starts at 182.
            sketch.Stroke("M60 46L118 150", Gold, 7);
            sketch.Raise("M70-52Q130-30 196-40V26Q130 18 70 44Z", WhiteLeather);
            SpokeButtons(sketch, Gold, 0x5C3F0C);
        });
        Tube(sketch, Disc(Rim), 44, 0x8C7F68, 0xE6DDCB, 0xFFFFFF);
        foreach (float middle in (float[])[0, 180])
        {
            // Gold first, then blue 3 degrees shorter at each end, which leaves gold bands about
            // 11 long. Round ends would cover them.
            sketch.Stroke(Arc(Rim, middle - 33, middle + 33), Gold, 44, roundEnds: false);
            sketch.Stroke(Arc(Rim, middle - 30, middle + 30), 0x14224D, 43, roundEnds: false);
            sketch.Stroke(Arc(Rim + 4, middle - 27, middle + 27), new Ink(0x8FB0FF).Faint(0.6f).Soft(4), 7);
        }

        sketch.BothSides(() => sketch.Stroke(Arc(Rim - 14, 35, 145), 0xB98528, 2, dash: 5));
        // The inlays are alike at top and bottom, so on the rim this gem alone tells which way is
        // up.
        sketch.Raise("M0-220L11-204L0-188L-11-204Z", Gold, 1);
        sketch.Raise(Disc(88), Gold, 6);
        sketch.Raise(Disc(81), WhiteLeather, 1);
        sketch.Stroke(Disc(69), 0xB98528, 2, dash: 5);
        sketch.Raise(Disc(48), Gold, 2);
        sketch.Sink(Disc(41), 0x14224D);
        Trim.Crown(sketch);
    }

    /// <summary>Shaded alike all round, so that it looks right however far it is turned.</summary>
    private static void Tube(Sketch sketch, Shape line, float width, Ink edge, Ink body, Ink sheen)
    {
        // Each stroke is narrower than the one before: for a width of 46 they are 48, 46, 37 and
        // about 9. The width must stay above 9, or nothing is left for the body.
        sketch.Stroke(line, Ink.Black.Faint(0.5f).Soft(5), width + 2);
        sketch.Stroke(line, edge, width);
        sketch.Stroke(line, body.Soft(2.5f), width - 9);
        sketch.Stroke(line, sheen.Faint(0.7f).Soft(width / 9), width / 5);
    }

    /// <summary>
    /// Ticks across a band centred on Rim, so they fit only a tube that lies on that radius.
    /// </summary>
    private static void Seams(Sketch sketch, float width, params float[] angles) => Array.ForEach(
        angles, angle => sketch.Stroke(Tick(angle, Rim - width / 2, Rim + width / 2), Ink.Black.Faint(0.6f), 2.5f));

    /// <summary>
    /// Drawn for the right spoke; callers wrap it in BothSides for the left. Minus and plus survive
    /// mirroring, and the plus is the outer one on both sides.
    /// </summary>
    private static void SpokeButtons(Sketch sketch, Ink ground, Ink marks)
    {
        sketch.Sink(Box(66, 34, 12, 134, -8), ground, 2);
        sketch.Stroke("M112-8H124M144-8H156M150-14V-2", marks, 2.5f);
    }

    /// <summary>
    /// The ring is the 5 that the sunken ground leaves uncovered, so the radius must be larger than
    /// that.
    /// </summary>
    private static void Emblem(Sketch sketch, float radius, Ink ring, Ink ground, uint letter)
    {
        sketch.Raise(Disc(radius), ring, 2);
        sketch.Sink(Disc(radius - 5), ground, 2);
        sketch.Write("K", Vector2.Zero, radius * 1.1f, letter);
    }
}
