using SkiaSharp;

namespace Kerbside.Game;

/// <summary>A texture given pixel by pixel.</summary>
internal static class PixelPicture
{
    /// <param name="colorAt">Is given x, and y from the bottom. It may run on any thread.</param>
    public static PaintedTexture Of(int width, int height, Func<int, int, Color> colorAt) => new(width, height, canvas =>
    {
        using var paint = new SKPaint();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var color = colorAt(x, y);
                paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
                canvas.DrawRect(x, height - 1 - y, 1, 1, paint);
            }
        }
    })
    {
        Repeats = false,
    };
}
