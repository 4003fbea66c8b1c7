namespace Kerbside.Game;

/// <summary>How the prize wheel's frame speeds up and slows down.</summary>
public sealed class MoveCurve : Component
{
    /// <summary>From time to distance, both 0..1. The spin ends when it reaches 1.</summary>
    public required Func<float, float> Curve { get; init; }
}
