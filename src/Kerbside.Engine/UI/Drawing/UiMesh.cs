using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// The triangles of a frame's UI. Masks and fills are half-planes that quads are cut by as they are added, so they nest
/// and turn freely, never end a batch, and cost no pixels.
/// </summary>
public sealed class UiMesh
{
    private const int MaxCorners = 96;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private readonly List<(Vector2 Normal, float Distance)> _cuts = [];

    /// <summary>Position and texture coordinate of each corner of the polygon being cut.</summary>
    private Vector4[] _corners = new Vector4[MaxCorners];
    private Vector4[] _spareCorners = new Vector4[MaxCorners];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>From the space in which quads and cuts are given to real pixels.</summary>
    internal Matrix3x2 Transform { get; set; }

    internal bool Grey { get; set; }

    /// <summary>Setting it to an earlier reading drops the cuts made since.</summary>
    internal int CutCount
    {
        get => _cuts.Count;
        set => CollectionsMarshal.SetCount(_cuts, value);
    }

    internal uint LastTexture => _batches.Count > 0 ? _batches[^1].Texture : 0;

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _cuts.Clear();
        Transform = Matrix3x2.Identity;
    }

    /// <summary>
    /// Keeps only the side of a line through <paramref name="point"/> that <paramref name="inward"/> points to.
    /// </summary>
    internal void Cut(Vector2 point, Vector2 inward)
    {
        var along = Vector2.TransformNormal(new Vector2(inward.Y, -inward.X), Transform);
        var normal = new Vector2(-along.Y, along.X) * MathF.CopySign(1, Transform.GetDeterminant());
        _cuts.Add((normal, Vector2.Dot(normal, Vector2.Transform(point, Transform))));
    }

    internal void CutTo(Rect rect, float cornerRadius = 0)
    {
        const int facetsPerCorner = 6;
        float radius = Math.Max(0, Math.Min(cornerRadius, Math.Min(rect.Width, rect.Height) / 2));
        int sides = radius > 0 ? 4 * facetsPerCorner : 4;
        var core = rect.Grown(-radius);
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            var outward = new Vector2(cos, sin);
            Cut(new Vector2(cos > 0 ? core.Max.X : core.X, sin > 0 ? core.Max.Y : core.Y) + outward * radius, -outward);
        }
    }

    internal bool IsCutAway(Rect rect)
    {
        SetCorners(rect, default);
        return ApplyCuts() < 3;
    }

    /// <param name="uv">From the coordinate at the quad's lowest corner to that at its highest.</param>
    /// <param name="color">Premultiplied.</param>
    internal void AddQuad(Rect rect, Rect uv, uint texture, Vector4 color)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        SetCorners(rect, uv);
        int count = ApplyCuts();
        if (count < 3)
        {
            return;
        }

        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Grey != Grey)
        {
            _batches.Add(new UiBatch(texture, Grey, _vertices.Count, 0));
        }

        for (int i = 2; i < count; i++)
        {
            AddVertex(_corners[0], color);
            AddVertex(_corners[i - 1], color);
            AddVertex(_corners[i], color);
        }

        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].Start };
    }

    private void AddVertex(Vector4 corner, Vector4 color) =>
        _vertices.Add(new UiVertex(corner.AsVector2(), new(corner.Z, corner.W), color));

    private void SetCorners(Rect rect, Rect uv)
    {
        var (min, max) = (rect.Min, rect.Max);
        _corners[0] = new Vector4(Vector2.Transform(min, Transform), uv.X, uv.Y);
        _corners[1] = new Vector4(Vector2.Transform(new Vector2(max.X, min.Y), Transform), uv.Max.X, uv.Y);
        _corners[2] = new Vector4(Vector2.Transform(max, Transform), uv.Max.X, uv.Max.Y);
        _corners[3] = new Vector4(Vector2.Transform(new Vector2(min.X, max.Y), Transform), uv.X, uv.Max.Y);
    }

    /// <summary>Returns how many corners are left.</summary>
    private int ApplyCuts()
    {
        int count = 4;
        foreach (var (normal, distance) in CollectionsMarshal.AsSpan(_cuts))
        {
            int kept = 0;
            var from = _corners[count - 1];
            float fromDepth = Vector2.Dot(normal, from.AsVector2()) - distance;
            for (int i = 0; i < count && kept < MaxCorners - 1; i++)
            {
                var to = _corners[i];
                float toDepth = Vector2.Dot(normal, to.AsVector2()) - distance;
                if (fromDepth >= 0 != toDepth >= 0)
                {
                    _spareCorners[kept++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
                }

                if (toDepth >= 0)
                {
                    _spareCorners[kept++] = to;
                }

                (from, fromDepth) = (to, toDepth);
            }

            (_corners, _spareCorners, count) = (_spareCorners, _corners, kept);
            if (count < 3)
            {
                break;
            }
        }

        return count;
    }
}
