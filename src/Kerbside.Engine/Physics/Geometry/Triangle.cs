using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>How far past an edge a ray still hits, as a share of the triangle, so that none slips through a seam.</summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>Out of the front; not of unit length.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Triangle Transformed(in Matrix4x4 m) => new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m));

    /// <summary>Hits the front only. The distance is in lengths of <paramref name="direction"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance)
    {
        var normal = Normal;
        float approach = -Vector3.Dot(direction, normal);
        var turned = Vector3.Cross(origin - A, direction);
        float u = Vector3.Dot(C - A, turned) / approach;
        float v = -Vector3.Dot(B - A, turned) / approach;
        distance = Vector3.Dot(origin - A, normal) / approach;
        return approach > 0 && distance >= 0 && u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
