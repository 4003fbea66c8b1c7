namespace Kerbside.Tools;

// Input goes in where the window's does, so it meets the real hit test. Every call runs the frames it needs.
public sealed partial class TestGame
{
    /// <summary>Taps the middle of a node, and throws if a player could not see it or reach it there.</summary>
    public void Tap(Node node) => Tap(Reach(node));

    /// <inheritdoc cref="Tap(Node)"/>
    public void Tap(Component component) => Tap(component.Node);

    /// <summary>
    /// Changes a toggle as a player does: a two-sided switch by a tap on the side away from its thumb, anything else by a
    /// tap on its middle.
    /// </summary>
    public void Flip(Toggle toggle)
    {
        var middle = Reach(toggle.Node);
        Tap(toggle.Node.Child("Thumb") is { } thumb ? 2 * middle - thumb.RectAt().ScreenCenter : middle);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Puts a finger on the middle of a node, and throws if a player could not see it or reach it there.</summary>
    public void Press(Node node, int finger = Input.MouseId) => Press(Reach(node), finger);

    public void Press(Vector2 point, int finger = Input.MouseId)
    {
        InputFeed.PointerDown(point, finger);
        Step();
    }

    /// <summary>Moves a finger that is down, or the hovering mouse.</summary>
    public void MoveTo(Vector2 point, int finger = Input.MouseId)
    {
        InputFeed.PointerMove(point, finger);
        Step();
    }

    public void Release(int finger = Input.MouseId)
    {
        InputFeed.PointerUp(finger);
        Step();
    }

    /// <summary>Presses, moves in a straight line, and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        int frames = Math.Max(1, Maths.RoundToInt(seconds / FrameTime));
        for (int frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
    }

    /// <param name="notches">Positive rolls the wheel away from the player: up a list, or closer.</param>
    public void Scroll(Vector2 point, float notches)
    {
        InputFeed.Scroll(point, notches);
        Step();
    }

    public void KeyDown(Key key)
    {
        InputFeed.KeyDown(key);
        Step();
    }

    public void KeyUp(Key key)
    {
        InputFeed.KeyUp(key);
        Step();
    }

    public void TapKey(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Step();
    }

    private static Vector2 Reach(Node node)
    {
        UiLayout.Flush();
        var point = node.RectAt().ScreenCenter;
        var hit = HitTest.At(point);
        string? obstacle =
            !node.ActiveInHierarchy ? "it is inactive"
            : node.ShownOpacity() <= 0 ? "it is invisible"
            : !new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) ? "it is off the screen"
            : hit == null ? "nothing takes input there"
            : !hit.IsWithin(node) && node.GetInParents<IPointerHandler>() is var handler && !Answers(hit, handler)
                ? $"the touch lands on {hit.Path}"
            : null;
        return obstacle == null
            ? point : throw new InvalidOperationException($"{node.Path} cannot be touched at {point}: {obstacle}.");
    }

    /// <summary>A button's caption counts as reached when the touch lands on the button.</summary>
    private static bool Answers(Node hit, IPointerHandler? handler) =>
        handler is Control && hit.GetInParents<IPointerHandler>() == handler;
}
