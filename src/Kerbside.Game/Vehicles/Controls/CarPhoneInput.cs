using static Kerbside.Game.TransmissionGearSelector;

namespace Kerbside.Game;

/// <summary>
/// Turns pedals, wheel and gear into the controller's inputs as an automatic gearbox would: the car creeps while no
/// pedal is down, and brakes by itself while it rolls against its gear. "Bake" is the brake.
/// </summary>
public sealed class CarPhoneInput : Component
{
    /// <summary>The throttle of an idling engine.</summary>
    public const float IDING_AXIS = 0.2f;

    /// <summary>Metres a second up to which the car creeps.</summary>
    public const float IDLING_SPEED = 0.5f;

    private const float WrongWaySpeed = 0.1f;

    /// <summary>The share of the throttle that dies away in a second in N.</summary>
    private const float NeutralDecay = 3;

    private float _lastThrottleInput;

    /// <summary>Raised in every step with the state of the pedal.</summary>
    public event Action<float>? OnThrottleAxisChangeEvent;

    public VehicleController? Target { get; set; }

    public GearBox? GearBox { get; set; }

    /// <summary>-1..1, positive to the right.</summary>
    public float SteerAxis { get; set; }

    /// <summary>Keeps the car where it is, as P would, whatever the lever and the pedals say.</summary>
    public bool IsHeld { get; set; }

    public float ThrottleAxis { get; private set; }

    public float BakeAxis { get; private set; }

    public bool IsThrottleOn { get; private set; }

    public bool IsBakeOn { get; private set; }

    public bool IsAutoBake { get; private set; }

    public TransmissionGearSelector TransmissionGearSelector => GearBox?.TransmissionGearSelector ?? P;

    public TransmissionGearSelector LastTransmissionGearSelector => GearBox?.LastTransmissionGearSelector ?? P;

    /// <inheritdoc cref="VehicleController.Speed"/>
    public float VehicleSpeed => Target.Exists() ? Target.Speed : 0;

    public void OpenThrottle() => IsThrottleOn = true;

    public void CloseThrottle() => (IsThrottleOn, ThrottleAxis) = (false, 0);

    public void OpenBake() => IsBakeOn = true;

    public void CloseBake() => (IsBakeOn, BakeAxis) = (false, 0);

    public void ChangeGearSelector(TransmissionGearSelector gear) => GearBox?.ChangeGearSelector(gear);

    public void Bindvehicle(VehicleController controller, GearBox gearBox) => (Target, GearBox) = (controller, gearBox);

    public void SetEnable(bool enable) => Enabled = enable;

    protected override void OnFixedUpdate()
    {
        if (!Target.Exists() || !GearBox.Exists())
        {
            return;
        }

        ThrottleAxis = IsThrottleOn ? 1 : 0;
        BakeAxis = IsBakeOn ? 1 : 0;
        var gear = IsHeld ? P : GearBox.TransmissionGearSelector;
        int direction = gear switch { D or S => 1, R => -1, _ => 0 };
        float headway = direction * Target.Speed;
        bool creeps = !IsThrottleOn && !IsBakeOn && headway < IDLING_SPEED;
        var (throttle, brake) = gear switch
        {
            P => (0, 1),
            N => (Maths.Lerp(_lastThrottleInput, 0, NeutralDecay * Time.FixedDelta), 0),
            _ => (direction * (creeps ? IDING_AXIS : ThrottleAxis), BakeAxis),
        };
        IsAutoBake = headway < -WrongWaySpeed;
        OnThrottleAxisChangeEvent?.Invoke(ThrottleAxis);

        _lastThrottleInput = IsAutoBake ? 0 : throttle;
        Target.Throttle = Target.IsOverSpeedLimit() ? 0 : _lastThrottleInput;
        Target.Brake = IsAutoBake ? 1 : brake;
        Target.Handbrake = gear == P ? 1 : 0;
        Target.Steer = SteerAxis;
    }
}
