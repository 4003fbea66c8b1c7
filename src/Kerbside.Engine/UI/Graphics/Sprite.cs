using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// An immutable picture that all games share. A vector sprite is painted only when a window draws it, and then for
/// the very pixels it covers.
/// </summary>
public sealed class Sprite
{
    private const int MaxTextureSize = 1024;

    private readonly Action<SKCanvas>? _paint;
    private SvgFile? _file;
    private PaintedTexture? _painted;

    /// <param name="paint">Draws from (0, 0) at the top left to <paramref name="size"/>, on any thread.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, _paint) = (name, size, paint);

    public Sprite(string name, Texture texture) =>
        (Name, Size, Texture) = (name, new Vector2(texture.Width, texture.Height), texture);

    public string Name { get; }

    /// <summary>The native size in logical pixels, bleed included.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges, bleed included, that keep their thickness when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>The margin of a sliced sprite that is drawn outside the image's rectangle: room for a shadow or a glow.</summary>
    public Insets Bleed { get; init; }

    /// <summary>Set for a sprite that shows a texture rather than vectors.</summary>
    public Texture? Texture { get; }

    public bool IsSliced => Border != default;

    /// <summary>
    /// Reads only the root element now and the drawing on first use. The root may carry <c>data-border</c> and
    /// <c>data-bleed</c>, each one number or four (left, top, right, bottom).
    /// </summary>
    public static Sprite FromSvg(string file)
    {
        var svg = new SvgFile(file);
        return new Sprite(Path.GetFileNameWithoutExtension(file), svg.Size, svg.Paint)
        {
            Border = svg.Border,
            Bleed = svg.Bleed,
            _file = svg,
        };
    }

    /// <summary>Parses the drawing of a sprite from a file ahead of its first use. Safe on any thread.</summary>
    public void Load() => _file?.Load();

    /// <summary>Paints a vector sprite so that it fills <paramref name="target"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect target)
    {
        int saved = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.X, target.Height / Size.Y);
        _paint?.Invoke(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The picture for a material; a vector sprite gives at least as many pixels as its native size, up to a limit.
    /// </summary>
    public Texture ToTexture() => Texture ?? LazyInitializer.EnsureInitialized(ref _painted, () =>
    {
        var (width, height) = (PixelsFor(Size.X), PixelsFor(Size.Y));
        return new PaintedTexture(width, height, canvas => Paint(canvas, SKRect.Create(width, height))) { Repeats = false };
    });

    public override string ToString() => Name;

    private static int PixelsFor(float length) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(length, 1, MaxTextureSize));
}
