/*
 * Turns touches on the gear lever into a lever mode and a selected gear. A press on the handle
 * starts a drag, during which the fixed step keeps calling Select with the slot under the handle.
 * A tap on a slot selects at once and leaves the handle to glide there. Both end in Select, which
 * records the resting slot, shifts the car and then tells the listeners.
 */
using static Kerbside.Game.TransmissionGearSelector;

namespace Kerbside.Game;

public partial class ControlGear
{
    private const string FirstLeverUseEvent = "g7lv1a";
    private const string GuideShiftToDEvent = "g7shfd";
    private const string GuideShiftToPEvent = "g7shfp";

    /// <summary>The tutorial's marker over the D slot.</summary>
    private PointerHandleEvent _guide = null!;

    private int _gearFingerId;

    public enum EventState { PutDown, Enter, PutUp, Exit }

    /// <summary>What a pointer does to the handle.</summary>
    public void GearPointerEvent(PointerEvent eventData, EventState state)
    {
        if (state == EventState.PutDown)
        {
            _gearFingerId = eventData.Id;
            Mode = GearControlMode.Gear;
        }
        else if (state == EventState.PutUp || (state == EventState.Exit && Mode == GearControlMode.Gear))
        {
            // _stay still holds the last selected slot, so a handle let go between slots glides
            // back to that one.
            Mode = GearControlMode.Available;
        }
    }

    /// <summary>What a pointer does to a slot, or to the guide marker.</summary>
    public void GearsPointerEvent(PointerEvent eventData, PointerHandleEvent slot, EventState state)
    {
        // A tap counts only while the handle rests or is already gliding to a tapped slot; during
        // a drag or the glide home it is ignored.
        if (state == EventState.PutDown && Mode is GearControlMode.Free or GearControlMode.None)
        {
            Mode = GearControlMode.Free;
        }
        else if (state != EventState.Enter || Mode != GearControlMode.Gear)
        {
            return;
        }

        if (slot == _guide)
        {
            GameDialog.Instance.HideGuideGear();
        }

        // The guide marker is not in _slots, so touching it finds no match and falls back to D.
        Select(_slots.FirstOrDefault(candidate => candidate.Pointer == slot) ?? SlotOf(D));
    }

    private static void CountShift(TransmissionGearSelector gear)
    {
        if (GameManager.Instance.CurLevel == GameConfig.FirstLevelID && !GameConfig.HasStaticsFirstLevelControl)
        {
            Telemetry.Statistic(FirstLeverUseEvent);
            PreferenceTools.HasStaticsFirstLevelControl = true;
        }

        if (GameConfig.IsInFirstGuide && gear is D or P)
        {
            Telemetry.StatisticOncePerDevice(gear == D ? GuideShiftToDEvent : GuideShiftToPEvent);
        }
    }

    /// <summary>
    /// Needs _slots and _handle filled in first; a second call would subscribe each handler twice.
    /// </summary>
    private void BindPointers()
    {
        var handle = _handle.Require<PointerHandleEvent>();
        handle.OnDown += eventData => GearPointerEvent(eventData, EventState.PutDown);
        handle.OnUp += eventData => GearPointerEvent(eventData, EventState.PutUp);
        _guide = Node.Require<PointerHandleEvent>("GuideGear/GuideGearD");
        foreach (var slot in _slots.Select(slot => slot.Pointer).Append(_guide))
        {
            slot.OnDown += eventData => GearsPointerEvent(eventData, slot, EventState.PutDown);
            slot.OnEnter += eventData => GearsPointerEvent(eventData, slot, EventState.Enter);
        }
    }

    private void Select(Slot slot)
    {
        // Set before the gearbox check, so without a gearbox the lever still moves but no event is
        // raised.
        _stay = slot;
        CurrentGearSelector = slot.Gear;
        if (CurGearBox == null)
        {
            return;
        }

        _carPhoneInput?.ChangeGearSelector(slot.Gear);
        CountShift(slot.Gear);
        OnGuideShiftGearHandle?.Invoke(slot.Gear);
        OnShiftGearHandle?.Invoke(slot.Gear);
        OnNoviceShiftGearHandle?.Invoke(slot.Gear);
    }
}
