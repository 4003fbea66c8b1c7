/*
 * Replaces the texture coordinates of a finished mesh with ones computed from vertex positions,
 * once per surface as ModelBuilder builds the model. Apply works on copies of the arrays, and
 * Project then goes through them triangle by triangle. A vertex shared by several triangles keeps
 * the coordinates of the last one, so faces that need different axes must not share vertices.
 */
namespace Kerbside.Content;

/// <summary>Lays a surface's texture over its faces at its true size, so that no shape needs coordinates of its own.</summary>
internal static class TextureProjection
{
    public static Mesh Apply(Surface surface, Mesh mesh)
    {
        if (surface.TileSize == 0)
        {
            return mesh;
        }

        var vertices = mesh.Vertices.ToArray();
        int[] indices = mesh.Indices.ToArray();
        Project(surface, vertices, indices);
        return new Mesh(vertices, indices);
    }

    private static void Project(Surface surface, Vertex[] vertices, int[] indices)
    {
        for (int first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (vertices[indices[first]], vertices[indices[first + 1]], vertices[indices[first + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized();
            // Above 0.97, a face is within about 14 degrees of level, and its cross product with
            // the Y axis would be too near zero to give a direction.
            bool fromAbove = surface.IsGround || MathF.Abs(normal.Y) > 0.97f;
            var right = fromAbove ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized();
            // Steep faces measure straight down, so rows of bricks stay level and meet at corners.
            // Gentler slopes, with a normal Y of 0.6 or more, measure along the slope, so roof
            // tiles keep their length.
            var down = fromAbove ? -Vector3.UnitZ : MathF.Abs(normal.Y) < 0.6f ? -Vector3.UnitY : Vector3.Cross(normal, right);
            foreach (int index in indices.AsSpan(first, 3))
            {
                var position = vertices[index].Position;
                var uv = new Vector2(Vector3.Dot(position, right), Vector3.Dot(position, down)) / surface.TileSize;
                vertices[index] = vertices[index] with { Uv = uv };
            }
        }
    }
}
