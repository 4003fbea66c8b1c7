namespace Kerbside.Engine;

/// <summary>
/// Lets keys press the control that carries it, as a further finger. The finger only comes down where a real one would
/// reach the control, so a dialog on top blocks the keys too, and it never presses anything else. A group above the
/// control can hold the keys back while a clip plays (<see cref="UiGroup.KeysWaitFor"/>).
/// </summary>
public class KeyFinger : UiComponent
{
    private static readonly PerGame<List<KeyFinger>> Running = new(() => []);

    private Finger? _finger;

    public Key[] Keys { get; set; } = [];

    /// <summary>Whether a key that is already down presses as soon as the control can be reached, as a pedal's should.</summary>
    public bool Holds { get; set; }

    public bool IsDown => _finger is { IsDown: true };

    internal static void UpdateAll()
    {
        var all = Running.Value;
        for (int i = 0; i < all.Count; i++)
        {
            Log.Guard(all[i], static finger => finger.Follow());
        }
    }

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable()
    {
        Running.Value.Remove(this);
        Lift(TouchPhase.Canceled, null);
    }

    /// <summary>Where on the screen the finger is in this frame. Called once a frame while one of the keys is held.</summary>
    protected virtual Vector2 Aim() => RectNode.ScreenCenter;

    private void Follow()
    {
        bool isHeld = false;
        bool isFresh = false;
        foreach (var key in Keys)
        {
            isHeld |= Input.KeyHeld(key);
            isFresh |= Input.KeyDown(key);
        }

        if (!isHeld || Input.DeveloperKeysActive)
        {
            Lift(TouchPhase.Ended, IsDown ? Reach(_finger!.Touch.Position) : null);
        }
        else if (IsDown || isFresh || Holds)
        {
            MoveTo(Aim());
        }
    }

    private void MoveTo(Vector2 point)
    {
        if (Reach(point) is not { } hit)
        {
            Lift(TouchPhase.Canceled, null);
        }
        else if (IsDown)
        {
            _finger!.Move(point, hit);
        }
        else
        {
            _finger = Input.TouchScreen.PressVirtual(point, hit);
            if (!IsRunning)
            {
                Lift(TouchPhase.Canceled, null);
            }
        }
    }

    private Node? Reach(Vector2 point) =>
        Input.TouchScreen.HitAt(point) is { } hit && hit.IsWithin(Node) && !IsKeptFromKeys() ? hit : null;

    private bool IsKeptFromKeys()
    {
        for (Node? node = Node; node != null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { IsRunning: true, KeysWaitFor.IsPlaying: true })
            {
                return true;
            }
        }

        return false;
    }

    private void Lift(TouchPhase phase, Node? hit)
    {
        if (IsDown)
        {
            _finger!.Lift(phase, hit);
        }
    }
}
