/*
 * Turns the movements of one pointer into press, click, drag and crossing calls on UI nodes. Press
 * picks the target nodes, which stay fixed wherever the pointer goes, though a drag can take away
 * the press and the click. Move sends crossings before drag calls; Lift ends the press, then
 * clicks, then ends the drag. BeginFrame has to run between frames, because the delta and phase in
 * Touch describe a single frame.
 */
namespace Kerbside.Engine;

/// <summary>One pointer from its press to its release: it keeps its touch and tells the UI what it does.</summary>
internal sealed class Finger(int id, Vector2 position)
{
    private const float DragThreshold = 10;

    private readonly Vector2 _pressPosition = position;
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private bool _isDragging;

    public Touch Touch { get; private set; } = new(id, position, Vector2.Zero, TouchPhase.Began);

    /// <summary>
    /// Compares by order, so TouchPhase must list the phases of a release after the others.
    /// </summary>
    public bool IsDown => Touch.Phase < TouchPhase.Ended;

    public Node? Over { get; private set; }

    /// <summary>Calls every handler of one kind on a node. One that throws does not keep the others from hearing.</summary>
    public static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
    {
        for (int i = 0; node != null && i < node.Components.Count; i++)
        {
            // Checked just before each call, so a handler can still silence a later one by
            // disabling it.
            if (node.Components[i] is T handler and Component { Enabled: true })
            {
                Log.Guard((handler, argument, call), static sent => sent.call(sent.handler, sent.argument));
            }
        }
    }

    public void BeginFrame() => Touch = Touch with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };

    public void Press(Node? hit)
    {
        Over = hit;
        _pressed = HitTest.HandlerOf<IPressHandler>(hit);
        _clickable = HitTest.HandlerOf<IClickHandler>(hit);
        _draggable = HitTest.HandlerOf<IDragHandler>(hit);
        // A click handler that is not within the pressed node is dropped: pressing a control on a
        // clickable panel does not click the panel.
        if (_pressed != null && _clickable != null && !_clickable.IsWithin(_pressed))
        {
            _clickable = null;
        }

        Send<IPressHandler, PointerEvent>(_pressed, Event(), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 to, Node? hit)
    {
        var delta = to - Touch.Position;
        if (delta == Vector2.Zero)
        {
            return;
        }

        // Touch.Delta adds up over the frame while handlers get each move alone: moves of 3 and 4
        // to the right give 7 here. A new touch stays Began, so polling code still sees the press.
        Touch = new Touch(id, to, Touch.Delta + delta, Touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved);
        Cross(hit, Event(delta));
        // Measured straight from the press point: an offset of (6, 8) is exactly 10 and starts the
        // drag, and the same move also sends OnDrag.
        if (!_isDragging && _draggable != null && Vector2.Distance(to, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            Send<IDragHandler, PointerEvent>(_draggable, Event(delta), static (handler, pointer) => handler.OnBeginDrag(pointer));

            // A button in a list gives way to the list.
            if (_pressed != _draggable)
            {
                _clickable = null;
                EndPress();
            }
        }

        if (_isDragging)
        {
            Send<IDragHandler, PointerEvent>(_draggable, Event(delta), static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    /// <param name="hit">What lies under it now; nothing clicks without it.</param>
    public void Lift(TouchPhase phase, Node? hit)
    {
        // Set before any handler runs, so they already find IsDown false.
        Touch = Touch with { Phase = phase };
        EndPress();
        // A drag on the pressed node itself leaves the click standing, so OnClick can come before
        // OnEndDrag.
        if (_clickable != null && _clickable == HitTest.HandlerOf<IClickHandler>(hit))
        {
            Send<IClickHandler, PointerEvent>(_clickable, Event(), static (handler, pointer) => handler.OnClick(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler, PointerEvent>(_draggable, Event(), static (handler, pointer) => handler.OnEndDrag(pointer));
        }
    }

    private void EndPress()
    {
        // Forgotten before the call, so one press gets at most one OnPointerUp, whether a drag or
        // the lift ends it.
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler, PointerEvent>(pressed, Event(), static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Cross(Node? hit, PointerEvent crossing)
    {
        var left = Over;
        Over = hit;
        // Both walks stop at the first ancestor the two nodes share: crossing between two buttons
        // of a panel neither exits nor enters the panel.
        for (var node = left; node != null && hit?.IsWithin(node) != true; node = node.Parent)
        {
            Send<ICrossingHandler, PointerEvent>(node, crossing, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var node = hit; node != null && left?.IsWithin(node) != true; node = node.Parent)
        {
            Send<ICrossingHandler, PointerEvent>(node, crossing, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private PointerEvent Event(Vector2 delta = default) => new(id, Touch.Position, delta, _pressPosition);
}
