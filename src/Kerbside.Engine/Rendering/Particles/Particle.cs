namespace Kerbside.Engine;

/// <summary>One particle, in world space. Angles are in degrees and times in seconds.</summary>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, float Size, Color Color, float Angle, float Spin, float Lifetime)
{
    public float Age { get; set; }
}
