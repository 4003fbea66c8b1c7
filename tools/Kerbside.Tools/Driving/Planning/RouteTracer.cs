/*
 * Prices candidate moves for the route search and for smoothing. Start makes the first Progress,
 * Follow extends one by a single arc, and Join chains Follow over the arcs that lead to a given
 * pose. The Progress passed in is left as it was, and a longer route links back to it, so callers
 * can try many arcs from the same one.
 */
namespace Kerbside.Tools;

/// <summary>Drives arcs on paper: whether they are clear, what they cost, and which stars they pick up.</summary>
/// <param name="margin">The least clearance allowed.</param>
public sealed class RouteTracer(Course course, IReadOnlyList<Waypoint> waypoints, float margin)
{
    private const float ShortestArc = 0.01f;
    private const float FinestSampling = 0.18f;
    private const float CoarsestSampling = 0.6f;

    public Progress Start(CarPose pose, int stage) => new(pose, Collect(pose, stage), 0, course.Clearance(pose));

    /// <summary>Null if the arc is blocked, or takes the cost beyond <paramref name="budget"/>.</summary>
    public Progress? Follow(Progress from, Arc arc, float budget = float.MaxValue)
    {
        float length = MathF.Abs(arc.Length);
        if (length < ShortestArc)
        {
            return from;
        }

        var (pose, stage, seconds, clearance, _, _) = from;
        seconds += from.Gear == -arc.Gear ? Pace.GearChangeSeconds : 0;
        // The start counts as having its wheel centred and no gear, so a first arc pays for
        // steering but not for shifting. From full lock to full lock the other way costs 2 × 0.35
        // = 0.7 s.
        seconds += Pace.SteeringSeconds * MathF.Abs(arc.Curvature - from.Last.Curvature) / course.Car.TightestCurvature;
        float topSpeed = Pace.InBend(arc.Curvature, arc.Gear);
        for (float done = 0; done < length;)
        {
            // Samples lie closer where the last one had little room: 0.5 m of clearance gives a
            // step of 0.3 m.
            float step = MathF.Min(length - done, Math.Clamp(0.6f * clearance, FinestSampling, CoarsestSampling));
            if (seconds + (length - done) / topSpeed > budget)
            {
                return null;
            }

            // The tiny extra ends the loop even if rounding leaves the sum just short of the
            // length.
            done += step + 1e-6f;
            pose = from.Pose.After(arc with { Length = arc.Gear * done });

            // A car that already stands too close may still move away.
            float least = MathF.Min(margin, clearance);
            clearance = course.Clearance(pose);
            var forward = pose.Forward;
            float ground = course.GroundSpeed(pose.Point + forward * (course.Car.Wheelbase / 2));
            if (clearance < least || ground == 0)
            {
                return null;
            }

            float speed = MathF.Min(MathF.Min(topSpeed, ground), Pace.Beside(clearance));
            // At 0.25 m of clearance the risk factor is 1 + 20 × 0.1 = 3, so the step counts three
            // times.
            seconds += step / speed * course.Toll(pose.Point, forward) * Pace.Risk(clearance);
            stage = Collect(pose, stage);
        }

        return seconds > budget ? null : new Progress(pose, stage, seconds, clearance, arc, from);
    }

    /// <summary>Joins a pose in one gear, with turns of one radius.</summary>
    public Progress? Join(Progress from, CarPose to, float radius, int gear, float budget)
    {
        if (Arc.Join(from.Pose, to, radius, gear) is not { } arcs
            || from.Seconds + arcs.Sum(arc => MathF.Abs(arc.Length) / Pace.InBend(arc.Curvature, gear)) > budget)
        {
            return null;
        }

        var progress = from;
        for (int i = 0; i < arcs.Length && progress != null; i++)
        {
            progress = Follow(progress, arcs[i], budget);
        }

        return progress;
    }

    private int Collect(CarPose pose, int stage)
    {
        // A bay halts the count, which keeps the index in range as long as the list ends in a bay.
        while (!waypoints[stage].IsBay && waypoints[stage].IsReachedBy(course.Car, pose))
        {
            stage++;
        }

        return stage;
    }
}
