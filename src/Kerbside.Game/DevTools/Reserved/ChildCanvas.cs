namespace Kerbside.Game;

/// <summary>Marks a nested canvas, and does nothing.</summary>
public sealed class ChildCanvas : Component;
