namespace Kerbside.Content;

/// <summary>A convex flat figure, to paint on a <see cref="CarSkin"/> or to cut out of it.</summary>
internal sealed class Stencil
{
    private readonly float _radius;

    /// <param name="radius">Rounds the corners.</param>
    /// <param name="corners">In either direction.</param>
    public Stencil(float radius, params IEnumerable<Vector2> corners)
    {
        _radius = radius;
        Corners = [.. corners];
        if (Corners.Select((corner, i) => Cross(corner, At(i + 1))).Sum() < 0)
        {
            Array.Reverse(Corners);
        }

        Min = Corners.Aggregate(Vector2.Min);
        Max = Corners.Aggregate(Vector2.Max);
    }

    /// <summary>Anticlockwise, and not yet rounded.</summary>
    public Vector2[] Corners { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public static Stencil Shape(float radius, params (float X, float Y)[] corners) =>
        new(radius, corners.Select(corner => new Vector2(corner.X, corner.Y)));

    public static Stencil Box(float x0, float x1, float y0, float y1, float radius = 0) =>
        Shape(radius, (x0, y0), (x1, y0), (x1, y1), (x0, y1));

    /// <summary>A trapezium across the centre line, from its half widths at two heights.</summary>
    public static Stencil Across(float half0, float y0, float half1, float y1, float radius = 0.04f) =>
        Shape(radius, (-half0, y0), (half0, y0), (half1, y1), (-half1, y1));

    public static Stencil Oval(float x, float y, float radiusX, float radiusY) =>
        new(0, Around(12).Select(a => new Vector2(x + a.X * radiusX, y + a.Y * radiusY)));

    /// <summary>Evenly spaced points on the unit circle, anticlockwise.</summary>
    public static IEnumerable<Vector2> Around(int count) =>
        Enumerable.Range(0, count).Select(i => float.SinCosPi(2f * i / count)).Select(a => new Vector2(a.CosPi, a.SinPi));

    public static Stencil Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Stencil Line(Vector2 from, Vector2 to, float width)
    {
        var side = Left(to - from) * width / 2;
        return new(0, from - side, to - side, to + side, from + side);
    }

    /// <summary>Moves every edge inward, or outward if <paramref name="distance"/> is negative.</summary>
    public Stencil Inset(float distance) => new(_radius * 0.85f, Corners.Select((corner, i) =>
    {
        var (before, after) = (Left(corner - At(i - 1)), Left(At(i + 1) - corner));
        return corner + (before + after) * distance / (1 + Vector2.Dot(before, after));
    }));

    public Stencil Rounded() => _radius <= 0 ? this : new(0, Corners.SelectMany((corner, i) =>
    {
        var (from, to) = (Toward(corner, At(i - 1)), Toward(corner, At(i + 1)));
        return new[] { from, (from + to + 2 * corner) / 4, to };
    }));

    /// <summary>The part that lies inside another figure, if any.</summary>
    public Stencil? Within(Stencil other)
    {
        var piece = CarSkin.Clip(
            Array.ConvertAll(Corners, corner => new SkinPoint(default, default, corner)), SkinView.Chart, other);
        return piece.Length == 0 ? null : new(0, piece.Select(point => point.Chart));
    }

    /// <summary>Positive on the inner side of the edge that starts at a corner.</summary>
    public float Depth(int edge, Vector2 point) => Cross(At(edge + 1) - Corners[edge], point - Corners[edge]);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Left(Vector2 direction) => Vector2.Normalize(new(-direction.Y, direction.X));

    private Vector2 At(int index) => Corners[(index + Corners.Length) % Corners.Length];

    private Vector2 Toward(Vector2 from, Vector2 to) =>
        Vector2.Lerp(from, to, MathF.Min(0.45f, _radius / Vector2.Distance(from, to)));
}
