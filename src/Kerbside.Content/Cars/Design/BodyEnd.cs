namespace Kerbside.Content;

/// <summary>How a nose or a tail is rounded.</summary>
/// <param name="Corner">The radius of the corners, seen from above.</param>
/// <param name="Sweep">How far the corners lie behind the tip.</param>
/// <param name="Rake">How far the top edge lies behind the bumper.</param>
internal readonly record struct BodyEnd(float Corner, float Sweep, float Rake = 0);
