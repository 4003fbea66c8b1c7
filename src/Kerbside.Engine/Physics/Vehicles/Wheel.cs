namespace Kerbside.Engine;

/// <summary>
/// A sprung wheel that feels for scenery with a ray. Its node stands at the hub of the parked car, below a
/// <see cref="Rigidbody"/> whose weight the wheels share equally. Triggers see it as a collider; nothing else does.
/// </summary>
public sealed partial class Wheel : Collider
{
    private const float FullTurn = 360;

    private Vector3? _hub;
    private (float Spin, float Lift, float Steer) _before;
    private (float Spin, float Lift, float Steer) _now;
    private (float Spin, float Lift, float Steer) _shown;
    private Vector3? _visualHome;

    public float Radius { get; init; } = 0.33f;

    public float Width { get; init; } = 0.22f;

    /// <summary>How often a second the body bounces. Softer springs sag, pitch and roll more.</summary>
    public float SpringFrequency { get; init; } = 1.5f;

    /// <summary>1 settles without overshoot.</summary>
    public float DampingRatio { get; init; } = 0.5f;

    /// <summary>Metres that the hub can rise before it meets the bump stop.</summary>
    public float Travel { get; init; } = 0.1f;

    /// <summary>The most force that the tyre passes on along its track, over the load on it.</summary>
    public float Grip { get; init; } = 0.95f;

    /// <summary>Like <see cref="Grip"/>, across its track.</summary>
    public float SideGrip { get; init; } = 1;

    /// <summary>
    /// A node to steer, spin and lift, whose parent's axes are the body's. It may be the wheel's own. It is left alone
    /// while the body is kinematic.
    /// </summary>
    public Node? Visual { get; set; }

    /// <summary>Newton metres; negative drives backward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres. It never locks the wheel: the tyre's grip is all that it can use.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute; negative when rolling backward.</summary>
    public float Rpm { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>How fast the tyre slides sideways, in metres a second.</summary>
    public float Slip { get; private set; }

    internal override bool IsSolid => false;

    internal override Vector3 Support(Vector3 direction) =>
        (ConvexShape.Unit(direction with { X = 0 }) * Radius) with { X = MathF.CopySign(Width / 2, direction.X) };

    internal void Show(float fraction)
    {
        var pose = (
            Spin: float.Lerp(_before.Spin, _now.Spin, fraction),
            Lift: float.Lerp(_before.Lift, _now.Lift, fraction),
            Steer: float.Lerp(_before.Steer, _now.Steer, fraction));
        if (Visual == null || pose == _shown)
        {
            return;
        }

        _shown = pose;
        _visualHome ??= Visual.LocalPosition;
        Visual.LocalPosition = _visualHome.Value + Vector3.UnitY * pose.Lift;
        Visual.LocalRotation = Rotations.Euler(pose.Spin, pose.Steer, 0);
    }

    /// <summary>The hub is measured once, because the node may be its own <see cref="Visual"/> and move afterwards.</summary>
    private protected override void FixTo(Rigidbody body)
    {
        _hub ??= Pose.Of(body.Node).Inverse().Apply(Pose.Position);
        PoseInBody = new Pose(_hub.Value, Quaternion.Identity);
    }

    private void Advance(float lift)
    {
        _before = _now with { Spin = _now.Spin % FullTurn };
        _now = (_before.Spin + Rpm / 60 * FullTurn * Time.FixedDelta, lift, SteerAngle);
    }
}
