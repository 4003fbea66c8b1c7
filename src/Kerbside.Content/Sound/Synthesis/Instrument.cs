namespace Kerbside.Content;

/// <summary>
/// Sounds one note that is held for <paramref name="seconds"/>. The signal includes its release and peaks at 1.
/// </summary>
internal delegate float[] Instrument(float hertz, float seconds);
