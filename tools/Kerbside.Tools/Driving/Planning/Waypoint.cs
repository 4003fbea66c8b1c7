namespace Kerbside.Tools;

/// <summary>A star to drive through, or a bay to stop in.</summary>
public sealed class Waypoint(CarPose place, bool isBay)
{
    /// <summary>Well within the reach of a star's trigger, to allow for the pilot's errors.</summary>
    private const float StarReach = 0.15f;

    // How far from a bay's middle a car may stand and still look parked. The bay's trigger allows more.
    private const float SideTolerance = 0.24f;
    private const float EndTolerance = 0.4f;

    /// <summary>Its middle, and for a bay the way that it lies.</summary>
    public CarPose Place => place;

    public bool IsBay => isBay;

    public Vector2 Point => Place.Point;

    public static Waypoint Star(Vector2 point) => new(new CarPose(point, 0), isBay: false);

    public static Waypoint Bay(CarPose place) => new(place, isBay: true);

    public bool IsReachedBy(CarOutline car, CarPose pose)
    {
        if (Vector2.Distance(pose.Point, Point) > car.Nose + 1)
        {
            return false;
        }

        if (!IsBay)
        {
            return car.DistanceTo(pose, Point) < StarReach;
        }

        var (rear, front) = (Place.Relative(pose.Point), Place.Relative(pose.Moved(car.Wheelbase).Point));
        return MathF.Max(MathF.Abs(rear.Y), MathF.Abs(front.Y)) < SideTolerance && MathF.Abs(rear.X + front.X) / 2 < EndTolerance;
    }

    /// <summary>The best place in the bay for each way round: its middle, unless something stands close to that.</summary>
    public CarPose[] ParkedPoses(Course course) => [.. new[] { Place, Place.TurnedAround() }.Select(middle =>
        (from ahead in (float[])[0, -0.3f, 0.3f]
         from left in (float[])[0, -0.15f, 0.15f]
         select middle.Moved(ahead - course.Car.Wheelbase / 2, left))
        .MaxBy(pose => MathF.Min(course.Clearance(pose), 0.35f)))];
}
