namespace Kerbside.Content;

/// <summary>
/// A curved panel on the right half of a car, as flat convex facets. Details are clipped out of these very facets, so a
/// lamp or a stripe follows the panel exactly, whatever the shape of either.
/// </summary>
internal sealed class CarSkin
{
    private List<SkinPoint[]> _facets = [];

    /// <param name="rings">
    /// Rows of points with the same length, each running from the front to the back, the lowest first.
    /// </param>
    public CarSkin(params ReadOnlySpan<SkinPoint[]> rings)
    {
        for (int row = 1; row < rings.Length; row++)
        {
            for (int i = 1; i < rings[row].Length; i++)
            {
                AddTriangle(rings[row - 1][i], rings[row][i], rings[row][i - 1]);
                AddTriangle(rings[row - 1][i], rings[row][i - 1], rings[row - 1][i - 1]);
            }
        }
    }

    public IReadOnlyList<SkinPoint[]> Facets => _facets;

    /// <summary>
    /// Gives a wall's points their normals; the top ring takes the slope of the lid that <paramref name="height"/> describes.
    /// </summary>
    public static void Smooth(SkinPoint[][] rings, Func<float, float, float> height)
    {
        int last = rings[0].Length - 1;
        for (int row = 0; row < rings.Length - 1; row++)
        {
            for (int i = 0; i <= last; i++)
            {
                var here = rings[row][i].Position;
                var up = Tangent(rings[Math.Max(row - 1, 0)][i].Position, here, rings[row + 1][i].Position);
                var forward = Tangent(rings[row][Math.Min(i + 1, last)].Position, here, rings[row][Math.Max(i - 1, 0)].Position);
                var normal = Vector3.Cross(up, forward);
                normal.X = i == 0 || i == last ? 0 : normal.X;
                rings[row][i] = rings[row][i] with { Normal = normal.Normalized() };
            }
        }

        rings[^1] = Array.ConvertAll(
            rings[^1], point => OnLid(point.Position.X, point.Position.Z, height) with { Chart = point.Chart });
    }

    /// <summary>The direction of a bent line at its middle point.</summary>
    public static Vector3 Tangent(Vector3 before, Vector3 at, Vector3 after) =>
        ((after - at).Normalized() + (at - before).Normalized()).Normalized();

    /// <summary>The rings that close a wall's top ring toward the centre line.</summary>
    /// <param name="shares">Each ring's width as a share of the edge's.</param>
    public static SkinPoint[][] Lid(SkinPoint[] edge, float[] shares, Func<float, float, float> height) =>
        Array.ConvertAll(
            shares, share => Array.ConvertAll(edge, point => OnLid(point.Position.X * share, point.Position.Z, height)));

    /// <summary>The pieces of the skin that a stencil covers.</summary>
    public IEnumerable<SkinPoint[]> Under(SkinView view, Stencil stencil) =>
        _facets.Select(facet => Clip(facet, view, stencil)).Where(piece => piece.Length > 0);

    /// <summary>Makes a hole.</summary>
    public void Cut(SkinView view, Stencil stencil)
    {
        List<SkinPoint[]> kept = [];
        foreach (var facet in _facets)
        {
            List<SkinPoint[]> outside = [];
            kept.AddRange(Clip(facet, view, stencil, outside).Length > 0 ? outside : [facet]);
        }

        _facets = kept;
    }

    /// <summary>The part of a facet under a stencil; <paramref name="outside"/> collects what is trimmed off.</summary>
    public static SkinPoint[] Clip(SkinPoint[] facet, SkinView view, Stencil stencil, List<SkinPoint[]>? outside = null)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in facet)
        {
            var flat = view.Flatten(corner);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        if (min.X >= stencil.Max.X || min.Y >= stencil.Max.Y || max.X <= stencil.Min.X || max.Y <= stencil.Min.Y
            || !Array.Exists(facet, view.Sees))
        {
            return [];
        }

        for (int edge = 0; edge < stencil.Corners.Length && facet.Length > 0; edge++)
        {
            if (outside != null && Keep(facet, view, stencil, edge, -1) is { Length: > 0 } rest)
            {
                outside.Add(rest);
            }

            facet = Keep(facet, view, stencil, edge, 1);
        }

        return facet;
    }

    private static SkinPoint OnLid(float x, float z, Func<float, float, float> height)
    {
        const float step = 0.03f;
        var normal = new Vector3(height(x - step, z) - height(x + step, z), 2 * step, height(x, z - step) - height(x, z + step));
        return new(new(x, height(x, z), z), normal.Normalized());
    }

    /// <summary>The part of a facet on one side of a stencil's edge: +1 for the inner side.</summary>
    private static SkinPoint[] Keep(SkinPoint[] facet, SkinView view, Stencil stencil, int edge, float side)
    {
        Span<SkinPoint> kept = stackalloc SkinPoint[facet.Length * 2];
        int count = 0;
        var previous = facet[^1];
        float before = stencil.Depth(edge, view.Flatten(previous)) * side;
        foreach (var corner in facet)
        {
            float depth = stencil.Depth(edge, view.Flatten(corner)) * side;
            if (before > 0 != depth > 0)
            {
                kept[count++] = SkinPoint.Lerp(previous, corner, before / (before - depth));
            }

            if (depth > 0)
            {
                kept[count++] = corner;
            }

            (previous, before) = (corner, depth);
        }

        return count < 3 ? [] : kept[..count].ToArray();
    }

    private void AddTriangle(SkinPoint a, SkinPoint b, SkinPoint c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > 1e-14f)
        {
            _facets.Add([a, b, c]);
        }
    }
}
