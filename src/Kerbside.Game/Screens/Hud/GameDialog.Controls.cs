/*
 * Turns touches on the HUD into calls on CarPhoneInput, the lever and the steering, and tells
 * listeners about them. InitControls builds the lever and wheel objects and hooks up the touch
 * handlers, so it has to run before the methods that use them. Each pedal sets its picture, then
 * the car's input, and on a press calls the hooks last; a release does not reach them. The hooks
 * bind in different ways: some add a handler to those already there, others replace the single
 * one.
 */
namespace Kerbside.Game;

// Pedals, horn, lever, wheel and camera area, and the hooks through which the modes' hints follow them.
public sealed partial class GameDialog
{
    public const string GAS_UP_SPRITE_PATH = "UI/UI_Game_Control_Gas_Static";
    public const string GAS_DOWN_SPRITE_PATH = "UI/UI_Game_Control_Gas_Activation";
    public const string BRAKE_UP_SPRITE_PATH = "UI/UI_Game_Control_Brake_Static";
    public const string BRAKE_DOWN_SPRITE_PATH = "UI/UI_Game_Control_Brake_Activation";

    private const string EveryLookAroundEvent = "nvlkal";
    private const string FirstLookAroundEvent = "nvlk1s";
    private const string FirstLookAroundAttributionEvent = "nvlk1a";

    private ControlGear _gear = null!;
    private ControlModeEmulation _controlModeEmulation = null!;
    private Image _imgGas = null!;
    private Image _imgBrake = null!;

    /// <summary>What the controls drive.</summary>
    public CarPhoneInput CarPhoneInput => VehicleManager.Instance.CarPhoneInput;

    public Action? OnBrakeHandle { get; set; }

    public Action? OnGasHandle { get; set; }

    /// <summary>Gets true for the gas and false for the brake.</summary>
    public Action<bool>? OnNoviceGasAndBrakeHandle { get; set; }

    public void SetGear(TransmissionGearSelector gear) => _gear.SetGear(gear);

    public void SetGearP()
    {
        _gear.SetGearP();
        // The mirrors are raised here directly, whether or not the lever reports this shift;
        // RearViewState ignores the call when they are up already.
        RearViewState(false);
    }

    public void GearLockOnP() => _gear.LockOnP();

    public void GearUnlockOnP() => _gear.UnlockOnP();

    public void OnChangeGearHandle(Action<TransmissionGearSelector> handle, bool isAdd)
    {
        if (isAdd)
        {
            _gear.OnShiftGearHandle += handle;
        }
        else
        {
            // Removal works only with an equal delegate: a lambda written anew at the call would
            // not match, and the old handler would stay.
            _gear.OnShiftGearHandle -= handle;
        }
    }

    public void BindGuideGearChangeHandle(Action<TransmissionGearSelector> handle) => _gear.OnGuideShiftGearHandle += handle;

    public void UnBindGearChangeHandle() => _gear.UnBindOnGuideShiftGearHandle();

    public void BindNoviceGuideGearChangeHandle(Action<TransmissionGearSelector> handle) =>
        _gear.OnNoviceShiftGearHandle += handle;

    /// <summary>
    /// Drops every handler at once, while the bind method adds one to the list.
    /// </summary>
    public void UnBindNoviceGuideGearChangeHandle() => _gear.OnNoviceShiftGearHandle = null;

    /// <summary>
    /// Assigns and does not add, so a second bind replaces the first without notice.
    /// </summary>
    public void BindNoviceGasAndBrakeHandle(Action<bool> handle) => OnNoviceGasAndBrakeHandle = handle;

    public void UnBindNoviceGasAndBrakeHandle() => OnNoviceGasAndBrakeHandle = null;

    /// <param name="handle">Gets each step's turn of the wheel, in degrees clockwise.</param>
    public void BindSteerRotateHandler(Action<float>? handle)
    {
        // The flag and the handler change together, so that null clears both;
        // UnBindSteerRotateHandler relies on that.
        _controlModeEmulation.ExcuteRotateSteerHandler = handle != null;
        _controlModeEmulation.RotateSteerHandler = handle;
    }

    public void UnBindSteerRotateHandler() => BindSteerRotateHandler(null);

    /// <inheritdoc cref="BindSteerRotateHandler"/>
    public void BindAttributionSteerRotateHandler(Action<float>? handle)
    {
        // A separate pair from that of BindSteerRotateHandler, so that binding or unbinding one
        // listener leaves the other in place.
        _controlModeEmulation.ExcuteAttributionRotateSteerHandler = handle != null;
        _controlModeEmulation.AttributionRotateSteerHandler = handle;
    }

    public void UnBindAttributionSteerRotateHandler() => BindAttributionSteerRotateHandler(null);

    /// <summary>Keeps the list of the fingers that turn and zoom the chase camera.</summary>
    public void TouchAreaEvent(PointerEvent eventData, bool isInArea, bool isNovice)
    {
        if (isNovice)
        {
            Telemetry.Statistic(EveryLookAroundEvent);
            Telemetry.StatisticOncePerDevice(FirstLookAroundEvent);
            Telemetry.AttributionOncePerDevice(FirstLookAroundAttributionEvent);
        }

        var fingers = GameManager.Instance.ListGameTouchArea;
        if (!isInArea)
        {
            fingers.Remove(eventData.Id);
        }
        else if (!fingers.Contains(eventData.Id))
        {
            // An id is held only once, since the single Remove on release would leave a second
            // copy behind and the finger would seem to be still down.
            fingers.Add(eventData.Id);
        }
    }

    /// <summary>Presses or releases the gas as a finger would.</summary>
    public void test(bool isbool) => PressGas(isbool);

    private void InitControls()
    {
        _controlModeEmulation = ControlModeEmulation.BuildBind(Find("ControlPart"));
        _gear = ControlGear.BuildBind(Find("ControlPart/ControlGear"));
        // The mirrors follow the lever through this handler, which shares OnShiftGearHandle with
        // those of the modes. Clearing that event as a whole, instead of removing one handler,
        // would cut the mirrors off.
        _gear.OnShiftGearHandle += gear => RearViewState(gear == TransmissionGearSelector.R);
        _imgGas = Find<Image>("ControlPart/ControlGas");
        _imgBrake = Find<Image>("ControlPart/ControlBrake");

        var gas = Find<PointerHandleEvent>("ControlPart/ControlGas/PointerHandle");
        gas.OnDown += _ => PressGas(true);
        gas.OnUp += _ => PressGas(false);

        var brake = Find<PointerHandleEvent>("ControlPart/ControlBrake/PointerHandle");
        brake.OnDown += _ => PressBrake(true);
        brake.OnUp += _ => PressBrake(false);
        brake.OnEnter += _ => SlideOntoBrake();

        var horn = Find<PointerHandleEvent>("ControlPart/ControlSteeringWheel/ImgSteering/Trumpet");
        horn.OnDown += _ => _controlModeEmulation.EnterTrumpet();
        horn.OnExit += _controlModeEmulation.ExitTrumpet;
        horn.OnUp += _ => _controlModeEmulation.TrumpetUp();

        var touchArea = Find<PointerHandleEvent>("TouchArea");
        touchArea.OnDown += pointer => TouchAreaEvent(pointer, isInArea: true, isNovice: false);
        touchArea.OnUp += pointer => TouchAreaEvent(pointer, isInArea: false, isNovice: false);
    }

    private void PressGas(bool isDown)
    {
        _imgGas.Sprite = UtilsTools.LoadSprite(isDown ? GAS_DOWN_SPRITE_PATH : GAS_UP_SPRITE_PATH);
        if (!isDown)
        {
            CarPhoneInput.CloseThrottle();
            return;
        }

        CarPhoneInput.OpenThrottle();
        // The throttle is open before the hooks run, so a listener that reacts finds the pedal
        // already down.
        OnGasHandle?.Invoke();
        OnNoviceGasAndBrakeHandle?.Invoke(true);
    }

    private void PressBrake(bool isDown)
    {
        _imgBrake.Sprite = UtilsTools.LoadSprite(isDown ? BRAKE_DOWN_SPRITE_PATH : BRAKE_UP_SPRITE_PATH);
        // There may be no current car; then the input is still set, and only the car's own brake
        // calls are skipped.
        var car = VehicleManager.Instance.CurVehicleData;
        if (!isDown)
        {
            CarPhoneInput.CloseBake();
            car?.UnBrake();
            return;
        }

        CarPhoneInput.OpenBake();
        car?.OnBrake();
        OnBrakeHandle?.Invoke();
        OnNoviceGasAndBrakeHandle?.Invoke(false);
    }

    /// <summary>It does not brake, but the hints take it for both pedals found.</summary>
    private void SlideOntoBrake()
    {
        // OnNoviceGasAndBrakeHandle is left out, so its listener hears only of real presses, while
        // the other two hooks also answer to a slide.
        OnBrakeHandle?.Invoke();
        OnGasHandle?.Invoke();
    }
}
