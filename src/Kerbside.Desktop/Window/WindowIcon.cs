/*
 * Paints the icon in memory with Skia and passes its pixels to Raylib, which needs its window to
 * be open by then.
 */
using Raylib_cs;
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>The letter P on a road sign.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Apply()
    {
        // This layout, four bytes in RGBA order with straight alpha, must match the Format given
        // to Raylib below.
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFC23C") };
        canvas.Clear(SKColors.Transparent);
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 28, 28, paint);

        // The stem runs from y 98 up to 32; the bowl is a half circle of radius 19, so it ends 38
        // lower, at 70.
        using var letter = SKPath.ParseSvgPathData("M46 98V32H68a19 19 0 0 1 0 38H46");
        paint.Color = SKColor.Parse("#16202E");
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (true, 17, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(letter, paint);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
