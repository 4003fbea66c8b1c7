namespace Kerbside.Engine;

/// <summary>
/// Where input enters the game, from the window and from tests alike. Events wait for the next frame's input phase.
/// Positions are logical screen pixels.
/// </summary>
public static class InputFeed
{
    private static readonly PerGame<Queue<InputEvent>> Events = new(() => new());

    internal static Queue<InputEvent> Pending => Events.Value;

    public static void PointerDown(Vector2 position, int id = Input.MouseId) =>
        Pending.Enqueue(new(InputEventKind.Down, position, id));

    public static void PointerMove(Vector2 position, int id = Input.MouseId) =>
        Pending.Enqueue(new(InputEventKind.Move, position, id));

    public static void PointerUp(int id = Input.MouseId) => Pending.Enqueue(new(InputEventKind.Up, Id: id));

    /// <summary>The mouse has left the window, so nothing is hovered any more.</summary>
    public static void MouseLeave() => Pending.Enqueue(new(InputEventKind.Leave));

    public static void Scroll(Vector2 position, float notches) =>
        Pending.Enqueue(new(InputEventKind.Scroll, position, Notches: notches));

    public static void KeyDown(Key key) => Pending.Enqueue(new(InputEventKind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Pending.Enqueue(new(InputEventKind.KeyUp, Key: key));

    public static void Type(string text) => Pending.Enqueue(new(InputEventKind.Text, Text: text));
}
