/*
 * Draws captioned pictures into one bitmap, filling the tiles row by row in the order in which Add
 * is called. The sheet owns the bitmap, so save or copy Picture before disposing it.
 */
using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>Many small, captioned pictures in one.</summary>
internal sealed class ContactSheet(int count, int columns, SKSizeI tile) : IDisposable
{
    private int _added;

    /// <summary>
    /// Rows are rounded up: 10 pictures in 4 columns need 3.
    /// </summary>
    public SKBitmap Picture { get; } = new(columns * tile.Width, (count + columns - 1) / columns * tile.Height);

    /// <summary>Takes as much of the middle of the picture as has the shape of a tile, and disposes the picture.</summary>
    public void Add(SKBitmap picture, string caption)
    {
        using var canvas = new SKCanvas(Picture);
        using var image = SKImage.FromBitmap(picture);
        using var font = new SKFont(SKTypeface.Default, 24);
        using var ink = new SKPaint { IsAntialias = true };
        // The full height is kept and the sides are cropped: 1920 by 1080 into a tile of 480 by
        // 360 takes the middle 1440, from x 240.
        float width = picture.Height * tile.Width / (float)tile.Height;
        var middle = SKRect.Create((picture.Width - width) / 2, 0, width, picture.Height);
        canvas.Translate(_added % columns * tile.Width, _added / columns * tile.Height);
        canvas.DrawRect(SKRect.Create(tile), ink);
        // The inset of 2 leaves a dark frame from the rectangle beneath.
        canvas.DrawImage(
            image, middle, SKRect.Inflate(SKRect.Create(tile), -2, -2), new SKSamplingOptions(SKCubicResampler.Mitchell));
        canvas.DrawRect(0, 0, font.MeasureText(caption) + 16, 34, ink);
        ink.Color = SKColors.White;
        canvas.DrawText(caption, 8, 26, SKTextAlign.Left, font, ink);
        picture.Dispose();
        _added++;
    }

    public void Dispose() => Picture.Dispose();
}
