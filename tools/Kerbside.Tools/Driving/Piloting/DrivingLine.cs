namespace Kerbside.Tools;

/// <summary>A route as closely spaced marks, each with the speed and the steering to have there.</summary>
public sealed class DrivingLine
{
    private const float Spacing = 0.1f;

    // The metres over which a change of steering is spread. A longer blend is faster, and strays further from the route.
    private const float ShortestBlend = 0.8f;
    private const float LongestBlend = 3.2f;
    private const float BlendPerClearance = 3.6f;

    public DrivingLine(Progress route, Course course)
    {
        var stretch = new List<Mark>();
        foreach (var step in route.History().Skip(1))
        {
            var (arc, from) = (step.Last, step.Before!);
            if (stretch.Count > 0 && stretch[^1].Gear != arc.Gear)
            {
                AddStretch(stretch, course);
                stretch = [];
            }

            float start = stretch.Count > 0 ? stretch[^1].Distance : Marks.LastOrDefault()?.Distance ?? 0;
            int pieces = (int)MathF.Ceiling(MathF.Abs(arc.Length) / Spacing);
            for (int i = stretch.Count == 0 ? 0 : 1; i <= pieces; i++)
            {
                float length = arc.Length * i / pieces;
                var pose = from.Pose.After(arc with { Length = length });
                stretch.Add(new Mark(pose, arc.Gear, start + MathF.Abs(length), course.Clearance(pose), arc.Curvature));
            }
        }

        AddStretch(stretch, course);
    }

    public List<Mark> Marks { get; } = [];

    /// <summary>The first and last mark of each part that is driven in one gear.</summary>
    public List<(int First, int Last)> Stretches { get; } = [];

    /// <summary>The speed from which the car brakes to another within a distance.</summary>
    public static float SpeedBefore(float speed, float metres) =>
        MathF.Sqrt(speed * speed + 2 * Pace.Braking * MathF.Max(0, metres));

    /// <summary>The seconds from now at which a car on the first of some marks will pass each of them.</summary>
    public IEnumerable<float> Timetable(int first, int last, float speed)
    {
        const float CuspSeconds = 1.5f;
        float seconds = 0;
        yield return 0;
        for (int i = first + 1; i <= last; i++)
        {
            float metres = Marks[i].Distance - Marks[i - 1].Distance;
            float next = MathF.Min(Marks[i].Speed, MathF.Sqrt(speed * speed + 2 * Pace.Acceleration * metres));
            seconds += Marks[i].Gear != Marks[i - 1].Gear ? CuspSeconds : metres / MathF.Max(Pace.Crawl, (speed + next) / 2);
            speed = next;
            yield return seconds;
        }
    }

    private void AddStretch(List<Mark> marks, Course course)
    {
        if (marks.Count == 0)
        {
            return;
        }

        foreach (var (i, mark) in marks.Index())
        {
            Blend(mark, Around(marks, i, BlendAt(marks, i)), course);
        }

        marks[^1].Speed = 0;
        for (int i = marks.Count - 2; i >= 0; i--)
        {
            float forNext = SpeedBefore(marks[i + 1].Speed, marks[i + 1].Distance - marks[i].Distance);
            float forStop = Pace.BeforeStop(marks[^1].Distance - marks[i].Distance);
            marks[i].Speed = MathF.Min(marks[i].Speed, MathF.Min(forNext, forStop));
        }

        Stretches.Add((Marks.Count, Marks.Count + marks.Count - 1));
        Marks.AddRange(marks);
    }

    private static float BlendAt(List<Mark> marks, int index)
    {
        float clearance = Around(marks, index, 2 * LongestBlend, centred: false).Min(mark => mark.Clearance);
        return Math.Clamp(BlendPerClearance * clearance + ShortestBlend / 2, ShortestBlend, LongestBlend);
    }

    /// <param name="centred">Shrinks the window near the ends, so that it is as long on both sides.</param>
    private static List<Mark> Around(List<Mark> marks, int index, float metres, bool centred = true)
    {
        int reach = (int)(metres / 2 / Spacing);
        reach = centred ? Math.Min(reach, Math.Min(index, marks.Count - 1 - index)) : reach;
        return marks[Math.Max(0, index - reach)..Math.Min(marks.Count, index + reach + 1)];
    }

    /// <summary>Evens out the steering over a window, and allows the time that the hands need for it.</summary>
    private static void Blend(Mark mark, List<Mark> window, Course course)
    {
        var car = course.Car;
        float metres = window[^1].Distance - window[0].Distance;
        float turn = window[^1].Pose.Heading - window[0].Pose.Heading;
        mark.BlendedCurvature = metres > 0 ? mark.Gear * CarPose.Wrap(turn) / metres : mark.Curvature;
        mark.BlendedHeading = mark.Pose.Heading + window.Average(each => CarPose.Wrap(each.Pose.Heading - mark.Pose.Heading));

        float sweep = car.SteerFor(window.Min(each => each.Curvature)) - car.SteerFor(window.Max(each => each.Curvature));
        float forHands = sweep > 0 ? Pace.SteeringRate * metres / sweep : float.MaxValue;
        float forPlace = MathF.Min(Pace.Beside(mark.Clearance), course.GroundSpeed(mark.Pose.Moved(car.Wheelbase / 2).Point));
        float forBend = Pace.InBend(mark.BlendedCurvature, mark.Gear);
        mark.Speed = MathF.Max(Pace.Crawl, MathF.Min(MathF.Min(forHands, forPlace), forBend));
    }

    /// <param name="Distance">Metres from the start, in whatever gear.</param>
    public sealed record Mark(CarPose Pose, int Gear, float Distance, float Clearance, float Curvature)
    {
        public float BlendedCurvature { get; set; }

        public float BlendedHeading { get; set; }

        /// <summary>Positive in either gear.</summary>
        public float Speed { get; set; }
    }
}
