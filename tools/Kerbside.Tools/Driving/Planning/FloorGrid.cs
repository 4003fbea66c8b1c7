namespace Kerbside.Tools;

/// <summary>The cells of a course that something as wide as the car can reach from its start, numbered from 0.</summary>
public sealed class FloorGrid
{
    public const float CellSize = 0.5f;

    /// <summary>The number of a place that is no cell of the floor.</summary>
    public const int None = -1;

    private const int Side = (int)(2 * DistanceField.Extent / CellSize);

    /// <summary>Cells left out along the site's edge, so that a step from any cell stays inside the grid.</summary>
    private const int Rim = 5;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly int[] _numbers = new int[Side * Side];
    private readonly List<int> _places = [];

    /// <param name="halfWidth">The room needed to either side.</param>
    public FloorGrid(Course course, Vector2 start, float halfWidth)
    {
        Array.Fill(_numbers, None);
        var seen = new bool[Side * Side];
        Add(PlaceOf(start));
        for (int cell = 0; cell < Count; cell++)
        {
            foreach (var (x, y) in Neighbours.AsSpan(0, 4))
            {
                int place = _places[cell] + y * Side + x;
                if (!seen[place] && IsOpen(place))
                {
                    Add(place);
                }

                seen[place] = true;
            }
        }

        void Add(int place)
        {
            (_numbers[place], seen[place]) = (Count, true);
            _places.Add(place);
        }

        // Open if there is room anywhere in it, or a narrow gap would count only when it lines up with the grid.
        bool IsOpen(int place)
        {
            var middle = MiddleOf(place);
            float room = course.Field.At(middle);
            if (room < halfWidth && room > halfWidth - CellSize)
            {
                room = Neighbours.Max(step => course.Field.At(middle + new Vector2(step.X, step.Y) * (CellSize / 2)));
            }

            return place % Side is >= Rim and < Side - Rim && place / Side is >= Rim and < Side - Rim
                && room >= halfWidth && course.GroundSpeed(middle) > 0;
        }
    }

    public int Count => _places.Count;

    public Vector2 Middle(int cell) => MiddleOf(_places[cell]);

    public int CellAt(Vector2 point) => _numbers[PlaceOf(point)];

    public int Step(int cell, int x, int y) => _numbers[_places[cell] + y * Side + x];

    /// <summary>Metres from a point to every cell, round the obstacles.</summary>
    public float[] DistancesFrom(Vector2 point)
    {
        float[] distances = new float[Count];
        Array.Fill(distances, float.MaxValue);
        var open = new PriorityQueue<int, float>([(Nearest(point), 0)]);
        distances[open.Peek()] = 0;
        while (open.TryDequeue(out int cell, out float distance))
        {
            foreach (var (x, y) in distance > distances[cell] ? [] : Neighbours)
            {
                float onward = distance + CellSize * (x * y == 0 ? 1 : MathF.Sqrt(2));
                if (Step(cell, x, y) is var next and not None && onward < distances[next])
                {
                    open.Enqueue(next, distances[next] = onward);
                }
            }
        }

        return distances;
    }

    public int Nearest(Vector2 point) => CellAt(point) is var cell and not None
        ? cell
        : Enumerable.Range(0, Count).MinBy(each => Vector2.DistanceSquared(Middle(each), point));

    private static int PlaceOf(Vector2 point)
    {
        var grid = Vector2.Clamp((point + new Vector2(DistanceField.Extent)) / CellSize, Vector2.Zero, new Vector2(Side - 1));
        return (int)MathF.Round(grid.Y) * Side + (int)MathF.Round(grid.X);
    }

    private static Vector2 MiddleOf(int place) =>
        new Vector2(place % Side, place / Side) * CellSize - new Vector2(DistanceField.Extent);
}
