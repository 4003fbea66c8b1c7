using static System.FormattableString;

namespace Kerbside.Content;

/// <summary>An outline in SVG path notation. Y points down, and angles are degrees clockwise from straight up.</summary>
internal readonly record struct Shape(string Data)
{
    public static implicit operator Shape(string data) => new(data);

    /// <summary>Both outlines; where they overlap, a filled shape has a hole.</summary>
    public static Shape operator +(Shape a, Shape b) => a.Data + b.Data;

    public static Shape Disc(float radius, float x = 0, float y = 0) => Box(2 * radius, 2 * radius, radius, x, y);

    public static Shape Disc(float radius, Vector2 at) => Disc(radius, at.X, at.Y);

    /// <summary>A rounded rectangle about (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Shape Box(float width, float height, float corner, float x = 0, float y = 0)
    {
        var (r, across, down) = (corner, width - 2 * corner, height - 2 * corner);
        string arc = Invariant($"a{r} {r} 0 0 1");
        return Invariant($"M{x - across / 2} {y - height / 2}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}")
            + Invariant($"h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z");
    }

    public static Shape Arc(float radius, float from, float to)
    {
        var (start, end) = (Polar(radius, from), Polar(radius, to));
        return Invariant($"M{start.X} {start.Y}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X} {end.Y}");
    }

    public static Shape Line(Vector2 from, Vector2 to) => Invariant($"M{from.X} {from.Y}L{to.X} {to.Y}");

    /// <summary>A piece of a radius.</summary>
    public static Shape Tick(float angle, float inner, float outer) => Line(Polar(inner, angle), Polar(outer, angle));

    public static Vector2 Polar(float radius, float angle) =>
        new Vector2(MathF.Sin(angle * Maths.DegToRad), -MathF.Cos(angle * Maths.DegToRad)) * radius;
}
