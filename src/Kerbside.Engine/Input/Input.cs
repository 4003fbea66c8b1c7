namespace Kerbside.Engine;

/// <summary>What the player is doing in this frame. Fixed steps see the frame before.</summary>
public static class Input
{
    /// <summary>The touch id of the mouse while its button is down.</summary>
    public const int MouseId = 0;

    private static readonly PerGame<TouchScreen> Pointers = new(() => new());
    private static readonly PerGame<Keyboard> Keys = new(() => new());
    private static readonly PerGame<Action?> Dispatchers = new();

    /// <summary>Raised once a frame after the real events, for whatever moves fingers of its own.</summary>
    internal static event Action Dispatching
    {
        add => Dispatchers.Value += value;
        remove => Dispatchers.Value -= value;
    }

    /// <summary>The fingers that are down or were lifted in this frame, oldest first, those of keys included.</summary>
    public static ReadOnlySpan<Touch> Touches => TouchScreen.Touches;

    /// <summary>Notches of the mouse wheel in this frame, positive away from the player.</summary>
    public static float Scroll => TouchScreen.Scrolled;

    /// <summary>Whether the mouse rests on something that can be clicked.</summary>
    public static bool IsHoveringControl => TouchScreen.IsHoveringControl;

    public static bool IsEditingText => Keyboard.FocusedField != null;

    /// <summary>While this is off the UI hears of no new pointers. Touches are still listed.</summary>
    public static bool UiEnabled
    {
        get => TouchScreen.UiEnabled;
        set => TouchScreen.UiEnabled = value;
    }

    /// <summary>Whether the game runs in developer mode and Ctrl is held.</summary>
    public static bool DeveloperKeysActive => App.DeveloperMode && KeyHeld(Key.Control);

    internal static TouchScreen TouchScreen => Pointers.Value;

    internal static Keyboard Keyboard => Keys.Value;

    public static bool TryGetTouch(int id, out Touch touch)
    {
        var finger = TouchScreen.Find(id);
        touch = finger?.Touch ?? default;
        return finger != null;
    }

    public static bool KeyHeld(Key key) => Keyboard.Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool KeyDown(Key key) => Keyboard.Pressed.Contains(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool KeyUp(Key key) => Keyboard.Released.Contains(key);

    /// <summary>Like <see cref="KeyDown"/>, but only in developer mode and with Ctrl held.</summary>
    public static bool DeveloperKeyDown(Key key) => DeveloperKeysActive && KeyDown(key);

    internal static void RaiseDispatching() => Dispatchers.Value?.Invoke();
}
