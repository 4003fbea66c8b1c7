namespace Kerbside.Engine;

/// <summary>
/// An immutable triangle list, which any number of renderers and games may share. A triangle's front is the side from
/// which its corners run clockwise: the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(
            new Bounds(vertices[0].Position, vertices[0].Position), (box, vertex) => box.Including(vertex.Position));
}
