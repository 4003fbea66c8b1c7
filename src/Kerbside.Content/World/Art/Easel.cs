using SkiaSharp;

namespace Kerbside.Content;

/// <summary>Short strokes for painting one picture of the world. Colours are 0xRRGGBB and lengths are pixels.</summary>
internal sealed class Easel(SKCanvas canvas, int width, int height, int seed)
{
    public const uint Black = 0x000000;
    public const uint White = 0xFFFFFF;

    public int Width => width;

    public int Height => height;

    public Random Dice { get; } = new(seed);

    public static PaintedTexture Tile(int size, Action<Easel> paint) =>
        new(size, size, canvas => paint(new Easel(canvas, size, size, size)));

    public static uint Grey(float value) => Color.ToByte(value) * 0x010101u;

    public void Fill(uint rgb, float alpha = 1) => Rect(0, 0, width, height, rgb, alpha);

    public void Rect(float x, float y, float w, float h, uint rgb, float alpha = 1, float corner = 0)
    {
        using var paint = Paint(rgb, alpha);
        canvas.DrawRoundRect(x, y, w, h, corner, corner, paint);
    }

    public void Frame(float x, float y, float w, float h, float thickness, uint rgb, float alpha = 1)
    {
        using var paint = Paint(rgb, alpha, thickness);
        canvas.DrawRect(x, y, w, h, paint);
    }

    /// <summary>A rectangle that shades from its top to its bottom.</summary>
    public void Fade(float x, float y, float w, float h, uint top, uint bottom, float topAlpha = 1, float bottomAlpha = 1)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(x, y), new SKPoint(x, y + h), [Ink(top, topAlpha), Ink(bottom, bottomAlpha)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, w, h, paint);
    }

    public void Oval(float x, float y, float radiusX, float radiusY, uint rgb, float alpha = 1)
    {
        using var paint = Paint(rgb, alpha);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Disc(float x, float y, float radius, uint rgb, float alpha = 1) => Oval(x, y, radius, radius, rgb, alpha);

    public void Ring(float x, float y, float radius, float thickness, uint rgb, float alpha = 1)
    {
        using var paint = Paint(rgb, alpha, thickness);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A disc that fades to nothing at its rim.</summary>
    public void Smudge(float x, float y, float radius, uint rgb, float alpha)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [Ink(rgb, alpha), Ink(rgb, alpha * 0.6f), Ink(rgb, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Line(float x0, float y0, float x1, float y1, float thickness, uint rgb, float alpha = 1)
    {
        using var paint = Paint(rgb, alpha, thickness);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A filled outline, given as x, y, x, y…</summary>
    public void Shape(uint rgb, float alpha, params float[] points)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. points.Chunk(2).Select(point => new SKPoint(point[0], point[1]))], close: true);
        using var path = outline.Detach();
        using var paint = Paint(rgb, alpha);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Bold letters centred on a point, shrunk where they would be wider than <paramref name="room"/>.</summary>
    public void Text(string text, float x, float y, float size, uint rgb, float room = float.MaxValue)
    {
        using var face = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold);
        using var font = new SKFont(face, size);
        font.Size *= MathF.Min(1, room / font.MeasureText(text));
        using var paint = Paint(rgb, 1);
        canvas.DrawText(text, x, y + font.Size * 0.36f, SKTextAlign.Center, font, paint);
    }

    /// <summary>Lightens and darkens a square picture by layers of seamless noise, each so many blotches across.</summary>
    public void Mottle(params ReadOnlySpan<(int Cells, float Strength)> layers)
    {
        using var noise = Mottling.Make(width, Dice, layers);
        using var paint = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        canvas.DrawImage(noise, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <summary>
    /// Calls <paramref name="draw"/> at random points, far enough from the edges that a tile shows no cut marks.
    /// </summary>
    public void Sprinkle(int count, float margin, Action<float, float> draw)
    {
        for (int i = 0; i < count; i++)
        {
            draw(Dice.Range(margin, width - margin), Dice.Range(margin, height - margin));
        }
    }

    private static SKColor Ink(uint rgb, float alpha) => new SKColor(rgb).WithAlpha(Color.ToByte(alpha));

    private static SKPaint Paint(uint rgb, float alpha, float stroke = 0) =>
        new() { Color = Ink(rgb, alpha), IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke };
}
