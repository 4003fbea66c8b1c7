using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>A collider as the narrow phase sees it.</summary>
internal readonly struct ConvexShape(Collider collider) : ISupportMappable
{
    /// <summary>Normalises even the tiny directions that the narrow phase asks about as it closes in.</summary>
    public static Vector3 Unit(Vector3 direction) => direction.Length() is > 0 and var length ? direction / length : Vector3.Zero;

    public void SupportMap(in JVector direction, out JVector result) => result = collider.Support(direction);

    public void GetCenter(out JVector point) => point = collider.LocalBounds.Center;
}
