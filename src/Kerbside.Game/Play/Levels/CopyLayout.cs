namespace Kerbside.Game.LB;

/// <summary>Where the placement tools put their copies. Every level file is laid out by the same rules when it is read.</summary>
public static class CopyLayout
{
    /// <summary>Along X, centred on the origin.</summary>
    public static Vector3[] Line(int count, float space) => Grid(count, 1, space, 0);

    /// <summary>Row by row, centred on the origin. A count below 0 counts as 0.</summary>
    public static Vector3[] Grid(int columns, int rows, float columnSpace, float rowSpace) =>
    [
        .. from row in Indices(rows)
           from column in Indices(columns)
           select new Vector3((column - (columns - 1) / 2f) * columnSpace, 0, (row - (rows - 1) / 2f) * rowSpace),
    ];

    /// <summary>Clockwise from straight ahead.</summary>
    public static Vector3[] Circle(int count, float radius) =>
        [.. Indices(count).Select(i => Rotations.Yaw(360f / count * i).Rotate(Vector3.UnitZ) * radius)];

    /// <summary>From the start, as many as fit before the end. Without a space there is just the one.</summary>
    public static Vector3[] Link(Vector3 start, Vector3 end, float space)
    {
        int count = space > 0 ? (int)(Vector3.Distance(start, end) / space) + 1 : 1;
        return [.. Indices(count).Select(i => start + (end - start).Normalized() * i * space)];
    }

    private static IEnumerable<int> Indices(int count) => Enumerable.Range(0, Math.Max(count, 0));
}
