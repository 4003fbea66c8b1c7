namespace Kerbside.Engine;

/// <summary>
/// The logical screen, which the window scales and letterboxes. Its pixels start bottom left, y up.
/// </summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    private static readonly PerGame<float> Scale = new(() => 1);

    public static Vector2 Size => new(Width, Height);

    /// <summary>Real pixels to one logical pixel. The window keeps it up to date.</summary>
    public static ref float PixelScale => ref Scale.Value;
}
