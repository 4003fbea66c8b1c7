using static Kerbside.Game.TransmissionGearSelector;

namespace Kerbside.Tools;

/// <summary>Follows a <see cref="DrivingLine"/> with the HUD's controls. Its methods yield once for each frame.</summary>
public sealed class Pilot(Hands hands, Course course, IReadOnlyList<Lane> lanes)
{
    /// <summary>Metres a second below which the car counts as standing.</summary>
    private const float Standstill = 0.05f;

    /// <summary>Seconds from a decision to its effect.</summary>
    private const float Lag = 0.05f;

    /// <summary>Seconds at a standstill, with the way free or a traffic car waiting, before a new route is needed.</summary>
    private const float StuckSeconds = 3;

    /// <summary>Metres beside the line at which it is given up.</summary>
    private const float Astray = 1.2f;

    private const int FramesPerLook = 6;

    private readonly VehicleController _car = VehicleManager.Instance.CurVehicleController!;
    private bool _hasGivenUp;

    public CarPose Pose => course.Car.FromOrigin(CarPose.Of(_car.Node));

    /// <summary>Ends at a standstill: at the line's end, or wherever the line could no longer be followed.</summary>
    public IEnumerable<Frame> Follow(DrivingLine line)
    {
        _hasGivenUp = false;
        var lookout = new Lookout(line, course.Car, lanes);
        return line.Stretches.TakeWhile(_ => !_hasGivenUp).SelectMany(stretch =>
            Prepare(line.Marks[stretch.First]).Concat(Drive(line, lookout, stretch.First, stretch.Last)).Concat(Stop()));
    }

    /// <summary>Takes a person's moment over it.</summary>
    public IEnumerable<Frame> Shift(TransmissionGearSelector gear, float steer)
    {
        const int framesToReach = 15;
        for (int frame = 1; Hands.Gear != gear; frame++)
        {
            hands.SteerTowards(steer);
            if (frame % framesToReach == 0)
            {
                hands.Shift(gear);
            }

            yield return Frame.Next;
        }
    }

    /// <summary>Shifts and winds the wheel round while standing on the brake.</summary>
    private IEnumerable<Frame> Prepare(DrivingLine.Mark start)
    {
        const float nearEnough = 0.12f;
        float steer = course.Car.SteerFor(start.Curvature);
        hands.Press(Hands.Pedal.Brake);
        foreach (var frame in Shift(start.Gear > 0 ? D : R, steer))
        {
            yield return frame;
        }

        while (MathF.Abs(hands.Steer - steer) > nearEnough)
        {
            hands.SteerTowards(steer);
            yield return Frame.Next;
        }
    }

    private IEnumerable<Frame> Drive(DrivingLine line, Lookout lookout, int index, int last)
    {
        var marks = line.Marks;
        int gear = marks[index].Gear;
        float stopLine = float.PositiveInfinity;
        float stuck = 0;
        for (int frame = 0; !_hasGivenUp; frame++)
        {
            var pose = Pose;
            float speed = MathF.Max(0, gear * _car.Speed);
            while (index < last && gear * marks[index + 1].Pose.Relative(pose.Point).X > 0)
            {
                index++;
            }

            var offset = marks[index].Pose.Relative(pose.Point);
            float distance = marks[index].Distance + gear * offset.X;
            if (marks[last].Distance - distance < 2 * Lag * speed + 0.01f)
            {
                yield break;
            }

            stopLine = frame % FramesPerLook == 0 ? lookout.StopLine(index, speed) : stopLine;
            var soon = marks[Ahead(marks, index, last, distance + 2 * Lag * speed)];
            float wanted = stopLine <= distance ? 0 : MathF.Max(Pace.Crawl, MathF.Min(
                MathF.Min(marks[index].Speed, soon.Speed),
                DrivingLine.SpeedBefore(0, stopLine - distance - 2 * Lag * speed)));
            WorkPedals(speed, wanted);
            Steer(marks[Ahead(marks, index, last, distance + Lag * speed)].BlendedCurvature, marks[index], pose, speed);

            bool shouldMove = wanted > 0 || lanes.Any(lane => lane.WaitsForPlayer);
            stuck = speed < Standstill && shouldMove ? stuck + TestGame.FrameTime : 0;
            _hasGivenUp = stuck > StuckSeconds || MathF.Abs(offset.Y) > Astray || IsAboutToScrape(pose, marks[index]);
            yield return Frame.Next;
        }
    }

    private IEnumerable<Frame> Stop()
    {
        hands.Press(Hands.Pedal.Brake);
        while (MathF.Abs(_car.Speed) > Standstill)
        {
            yield return Frame.Next;
        }
    }

    private static int Ahead(List<DrivingLine.Mark> marks, int index, int last, float distance)
    {
        while (index < last && marks[index + 1].Distance <= distance)
        {
            index++;
        }

        return index;
    }

    private bool IsAboutToScrape(CarPose pose, DrivingLine.Mark mark)
    {
        const float hairsBreadth = 0.06f;
        return course.Clearance(pose) < MathF.Min(hairsBreadth, mark.Clearance / 2);
    }

    private void WorkPedals(float speed, float wanted) => hands.Press(
        wanted == 0 || speed > 1.04f * wanted + 0.05f ? Hands.Pedal.Brake
        : speed < 0.96f * wanted - 0.1f ? Hands.Pedal.Gas
        : Hands.Pedal.None);

    /// <summary>The line's own bend, and on top of it what brings the car back to the line without overshooting.</summary>
    private void Steer(float curvature, DrivingLine.Mark mark, CarPose pose, float speed)
    {
        const float damping = 1.8f;
        float settling = 1.1f + 0.5f * speed;
        var offset = mark.Pose.Relative(pose.Point);
        float aside = offset.Y - mark.Curvature * offset.X * offset.X / 2;
        float askew = CarPose.Wrap(pose.Heading - mark.BlendedHeading - curvature * offset.X);
        float correction = aside / (settling * settling) + mark.Gear * damping * askew / settling;
        hands.SteerTowards(course.Car.SteerFor(curvature - correction));
    }
}
