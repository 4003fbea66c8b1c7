namespace Kerbside.Tools;

/// <summary>Where a car stands, seen from above.</summary>
/// <param name="Point">World X and Z of the middle of the rear axle, which is what a car turns about.</param>
/// <param name="Heading">Radians from +X towards +Z, so a left turn adds to it.</param>
public readonly record struct CarPose(Vector2 Point, float Heading)
{
    public Vector2 Forward
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Heading);
            return new Vector2(cos, sin);
        }
    }

    public Vector2 Left => LeftOf(Forward);

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 Flat(Vector3 world) => new(world.X, world.Z);

    public static float HeadingOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    public static CarPose Of(Node node) => new(Flat(node.Position), HeadingOf(Flat(node.Forward)));

    /// <summary>An angle brought within half a turn of 0.</summary>
    public static float Wrap(float radians) => radians - MathF.Tau * MathF.Round(radians / MathF.Tau);

    public CarPose Moved(float ahead, float left = 0) => this with { Point = Point + Forward * ahead + Left * left };

    public CarPose TurnedAround() => this with { Heading = Heading + MathF.PI };

    /// <summary>How far a point lies ahead (X) and to the left (Y).</summary>
    public Vector2 Relative(Vector2 point)
    {
        var forward = Forward;
        return new Vector2(Vector2.Dot(point - Point, forward), Vector2.Cross(forward, point - Point));
    }

    public CarPose After(Arc arc)
    {
        float half = arc.Curvature * arc.Length / 2;
        float chord = MathF.Abs(half) < 1e-4f ? arc.Length : 2 * MathF.Sin(half) / arc.Curvature;
        var (sin, cos) = MathF.SinCos(Heading + half);
        return new CarPose(Point + new Vector2(cos, sin) * chord, Heading + 2 * half);
    }
}
