namespace Kerbside.Engine;

/// <summary>
/// The logical screen, which the window scales and letterboxes. Its pixels start bottom left, y up.
/// </summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    private static readonly PerGame<float> Scale = new(() => 1);
    private static readonly PerGame<(int Width, int Height)?> Requested = new();

    public static Vector2 Size => new(Width, Height);

    /// <summary>Real pixels to one logical pixel. The window keeps it up to date.</summary>
    public static ref float PixelScale => ref Scale.Value;

    /// <summary>A full-screen resolution for the window to change to, which it then clears.</summary>
    public static ref (int Width, int Height)? RequestedResolution => ref Requested.Value;
}
