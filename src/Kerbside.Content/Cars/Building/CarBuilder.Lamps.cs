/*
 * Draws a car's lights and number plates on its shell, nearly all of them as stencil marks; only
 * the round lamps add solid parts. Overlapping marks depend on their layer numbers: a higher one
 * floats further out, so a lens at 3 covers its surround at 2. Whatever goes through Detail is
 * dropped when _fine is false, so a parked car keeps just the marks that identify a lamp or plate.
 */
namespace Kerbside.Content;

internal sealed partial class CarBuilder
{
    private static CarCoat TailLens => CarCoat.Lamp(0x9C1119);

    /// <summary>
    /// Solid sorts meshes by finish, so the glow lands in the BrakeLight mesh, not among the paint.
    /// </summary>
    private static CarCoat BrakeGlow => new(CarFinish.BrakeLight, Color.Hex(0xFF4A38));

    /// <summary>A lens in a dark surround.</summary>
    public void Headlamps(Stencil outline, CarFace face = CarFace.Nose) => Lamp(face, outline, CarCoat.Lens);

    /// <summary>A smoked unit with a bright brow along its upper edge and two projectors, laid on the nose.</summary>
    public void ProjectorLamps(float inner, float outer, float top, float depth)
    {
        var outline = Stencil.Shape(
            0.03f, (inner, top - depth), (inner + 0.07f, top - 0.02f), (outer, top), (outer - 0.12f, top - depth));
        if (!_fine)
        {
            // Detail drops the surround here, so a parked car gets one plain lens mark.
            Headlamps(outline);
            return;
        }

        Mark(CarFace.Nose, outline, CarCoat.Gloss(0x1A222C), 2);
        Mark(
            CarFace.Nose,
            Stencil.Line(new(inner + 0.08f, top - 0.04f), new(outer - 0.05f, top - 0.022f), 0.024f),
            CarCoat.Lens,
            3);
        foreach (float share in (float[])[0.27f, 0.52f])
        {
            Mark(
                CarFace.Nose,
                Stencil.Oval(float.Lerp(inner, outer, share), top - depth * 0.66f, 0.048f, depth * 0.26f),
                CarCoat.Lens,
                3);
        }
    }

    /// <summary>Round lamps in short barrels that point straight ahead.</summary>
    public void RoundLamps(Vector3 centre, float radius, CarCoat barrel, CarCoat? lens = null)
    {
        // Each point is a distance from the axis and a position along it. Shell and glass share
        // the point (radius, 0.012), which leaves no gap at the rim.
        Vector2[] shell = [new(radius * 0.6f, -radius * 1.6f), new(radius * 1.18f, 0), new(radius, 0.012f)];
        Vector2[] glass = [new(radius, 0.012f), new(0, radius * 0.35f)];
        foreach (var (coat, profile) in new[] { (barrel, shell), (lens ?? CarCoat.Lamp(0xFFF6DC), glass) })
        {
            Pair(coat, mesh =>
            {
                using var frame = mesh.Push(centre, pitch: 90);
                mesh.Lathe(profile, radius > 0.08f ? 12 : 8);
            });
        }
    }

    /// <summary>A red lens that lights up with the brakes.</summary>
    public void TailLamps(Stencil outline, CarFace face = CarFace.Tail)
    {
        Lamp(face, outline, _fine ? TailLens : CarCoat.Lamp(0xD8232A));
        if (_fine)
        {
            // The glow repeats the lens outline one layer higher and so covers it completely when
            // drawn.
            Mark(face, outline, BrakeGlow, 4);
        }
    }

    /// <summary>Amber repeaters; left off a parked car.</summary>
    public void Indicators(CarFace face, Stencil outline) => Detail(face, outline, CarCoat.Amber, 3.5f);

    /// <summary>The rear plate, with a reversing light on each side.</summary>
    public void RearPlate(float y)
    {
        Plate(CarFace.Rear, y, CarCoat.Matt(0xF2E9C4));
        Detail(
            CarFace.Rear,
            Stencil.Across(0.46f, y - 0.075f, 0.52f, y + 0.075f),
            CarCoat.Paint with { Color = Color.White.Shade(0.7f) },
            0.6f);
        Detail(CarFace.Rear, Stencil.Box(0.3f, 0.42f, y - 0.022f, y + 0.022f), CarCoat.Gloss(0x9AA3AC), 4);
        // Larger than the grey lens below it, so the lit lamp spills 2 to 4 cm past the sides.
        Detail(CarFace.Rear, Stencil.Box(0.28f, 0.46f, y - 0.04f, y + 0.04f, 0.02f), new(CarFinish.ReverseLight, Color.White), 5);
    }

    public void FrontPlate(float y) => Plate(CarFace.Front, y, CarCoat.Matt(0xF2F4F5));

    private void Plate(CarFace face, float y, CarCoat coat)
    {
        // The shell ends at the centre line, so -1 just means "from the middle"; mirroring gives a
        // plate 0.44 wide.
        Mark(face, Stencil.Box(-1, 0.22f, y - 0.05f, y + 0.05f), coat, 5);
        foreach (float x in (float[])[0.015f, 0.075f, 0.135f])
        {
            Detail(face, Stencil.Box(x, x + 0.04f, y - 0.026f, y + 0.026f), CarCoat.Matt(0x4A5260), 6);
        }
    }

    private void Lamp(CarFace face, Stencil outline, CarCoat lens)
    {
        // A negative inset grows the outline, leaving a 14 mm black border round the lens.
        Detail(face, outline.Inset(-0.014f), CarCoat.Black, 2);
        Mark(face, outline, lens, 3);
    }
}
