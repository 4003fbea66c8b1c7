/*
 * Carries key events from Raylib to InputFeed, with one call of Pump a frame. Pump first drains
 * the queues of presses and typed characters, then walks the held keys to report releases and,
 * while text is edited, repeats. The list of held keys links the two halves: Press adds to it, and
 * Pump removes a key once Raylib shows it up.
 */
using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>Hands the keyboard to the game.</summary>
internal sealed class KeyboardPump
{
    /// <summary>
    /// Raylib's keys, not the translated ones, so left and right Shift are separate entries. Press
    /// admits only keys that Translate knows, which Pump relies on.
    /// </summary>
    private readonly List<KeyboardKey> _held = [];

    public void Pump()
    {
        // The queue also holds presses that were over before this frame began.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            Press(key);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            // A code point above U+FFFF becomes two chars, so this passes a string.
            InputFeed.Type(char.ConvertFromUtf32(character));
        }

        // Going backwards keeps RemoveAt from shifting entries not yet visited.
        for (int i = _held.Count - 1; i >= 0; i--)
        {
            var key = Translate(_held[i])!.Value;
            // A key pressed and let go between two frames was added by the queue above and is
            // released here, so the game still gets both events.
            if (!Raylib.IsKeyDown(_held[i]))
            {
                InputFeed.KeyUp(key);
                _held.RemoveAt(i);
            }
            else if (Input.IsEditingText && Raylib.IsKeyPressedRepeat(_held[i]))
            {
                InputFeed.KeyDown(key);
            }
        }
    }

    /// <summary>
    /// Ranges map by distance from their first key, so C is Key.A + 2, and both 7 and keypad 7 give
    /// Key.Digit0 + 7. This needs the letters, digits and function keys of Key to be consecutive.
    /// Null means the key is not passed on.
    /// </summary>
    private static Key? Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.PageUp => Key.PageUp,
        KeyboardKey.PageDown => Key.PageDown,
        KeyboardKey.Minus or KeyboardKey.KpSubtract => Key.Minus,
        KeyboardKey.Equal or KeyboardKey.KpAdd => Key.Equal,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftAlt or KeyboardKey.RightAlt => Key.Alt,
        _ => null,
    };

    private void Press(KeyboardKey pressed)
    {
        if (Translate(pressed) is not { } key)
        {
            return;
        }

        InputFeed.KeyDown(key);
        // The queue can hold the same key twice in a frame; a single entry means a single release.
        if (!_held.Contains(pressed))
        {
            _held.Add(pressed);
        }

        // Control is looked up among the held keys, so a quick Control+V that is already over
        // still counts. Super has no translation and never enters that list, so Raylib is asked
        // directly.
        bool withCommand = Raylib.IsKeyDown(KeyboardKey.LeftSuper) || _held.Exists(static held => Translate(held) == Key.Control);
        if (key == Key.V && withCommand && Input.IsEditingText)
        {
            InputFeed.Type(Raylib.GetClipboardText_() ?? "");
        }
    }
}
