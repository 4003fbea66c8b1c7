/*
 * Passes each pointer callback on to the event of the same kind, and remembers in TriggerDown and
 * TriggerDrag whether a press or a drag is under way. When the component is switched off or the
 * game loses the focus, Interrupt uses those two flags to tell listeners what was cut off. Widgets
 * such as ClickImageEffect subscribe here instead of handling pointers themselves.
 */
namespace Kerbside.Game;

/// <summary>Offers what pointers do to its rectangle as events.</summary>
public sealed class PointerHandleEvent : UiComponent, IPressHandler, ICrossingHandler, IDragHandler
{
    public delegate void OnPointerDownHandle(PointerEvent data);

    public delegate void OnPointerUpHandle(PointerEvent data);

    public delegate void OnPointerEnterHandle(PointerEvent data);

    public delegate void OnPointerExitHandle(PointerEvent data);

    public delegate void OnBeginDragHandle(PointerEvent data);

    public delegate void OnEndDragHandle(PointerEvent data);

    public delegate void OnDragHandle(PointerEvent data);

    public delegate void OnInterruptHandle(PointerInterruptType type);

    public event OnPointerDownHandle? OnDown;

    public event OnPointerUpHandle? OnUp;

    public event OnPointerEnterHandle? OnEnter;

    public event OnPointerExitHandle? OnExit;

    public event OnBeginDragHandle? OnBeginDragEvent;

    public event OnEndDragHandle? OnEndDragEvent;

    public event OnDragHandle? OnDragEvent;

    /// <summary>A press or a drag was cut off because the game lost the focus or this was switched off.</summary>
    public event OnInterruptHandle? OnInterrupt;

    /// <summary>
    /// True from the press to its release. It changes before OnDown or OnUp is raised, so their
    /// handlers already read the new state.
    /// </summary>
    public bool TriggerDown { get; private set; }

    /// <summary>
    /// True from the start of a drag to its end, and likewise changed before the events are raised.
    /// </summary>
    public bool TriggerDrag { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        TriggerDown = true;
        OnDown?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        TriggerDown = false;
        OnUp?.Invoke(pointer);
    }

    public void OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        TriggerDrag = true;
        OnBeginDragEvent?.Invoke(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        TriggerDrag = false;
        OnEndDragEvent?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    /// <summary>
    /// Drops the handlers of all subscribers, not just the caller's. ClickImageEffect, for one,
    /// subscribes in OnStart, so on its node it would no longer show its picture. The other methods
    /// of this kind work alike, and none of them touches the two flags.
    /// </summary>
    public void RemoveAllOnDownEvent() => OnDown = null;

    public void RemoveAllOnUpEvent() => OnUp = null;

    public void RemoveAllOnEnterEvent() => OnEnter = null;

    public void RemoveAllOnExitEvent() => OnExit = null;

    public void RemoveAllOnBeginDragEvent() => OnBeginDragEvent = null;

    public void RemoveAllOnEndDragEvent() => OnEndDragEvent = null;

    public void RemoveAllOnDragEvent() => OnDragEvent = null;

    public void RemoveAllOnInterruptEvent() => OnInterrupt = null;

    public void RemoveAllEvent() => (OnDown, OnUp, OnEnter, OnExit, OnBeginDragEvent, OnEndDragEvent, OnDragEvent, OnInterrupt) =
        (null, null, null, null, null, null, null, null);

    protected override void OnDisable() => Interrupt();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            Interrupt();
        }
    }

    /// <summary>
    /// A press that has become a drag raises two interrupts, first InterruptDown and then
    /// InterruptDrag. With neither under way, nothing is raised, so losing the focus on an idle
    /// rectangle goes unnoticed.
    /// </summary>
    private void Interrupt()
    {
        if (TriggerDown && OnInterrupt != null)
        {
            OnInterrupt(PointerInterruptType.InterruptDown);
            // Cleared after the handlers return, so TriggerDown still reads true inside them.
            TriggerDown = false;
        }

        if (TriggerDrag && OnInterrupt != null)
        {
            OnInterrupt(PointerInterruptType.InterruptDrag);
            TriggerDrag = false;
        }
    }
}
