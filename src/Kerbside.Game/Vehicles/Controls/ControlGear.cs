using static Kerbside.Game.TransmissionGearSelector;

namespace Kerbside.Game;

/// <summary>
/// The gear lever. Its handle is dragged along four slots, or glides to one that is tapped. The slot whose nodes are
/// called "GearN" selects the sport gear.
/// </summary>
public sealed partial class ControlGear : Component
{
    /// <summary>The handle stands on a slot within this many world units of it.</summary>
    public const float LightShowDistance = 0.3f;

    private const float InitGearMoveSpeed = 4.5f;
    private const float GlideAcceleration = 1.5f;
    private const float DragSpeed = 10 * InitGearMoveSpeed;
    private const float ArrivalDistance = 0.2f;

    private static readonly long[] VibrateStrength = [0, 50];

    /// <summary>In the order in which they are tested for the handle.</summary>
    private Slot[] _slots = [];

    private Slot _stay = null!;
    private Node _handle = null!;
    private Node _track = null!;
    private CarPhoneInput? _carPhoneInput;
    private TransmissionGearSelector _lit;
    private float _gearMoveSpeed = 1;
    private bool _isEnable;

    /// <summary>The three are raised in this order for every selection, which a drag repeats in every step.</summary>
    public event Action<TransmissionGearSelector>? OnGuideShiftGearHandle;

    public event Action<TransmissionGearSelector>? OnShiftGearHandle;

    public enum GearControlMode
    {
        /// <summary>The handle is being dragged.</summary>
        Gear,

        /// <summary>It glides to a slot that was tapped.</summary>
        Free,

        /// <summary>It glides home after being let go.</summary>
        Available,
        None,
    }

    public Action<TransmissionGearSelector>? OnNoviceShiftGearHandle { get; set; }

    public GearControlMode Mode { get; private set; } = GearControlMode.None;

    /// <summary>The gear that was selected last, or that of the slot which the handle is passing.</summary>
    public TransmissionGearSelector CurrentGearSelector { get; private set; }

    private float HandleY
    {
        get => _handle.Position.Y;
        set => _handle.Position = _track.Position with { Y = value };
    }

    private static GearBox? CurGearBox => VehicleManager.Instance.CurGearBox is var gearBox && gearBox.Exists() ? gearBox : null;

    public static ControlGear BuildBind(Node root) => root.Get<ControlGear>() ?? root.Add<ControlGear>().Init();

    public void Enable(CarPhoneInput carPhoneInput)
    {
        _carPhoneInput = carPhoneInput;
        SetGearP();
        _isEnable = true;
    }

    /// <summary>Puts lever and car in P, silently and without an event.</summary>
    public void SetGearP()
    {
        CurGearBox?.TransmissionGearSelector = P;
        JumpTo(SlotOf(P));
        Light(_stay);
    }

    /// <summary>The lever stays stopped until <see cref="Enable"/>.</summary>
    public void LockOnP()
    {
        SetGearP();
        _isEnable = false;
    }

    public void UnlockOnP() => _lit = CurrentGearSelector = P;

    /// <summary>
    /// Shifts without an event. For P, which is <see cref="SetGearP"/>'s job, the handle only settles where it is.
    /// </summary>
    public void SetGear(TransmissionGearSelector gear)
    {
        if (gear != P)
        {
            CurGearBox?.TransmissionGearSelector = gear;
        }

        JumpTo(gear == P ? _stay : SlotOf(gear));
        RefreshLight();
    }

    /// <summary>Puts the handle back on its track after the controls have changed sides.</summary>
    public void SetGearX() => HandleY = _handle.Position.Y;

    public void EnableMode(CarPhoneInput carPhoneInput) { }

    public void DisEnableMode() => _isEnable = false;

    public void UnBindOnGuideShiftGearHandle() => OnGuideShiftGearHandle = null;

    protected override void OnFixedUpdate()
    {
        if (!_isEnable || Mode == GearControlMode.None)
        {
            return;
        }

        if (Mode == GearControlMode.Gear)
        {
            Drag();
        }
        else
        {
            Glide();
        }

        RefreshLight();
    }

    private ControlGear Init()
    {
        _slots = [FindSlot("GearD", D), FindSlot("GearP", P), FindSlot("GearR", R), FindSlot("GearN", S)];
        _stay = SlotOf(P);
        _handle = Node.Child("Gear");
        _track = Node.Child("GearState/DefaultPos");
        BindPointers();
        return this;
    }

    private Slot FindSlot(string name, TransmissionGearSelector gear)
    {
        var slot = Node.Child("GearState/" + name);
        return new Slot(gear, slot.Require<PointerHandleEvent>("SelectPos"), slot.Require<UiGroup>());
    }

    private Slot SlotOf(TransmissionGearSelector gear) => _slots[gear switch { D => 0, P => 1, R => 2, _ => 3 }];

    private Slot? SlotUnderHandle()
    {
        foreach (var slot in _slots)
        {
            if (MathF.Abs(slot.Y - HandleY) < LightShowDistance)
            {
                return slot;
            }
        }

        return null;
    }

    private void JumpTo(Slot slot)
    {
        _stay = slot;
        HandleY = slot.Y;
        Mode = GearControlMode.None;
    }

    private void Glide()
    {
        _gearMoveSpeed += Time.FixedDelta * GlideAcceleration;
        HandleY = Maths.Lerp(HandleY, _stay.Y, Time.FixedDelta * InitGearMoveSpeed * _gearMoveSpeed);
        if (MathF.Abs(HandleY - _stay.Y) < ArrivalDistance)
        {
            _gearMoveSpeed = 1;
            JumpTo(_stay);
        }
    }

    private void Drag()
    {
        if (Input.TryGetTouch(_gearFingerId, out var touch))
        {
            float wanted = Math.Clamp(Canvas.ScreenToWorld(touch.Position).Y, SlotOf(D).Y, SlotOf(P).Y);
            HandleY = Maths.Lerp(HandleY, wanted, Time.FixedDelta * DragSpeed);
            Select(SlotUnderHandle() ?? _stay);
        }
    }

    private void RefreshLight()
    {
        if (SlotUnderHandle() is not { } slot)
        {
            return;
        }

        CurrentGearSelector = slot.Gear;
        if (slot.Gear != _lit)
        {
            Light(slot);
            UISounds.Play(UISoundType.Car_ShiftGears);
            AndroidMethodManager.Instance.Vibrate(VibrateStrength, isRepeat: false);
        }
    }

    private void Light(Slot lit)
    {
        _lit = CurrentGearSelector = lit.Gear;
        foreach (var slot in _slots)
        {
            slot.Light.Opacity = slot == lit ? 1 : 0;
        }
    }

    private sealed record Slot(TransmissionGearSelector Gear, PointerHandleEvent Pointer, UiGroup Light)
    {
        /// <summary>Read afresh each time, because the lever slides in with the HUD.</summary>
        public float Y => Pointer.Node.Position.Y;
    }
}
