/*
 * Answers distance queries from a grid of sampled points, so that repeated lookups need not visit
 * the obstacles. At finds the tile under a point, has Measure fill it if it is still null, and
 * blends the four samples around the point. A filled tile is kept in _tiles and not measured
 * again, so the obstacles must not change once queries begin.
 */
namespace Kerbside.Tools;

/// <summary>How far the nearest obstacle is from any point of a site. Tiles are worked out on first use.</summary>
public sealed class DistanceField(IReadOnlyList<Footprint> obstacles)
{
    /// <summary>Every site lies within so many metres of the origin, along both axes.</summary>
    public const float Extent = 60;

    /// <summary>Greater distances read as this.</summary>
    public const float Range = 2.4f;

    private const float CellSize = 0.125f;
    private const int TileCells = 16;
    /// <summary>
    /// One more point than cells, so the last cell has its far samples in the same tile; neighbours
    /// repeat the shared edge.
    /// </summary>
    private const int TilePoints = TileCells + 1;
    /// <summary>
    /// 120 m / 0.125 m / 16 = 60 tiles a side, each 2 m wide.
    /// </summary>
    private const int Tiles = (int)(2 * Extent / CellSize / TileCells);

    private readonly float[]?[] _tiles = new float[Tiles * Tiles][];

    public IReadOnlyList<Footprint> Obstacles => obstacles;

    public float At(Vector2 point)
    {
        var cell = (point + new Vector2(Extent)) / CellSize;
        // Off the grid reads as 0, the same as inside an obstacle; the test also keeps the casts
        // and the index below in range.
        if (cell.X is < 0 or >= Tiles * TileCells || cell.Y is < 0 or >= Tiles * TileCells)
        {
            return 0;
        }

        var (x, y) = ((uint)cell.X, (uint)cell.Y);
        float[] tile = _tiles[y / TileCells * Tiles + x / TileCells] ??= Measure(x / TileCells, y / TileCells);
        uint i = y % TileCells * TilePoints + x % TileCells;
        float near = float.Lerp(tile[i], tile[i + 1], cell.X - x);
        float far = float.Lerp(tile[i + TilePoints], tile[i + TilePoints + 1], cell.X - x);
        return float.Lerp(near, far, cell.Y - y);
    }

    private float[] Measure(uint tileX, uint tileY)
    {
        const float tileSize = TileCells * CellSize;
        // 0.71 is just over half of √2, so an obstacle skipped below is out of range of the tile's
        // corners too.
        const float halfDiagonal = 0.71f * tileSize;
        var corner = new Vector2(tileX, tileY) * tileSize - new Vector2(Extent);
        var middle = corner + new Vector2(tileSize / 2);
        float[] tile = new float[TilePoints * TilePoints];
        Array.Fill(tile, Range);
        foreach (var obstacle in obstacles)
        {
            if (BoundsDistance(obstacle, middle) > Range + halfDiagonal)
            {
                continue;
            }

            for (int i = 0; i < tile.Length; i++)
            {
                var point = corner + new Vector2(i % TilePoints, i / TilePoints) * CellSize;
                // The bounding box is never farther than the shape inside it, so the exact
                // distance is worked out only where it could lower the sample.
                if (BoundsDistance(obstacle, point) < tile[i])
                {
                    tile[i] = MathF.Min(tile[i], obstacle.DistanceTo(point));
                }
            }
        }

        return tile;
    }

    private static float BoundsDistance(Footprint obstacle, Vector2 point) =>
        Vector2.Distance(point, Vector2.ClampNative(point, obstacle.Min, obstacle.Max));
}
