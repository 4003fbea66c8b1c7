namespace Kerbside.Engine;

/// <summary>
/// A picture that a camera draws into. Its size is in logical pixels: a window keeps as many real ones as suit its own size.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Swaps left and right, as a rear-view mirror does. A slow machine redraws such pictures in turn.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Holds distances in place of colours.</summary>
    public bool DepthOnly { get; init; }

    /// <summary>Below 1 for a softer and cheaper picture.</summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>Whether coordinates outside 0..1 wrap around rather than stop at the edge.</summary>
    public bool Repeats { get; set; }
}
