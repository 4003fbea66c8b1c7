using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>Everything that decides a glyph's pixels. Lengths are real pixels.</summary>
/// <param name="Shift">How far right of a whole pixel its origin lies.</param>
/// <param name="Spread">How much fatter it is on every side, for an outline.</param>
/// <param name="Blur">For a shadow.</param>
internal readonly record struct GlyphShape(FontFace Face, ushort Id, float Size, float Shift, float Spread, float Blur)
{
    /// <summary>Paints it in white. The corner is that at the bottom left, from the origin.</summary>
    public (Patch Patch, Vector2 Corner) Rasterise(Atlas atlas)
    {
        using var outline = Face.Outline(Id, Size);
        if (outline.IsEmpty)
        {
            return default;
        }

        // One clear pixel more than the ink, which keeps the edges smooth while the text is scaled or turned.
        float reach = Spread + 2.5f * Blur + 1;
        var ink = SKRect.Inflate(outline.Bounds, reach, reach);
        ink.Offset(Shift, 0);
        var box = SKRectI.Ceiling(ink, outwards: true);
        using var bitmap = Atlas.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * Spread,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };
        canvas.Translate(Atlas.Margin - box.Left + Shift, Atlas.Margin - box.Top);
        canvas.DrawPath(outline, paint);
        return (atlas.Add(bitmap), new Vector2(box.Left, -box.Bottom));
    }
}
