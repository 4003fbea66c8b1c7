namespace Kerbside.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A rectangle that faces up, with the top of the texture toward +Z.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float length)
    {
        var (x, z) = (new Vector3(width / 2, 0, 0), new Vector3(0, 0, length / 2));
        return Quad(center - x - z, center - x + z, center + x + z, center + x - z);
    }

    public MeshBuilder Box(Vector3 center, Vector3 size, bool bottom = true) =>
        Frustum(center - Vector3.UnitY * size.Y / 2, new Vector2(size.X, size.Z), new Vector2(size.X, size.Z), size.Y, bottom);

    /// <summary>A box that stands on <paramref name="foot"/> and whose top may be smaller, down to a ridge or a point.</summary>
    public MeshBuilder Frustum(
        Vector3 foot, Vector2 bottomSize, Vector2 topSize, float height, bool bottom = false, bool top = true)
    {
        var low = Outline(foot, bottomSize, 0);
        var high = Outline(foot + Vector3.UnitY * height, topSize, 0);
        for (int i = 0; i < 4; i++)
        {
            Quad(low[i], high[i], high[(i + 1) % 4], low[(i + 1) % 4]);
        }

        if (top && topSize.X * topSize.Y > 0)
        {
            Quad(high[0], high[3], high[2], high[1]);
        }

        return bottom ? Quad(low[3], low[0], low[1], low[2]) : this;
    }

    /// <summary>A box with every edge cut off, so that its edges catch the light.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        var plan = new Vector2(size.X, size.Z);
        var up = Vector3.UnitY;
        return Loft(
            [
                Outline(center - up * size.Y / 2, plan - new Vector2(2 * bevel), bevel / 2),
                Outline(center - up * (size.Y / 2 - bevel), plan, bevel),
                Outline(center + up * (size.Y / 2 - bevel), plan, bevel),
                Outline(center + up * size.Y / 2, plan - new Vector2(2 * bevel), bevel / 2),
            ],
            creaseAngle: 0,
            caps: true);
    }

    /// <summary>A capped cylinder or cone between two points.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null)
    {
        var turn = Rotations.Look(to - from) * Rotations.Euler(90, 0, 0);
        using var frame = Push(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from));
        return Lathe([new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides, caps: true);
    }

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10, int rings = 6, bool smooth = true)
    {
        using var frame = Push(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        var profile = Enumerable.Range(0, rings + 1).Select(i => float.SinCosPi((float)i / rings))
            .Select(a => new Vector2(a.SinPi, -a.CosPi));
        return Lathe([.. profile], sides, smooth ? 180 : 0);
    }

    /// <summary>Turns a profile of (radius, height) points, given from the bottom up, about the Y axis.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides, float creaseAngle = 50, bool caps = false)
    {
        var around = Enumerable.Range(0, sides).Select(i => float.SinCosPi(2f * i / sides)).ToArray();
        var rings =
            profile.Select(point => Array.ConvertAll(around, a => new Vector3(a.CosPi * point.X, point.Y, a.SinPi * point.X)));
        return Loft([.. rings], creaseAngle, caps);
    }

    /// <summary>
    /// Skins rings that have the same number of points. Seen from outside with the first ring at the bottom, each ring
    /// runs from left to right.
    /// </summary>
    /// <param name="creaseAngle">Neighbouring faces that meet at fewer degrees are shaded as one curved surface.</param>
    /// <param name="caps">Closes both ends, which must be convex.</param>
    /// <param name="closed">Joins each ring's last point to its first; otherwise the result is a sheet.</param>
    /// <param name="faceColor">The colour of the face above a ring and after a point; null leaves the face out.</param>
    public MeshBuilder Loft(
        IReadOnlyList<Vector3[]> rings,
        float creaseAngle = 50,
        bool caps = false,
        bool closed = true,
        Func<int, int, Color?>? faceColor = null)
    {
        int points = rings[0].Length;
        int rows = rings.Count - 1;
        int columns = closed ? points : points - 1;
        float crease = MathF.Cos(creaseAngle * Maths.DegToRad) - 1e-4f;
        var normals = new Vector3[rows, columns];
        for (int face = 0; face < rows * columns; face++)
        {
            var (row, column) = Math.DivRem(face, columns);
            normals[row, column] = NormalOf([At(row, column), At(row + 1, column), At(row + 1, column + 1), At(row, column + 1)]);
        }

        for (int face = 0; face < rows * columns; face++)
        {
            var (row, column) = Math.DivRem(face, columns);
            if (normals[row, column] != Vector3.Zero && (faceColor == null ? Color : faceColor(row, column)) is { } color)
            {
                AddFace(row, column, color);
            }
        }

        if (caps && NormalOf(rings[0]) != Vector3.Zero)
        {
            Polygon(rings[0]);
        }

        return caps && NormalOf(rings[^1]) != Vector3.Zero ? Polygon([.. Enumerable.Reverse(rings[^1])]) : this;

        Vector3 At(int ring, int point) => rings[ring][point % points];

        void AddFace(int row, int column, Color color)
        {
            int first = _vertices.Count;
            ReadOnlySpan<(int, int)> corners = [(row, column), (row + 1, column), (row + 1, column + 1), (row, column + 1)];
            foreach (var (ring, point) in corners)
            {
                var uv = new Vector2((float)point / columns, 1 - (float)ring / rows);
                AddVertex(At(ring, point), Smoothed(ring, point, normals[row, column]), uv, color);
            }

            if (At(row + 1, column) != At(row + 1, column + 1))
            {
                AddTriangle(first, first + 1, first + 2);
            }

            if (At(row, column) != At(row, column + 1))
            {
                AddTriangle(first, first + 2, first + 3);
            }
        }

        Vector3 Smoothed(int ring, int point, Vector3 own)
        {
            var sum = Vector3.Zero;
            for (int row = Math.Max(ring - 1, 0); row <= Math.Min(ring, rows - 1); row++)
            {
                for (int i = point - 1; i <= point; i++)
                {
                    int column = closed ? (i + columns) % columns : i;
                    if (column >= 0 && column < columns && Vector3.Dot(normals[row, column], own) >= crease)
                    {
                        sum += normals[row, column];
                    }
                }
            }

            return sum;
        }
    }

    /// <summary>
    /// A level rectangle as a ring for <see cref="Loft"/>, with its corners cut if <paramref name="cut"/> is above 0.
    /// </summary>
    private static Vector3[] Outline(Vector3 center, Vector2 size, float cut)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector2[] plan = cut <= 0
            ? [new(-x, -z), new(x, -z), new(x, z), new(-x, z)]
            : [
                new(cut - x, -z), new(x - cut, -z), new(x, cut - z), new(x, z - cut),
                new(x - cut, z), new(cut - x, z), new(-x, z - cut), new(-x, cut - z),
            ];
        return Array.ConvertAll(plan, point => center + new Vector3(point.X, 0, point.Y));
    }
}
