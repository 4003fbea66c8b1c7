namespace Kerbside.Game;

/// <summary>
/// The steering wheel, which a finger turns like a real one. Let go, it runs back to the centre while the car moves.
/// A finger that slides off the horn in its hub takes the wheel.
/// </summary>
public sealed class ControlModeEmulation : Component, IControlMode
{
    /// <summary>Degrees to either side.</summary>
    public const float MAX_STEER_ANGLE = 540;

    // The way back lasts the base time, plus the variable time for a full lock; it starts a few steps in.
    private const float RECOVERY_STEER_TIME_BASE = 1;
    private const float RECOVERY_STEER_TIME_VARIABLE = 10;
    private const float INIT_STEER_SPEED = 3;

    /// <summary>Up to this many metres a second the wheel stays where it was left.</summary>
    private const float StandstillSpeed = 0.05f;

    private Node _image = null!;
    private PointerHandleEvent _pointer = null!;
    private CarPhoneInput? _carPhoneInput;
    private bool _isWorking;
    private bool _isHeld;
    private bool _isOnTrumpet;
    private bool _isRecovering = true;
    private float _recoveryClock;
    private float _recoveryTime = RECOVERY_STEER_TIME_BASE;
    private int _touchFingerId;
    private Vector2 _lastTouchDir;

    /// <summary>Called when a finger takes the wheel.</summary>
    public Action? SteerPutDownHandler { get; set; }

    /// <summary>Gets each step's turn, in degrees clockwise, while <see cref="ExcuteRotateSteerHandler"/> is set.</summary>
    public Action<float>? RotateSteerHandler { get; set; }

    public bool ExcuteRotateSteerHandler { get; set; }

    /// <summary>Like <see cref="RotateSteerHandler"/>, for analytics.</summary>
    public Action<float>? AttributionRotateSteerHandler { get; set; }

    public bool ExcuteAttributionRotateSteerHandler { get; set; }

    /// <summary>Degrees clockwise.</summary>
    public float SteerAngle { get; private set; }

    public float SteerAxis => SteerAngle / MAX_STEER_ANGLE;

    /// <summary>Read afresh each time, because the wheel slides in with the HUD and can change sides.</summary>
    private Vector2 SteerCenterPos => Canvas.WorldToScreen(_image.Position);

    public static ControlModeEmulation BuildBind(Node root) =>
        root.Get<ControlModeEmulation>() ?? root.Add<ControlModeEmulation>().Init();

    public void EnableMode(CarPhoneInput carPhoneInput)
    {
        _carPhoneInput = carPhoneInput;
        EnableMode();
    }

    /// <summary>Shows the wheel, centred.</summary>
    public void EnableMode()
    {
        Unbind();
        Node.SetActive(true);
        _pointer.OnDown += OnSteerDown;
        _pointer.OnUp += OnSteerUp;
        SteerAngle = 0;
        _image.LocalRotation = Quaternion.Identity;
        LetGo();
        _isWorking = true;
    }

    public void DisEnableMode()
    {
        Node.SetActive(false);
        Unbind();
        _isHeld = _isOnTrumpet = _isWorking = false;
    }

    public void EnterTrumpet() => _isOnTrumpet = true;

    public void ExitTrumpet(PointerEvent eventData)
    {
        if (_isOnTrumpet)
        {
            _isOnTrumpet = false;
            OnSteerDown(eventData);
        }
    }

    /// <summary>A horn that was sounded by another finger, or by its key, leaves the wheel in the hand that holds it.</summary>
    public void TrumpetUp()
    {
        if (_isOnTrumpet && _isHeld)
        {
            _isOnTrumpet = false;
        }
        else
        {
            LetGo();
        }
    }

    public void OpenRecoverySteerWheel()
    {
        _isRecovering = true;
        _recoveryClock = Time.FixedDelta * INIT_STEER_SPEED;
        _recoveryTime = MathF.Abs(SteerAxis) * RECOVERY_STEER_TIME_VARIABLE + RECOVERY_STEER_TIME_BASE;
    }

    public void CloseRecoverySteerWheel() => _isRecovering = false;

    /// <summary>Stops the wheel working, so that something else may steer.</summary>
    public void AllowInteract() => _isWorking = false;

    public void DisAllowInteract() => _isWorking = true;

    protected override void OnFixedUpdate()
    {
        if (!_isWorking)
        {
            return;
        }

        _image.LocalRotation = Rotations.Euler(0, 0, -SteerAngle);
        _carPhoneInput?.SteerAxis = SteerAxis;
        if (_isOnTrumpet && !UISounds.Instance.IsPlaying(UISoundType.Car_Trumpet))
        {
            UISounds.Play(UISoundType.Car_Trumpet);
        }

        if (_isHeld && !_isOnTrumpet && Input.TryGetTouch(_touchFingerId, out var touch))
        {
            TurnTo(touch.Position - SteerCenterPos);
        }

        if (_isRecovering && VehicleManager.Instance.VehicleSpeed() is > StandstillSpeed and var speed)
        {
            _recoveryClock += Time.FixedDelta;
            SteerAngle = Maths.Lerp(SteerAngle, 0, Maths.Clamp01(_recoveryClock / _recoveryTime) * speed);
        }
    }

    private ControlModeEmulation Init()
    {
        _image = Node.Child("ControlSteeringWheel/ImgSteering");
        _pointer = _image.Require<PointerHandleEvent>();
        DisEnableMode();
        return this;
    }

    private void Unbind()
    {
        _pointer.OnDown -= OnSteerDown;
        _pointer.OnUp -= OnSteerUp;
    }

    private void OnSteerDown(PointerEvent eventData)
    {
        SteerPutDownHandler?.Invoke();
        _isHeld = true;
        _touchFingerId = eventData.Id;
        _lastTouchDir = eventData.Position - SteerCenterPos;
        CloseRecoverySteerWheel();
    }

    private void OnSteerUp(PointerEvent eventData) => LetGo();

    private void LetGo()
    {
        _isHeld = _isOnTrumpet = false;
        OpenRecoverySteerWheel();
    }

    private void TurnTo(Vector2 direction)
    {
        bool clockwise = Vector2.Cross(_lastTouchDir, direction) < 0;
        float turn = Maths.Angle(_lastTouchDir, direction) * (clockwise ? 1 : -1);
        SteerAngle = Math.Clamp(SteerAngle + turn, -MAX_STEER_ANGLE, MAX_STEER_ANGLE);
        _lastTouchDir = direction;
        if (ExcuteRotateSteerHandler)
        {
            RotateSteerHandler?.Invoke(turn);
        }

        if (ExcuteAttributionRotateSteerHandler)
        {
            AttributionRotateSteerHandler?.Invoke(turn);
        }
    }
}
