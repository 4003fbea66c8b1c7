namespace Kerbside.Tools;

/// <summary>
/// A coarse model of driving: a car hops between floor cells, facing one of sixteen ways, in one of two gears. It is
/// small enough to be solved for every state, which tells the fine search where to look.
/// </summary>
public sealed class Lattice
{
    public const int Headings = 16;
    public const float HeadingStep = MathF.Tau / Headings;

    /// <summary>A state may stand this much too close to things, as a pose near it may well be clear.</summary>
    private const float Leniency = 0.12f;

    /// <summary>Seconds for a hop sideways, which stands for the wriggling that the lattice is too coarse to show.</summary>
    private const float ShuffleSeconds = 3;

    private readonly Hop[][] _hopsInto = new Hop[2 * Headings][];

    /// <summary>By cell and heading: the speed that obstacles and ground allow, or 0, and the toll.</summary>
    private readonly (float Speed, float Toll)[] _paces;

    public Lattice(Course course, FloorGrid floor)
    {
        Floor = floor;
        _paces = new (float, float)[floor.Count * Headings];
        var (car, field) = (course.Car, course.Field);
        var (front, rear) = (car.Nose - car.HalfWidth, car.Tail + car.HalfWidth);
        var forwards = Enumerable.Range(0, Headings).Select(heading => Direction(heading)).ToArray();
        for (int i = 0; i < _paces.Length; i++)
        {
            var (point, forward) = (floor.Middle(i / Headings), forwards[i % Headings]);
            var (nose, middle) = (point + forward * front, point + forward * (front + rear) / 2);
            if (floor.CellAt(nose) != FloorGrid.None && floor.CellAt(middle) != FloorGrid.None)
            {
                float room = MathF.Min(field.At(point + forward * rear), MathF.Min(field.At(middle), field.At(nose)));
                float speed = MathF.Max(Pace.Crawl, Pace.Beside(room - car.HalfWidth + Leniency));
                _paces[i] = (MathF.Min(speed, course.GroundSpeed(middle)), course.Toll(point, forward));
            }
        }

        for (int i = 0; i < _hopsInto.Length; i++)
        {
            _hopsInto[i] = [.. HopsInto(i / 2, i % 2 == 0 ? 1 : -1, car.TightestCurvature)];
        }
    }

    public FloorGrid Floor { get; }

    public int States => 2 * _paces.Length;

    public static int State(int cell, int heading, int gear) =>
        2 * (cell * Headings + (heading & (Headings - 1))) + (gear > 0 ? 0 : 1);

    public static int CellOf(int state) => state / (2 * Headings);

    public static int InOtherGear(int state) => state ^ 1;

    public CarPose PoseOf(int state) => new(Floor.Middle(CellOf(state)), state / 2 % Headings * HeadingStep);

    public (float Speed, float Toll) PaceAt(int state) => _paces[state / 2];

    public Hop[] HopsInto(int state) => _hopsInto[state % (2 * Headings)];

    private static Vector2 Direction(float heading) => new CarPose(default, heading * HeadingStep).Forward;

    private static IEnumerable<Hop> HopsInto(int heading, int gear, float curvature)
    {
        // The shortest steps that lie along the sixteen headings are (1, 0), (2, 1) and (1, 1).
        var straight = Vector2.Round(Direction(heading) * (heading % 2 == 0 ? 1 : 2.2f));
        yield return From(straight, 0, Pace.InBend(0, gear));
        foreach (int turn in (int[])[-1, 1])
        {
            var chord = Direction(heading + turn / 2f) * (HeadingStep / curvature / FloorGrid.CellSize);
            var steps = from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) select new Vector2(x, y);
            foreach (var step in steps.OrderBy(step => Vector2.Distance(step, chord)).Take(2))
            {
                yield return From(step, turn, Pace.InBend(curvature, gear));
            }

            yield return From(Vector2.Round(Direction(heading + turn * Headings / 4)), 0, FloorGrid.CellSize / ShuffleSeconds);
        }

        Hop From(Vector2 step, int turn, float speed) => new(
            -gear * (int)step.X, -gear * (int)step.Y, State(0, heading + turn, gear), step.Length() * FloorGrid.CellSize, speed);
    }

    /// <summary>A way into a state, from the cell that lies X and Y away.</summary>
    /// <param name="Offset">Added to the first state of that cell, it gives the state that the hop starts in.</param>
    public readonly record struct Hop(int X, int Y, int Offset, float Metres, float TopSpeed);
}
