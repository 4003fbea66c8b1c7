/*
 * Merges the meshes of many parts into one vertex list and one index list, ready for upload as a
 * single mesh. The constructor does the work: it appends each part's vertices in world space,
 * files each triangle under a grid cell, then writes the cells out one after another, so that each
 * patch is one unbroken run of indices. SceneryGroup.Merge runs several constructors at once, so
 * groundHeight has to stand calls from several threads.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Scenery of one look in world space, with its triangles sorted into patches that are culled one by one.</summary>
internal sealed class MergedMesh
{
    private const float CellSize = 10;

    private readonly List<PackedVertex> _vertices;
    private readonly List<int> _indices;

    // Optimised from the first call, since a run's first level would otherwise wait for unoptimised loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MergedMesh(List<MergedPart> parts, Func<float, float, float>? groundHeight)
    {
        var cells = new Dictionary<(int X, int Z, int SizeClass, float DrawDistance), Cell>();
        var vertices = _vertices = new List<PackedVertex>(parts.Sum(part => part.Mesh.Vertices.Length));
        foreach (var part in parts)
        {
            // A mesh's indices count from its own first vertex, so this offset has to be read
            // before Append adds any.
            int first = vertices.Count;
            Append(part, groundHeight);
            var whole = part.Mesh.Bounds.Transformed(part.Pose);
            float size = whole.Size.Length();
            // A patch carries only its largest size, so things of like size share one: a diagonal
            // of 5 has a log2 of 2.3 and falls in class 3, with those above 4 and up to 8.
            int sizeClass = Math.Clamp((int)MathF.Ceiling(MathF.Log2(size)), -1, 4);
            // A mirroring pose turns triangles inside out; swapping their last two corners
            // restores the winding.
            bool flipped = part.Pose.GetDeterminant() < 0;
            var indices = part.Mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) =
                    (first + indices[i], first + indices[i + (flipped ? 2 : 1)], first + indices[i + (flipped ? 1 : 2)]);
                var box = new Bounds(vertices[a].Position, vertices[a].Position)
                    .Including(vertices[b].Position).Including(vertices[c].Position);

                // A small thing stays in one patch, so that it never shows in part. A huge triangle would bloat its patch.
                var place = (size < CellSize ? whole.Center : box.Center) / CellSize;
                bool huge = box.Size.X + box.Size.Z > CellSize * 3;
                var key =
                    ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z), huge ? int.MaxValue : sizeClass, part.DrawDistance);
                var cell = CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out _) ??= new Cell { Bounds = box };
                cell.Indices.Add(a);
                cell.Indices.Add(b);
                cell.Indices.Add(c);
                cell.Bounds = cell.Bounds.Including(box);
                cell.Size = MathF.Max(cell.Size, size);
            }
        }

        _indices = new List<int>(parts.Sum(part => part.Mesh.Indices.Length));
        foreach (var (key, cell) in cells)
        {
            // The patch starts where the list ends now, so it must be made before its indices are
            // added.
            Patches.Add(new Patch(cell.Bounds, cell.Size, key.DrawDistance, _indices.Count, cell.Indices.Count));
            _indices.AddRange(cell.Indices);
        }
    }

    public ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>The height of the highest point above the ground.</summary>
    public float Height { get; private set; }

    public List<Patch> Patches { get; } = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Append(MergedPart part, Func<float, float, float>? groundHeight)
    {
        Matrix4x4.Invert(part.Pose, out var inverse);
        // The inverse transpose keeps normals at right angles to their surface when the pose
        // scales unevenly.
        var normalPose = Matrix4x4.Transpose(inverse);
        foreach (var vertex in part.Mesh.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, part.Pose);
            var normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized();
            float ground = groundHeight?.Invoke(position.X, position.Z) ?? 0;
            // Starts from zero, so scenery wholly below the ground has a height of 0.
            Height = MathF.Max(Height, position.Y - ground);
            _vertices.Add(PackedVertex.Of(new Vertex(position, normal, vertex.Uv, vertex.Color * part.Tint), ground));
        }
    }

    private sealed class Cell
    {
        public List<int> Indices { get; } = [];

        public Bounds Bounds { get; set; }

        public float Size { get; set; }
    }
}
