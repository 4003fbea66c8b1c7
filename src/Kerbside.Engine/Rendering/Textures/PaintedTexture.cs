using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// An immutable picture that is painted only when a window needs it, so a headless game never pays for it.
/// <paramref name="paint"/> may run on any thread and must not touch the game.
/// </summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
    /// <summary>Whether coordinates outside 0..1 wrap around rather than stop at the edge.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Paints the picture afresh, as premultiplied RGBA from the top row down. The caller disposes it.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }
}
