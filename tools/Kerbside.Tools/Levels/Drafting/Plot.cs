namespace Kerbside.Tools;

/// <summary>A rectangle on a level's plan. Its length lies along the heading of its middle.</summary>
internal readonly record struct Plot(Spot Middle, float Width, float Length)
{
    /// <summary>Plots that share an edge do not overlap, whatever rounding has done to them.</summary>
    private const float Tolerance = 0.02f;

    /// <summary>The side that its middle looks at.</summary>
    public (Spot Middle, float Length) FarSide => (Middle.Move(0, Length / 2), Width);

    /// <summary>Each side, as its middle looking outward and its length.</summary>
    public (Spot Middle, float Length)[] Sides =>
    [
        (Middle.Move(Width / 2, 0, 90), Length),
        (Middle.Move(-Width / 2, 0, -90), Length),
        FarSide,
        (Middle.Move(0, -Length / 2, 180), Width),
    ];

    public Plot Grown(float margin) => new(Middle, Width + 2 * margin, Length + 2 * margin);

    /// <summary>The same ground, turned so that its width is its longer side.</summary>
    public Plot Broadside() => Width >= Length ? this : new(Middle.Turn(90), Length, Width);

    public bool Overlaps(Plot other)
    {
        var apart = other.Middle.Point - Middle.Point;
        if (apart.Length() > (Width + Length + other.Width + other.Length) / 2)
        {
            return false;
        }

        foreach (var axis in (ReadOnlySpan<Vector2>)[Middle.Right, Middle.Forward, other.Middle.Right, other.Middle.Forward])
        {
            if (MathF.Abs(Vector2.Dot(apart, axis)) > Reach(axis) + other.Reach(axis) - Tolerance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether it lies in a rectangle of that size about the origin.</summary>
    public bool IsWithin(Vector2 size) =>
        MathF.Abs(Middle.X) + Reach(Vector2.UnitX) < size.X / 2 + Tolerance
        && MathF.Abs(Middle.Z) + Reach(Vector2.UnitY) < size.Y / 2 + Tolerance;

    private float Reach(Vector2 axis) =>
        (Width * MathF.Abs(Vector2.Dot(Middle.Right, axis)) + Length * MathF.Abs(Vector2.Dot(Middle.Forward, axis))) / 2;
}
