namespace Kerbside.Game;

/// <param name="Index">The character's code.</param>
/// <param name="Uv">Its place in the texture, in 0..1 from the bottom left.</param>
/// <param name="Quad">Where it is drawn, in pixels from the pen at the top of the line, y up.</param>
/// <param name="Advance">Pixels that the pen then moves on.</param>
public readonly record struct BitmapCharacter(int Index, Rect Uv, Rect Quad, int Advance);
