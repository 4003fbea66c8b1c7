using SkiaSharp;

namespace Kerbside.Content;

/// <summary>Packs small pictures into one texture, row by row. Add them all before the texture is painted.</summary>
internal sealed class ArtSheet
{
    /// <summary>Pixels left out at each edge of a picture, so that filtering does not pull in its neighbours.</summary>
    private const float Inset = 2;

    private readonly List<(SKRectI Area, Action<Easel> Paint)> _pictures = [];
    private int _x;
    private int _rowTop;
    private int _rowBottom;

    public ArtSheet(int width, int height) => Texture = new PaintedTexture(width, height, PaintAll) { Repeats = false };

    public PaintedTexture Texture { get; }

    /// <summary>Returns the picture's texture coordinates.</summary>
    public Rect Add(int width, int height, Action<Easel> paint)
    {
        if (_x + width > Texture.Width)
        {
            (_x, _rowTop) = (0, _rowBottom);
        }

        var area = SKRectI.Create(_x, _rowTop, width, height);
        (_x, _rowBottom) = (area.Right, Math.Max(_rowBottom, area.Bottom));
        if (_rowBottom > Texture.Height)
        {
            throw new InvalidOperationException("The art sheet is full.");
        }

        _pictures.Add((area, paint));
        var size = new Vector2(Texture.Width, Texture.Height);
        return Rect.FromCorners(
            new Vector2(area.Left + Inset, area.Top + Inset) / size, new Vector2(area.Right - Inset, area.Bottom - Inset) / size);
    }

    public Rect[] AddEach<T>(int width, int height, T[] variants, Action<Easel, T> paint) =>
        [.. variants.Select(variant => Add(width, height, easel => paint(easel, variant)))];

    private void PaintAll(SKCanvas canvas)
    {
        foreach (var (index, (area, paint)) in _pictures.Index())
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Translate(area.Left, area.Top);
            paint(new Easel(canvas, area.Width, area.Height, index + 1));
            canvas.Restore();
        }
    }
}
