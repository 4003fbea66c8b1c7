namespace Kerbside.Engine;

/// <summary>
/// The triangles of a mesh, solid from their fronts: terrain and ramps. The search data is made once for each
/// <see cref="Engine.Mesh"/> and shared by all games, so keep the mesh and enabling costs nothing.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh => mesh;

    /// <summary>
    /// Collides as the convex hull of the mesh, which should then be small. A body's or a trigger's always does.
    /// </summary>
    public bool Convex { get; init; }

    internal CollisionMesh Data => field ??= CollisionMesh.Of(mesh);

    internal bool IsSurface => !Convex && !IsTrigger && PlacedBody == null;

    internal override Vector3 Support(Vector3 direction)
    {
        direction *= Scale;
        return Scale * (IsSurface
            ? mesh.Bounds.Center + Vector3.CopySign(mesh.Bounds.Size / 2, direction)
            : Data.FarthestCorner(direction));
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        if (!IsSurface)
        {
            return base.Raycast(origin, direction, reach, out distance, out normal);
        }

        bool hit = Data.Raycast(origin / Scale, direction / Scale, reach, out distance, out normal);
        normal = ConvexShape.Unit(normal / Scale);
        return hit;
    }

    /// <summary>Replaces <paramref name="found"/> with the triangles that may reach into a box, all in world space.</summary>
    internal void FindTriangles(in Bounds box, List<Triangle> found)
    {
        var toWorld = Matrix4x4.CreateScale(Scale) * Pose.ToMatrix();
        Matrix4x4.Invert(toWorld, out var toMesh);
        found.Clear();
        Data.FindTriangles(box.Transformed(toMesh), found);
        for (int i = 0; i < found.Count; i++)
        {
            found[i] = found[i].Transformed(toWorld);
        }
    }
}
