namespace Kerbside.Content;

/// <summary>
/// The cabin: walls that lean in from the deck, and the roof. Every cabin unrolls to the same chart, roughly in metres,
/// so that one set of window shapes fits them all.
/// </summary>
internal sealed class CabinShell
{
    public const float ScreenEdge = 0.6f;
    public const float SideStart = 0.7f;
    public const float SideEnd = 2.7f;
    public const float BackEdge = 2.9f;
    public const float BackCentre = 3.5f;

    /// <summary>The chart's height at the roof's edge.</summary>
    public const float Eave = 0.44f;

    private const float ChartHeight = 0.5f;
    private const float RoofCrown = 0.035f;
    private const float FrontCorner = 0.055f;

    private static readonly float[] Marks = [0, ScreenEdge, SideStart, SideEnd, BackEdge, BackCentre];

    /// <summary>A share of the way up, and the share of the bulge there.</summary>
    private static readonly (float Up, float Swell)[] FineSection = [(0, 0), (0.48f, 0.9f), (Eave / ChartHeight, 0.8f), (1, 0)];

    private static readonly (float Up, float Swell)[] CoarseSection = [(0, 0), (Eave / ChartHeight, 0.8f), (1, 0)];

    private readonly CabinShape _shape;

    public CabinShell(CarDesign car, BodyShell body, bool fine)
    {
        _shape = car.Greenhouse;
        int[] steps = fine ? [3, 2, 5, 3, 2] : [1, 1, 1, 1, 1];
        float half = body.HalfWidth(car.AxleShift) - car.Body.Shoulder * 0.75f - 0.03f;
        float backWrap = car.Body.Rear.Sweep * 0.9f;
        Foot = CarPlan.Outline(
            _shape.Front, new(FrontCorner, _shape.Wrap), _shape.Back, new(_shape.RearCorner, backWrap), HalfWidth, steps);
        var head = CarPlan.Outline(
            _shape.RoofFront,
            new(FrontCorner, _shape.Wrap * 0.5f),
            _shape.RoofBack,
            new(_shape.RearCorner * 0.7f, backWrap * 0.6f),
            z => HalfWidth(z) * _shape.Tumble,
            steps);

        var along = steps
            .SelectMany(
                (count, k) => Enumerable.Range(0, count).Select(i => float.Lerp(Marks[k], Marks[k + 1], (float)i / count)))
            .Append(BackCentre);
        var rings = Array.ConvertAll(
            fine ? FineSection : CoarseSection, row => along.Select((s, i) => Point(i, s, row.Up, row.Swell)).ToArray());
        CarSkin.Smooth(rings, Height);
        Walls = new CarSkin(rings.AsSpan(..^1));
        Roof = new CarSkin([rings[^2], .. CarSkin.Lid(rings[^1], fine ? [1, 0.55f, 0] : [1, 0], Height)]);
        ScreenFoot = rings[0][..(steps[0] + steps[1])];
        ScreenHead = rings[^1][..ScreenFoot.Length];

        float HalfWidth(float z) => half * Maths.Lerp(1, _shape.Boat, Maths.InverseLerp(_shape.RoofFront, _shape.Back, z));

        SkinPoint Point(int i, float s, float up, float swell)
        {
            var low = new Vector3(Foot[i].X, body.Height(Foot[i].X, Foot[i].Y) - 0.025f, Foot[i].Y);
            var high = new Vector3(head[i].X, Height(head[i].X, head[i].Y), head[i].Y);
            var flat = CarPlan.Normal(Foot, i);
            var outward = Vector3.Cross(high - low, new Vector3(-flat.Y, 0, flat.X)).Normalized();
            var at = Vector3.Lerp(low, high, up) + outward * swell * _shape.Bulge;

            // On a shallow slope the bulge would lift the wall above the roof.
            at.Y = MathF.Min(at.Y, float.Lerp(high.Y, low.Y, (1 - up) * 0.62f));
            return new(at, default, new(s, up * ChartHeight));
        }
    }

    public CarSkin Walls { get; }

    public CarSkin Roof { get; }

    /// <summary>Where the walls stand on the deck.</summary>
    public Vector2[] Foot { get; }

    /// <summary>The screen's lower edge, from the middle out.</summary>
    public SkinPoint[] ScreenFoot { get; }

    /// <summary>The screen's upper edge, from the middle out.</summary>
    public SkinPoint[] ScreenHead { get; }

    /// <summary>The roof's height.</summary>
    public float Height(float x, float z)
    {
        float along = (z - float.Lerp(_shape.RoofFront, _shape.RoofBack, 0.46f)) / ((_shape.RoofFront - _shape.RoofBack) / 2);
        return _shape.Height - _shape.Arc * along * along - RoofCrown * x * x / 0.36f;
    }
}
