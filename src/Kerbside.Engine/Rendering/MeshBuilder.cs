namespace Kerbside.Engine;

/// <summary>
/// Collects triangles into a <see cref="Mesh"/>. Whatever is added takes the current <see cref="Color"/>,
/// <see cref="UvRect"/> and transform. Corners are given clockwise as seen from the front.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    private bool _mirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>The part of the texture that a face's 0..1 coordinates are mapped to, for atlases and tiling.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>May stretch and mirror: normals and winding follow.</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _mirrored = value.GetDeterminant() < 0;
            _normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    /// <summary>Sets the colour, for chaining.</summary>
    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Builds in a nested frame until the result is disposed, which also restores colour and texture area.</summary>
    public Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, _transform, Color, UvRect);
        Transform = local * _transform;
        return scope;
    }

    /// <inheritdoc cref="Push(Matrix4x4)"/>
    public Scope Push(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => Push(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Runs <paramref name="build"/> twice, the second time mirrored in X.</summary>
    public MeshBuilder BothSides(Action build)
    {
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            using (Push(Matrix4x4.CreateScale(side, 1, 1)))
            {
                build();
            }
        }

        return this;
    }

    /// <summary>Adds a vertex for <see cref="AddTriangle"/> and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        _vertices.Add(new Vertex(
            Vector3.Transform(position, _transform),
            Vector3.TransformNormal(normal, _normalTransform).Normalized(),
            UvRect.Min + uv * UvRect.Size,
            color ?? Color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(_mirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon(a, b, c);

    /// <summary>A flat face that shows the texture area upright.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        var normal = NormalOf([bottomLeft, topLeft, topRight, bottomRight]);
        int first = AddVertex(bottomLeft, normal, new Vector2(0, 1));
        AddVertex(topLeft, normal, new Vector2(0, 0));
        AddVertex(topRight, normal, new Vector2(1, 0));
        AddVertex(bottomRight, normal, new Vector2(1, 1));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A flat convex face in the colour at the middle of the texture area.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        int first = _vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, new Vector2(0.5f));
        }

        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>Copies a mesh in, with its colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color * (tint ?? Color.White));
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Rewrites every vertex added so far, to bend a shape or shade it by position.</summary>
    public MeshBuilder Map(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < _vertices.Count; i++)
        {
            _vertices[i] = change(_vertices[i]);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Summed over a fan, so that a face with a collapsed edge still has one.</summary>
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum.LengthSquared() < 1e-20f ? Vector3.Zero : Vector3.Normalize(sum);
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 transform, Color color, Rect uvRect) : IDisposable
    {
        public void Dispose() => (builder.Transform, builder.Color, builder.UvRect) = (transform, color, uvRect);
    }
}
