/*
 * One queued input; fields its kind doesn't use keep their defaults, so Id is then the mouse's.
 */
namespace Kerbside.Engine;

internal readonly record struct InputEvent(
    InputEventKind Kind, Vector2 Position = default, int Id = 0, float Notches = 0, Key Key = default, string Text = "");

internal enum InputEventKind
{
    Down,
    Move,
    Up,
    Leave,
    Cancel,
    Scroll,
    KeyDown,
    KeyUp,
    Text,
}
