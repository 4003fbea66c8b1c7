namespace Kerbside.Tools;

/// <summary>Finds routes over a course, one bay at a time, that pick up every star and leave a good way on.</summary>
public sealed class Planner
{
    /// <summary>The least room, in metres, that a route leaves around the car unless it is asked for more.</summary>
    public const float UsualMargin = 0.12f;

    /// <summary>The radii that smoothing tries, in multiples of the tightest.</summary>
    private static readonly float[] Sweeps = [6, 3, 1.7f, 1];

    /// <summary>How many steps of a route smoothing tries to replace at once.</summary>
    private static readonly int[] Spans = [2, 3, 5, 8, 12, 17, 24, 34];

    private readonly Course _course;
    private readonly RouteTracer _tracer;
    private readonly List<Waypoint> _waypoints;
    private readonly TimeToGo[] _times;

    public Planner(
        Course course, CarPose start, IReadOnlyList<Waypoint> bays, IReadOnlyList<Waypoint> stars, float margin = UsualMargin)
    {
        _course = course;
        var floor = new FloorGrid(course, start.Point, course.Car.HalfWidth + margin);
        var lattice = new Lattice(course, floor);
        _waypoints = Itinerary.Shortest(floor, start.Point, bays, stars);
        _tracer = new RouteTracer(course, _waypoints, margin);
        _times = new TimeToGo[_waypoints.Count];
        for (int i = _times.Length - 1; i >= 0; i--)
        {
            _times[i] = new TimeToGo(lattice, course, _waypoints[i], _times.ElementAtOrDefault(i + 1));
        }
    }

    /// <summary>Stars and bays in the order in which routes visit them.</summary>
    public IReadOnlyList<Waypoint> Waypoints => _waypoints;

    /// <summary>A route from a standstill to a bay, through the stars that come between it and the bay before.</summary>
    /// <returns>Its end, or null if none was found.</returns>
    public Progress? Route(CarPose from, Waypoint bay)
    {
        int last = _waypoints.IndexOf(bay);
        var start = _tracer.Start(from, _waypoints[..last].FindLastIndex(waypoint => waypoint.IsBay) + 1);
        var rough = SearchEffort.Ladder
            .Select(effort => new RouteSearch(_course, _tracer, _waypoints, _times, effort).Run(start, last))
            .FirstOrDefault(end => end != null);
        return rough == null ? null : Smooth(Smooth(rough));
    }

    /// <summary>The cheapest way through some of a route's poses, with sweeping curves in place of short arcs.</summary>
    private Progress Smooth(Progress end)
    {
        var steps = end.History();
        var best = steps.ToArray();
        for (int to = 1; to < steps.Count; to++)
        {
            var target = steps[to];
            best[to] = _tracer.Follow(best[to - 1], target.Last) is { } next && next.Stage >= target.Stage ? next : target;
            foreach (int span in Spans.TakeWhile(span => span <= to))
            {
                foreach (float sweep in Sweeps)
                {
                    float radius = sweep / _course.Car.TightestCurvature;
                    if (_tracer.Join(best[to - span], target.Pose, radius, target.Gear, best[to].Seconds) is { } joined
                        && joined.Stage >= target.Stage)
                    {
                        best[to] = joined;
                    }
                }
            }
        }

        return best[^1];
    }
}
