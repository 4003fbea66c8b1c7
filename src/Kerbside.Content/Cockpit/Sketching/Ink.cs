using SkiaSharp;

namespace Kerbside.Content;

/// <summary>A colour, or colours that run evenly over whatever is painted with them.</summary>
internal sealed record Ink(params uint[] Colors)
{
    public static Ink Black { get; } = new(0x000000);

    public static Ink White { get; } = new(0xFFFFFF);

    public float Opacity { get; init; } = 1;

    /// <summary>Pixels by which the edge is blurred.</summary>
    public float Softness { get; init; }

    /// <summary>The colours run from left to right rather than from top to bottom.</summary>
    public bool RunsAcross { get; init; }

    public Ink Across => this with { RunsAcross = true };

    public Ink Reversed => this with { Colors = [.. Enumerable.Reverse(Colors)] };

    public static implicit operator Ink(uint rgb) => new(rgb);

    public Ink Faint(float opacity) => this with { Opacity = opacity };

    public Ink Soft(float softness) => this with { Softness = softness };

    public SKPaint PaintFor(SKRect bounds)
    {
        var colors = Array.ConvertAll(Colors, rgb => new SKColor(rgb).WithAlpha(Color.ToByte(Opacity)));
        var paint = new SKPaint { IsAntialias = true };
        if (colors is [var only])
        {
            paint.Color = only;
        }
        else
        {
            var end = RunsAcross ? new SKPoint(bounds.Right, bounds.Top) : new SKPoint(bounds.Left, bounds.Bottom);
            paint.Shader = SKShader.CreateLinearGradient(bounds.Location, end, colors, SKShaderTileMode.Clamp);
        }

        paint.MaskFilter = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null;
        return paint;
    }
}
