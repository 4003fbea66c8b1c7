/*
 * Holds an on/off state that a click or code can change, and keeps the other toggles of its group
 * off while it is on. Both setters end in Set, which returns early if nothing changes.
 */
namespace Kerbside.Engine;

public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? CheckGraphic
    {
        get;
        set
        {
            field = value;
            field?.Enabled = _isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            // Leaves the old group before joining the new one, so a toggle is listed in one group
            // at most.
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public virtual void OnClick(PointerEvent pointer)
    {
        // In a group that forbids switching off, a click on the toggle that is on does nothing;
        // code can still set IsOn to false.
        if (Interactable && (!_isOn || Group is null or { AllowSwitchOff: true }))
        {
            IsOn = !_isOn;
        }
    }

    protected internal override void OnDestroy() => Group = null;

    /// <summary>Shows the value, also after a change that raises no event.</summary>
    protected virtual void ShowValue() => CheckGraphic?.Enabled = _isOn;

    private void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
        {
            return;
        }

        _isOn = isOn;
        if (isOn && Group != null)
        {
            // FindAll returns a new list, so handlers that change the group's members cannot break
            // this loop. The nested calls pass false and so never reach this branch themselves.
            foreach (var other in Group.Members.FindAll(member => member != this))
            {
                other.Set(false, notify);
            }
        }

        ShowValue();
        if (notify)
        {
            ValueChanged?.Invoke(isOn);
        }
    }
}
