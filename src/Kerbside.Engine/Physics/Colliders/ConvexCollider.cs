namespace Kerbside.Engine;

/// <summary>The convex hull of a few points, given in the node's space.</summary>
public sealed class ConvexCollider(Vector3[] points) : Collider
{
    internal override Vector3 Support(Vector3 direction) => Scale * ConvexShape.Farthest(points, direction * Scale);
}
