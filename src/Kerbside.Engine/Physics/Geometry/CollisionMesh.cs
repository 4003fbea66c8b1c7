/*
 * Finds the triangles of a mesh near a box or along a ray without testing them all. Of builds the
 * data on first use and keeps it per mesh; the constructor copies the triangles, and Divide sorts
 * them into a tree. Both searches loop over NextLeaf, which hands out the leaves that touch a box,
 * and then test each triangle themselves.
 */
using System.Runtime.CompilerServices;

namespace Kerbside.Engine;

/// <summary>A mesh's triangles in a tree of boxes. It never changes, so all games and threads share it.</summary>
internal sealed class CollisionMesh
{
    private const int LeafSize = 4;
    private const float RayMargin = 0.001f;

    /// <summary>
    /// The weak keys let an unused mesh be collected. Racing threads may each create a Lazy, but
    /// only the stored one is evaluated, so the tree is built once.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Lazy<CollisionMesh>> Shared = [];

    private readonly Triangle[] _triangles;
    private readonly Vector3[] _corners;

    /// <summary>Depth first, so that a search needs no stack: it steps into a branch or jumps past it.</summary>
    private readonly List<Branch> _branches = [];

    private CollisionMesh(Mesh mesh)
    {
        _triangles = new Triangle[mesh.TriangleCount];
        for (int i = 0; i < _triangles.Length; i++)
        {
            _triangles[i] = new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        }

        // Corners shared between triangles are kept once, which shortens the scan in
        // FarthestCorner.
        _corners = [.. Enumerable.Range(0, mesh.Indices.Length).Select(Corner).Distinct()];
        // Divide reads its first triangle, so it needs at least one. An empty mesh gets no
        // branches and its searches find nothing.
        if (_triangles.Length > 0)
        {
            Divide(0, _triangles.Length, new float[_triangles.Length]);
        }

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public static CollisionMesh Of(Mesh mesh) => Shared.GetValue(mesh, static key => new(() => new CollisionMesh(key))).Value;

    public Vector3 FarthestCorner(Vector3 direction) => ConvexShape.Farthest(_corners, direction);

    public void FindTriangles(in Bounds box, List<Triangle> found)
    {
        for (int branch = 0; NextLeaf(box, ref branch, out var leaf);)
        {
            foreach (var triangle in leaf)
            {
                if (triangle.Bounds.Touches(box))
                {
                    found.Add(triangle);
                }
            }
        }
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        // The margin gives thickness to the box of a ray that runs along an axis.
        var box = new Bounds(origin, origin).Swept(direction * reach).Padded(RayMargin);
        (distance, normal) = (reach, Vector3.Zero);
        for (int branch = 0; NextLeaf(box, ref branch, out var leaf);)
        {
            foreach (var triangle in leaf)
            {
                // Each hit lowers the limit for those after it, so the nearest one remains.
                if (triangle.Raycast(origin, direction, out float along) && along <= distance)
                {
                    (distance, normal) = (along, triangle.Normal);
                }
            }
        }

        // The normal is set only by a hit and so doubles as the flag; on a miss the distance is
        // left at the reach.
        return normal != Vector3.Zero;
    }

    private bool NextLeaf(in Bounds box, ref int index, out ReadOnlySpan<Triangle> leaf)
    {
        while (index < _branches.Count)
        {
            var branch = _branches[index];
            bool touched = branch.Bounds.Touches(box);
            // For a leaf both ways lead to the next entry; for a larger branch, After skips all
            // its descendants.
            index = touched ? index + 1 : branch.After;
            if (touched && branch.Count <= LeafSize)
            {
                leaf = _triangles.AsSpan(branch.First, branch.Count);
                return true;
            }
        }

        leaf = default;
        return false;
    }

    private void Divide(int first, int count, float[] keys)
    {
        var bounds = _triangles[first].Bounds;
        foreach (var triangle in _triangles.AsSpan(first, count))
        {
            bounds = bounds.Including(triangle.Bounds);
        }

        int index = _branches.Count;
        // Reserves the place ahead of the children, since After is known only once they have been
        // added.
        _branches.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (int i = first; i < first + count; i++)
            {
                // One buffer serves the whole recursion, because each call writes only its own
                // range.
                keys[i] = _triangles[i].Bounds.Center[axis];
            }

            Array.Sort(keys, _triangles, first, count);
            // Nine triangles split into 4 and 5, and the 5 into 2 and 3. That makes five branches,
            // whose After values are 5, 2, 5, 4 and 5.
            Divide(first, count / 2, keys);
            Divide(first + count / 2, count - count / 2, keys);
        }

        _branches[index] = new Branch(bounds, first, count, _branches.Count);
    }

    private readonly record struct Branch(Bounds Bounds, int First, int Count, int After);
}
