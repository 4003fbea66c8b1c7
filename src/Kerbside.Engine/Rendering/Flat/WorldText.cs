using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A line of text in the world, centred in a box around its node. It shrinks to fit.</summary>
/// <param name="box">In metres. The font is about as large as the box is high.</param>
public sealed class WorldText(Vector2 box, bool bold = true) : FlatRenderer
{
    private const int PixelHeight = 96;
    private const float FontSize = 78;

    public string Value
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Show(value == "" ? null : Picture(value), Rect.FromCorners(-box / 2, box / 2));
            }
        }
    } = "";

    private PaintedTexture Picture(string text)
    {
        var pixels = new Vector2(MathF.Ceiling(PixelHeight * box.X / box.Y), PixelHeight);
        var style = new TextStyle(FontSize) { Bold = bold, Wraps = false, MinFontSize = FontSize / 4, Language = Fonts.Language };
        return new PaintedTexture((int)pixels.X, PixelHeight, canvas => TextLayout.Of(text, style, pixels).Paint(canvas, SKPoint.Empty, Color.White))
        {
            Repeats = false,
        };
    }
}
