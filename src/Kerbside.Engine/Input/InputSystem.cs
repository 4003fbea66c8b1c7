/*
 * Drains the events queued in InputFeed once a frame, in the input phase that GameHost runs after
 * the fixed steps. DispatchInput first starts a new frame for touches and keys, then applies
 * events in order until MustWait holds one back. Only then do the key fingers move, Dispatching is
 * raised and the hover is refreshed. The touches and keys it changes are reached through Input,
 * one set per game.
 */
namespace Kerbside.Engine;

/// <summary>Plays the waiting input events to the touch list, the keys and the UI.</summary>
internal sealed class InputSystem : EngineSystem
{
    public override void DispatchInput()
    {
        Input.TouchScreen.BeginFrame();
        Input.Keyboard.BeginFrame();
        var pending = InputFeed.Pending;
        // The first event that must wait holds up all those behind it, which keeps their order.
        // Outside an input field, one key's down, up and down again take three frames.
        while (pending.TryPeek(out var next) && !MustWait(next))
        {
            Log.Guard(pending.Dequeue(), Apply);
        }

        KeyFinger.UpdateAll();
        Input.RaiseDispatching();
        Input.TouchScreen.UpdateHover();
    }

    public override void FocusChanged(bool focused)
    {
        if (!focused)
        {
            // Queued, so that components first hear of the lost focus while their presses still stand.
            InputFeed.Pending.Clear();
            InputFeed.Pending.Enqueue(new InputEvent(InputEventKind.Cancel));
        }
    }

    /// <summary>A press and its release never share a frame, or code that polls would miss one of them.</summary>
    private static bool MustWait(InputEvent next) => next.Kind switch
    {
        InputEventKind.Down => Input.TouchScreen.Find(next.Id) is { IsDown: false },
        InputEventKind.Up => Input.TouchScreen.Find(next.Id) is { Touch.Phase: TouchPhase.Began },
        InputEventKind.KeyDown => Input.KeyUp(next.Key),
        InputEventKind.KeyUp => Input.KeyDown(next.Key) || (next.Key == Key.Control && Input.Keyboard.Pressed.Count > 0),
        _ => false,
    };

    private static void Apply(InputEvent input)
    {
        var screen = Input.TouchScreen;
        // A lifted finger can still be listed, so only one that is down counts: a repeated Down is
        // dropped, and no finger reacts to a stray Move or Up.
        var finger = screen.Find(input.Id) is { IsDown: true } down ? down : null;
        if (input is { Id: Input.MouseId, Kind: InputEventKind.Down or InputEventKind.Move or InputEventKind.Scroll })
        {
            screen.Mouse = input.Position;
        }

        switch (input.Kind)
        {
            case InputEventKind.Down when finger == null:
                Press(input.Id, input.Position);
                break;
            case InputEventKind.Move:
                finger?.Move(input.Position, screen.HitAt(input.Position));
                break;
            case InputEventKind.Up:
                // An Up brings no position, so the finger is lifted where it last was.
                finger?.Lift(TouchPhase.Ended, screen.HitAt(finger.Touch.Position));
                break;
            case InputEventKind.Leave:
                screen.Mouse = null;
                break;
            case InputEventKind.Cancel:
                // Cleared without filling Released, so KeyUp does not report these keys.
                Input.Keyboard.Held.Clear();
                screen.CancelAll();
                break;
            case InputEventKind.Scroll:
                screen.Scroll(input.Position, input.Notches);
                break;
            case InputEventKind.KeyDown:
                Input.Keyboard.Press(input.Key);
                break;
            case InputEventKind.KeyUp:
                Input.Keyboard.Release(input.Key);
                break;
            case InputEventKind.Text:
                Input.Keyboard.Type(input.Text);
                break;
        }
    }

    private static void Press(int id, Vector2 position)
    {
        var hit = Input.TouchScreen.HitAt(position);
        // A press on nothing blurs the field too, since a null hit is not within it.
        if (Input.Keyboard.FocusedField is { } field && hit?.IsWithin(field.Node) != true)
        {
            field.Blur();
        }

        Input.TouchScreen.Press(id, position, hit);
    }
}
