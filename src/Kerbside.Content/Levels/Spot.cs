namespace Kerbside.Content;

/// <summary>A place and a heading on a level's plan. North is +Z; the yaw is in degrees, clockwise from north.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Spot(Vector2 point, float yaw = 0) : this(point.X, point.Y, yaw) { }

    public Vector2 Point => new(X, Z);

    public Vector2 Forward => new(float.SinPi(Yaw / 180), float.CosPi(Yaw / 180));

    public Vector2 Right => new(float.CosPi(Yaw / 180), -float.SinPi(Yaw / 180));

    /// <summary>At <paramref name="from"/>, looking at <paramref name="to"/>.</summary>
    public static Spot Facing(Vector2 from, Vector2 to) => new(from, MathF.Atan2(to.X - from.X, to.Y - from.Y) * Maths.RadToDeg);

    /// <summary>Steps aside and ahead in its own frame, and then turns.</summary>
    public Spot Move(float right, float ahead, float turn = 0) => new(Point + Right * right + Forward * ahead, Yaw + turn);

    public Spot Turn(float degrees) => this with { Yaw = Yaw + degrees };
}
