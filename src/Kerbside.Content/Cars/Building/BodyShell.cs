namespace Kerbside.Content;

/// <summary>The lower body: a wall that runs round the car, and the deck that covers it.</summary>
internal sealed class BodyShell
{
    /// <summary>The width of the band around a wheel arch.</summary>
    public const float ArchBand = 0.07f;

    private const float WingLength = 1.05f;
    private const float ShoulderInset = 0.02f;

    /// <summary>
    /// The side's section as a share of its height and an inset: tucked under, a sill, a hollow, the widest line.
    /// </summary>
    private static readonly (float Share, float Inset)[] FineSection =
        [(0, 0.05f), (0.14f, 0.006f), (0.4f, 0.024f), (0.74f, 0), (1, ShoulderInset)];

    private static readonly (float Share, float Inset)[] CoarseSection = [(0, 0.01f), (1, 0.01f)];

    private readonly CarDesign _car;
    private readonly BodyShape _shape;
    private readonly Vector2[] _spine;
    private readonly float _frontWing;
    private readonly float _rearWing;

    public BodyShell(CarDesign car, bool fine)
    {
        // A coarse body has no arches to stand out, so its sides themselves must cover the wheels.
        (_car, _shape) = (car, fine ? car.Body : car.Body with { Flare = 0.005f, Taper = 0, Pinch = 0 });
        float tip = car.Length / 2;
        _spine =
        [
            new(-tip, _shape.Tail), new(car.RearAxle, _shape.Boot), new(car.AxleShift, _shape.Middle),
            new(car.FrontAxle, _shape.Bonnet), new(tip, _shape.Nose),
        ];

        // Where the deck is too low to cover a wheel, a wing swells over it.
        float cover = 2 * car.WheelRadius + _shape.ArchGap + ArchBand + _shape.Shoulder * 0.55f + _shape.Crown * 0.8f;
        (_frontWing, _rearWing) = (MathF.Max(0, cover - _shape.Bonnet), MathF.Max(0, cover - _shape.Boot));

        var plan = CarPlan.Outline(
            tip, _shape.Front, _shape.TailInset - tip, _shape.Rear, HalfWidth, fine ? [2, 4, 12, 4, 2] : [1, 2, 2, 2, 1]);
        var columns = new SkinPoint[plan.Length][];
        for (int i = 0; i < plan.Length; i++)
        {
            Girth += i == 0 ? 0 : Vector2.Distance(plan[i - 1], plan[i]);
            columns[i] = Column(plan[i], CarPlan.Normal(plan, i), Girth, fine);
        }

        var rings = Enumerable.Range(0, columns[0].Length).Select(row => Array.ConvertAll(columns, column => column[row]))
            .ToArray();
        CarSkin.Smooth(rings, Height);
        Walls = new CarSkin(rings);
        Deck = new CarSkin(CarSkin.Lid(rings[^1], fine ? [1, 0.8f, 0.58f, 0.32f, 0] : [1, 0], Height));
    }

    public CarSkin Walls { get; }

    public CarSkin Deck { get; }

    /// <summary>The distance round one side from tip to tip.</summary>
    public float Girth { get; }

    public float HalfWidth(float z)
    {
        float waist = Hump((z - _car.AxleShift) / (_car.Wheelbase / 2));
        return _car.Width / 2 - _shape.Flare - _shape.Pinch * waist - _shape.Taper * Overhang(z) * Overhang(z);
    }

    /// <summary>The deck's height.</summary>
    public float Height(float x, float z)
    {
        float across = MathF.Abs(x) / (_car.Width / 2);
        float wings = _frontWing * Hump((z - _car.FrontAxle) / WingLength) + _rearWing * Hump((z - _car.RearAxle) / WingLength);
        return Spine(z) - _shape.Crown * across * across + wings * Maths.SmoothStep(0.25f, 0.72f, across);
    }

    /// <summary>1 at 0, falling smoothly to 0 at either 1.</summary>
    private static float Hump(float t) => MathF.Abs(t) >= 1 ? 0 : (1 - t * t) * (1 - t * t);

    /// <summary>0 between the axles, 1 at either tip.</summary>
    private float Overhang(float z) =>
        Maths.InverseLerp(z > 0 ? _car.FrontAxle : _car.RearAxle, MathF.CopySign(_car.Length / 2, z), z);

    private float Spine(float z)
    {
        int i = 0;
        while (i < _spine.Length - 2 && z > _spine[i + 1].X)
        {
            i++;
        }

        float span = _spine[i + 1].X - _spine[i].X;
        float t = (z - _spine[i].X) / span;
        float bend = (1 - t) * (Slope(i) - Secant(i)) - t * (Slope(i + 1) - Secant(i));
        return float.Lerp(_spine[i].Y, _spine[i + 1].Y, t) + span * t * (1 - t) * bend;
    }

    private float Secant(int i) => (_spine[i + 1].Y - _spine[i].Y) / (_spine[i + 1].X - _spine[i].X);

    /// <summary>The harmonic mean keeps the curve from overshooting its points; the ends roll off.</summary>
    private float Slope(int i) =>
        i == 0 ? 2 * Secant(0) - Slope(1)
        : i == _spine.Length - 1 ? 2 * Secant(i - 1) - Slope(i - 1)
        : Secant(i - 1) * Secant(i) <= 0 ? 0
        : 2 / (1 / Secant(i - 1) + 1 / Secant(i));

    /// <summary>One upright line of the wall, from the underside to the deck's edge.</summary>
    private SkinPoint[] Column(Vector2 at, Vector2 outward, float along, bool fine)
    {
        float overhang = Overhang(at.Y);
        var rake = new Vector2(0, (at.Y > 0 ? _shape.Front.Rake : -_shape.Rear.Rake) * overhang * overhang);
        float shoulder = _shape.Shoulder;
        var edge = at - outward * (ShoulderInset + shoulder) - rake;
        float top = Height(edge.X, edge.Y);
        float floor = _car.Clearance + _car.Clearance * 0.2f * overhang;

        var points = (fine ? FineSection : CoarseSection)
            .Select(row => Point(float.Lerp(floor, top - shoulder, row.Share), row.Inset))
            .ToList();
        if (fine)
        {
            points.Add(Point(top - shoulder * 0.33f, ShoulderInset + shoulder * 0.33f));
        }

        points.Add(new(edge.X, top, edge.Y));
        var column = new SkinPoint[points.Count];
        float down = 0;
        for (int row = points.Count - 1; row >= 0; row--)
        {
            column[row] = new(points[row], default, new(along, -down));
            down += row == 0 ? 0 : Vector3.Distance(points[row], points[row - 1]);
        }

        return column;

        Vector3 Point(float y, float inset)
        {
            float lean = Maths.InverseLerp(float.Lerp(floor, top, 0.35f), top, y);
            var flat = at - outward * inset - rake * lean * lean;
            return new(flat.X, y, flat.Y);
        }
    }
}
