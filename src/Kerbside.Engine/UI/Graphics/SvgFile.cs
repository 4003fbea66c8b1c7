/*
 * Reads the root element at once for size and insets, and leaves the drawing to a Lazy that the
 * first Load or Paint sets off. Sprite.FromSvg hands Paint to the sprite as its paint action,
 * while Sprite.Load calls Load to parse ahead of use.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Kerbside.Engine;

/// <summary>An SVG file whose size is known at once and whose drawing is parsed when first painted.</summary>
internal sealed class SvgFile
{
    /// <summary>
    /// Lazy's default mode lets one thread parse while others wait, and rethrows a failed parse on
    /// later reads.
    /// </summary>
    private readonly Lazy<SKPicture?> _drawing;

    public SvgFile(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        // Width and height win; a width of "100%" gives no numbers, so the view box's last two
        // decide.
        Size = (Numbers(reader["width"]), Numbers(reader["height"]), Numbers(reader["viewBox"])) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"{file} has neither a size nor a view box."),
        };
        Border = ReadInsets(reader["data-border"]);
        Bleed = ReadInsets(reader["data-bleed"]);
        _drawing = new Lazy<SKPicture?>(() => SKSvg.CreateFromFile(file).Picture);
    }

    public Vector2 Size { get; }

    public Insets Border { get; }

    public Insets Bleed { get; }

    public void Load() => _ = _drawing.Value;

    public void Paint(SKCanvas canvas)
    {
        if (_drawing.Value is { } picture)
        {
            // Brings the picture to Size: one 48 wide with a Size.X of 24 is scaled by 0.5.
            canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    private static Insets ReadInsets(string? text) => Numbers(text) switch
    {
        [var all] => new Insets(all),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => default,
    };

    /// <summary>
    /// "24px" gives 24, but another unit such as "2em" makes float.Parse throw.
    /// </summary>
    private static float[] Numbers(string? text) => text == null || text.Contains('%')
        ? []
        : Array.ConvertAll(
            text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
}
