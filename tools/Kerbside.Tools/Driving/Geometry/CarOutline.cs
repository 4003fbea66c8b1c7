namespace Kerbside.Tools;

/// <summary>A car's size, in metres from the middle of its rear axle.</summary>
public sealed class CarOutline(CarDesign design)
{
    /// <summary>More room than this makes no difference to a driver.</summary>
    public const float AmpleClearance = 1.1f;

    /// <summary>Of the rounded rectangle that stands in for the hull.</summary>
    private const float CornerRadius = 0.33f;

    private const float SampleSpacing = 0.22f;

    /// <summary>Routes leave the last of the lock for corrections.</summary>
    private const float PlannedLock = 0.93f;

    private readonly float _rearAxle = design.RearAxle;

    public float Wheelbase { get; } = design.Wheelbase;

    public float Nose { get; } = design.Hull.Max.Z - design.RearAxle;

    /// <summary>Negative.</summary>
    public float Tail { get; } = design.Hull.Min.Z - design.RearAxle;

    public float HalfWidth { get; } = design.Hull.Max.X;

    public float TightestCurvature { get; } =
        MathF.Tan(PlannedLock * VehicleManager.MaxSteerAngle * Maths.DegToRad) / design.Wheelbase;

    public static CarOutline Of(Vehicles vehicle) => new(CarCatalogue.Find((int)vehicle));

    /// <summary>The pose of a car whose node has this one.</summary>
    public CarPose FromOrigin(CarPose origin) => origin.Moved(_rearAxle);

    /// <summary>The share of full lock, positive to the right, that gives a curvature.</summary>
    public float SteerFor(float curvature) =>
        -MathF.Atan(curvature * Wheelbase) * Maths.RadToDeg / VehicleManager.MaxSteerAngle;

    public Footprint At(CarPose pose, float margin = 0) =>
        Footprint.Strip(pose, Tail - margin, Nose + margin, HalfWidth + margin);

    /// <summary>From the body to a point; negative for one under the car.</summary>
    public float DistanceTo(CarPose pose, Vector2 point)
    {
        var fromMiddle = Vector2.Abs(pose.Relative(point) - new Vector2((Nose + Tail) / 2, 0));
        var inner = new Vector2((Nose - Tail) / 2, HalfWidth) - new Vector2(CornerRadius);
        return Vector2.Max(fromMiddle - inner, Vector2.Zero).Length() - CornerRadius;
    }

    /// <summary>From the body to the nearest obstacle, up to <see cref="AmpleClearance"/>.</summary>
    public float Clearance(CarPose pose, DistanceField field)
    {
        var forward = pose.Forward;
        var left = CarPose.LeftOf(forward);
        float length = Nose - Tail - 2 * CornerRadius;
        float width = 2 * (HalfWidth - CornerRadius);
        var rearRight = pose.Point + forward * (Tail + CornerRadius) - left * (width / 2);
        float nearest = AmpleClearance + CornerRadius;
        Scan(rearRight, forward, length);
        Scan(rearRight + forward * length, left, width);
        Scan(rearRight + forward * length + left * width, -forward, length);
        Scan(rearRight + left * width, -left, width);
        return nearest - CornerRadius;

        // Distance changes no faster than position, so a far reading lets the scan skip ahead.
        void Scan(Vector2 from, Vector2 direction, float span)
        {
            for (float along = 0; along < span;)
            {
                float distance = field.At(from + direction * along);
                nearest = MathF.Min(nearest, distance);
                along += MathF.Max(SampleSpacing, distance - nearest);
            }
        }
    }
}
