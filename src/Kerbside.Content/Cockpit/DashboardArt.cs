/*
 * Draws an interior style's instrument cluster and, as a separate picture, the needle that turns
 * over it. Cluster lays down the housing, then moves the origin to the middle of each dial, where
 * Dial or FuelGauge draws the scale over a shared Face. Whatever turns a needle has to start from
 * the same zero angles as these scales, or it will misread. The public offsets count y upwards
 * while the sketch counts it downwards, hence the negated y values in Cluster.
 */
using static Kerbside.Content.Shape;

namespace Kerbside.Content;

/// <summary>The instrument cluster and its needles, and where its parts lie. Offsets are from its middle, y up.</summary>
internal static class DashboardArt
{
    public const float LampSize = 54;
    public const float LampY = 76;
    /// <summary>
    /// The blade is 92 long, so at this scale it reaches about 39, just short of the fuel ticks,
    /// which begin at 56 - 15 = 41.
    /// </summary>
    public const float FuelNeedleScale = 0.42f;

    // Degrees clockwise from straight up, at which each needle reads nought.
    public const float SpeedZero = -TopSpeed * GameDialog.SpeedInterval / 2;
    /// <summary>
    /// Half the sweep lies left of straight up, so the top reading is at -RevZero.
    /// </summary>
    public const float RevZero = -TopRevs * GameDialog.RPMRatio / 2;
    /// <summary>
    /// The fuel scale is centred on straight down and runs anticlockwise, from empty on the left to
    /// full on the right.
    /// </summary>
    public const float FuelZero = 180 + GameDialog.MaxFuelPointerAngel / 2;

    private const int TopSpeed = 220;
    private const int TopRevs = 5000;
    private const float DialRadius = 108;

    public static Vector2 Size => new(720, 304);

    /// <summary>A needle points up from the middle of its picture.</summary>
    public static Vector2 NeedleSize => new(48, 208);

    public static Vector2 SpeedDial => new(200, -8);

    public static Vector2 RevDial => new(-200, -8);

    public static Vector2 FuelDial => new(0, -32);

    /// <summary>
    /// Centres four slots: 0 to 3 give -57, -19, 19 and 57.
    /// </summary>
    public static float LampX(int slot) => (slot - 1.5f) * 38;

    public static void Cluster(Sketch sketch, InteriorStyle style)
    {
        Trim.Plate(
            sketch,
            style,
            "M-220-130Q0-156 220-130C310-118 346-60 346 12C346 90 310 138 240 138"
            + "H-240C-310 138-346 90-346 12C-346-60-310-118-220-130Z",
            "M-219-121Q0-147 219-121C304-110 337-56 337 12C337 85 304 130 240 130"
            + "H-240C-304 130-337 85-337 12C-337-56-304-110-219-121Z",
            new(-90, -118), new(90, -118), new(-90, 114), new(90, 114));
        // Twenty marks over TopRevs are 250 each. Every fourth gets a label, 0 to 5, and red
        // starts at mark 16, which is 4,000.
        sketch.Moved(RevDial.X, -RevDial.Y, () =>
            Dial(sketch, style, RevZero, marks: 20, labelEvery: 4, step: 1, "×1000", redFrom: 16));
        // Twenty-two marks over TopSpeed are 10 km/h each, labelled every 40. A new top speed
        // needs a new count of marks.
        sketch.Moved(SpeedDial.X, -SpeedDial.Y, () =>
            Dial(sketch, style, SpeedZero, marks: 22, labelEvery: 4, step: 40, "km/h"));
        sketch.Moved(FuelDial.X, -FuelDial.Y, () => FuelGauge(sketch, style));
        sketch.Sink(Box(168, 50, 14, 0, -LampY), 0x0A0D13);
        foreach (var (slot, gear) in LeverArt.Gears.Index())
        {
            sketch.Write(gear.Letter, new Vector2(LampX(slot), -LampY), 26, 0x6F7F94);
        }
    }

    public static void Needle(Sketch sketch, InteriorStyle style)
    {
        // The pivot is the picture's middle: the tail hangs 22 below it, and the tip just overlaps
        // the long ticks, which begin at 90.
        Shape blade = "M-5 22L-1.5-92H1.5L5 22Z";
        sketch.Fill(blade, style.Glows ? new Ink(style.Needle).Soft(5) : Ink.Black.Faint(0.5f).Soft(3));
        sketch.Fill(blade, style.Needle);
        sketch.Raise(Disc(15), style.Metal, 2);
        sketch.Fill(Disc(10), InteriorStyle.Plastic);
    }

    private static void Dial(
        Sketch sketch, InteriorStyle style, float zero, int marks, int labelEvery, int step, string unit, int? redFrom = null)
    {
        Face(sketch, style, DialRadius);
        // Zero is negative and the scale ends at its opposite, so the pitch comes out positive.
        float pitch = -2 * zero / marks;
        if (style.Glows)
        {
            sketch.Glow(Arc(50, zero, -zero), style.Accent, 1.5f);
            var bars = new Ink(style.Accent, style.Needle).Across.Faint(0.45f);
            sketch.Stroke(Arc(DialRadius - 12, zero, -zero), bars, 14, dash: 4);
        }

        // Without a red zone redFrom is null, the comparison is false, and Value is not read.
        if (redFrom < marks)
        {
            sketch.Stroke(Arc(DialRadius - 9, zero + redFrom.Value * pitch, -zero), 0xE8352E, 9, roundEnds: false);
        }

        for (int mark = 0; mark <= marks; mark++)
        {
            float angle = zero + mark * pitch;
            bool isMajor = mark % 2 == 0;
            sketch.Stroke(Tick(angle, DialRadius - (isMajor ? 18 : 12), DialRadius - 6), style.Figures, isMajor ? 3 : 1.5f);
            if (mark % labelEvery == 0)
            {
                // Only multiples of labelEvery get here, so the whole-number division is exact:
                // mark 8 on the speed dial gives 8 / 4 * 40 = 80.
                sketch.Write($"{mark / labelEvery * step}", Polar(DialRadius - 39, angle), step == 1 ? 26 : 20, style.Figures);
            }
        }

        sketch.Write(unit, new Vector2(0, 72), 17, style.Figures);
        sketch.Fill("M-98-20A100 100 0 0 1 76-66Q-20-70-98-20Z", Ink.White.Faint(0.07f));
    }

    private static void FuelGauge(Sketch sketch, InteriorStyle style)
    {
        const float radius = 56;
        Face(sketch, style, radius);
        for (int quarter = 0; quarter <= 4; quarter++)
        {
            float angle = FuelZero - quarter * GameDialog.MaxFuelPointerAngel / 4;
            sketch.Stroke(Tick(angle, radius - 15, radius - 6), quarter == 0 ? 0xE8352E : style.Figures, 3);
        }

        sketch.Write("E", new Vector2(-35, -6), 18, style.Figures);
        sketch.Write("F", new Vector2(35, -6), 18, style.Figures);
        sketch.Fill("M3-44L-9-26H-1L-3-13L9-31H1Z", style.Figures);
    }

    private static void Face(Sketch sketch, InteriorStyle style, float radius)
    {
        // The face covers all but the outer 8 of this disc, which remains as the bezel.
        sketch.Raise(Disc(radius + 8), style.Metal, 3);
        sketch.Sink(Disc(radius), style.Face, 5);
        if (style.Glows)
        {
            sketch.Glow(Disc(radius + 3), style.Accent, 2.5f);
        }
    }
}
