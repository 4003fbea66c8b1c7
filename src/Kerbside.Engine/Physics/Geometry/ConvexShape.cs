using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>A collider as the narrow phase sees it.</summary>
internal readonly struct ConvexShape(Collider collider) : ISupportMappable
{
    /// <summary>Normalises even the tiny directions that the narrow phase asks about as it closes in.</summary>
    public static Vector3 Unit(Vector3 direction) => direction.Length() is > 0 and var length ? direction / length : Vector3.Zero;

    public static Vector3 Farthest(Vector3[] corners, Vector3 direction)
    {
        var (farthest, best) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner, direction) is var along && along > best)
            {
                (farthest, best) = (corner, along);
            }
        }

        return farthest;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = collider.Support(direction);

    public void GetCenter(out JVector point) => point = collider.LocalBounds.Center;
}
