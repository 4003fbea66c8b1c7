namespace Kerbside.Engine;

/// <summary>A finger on the screen, in logical pixels.</summary>
/// <param name="Id">Constant while the finger is down. It is not its place in <see cref="Input.Touches"/>.</param>
/// <param name="Delta">The movement in this frame.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
