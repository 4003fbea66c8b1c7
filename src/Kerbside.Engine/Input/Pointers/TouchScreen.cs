namespace Kerbside.Engine;

/// <summary>One game's fingers and its mouse.</summary>
internal sealed class TouchScreen
{
    /// <summary>Lower ids are left to real pointers.</summary>
    private const int FirstVirtualId = 10;

    private readonly List<Finger> _fingers = [];
    private Touch[] _touches = new Touch[8];
    private Node? _hovered;

    /// <summary>Nothing until the mouse has moved, and while it is outside the window.</summary>
    public Vector2? Mouse { get; set; }

    public bool UiEnabled { get; set; } = true;

    public float Scrolled { get; private set; }

    public bool IsHoveringControl => _hovered?.Get<Control>() is { Interactable: true };

    public ReadOnlySpan<Touch> Touches
    {
        get
        {
            if (_touches.Length < _fingers.Count)
            {
                _touches = new Touch[_fingers.Count * 2];
            }

            for (int i = 0; i < _fingers.Count; i++)
            {
                _touches[i] = _fingers[i].Touch;
            }

            return _touches.AsSpan(0, _fingers.Count);
        }
    }

    public Node? HitAt(Vector2 position) => UiEnabled ? HitTest.At(position) : null;

    /// <summary>The finger with that id, also in the frame in which it is lifted.</summary>
    public Finger? Find(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Touch.Id == id)
            {
                return finger;
            }
        }

        return null;
    }

    public void BeginFrame()
    {
        Scrolled = 0;
        _fingers.RemoveAll(static finger => !finger.IsDown);
        _fingers.ForEach(static finger => finger.BeginFrame());
    }

    public Finger Press(int id, Vector2 position, Node? hit)
    {
        var finger = new Finger(id, position);
        _fingers.Add(finger);
        finger.Press(hit);
        return finger;
    }

    /// <summary>Puts down a finger that stands in for a key or the wheel.</summary>
    public Finger PressVirtual(Vector2 position, Node hit)
    {
        int id = FirstVirtualId;
        while (Find(id) != null)
        {
            id++;
        }

        return Press(id, position, hit);
    }

    public void Scroll(Vector2 position, float notches)
    {
        Scrolled += notches;
        Finger.Send<IScrollHandler, (PointerEvent Pointer, float Notches)>(
            HitTest.HandlerOf<IScrollHandler>(HitAt(position)),
            (new PointerEvent(Input.MouseId, position), notches),
            static (handler, wheel) => handler.OnScroll(wheel.Pointer, wheel.Notches));
    }

    /// <summary>Every frame, since dialogs come and go under a resting mouse.</summary>
    public void UpdateHover()
    {
        var hovered = Mouse is { } mouse ? HitTest.HandlerOf<IHoverHandler>(HitAt(mouse)) : null;
        if (hovered != _hovered)
        {
            Finger.Send<IHoverHandler, bool>(_hovered, false, static (handler, isOver) => handler.OnHover(isOver));
            Finger.Send<IHoverHandler, bool>(_hovered = hovered, true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }

    public void CancelAll()
    {
        Mouse = null;
        foreach (var finger in _fingers.FindAll(static finger => finger.IsDown))
        {
            finger.Lift(TouchPhase.Canceled, null);
        }
    }
}
