namespace Kerbside.Game;

/// <summary>
/// The values are single bits, so Shift with Alt is 5.
/// </summary>
[Flags]
public enum EventModifiers { None = 0, Shift = 1, Control = 2, Alt = 4 }
