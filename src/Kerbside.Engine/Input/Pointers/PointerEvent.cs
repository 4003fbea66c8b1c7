namespace Kerbside.Engine;

/// <summary>A finger, or the mouse, as a handler sees it. Positions are logical screen pixels.</summary>
/// <param name="Id">The id of its <see cref="Touch"/>.</param>
/// <param name="Delta">The movement since its last event.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
