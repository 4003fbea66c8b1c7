namespace Kerbside.Engine;

/// <summary>
/// Turns pedals and steering into torques and angles for the <see cref="Wheel"/>s of the body on its node. All wheels
/// drive and brake; those ahead of the middle steer. The pedals are usually fully up or down, so their effect builds up
/// over a moment: a tap is a nudge.
/// </summary>
public sealed class VehicleController : Component
{
    // Pedal travel a second.
    private const float ThrottleRise = 2.2f;
    private const float ThrottleFall = 8;
    private const float BrakeRise = 5;
    private const float BrakeFall = 12;

    /// <summary>The share of the drive force that is gone at top speed.</summary>
    private const float PowerFade = 0.4f;

    /// <summary>The drive fades out over these last metres a second, so that top speed is held without surging.</summary>
    private const float GovernorBand = 0.3f;

    // Decelerations in metres a second squared. The engine brakes in proportion to speed, up to a limit.
    private const float RollingDrag = 0.15f;
    private const float EngineBrakingPerSpeed = 0.4f;
    private const float StrongestEngineBraking = 1.6f;

    /// <summary>From this much throttle on, the engine no longer brakes.</summary>
    private const float PullingThrottle = 0.15f;

    /// <summary>No tyre can use more, in multiples of the car's weight; the brake builds up to this.</summary>
    private const float StrongestUsefulBrake = 1.3f;

    /// <summary>How a beached car is helped off: metres a second squared, which fade out towards metres a second.</summary>
    private const float ScrabbleAcceleration = 12;
    private const float ScrabbleSpeed = 1.5f;

    /// <summary>A car is wedged if it strains for so many seconds while tilted; the cosine is that of 6 degrees.</summary>
    private const float WedgedAfter = 1.5f;
    private const float LevelCosine = 0.995f;

    private Wheel[] _wheels = [];

    /// <summary>Each hub from the middle of the rear axle, which is what the car turns about.</summary>
    private Vector3[] _hubs = [];

    private float _throttle;
    private float _brake;
    private float _strainingFor;

    /// <summary>-1..1; negative drives backward.</summary>
    public float Throttle { get; set; }

    /// <summary>0..1.</summary>
    public float Brake { get; set; }

    /// <summary>0..1. It bites at once, on all wheels.</summary>
    public float Handbrake { get; set; }

    /// <summary>-1..1; positive turns right.</summary>
    public float Steer { get; set; }

    /// <summary>Metres a second.</summary>
    public float MaxForwardSpeed { get; set; } = 8;

    /// <summary>Metres a second, positive.</summary>
    public float MaxReverseSpeed { get; set; } = 4;

    /// <summary>Newtons, of all wheels together.</summary>
    public float MaxDriveForce { get; set; } = 6500;

    /// <inheritdoc cref="MaxDriveForce"/>
    public float MaxBrakeForce { get; set; } = 65000;

    /// <summary>
    /// Degrees of an imagined wheel in the middle of the front axle: the middle of the rear axle circles at
    /// <see cref="Wheelbase"/> over the tangent of the angle.
    /// </summary>
    public float MaxSteerAngle { get; set; } = 45;

    public Rigidbody Body => field ??= Node.Require<Rigidbody>();

    public IReadOnlyList<Wheel> Wheels => _wheels;

    /// <summary>Metres between the axles.</summary>
    public float Wheelbase { get; private set; }

    /// <summary>Metres a second along the car's forward axis; negative when it rolls backward.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Node.Forward);

    public Vector3 VehicleVelocity => Body.Velocity;

    public bool IsOverSpeedLimit() => Speed > MaxForwardSpeed || Speed < -MaxReverseSpeed;

    /// <summary>Stops the car dead, wheels and engine too.</summary>
    public void StopVehicle()
    {
        _throttle = 0;
        Body.Halt();
        foreach (var wheel in _wheels)
        {
            wheel.MotorTorque = 0;
        }
    }

    protected internal override void OnCreate()
    {
        _wheels = [.. Node.GetAllInChildren<Wheel>()];
        var hubs = Array.ConvertAll(_wheels, wheel => Node.InverseTransformPoint(wheel.Node.Position));
        var rearAxle = new Vector3(hubs.Average(hub => hub.X), 0, hubs.Min(hub => hub.Z));
        _hubs = Array.ConvertAll(hubs, hub => hub - rearAxle);
        Wheelbase = _hubs.Max(hub => hub.Z);
    }

    protected internal override void OnEnable() => Body.Driver = this;

    protected internal override void OnDisable() => Body.Driver = null;

    /// <summary>Runs in the physics step itself, so that it has this step's inputs whichever component set them.</summary>
    internal void Drive()
    {
        float throttle = Math.Clamp(Throttle, -1, 1);
        bool easingOff = throttle * _throttle < _throttle * _throttle;
        _throttle = Maths.MoveTowards(_throttle, throttle, (easingOff ? ThrottleFall : ThrottleRise) * Time.FixedDelta);
        _brake = Maths.MoveTowards(_brake, Maths.Clamp01(Brake), (Brake > _brake ? BrakeRise : BrakeFall) * Time.FixedDelta);

        float speed = Speed;
        float drive = DriveForce(speed) / _wheels.Length;
        float brake = BrakeForce(speed) / _wheels.Length;
        float curvature = MathF.Tan(Math.Clamp(Steer, -1, 1) * MaxSteerAngle * Maths.DegToRad) / Wheelbase;
        for (int i = 0; i < _wheels.Length; i++)
        {
            var (wheel, hub) = (_wheels[i], _hubs[i]);
            wheel.MotorTorque = drive * wheel.Radius;
            wheel.BrakeTorque = brake * wheel.Radius;

            // Ackermann steering: every axle points at the centre of the turn.
            wheel.SteerAngle = hub.Z > Wheelbase / 2 ? MathF.Atan2(hub.Z * curvature, 1 - hub.X * curvature) * Maths.RadToDeg : 0;
        }

        _strainingFor = MathF.Abs(_throttle) > 0.9f && MathF.Abs(speed) < ScrabbleSpeed ? _strainingFor + Time.FixedDelta : 0;
        bool isWedged = _strainingFor > WedgedAfter && Node.Up.Y is > 0 and < LevelCosine;
        bool isBeached = Node.Up.Y > 0 && Array.Exists(_wheels, static wheel => !wheel.IsGrounded);
        if (isWedged || isBeached)
        {
            Scrabble();
        }
    }

    /// <summary>A car that is beached or wedged has no grip, and would stay for good. The throttle drags it free.</summary>
    private void Scrabble()
    {
        float share = _throttle * (1 - _brake) * Maths.InverseLerp(ScrabbleSpeed, 0, Body.Velocity.Length());
        Body.Velocity += Node.Forward * (share * ScrabbleAcceleration * Time.FixedDelta);
    }

    private float DriveForce(float speed)
    {
        var (along, top) = _throttle >= 0 ? (speed, MaxForwardSpeed) : (-speed, MaxReverseSpeed);
        float fade = 1 - PowerFade * Maths.InverseLerp(0, top, along);
        return _throttle * MaxDriveForce * fade * Maths.Clamp01((top - along) / GovernorBand) * (1 - _brake);
    }

    private float BrakeForce(float speed)
    {
        float engine = MathF.Min(EngineBrakingPerSpeed * MathF.Abs(speed), StrongestEngineBraking)
            * Maths.InverseLerp(PullingThrottle, 0, MathF.Abs(_throttle));
        float pedal = _brake * MathF.Min(MaxBrakeForce, StrongestUsefulBrake * Body.Mass * Physics.Gravity);
        return Body.Mass * (RollingDrag + engine) + MathF.Max(pedal, Maths.Clamp01(Handbrake) * MaxBrakeForce);
    }
}
