namespace Kerbside.Engine;

// The spring is a force. The tyre is two constraints, along and across its track, each limited by grip: below that
// limit it does not slide at all, which gives exact turning circles and a car that stays put on a slope.
public sealed partial class Wheel
{
    /// <summary>How many times stiffer than the spring the bump stop is.</summary>
    private const float BumpStopStiffness = 5;

    /// <summary>The most that one wheel bears, in multiples of its share of the weight. The body takes harder landings.</summary>
    private const float HeaviestLoad = 7;

    /// <summary>The cosine of the steepest ground, against the body's up, that still carries the wheel.</summary>
    private const float SteepestGround = 0.35f;

    private Vector3 _point;
    private Vector3 _normal;
    private float _lift;

    // Impulses of one step, in newton seconds.
    private float _load;
    private float _alongImpulse;
    private float _acrossImpulse;
    private float _leastAlong;
    private float _mostAlong;

    private Lever _along;
    private Lever _across;

    internal void Halt() => Rpm = Slip = _alongImpulse = _acrossImpulse = 0;

    internal void FeelGround(Rigidbody body, ColliderSet colliders, float sprungMass)
    {
        float rate = MathF.Tau * SpringFrequency;
        float sag = Physics.Gravity / (rate * rate);
        var up = body.Pose.Rotation.Rotate(Vector3.UnitY);

        // From the top of the tyre, so that a hard landing cannot put the ray's start below the ground.
        var ray = new Ray(Pose.Position + up * Radius, -up);
        IsGrounded = colliders.Raycast(ray, 2 * Radius + sag, Physics.DefaultMask, sceneryOnly: true, out var hit)
            && Vector3.Dot(hit.Normal, up) > SteepestGround;
        if (!IsGrounded)
        {
            _lift = -sag;
            return;
        }

        (_point, _normal, _lift) = (hit.Point, hit.Normal, 2 * Radius - hit.Distance);
        float squeeze = sag + _lift + BumpStopStiffness * MathF.Max(0, _lift - Travel);
        float support = rate * rate * squeeze - 2 * DampingRatio * rate * Vector3.Dot(body.VelocityAt(_point), _normal);
        _load = sprungMass * Math.Clamp(support, 0, HeaviestLoad * Physics.Gravity) * Time.FixedDelta;
    }

    /// <summary>Applies the spring, and the tyre's impulses of the last step as a first guess.</summary>
    internal void Bear(Rigidbody body)
    {
        if (!IsGrounded)
        {
            _alongImpulse = _acrossImpulse = 0;
            return;
        }

        var axle = (body.Pose.Rotation * Rotations.Yaw(SteerAngle)).Rotate(Vector3.UnitX);
        var track = Vector3.Cross(axle, _normal).Normalized();
        _along = body.LeverAt(_point, track);
        _across = body.LeverAt(_point, Vector3.Cross(_normal, track));

        float grip = Grip * _load;
        float motor = MotorTorque / Radius * Time.FixedDelta;
        float brake = MathF.Abs(BrakeTorque) / Radius * Time.FixedDelta;
        _leastAlong = Math.Clamp(motor - brake, -grip, grip);
        _mostAlong = Math.Clamp(motor + brake, -grip, grip);

        body.Push(body.LeverAt(_point, _normal), _load);
        body.Push(_along, _alongImpulse);
        body.Push(_across, _acrossImpulse);
    }

    internal void Hold(Rigidbody body)
    {
        if (IsGrounded)
        {
            Resist(body, _along, ref _alongImpulse, _leastAlong, _mostAlong);
            Resist(body, _across, ref _acrossImpulse, -SideGrip * _load, SideGrip * _load);
        }
    }

    internal void Roll(Rigidbody body)
    {
        const float freeSpinLoss = 0.02f;
        Rpm = IsGrounded ? body.SpeedAlong(_along) / (MathF.Tau * Radius) * 60 : Rpm * (1 - freeSpinLoss);
        Slip = IsGrounded ? MathF.Abs(body.SpeedAlong(_across)) : 0;
        Advance(MathF.Min(_lift, 1.5f * Travel));
    }

    private static void Resist(Rigidbody body, in Lever lever, ref float total, float least, float most)
    {
        float wanted = Math.Clamp(total - body.SpeedAlong(lever) * lever.Mass, least, most);
        body.Push(lever, wanted - total);
        total = wanted;
    }
}
