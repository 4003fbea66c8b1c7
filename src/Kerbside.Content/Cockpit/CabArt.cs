/*
 * Paints the cab around the driver's view: fascia, roof lining, pillar, mirror frame, the pedals
 * in both states and two arrows. Each paint method lays down its layers from back to front, in
 * units from the middle of the picture with y down. CockpitPack pairs each method with a path and
 * a size, so an outline and its size have to change together. Both pedals go through Pedal and
 * both arrows through Signal, which hold the shared look.
 */
using static Kerbside.Content.InteriorStyle;
using static Kerbside.Content.Shape;

namespace Kerbside.Content;

/// <summary>The parts of the cab that are the same in every series.</summary>
internal static class CabArt
{
    public const string Fascia = "UI/Cab_Fascia";
    public const string Roof = "UI/Cab_Roof";
    public const string Pillar = "UI/Cab_Pillar";
    public const string MirrorHousing = "UI/Cab_MirrorHousing";
    public const string BayArrow = "UI/Hud_BayArrow";
    public const string TurnArrow = "UI/Hud_TurnArrow";

    private static readonly Ink Lining = new(0x4A5361, 0x2F3641, 0x1A1F27);

    public static Vector2 FasciaSize => new(Screen.Width, 304);

    public static Vector2 RoofSize => new(Screen.Width, 72);

    public static Vector2 PillarSize => new(352, 840);

    public static Vector2 GasSize => new(176, 312);

    public static Vector2 BrakeSize => new(240, 232);

    /// <summary>
    /// The paths span 1920 units across. A curve's crest lies halfway between its ends and its
    /// control point: the first reaches (-92 - 204) / 2 = -148, just inside the picture's top at
    /// -152.
    /// </summary>
    public static void PaintFascia(Sketch sketch)
    {
        sketch.Fill("M-960-92Q0-204 960-92V152H-960Z", 0x0B0E13);
        sketch.Fill("M-960-80Q0-188 960-80V152H-960Z", new Ink(0x4B5563, 0x2B323D, 0x1D222B, 0x12161C));
        sketch.Stroke("M-960-76Q0-184 960-76", Ink.White.Faint(0.16f).Soft(2), 4);
        sketch.Stroke("M-960-50Q0-148 960-50", new Ink(0x9FB0C5).Faint(0.4f), 2, dash: 7);
        sketch.Fill("M-960 14Q0-50 960 14V152H-960Z", new Ink(0x0C0F14, 0x1B2028));
        sketch.Stroke("M-960 14Q0-50 960 14", Aluminium.Faint(0.85f), 7);
        sketch.BothSides(() => sketch.Stroke("M420-111Q600-103 780-88", 0x0B0E13, 7, dash: 9));
    }

    public static void PaintRoof(Sketch sketch)
    {
        // The dark edge shows as a rim 10 deep, both at the ends (34 against 24) and in the middle
        // (4 against -6).
        sketch.Fill("M-960-36H960V34Q0-26-960 34Z", 0x0B0E13);
        sketch.Fill("M-960-36H960V24Q0-36-960 24Z", Lining.Reversed);
    }

    /// <summary>The left one; the right one is its mirror image.</summary>
    public static void PaintPillar(Sketch sketch)
    {
        sketch.Fill("M176-420Q84-400 66-320L-88 330Q-100 400-50 420H-176V60L-72-420Z", 0x0B0E13);
        sketch.Fill("M140-420Q68-396 52-322L-101 330Q-112 396-84 420H-176V116L-58-420Z", Lining.Across.Reversed);
        sketch.Stroke("M40-322L-112 330", Ink.White.Faint(0.14f).Soft(4), 7);
    }

    /// <summary>A frame of 128 square, to be sliced.</summary>
    public static void PaintMirrorHousing(Sketch sketch)
    {
        // Only strokes, so the middle stays clear. The corners of all three boxes start 20 from
        // the middle (52 - 32, 54 - 34, 56 - 36), outside the part that slicing stretches.
        sketch.Stroke(Box(104, 104, 32), Ink.Black.Faint(0.5f).Soft(2.5f), 18);
        sketch.Stroke(Box(108, 108, 34), 0x1B2028, 13);
        sketch.Stroke(Box(112, 112, 36), 0x5A6474, 2);
    }

    public static void PaintGas(Sketch sketch, bool isDown)
    {
        Shape pad = "M-30-122H34Q58-122 60-96L68 106Q68 134 42 134H-42Q-68 134-68 106L-56-96Q-54-122-30-122Z";
        Pedal(sketch, isDown, 0x3DD68C, armTop: -150, pad, rib => Box(19, 176, 9.5f, rib * 34 + 1, -10));
    }

    public static void PaintBrake(Sketch sketch, bool isDown)
    {
        Shape pad = "M-76-70H76Q102-70 100-44L92 68Q90 94 64 94H-64Q-90 94-92 68L-100-44Q-102-70-76-70Z";
        // The ribs lie at y -42, -7 and 28, and shrink from 160 to 150 wide because the pad
        // narrows downwards.
        Pedal(sketch, isDown, 0xFF5A52, armTop: -110, pad, rib => Box(155 - rib * 5, 21, 10.5f, 0, rib * 35 - 7));
    }

    /// <summary>It points down.</summary>
    public static void PaintBayArrow(Sketch sketch) => Signal(sketch, "M0 46L-42-34L0-14L42-34Z");

    /// <summary>It bends clockwise over the top of the wheel, whose middle is 200 below its own.</summary>
    public static void PaintTurnArrow(Sketch sketch) =>
        Signal(sketch, "M-128 14Q-30-46 76-16L86-42L136 26L52 46L62 20Q-24-4-108 46Z");

    private static void Signal(Sketch sketch, Shape arrow)
    {
        // The fill comes last and hides the inner half of the outline, so 5 of its 10 show.
        sketch.Stroke(arrow, Ink.Black.Faint(0.45f).Soft(4), 12);
        sketch.Stroke(arrow, Ink.White, 10);
        sketch.Fill(arrow, new Ink(0xFFD75E, 0xFFA91F));
    }

    /// <summary>A pedal that is down lies further away, and is lit in the colour of what it does.</summary>
    private static void Pedal(Sketch sketch, bool isDown, Ink light, float armTop, Shape pad, Func<int, Shape> rib)
    {
        // The arm stays outside the scaling and runs 80 down from its top, which tucks it under
        // the pad in both states: the gas arm ends at -70, while the pad's top moves only from
        // -122 to about -107.
        sketch.Raise(Box(40, 80, 12, 0, armTop + 40), new Ink(0x14181E, 0x566070, 0x14181E).Across, 2);
        sketch.Scaled(isDown ? 0.94f : 1, isDown ? 0.88f : 1, () =>
        {
            sketch.Stroke(pad, isDown ? light.Soft(6) : Ink.Black.Faint(0.4f).Soft(5), 14);
            sketch.Stroke(pad, isDown ? light : 0x161A21, 9);
            sketch.Raise(pad, isDown ? new Ink(0x7C8694, 0xB4BCC8) : new Ink(0xF4F7FB, 0xBAC2CD, 0x8E98A6), 1);
            for (int i = -1; i <= 1; i++)
            {
                sketch.Raise(rib(i), Plastic, 2);
            }
        });
    }
}
