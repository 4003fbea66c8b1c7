namespace Kerbside.Tools;

/// <summary>Three fingers on the HUD's wheel, pedals and lever. What they do arrives with the game's next frame.</summary>
public sealed class Hands
{
    private const int WheelFinger = 11;
    private const int PedalFinger = 12;
    private const int LeverFinger = 13;

    /// <summary>Where the rim is held, as a share of the wheel's width from its hub.</summary>
    private const float Rim = 0.4f;

    private readonly RectNode _controls = GameDialog.Instance.PanelTran.RectAt("ControlPart");
    private readonly RectNode _wheel = GameDialog.Instance.PanelTran.RectAt("ControlPart/ControlSteeringWheel/ImgSteering");
    private Pedal _pedal;
    private bool _holdsWheel;

    /// <summary>Degrees clockwise from the top.</summary>
    private float _fingerAngle;

    public enum Pedal { None, Gas, Brake }

    public static TransmissionGearSelector Gear => VehicleManager.Instance.CarPhoneInput.TransmissionGearSelector;

    /// <summary>The share of full lock, positive to the right.</summary>
    public float Steer { get; private set; }

    /// <summary>Whether the controls are in view, with nothing in front of them.</summary>
    public bool CanReach => _controls.ActiveInHierarchy && HitTest.At(OnRim())?.IsWithin(_wheel) == true;

    private float WheelAngle => _controls.Require<ControlModeEmulation>().SteerAngle;

    /// <summary>Turns the wheel for one frame, no faster than a person could.</summary>
    public void SteerTowards(float steer)
    {
        if (!_holdsWheel)
        {
            Steer = WheelAngle / ControlModeEmulation.MAX_STEER_ANGLE;
            InputFeed.PointerDown(OnRim(), WheelFinger);
            _holdsWheel = true;
            return;
        }

        float before = Steer;
        Steer = Maths.MoveTowards(Steer, Math.Clamp(steer, -1, 1), Pace.SteeringRate * TestGame.FrameTime);
        _fingerAngle += (Steer - before) * ControlModeEmulation.MAX_STEER_ANGLE;
        InputFeed.PointerMove(OnRim(), WheelFinger);
    }

    public void Press(Pedal pedal)
    {
        if (pedal == _pedal)
        {
            return;
        }

        if (_pedal != Pedal.None)
        {
            InputFeed.PointerUp(PedalFinger);
        }

        _pedal = pedal;
        if (pedal != Pedal.None)
        {
            InputFeed.PointerDown(_controls.RectAt($"Control{pedal}/PointerHandle").ScreenCenter, PedalFinger);
        }
    }

    /// <summary>Taps the slot of P, R or D.</summary>
    public void Shift(TransmissionGearSelector gear)
    {
        InputFeed.PointerDown(_controls.RectAt($"ControlGear/GearState/Gear{gear}/SelectPos").ScreenCenter, LeverFinger);
        InputFeed.PointerUp(LeverFinger);
    }

    public void LetGo()
    {
        Press(Pedal.None);
        if (_holdsWheel)
        {
            InputFeed.PointerUp(WheelFinger);
            _holdsWheel = false;
        }
    }

    private Vector2 OnRim()
    {
        var (sin, cos) = MathF.SinCos(_fingerAngle * Maths.DegToRad);
        float width = _wheel.Width * MathF.Abs(_wheel.WorldScale.X) * Canvas.PixelsPerUnit;
        return Canvas.WorldToScreen(_wheel.Position) + new Vector2(sin, cos) * Rim * width;
    }
}
