namespace Kerbside.Tools;

/// <summary>
/// A hybrid A* search up to the next bay: poses are exact, and of those that fall into one cell only the cheapest lives on.
/// </summary>
public sealed class RouteSearch(
    Course course, RouteTracer tracer, IReadOnlyList<Waypoint> waypoints, TimeToGo[] times, SearchEffort effort)
{
    /// <summary>Metres from a bay within which the search tries to drive straight in.</summary>
    private const float ShotRange = 11;

    /// <summary>How many times the estimate a shot at the bay may cost.</summary>
    private const float ShotAllowance = 1.4f;

    /// <summary>Seconds charged for stopping anywhere in a bay but in its best place.</summary>
    private const float SloppyParking = 0.8f;

    /// <summary>With less clearance than this, steps are shorter and cells smaller.</summary>
    private const float Cramped = 0.5f;

    private static readonly float[] Locks = [0, -0.35f, 0.35f, -1, 1];

    private readonly PriorityQueue<(Progress Progress, bool IsParked), float> _open = new();
    private readonly Dictionary<(int, int, int, int), float> _cheapest = [];

    /// <param name="bay">The index of the waypoint to stop in.</param>
    public Progress? Run(Progress start, int bay)
    {
        var parkedPoses = waypoints[bay].ParkedPoses(course);
        _open.Enqueue((start, false), 0);
        for (int expanded = 0; expanded < effort.Expansions && _open.TryDequeue(out var entry, out _);)
        {
            var (progress, isParked) = entry;
            if (isParked)
            {
                return progress;
            }

            if (progress.Seconds > _cheapest.GetValueOrDefault(CellOf(progress), float.MaxValue))
            {
                continue;
            }

            expanded++;
            Expand(progress);
            if (progress.Stage == bay && Vector2.Distance(progress.Pose.Point, waypoints[bay].Point) < ShotRange)
            {
                TryParking(progress, parkedPoses);
            }
        }

        return null;
    }

    private void Expand(Progress from)
    {
        float step = effort.Step * (from.Clearance < Cramped ? 0.5f : 1);
        for (int gear = 1; gear >= -1; gear -= 2)
        {
            foreach (float share in Locks)
            {
                if (tracer.Follow(from, new Arc(share * course.Car.TightestCurvature, gear * step)) is { } next
                    && CellOf(next) is var cell && next.Seconds < _cheapest.GetValueOrDefault(cell, float.MaxValue)
                    && times[next.Stage].From(next.Pose, gear) is var toGo && float.IsFinite(toGo))
                {
                    _cheapest[cell] = next.Seconds;
                    _open.Enqueue((next, false), next.Seconds + effort.Greed * toGo);
                }
            }
        }

        // A cell that has been expanded stays closed: greedy searches find slightly cheaper ways without end.
        _cheapest[CellOf(from)] = float.MinValue;
    }

    private void TryParking(Progress from, CarPose[] parkedPoses)
    {
        if (waypoints[from.Stage].IsReachedBy(course.Car, from.Pose))
        {
            Park(from, SloppyParking);
        }

        float toGo = times[from.Stage].From(from.Pose);
        foreach (var pose in parkedPoses)
        {
            int gear = pose.Relative(from.Pose.Point).X < 0 ? 1 : -1;
            float allowed = ShotAllowance * (toGo - Onward(from.Stage, pose)) + Pace.GearChangeSeconds;
            if (tracer.Join(from, pose, 1 / course.Car.TightestCurvature, gear, from.Seconds + allowed) is { } parked)
            {
                Park(parked, 0);
            }
        }
    }

    private void Park(Progress progress, float penalty)
    {
        if (Onward(progress.Stage, progress.Pose) is var onward && float.IsFinite(onward))
        {
            _open.Enqueue((progress, true), progress.Seconds + penalty + effort.Greed * onward);
        }
    }

    private float Onward(int bay, CarPose pose) => bay + 1 < times.Length ? times[bay + 1].From(pose) : 0;

    private (int, int, int, int) CellOf(Progress progress)
    {
        bool cramped = progress.Clearance < Cramped;
        float size = effort.Step * (cramped ? 0.25f : 0.5f);
        var (point, heading) = progress.Pose;
        return (
            (int)MathF.Floor(point.X / size),
            (int)MathF.Floor(point.Y / size),
            (int)MathF.Floor(CarPose.Wrap(heading) / (size * course.Car.TightestCurvature * 0.7f)),
            8 * progress.Stage + (cramped ? 4 : 0) + progress.Gear + 1);
    }
}
