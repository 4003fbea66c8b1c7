/*
 * Paints a sprite into a bitmap, stores that in the atlas, and scans the pixels while they are
 * still in memory for areas that can be drawn more cheaply. A sliced sprite is checked for a
 * middle of one colour, a large unsliced one for clear tiles. Both checks rest on UniformColor,
 * which turns rectangles measured from the bottom left into bitmap rows, which run from the top.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A sprite painted at one size, with what is known about it that saves drawing pixels.</summary>
internal sealed class SpriteRaster
{
    private const int TileSize = 32;
    private const int MinTiledArea = 160 * 160;

    public SpriteRaster(Sprite sprite, int width, int height, Atlas atlas)
    {
        using var bitmap = Atlas.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            var target = SKRect.Create(Atlas.Margin, Atlas.Margin, width, height);
            // Keeps the sprite's paint out of the margin, which must stay clear for texture
            // filtering.
            canvas.ClipRect(target);
            Log.Guard(() => sprite.Paint(canvas, target));
        }

        Patch = atlas.Add(bitmap);
        // Pixels to one unit of the sprite: a border of 12 on a sprite 48 wide, painted 72 wide,
        // becomes 18.
        var (border, scale) = (sprite.Border, Patch.Size / sprite.Size);
        Border = new Insets(
            MathF.Round(border.Left * scale.X), MathF.Round(border.Top * scale.Y),
            MathF.Round(border.Right * scale.X), MathF.Round(border.Bottom * scale.Y));
        var whole = new Rect(0, 0, width, height);
        MiddleColor = sprite.IsSliced ? UniformColor(bitmap, Border.Shrink(whole)) : null;
        InkedParts = sprite.IsSliced || width * height < MinTiledArea ? [whole] : FindInkedParts(bitmap, width, height);
    }

    public Patch Patch { get; }

    /// <summary>In whole pixels.</summary>
    public Insets Border { get; }

    /// <summary>Premultiplied; set if the middle of a sliced sprite is all one colour.</summary>
    public Vector4? MiddleColor { get; }

    /// <summary>Rectangles, in pixels from the bottom left, outside which the picture is clear.</summary>
    public Rect[] InkedParts { get; }

    private static Rect[] FindInkedParts(SKBitmap bitmap, int width, int height)
    {
        var parts = new List<Rect>();
        for (int y = 0; y < height; y += TileSize)
        {
            for (int x = 0; x < width; x += TileSize)
            {
                var tile = new Rect(x, y, Math.Min(TileSize, width - x), Math.Min(TileSize, height - y));
                // Looks one pixel past the tile, since filtering at its edge can pick up a
                // neighbour's ink. The bitmap's margin keeps the larger area within bounds.
                if (UniformColor(bitmap, tile.Grown(Atlas.Margin)) == Vector4.Zero)
                {
                    continue;
                }

                // Joins touching tiles of a row to save quads. In a picture 100 wide whose second
                // tile is clear, a row gives 0 to 32 and 64 to 100.
                if (parts.Count > 0 && parts[^1].Y == y && parts[^1].Max.X == x)
                {
                    parts[^1] = Rect.FromCorners(parts[^1].Min, tile.Max);
                }
                else
                {
                    parts.Add(tile);
                }
            }
        }

        return [.. parts];
    }

    private static Vector4? UniformColor(SKBitmap bitmap, Rect area)
    {
        if (area.Width < 1 || area.Height < 1)
        {
            return null;
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int stride = bitmap.Width;
        // Index of the area's top left pixel. In a picture 10 high, whose bitmap is 12 high, an
        // area from 2 to 5 starts at row 12 - 1 - 5 = 6.
        int corner = (bitmap.Height - Atlas.Margin - (int)area.Max.Y) * stride + Atlas.Margin + (int)area.X;
        uint first = pixels[corner];
        for (int row = 0; row < area.Height; row++)
        {
            if (pixels.Slice(corner + row * stride, (int)area.Width).ContainsAnyExcept(first))
            {
                return null;
            }
        }

        // Red is in the lowest byte and alpha in the highest, as the RGBA bytes read on a
        // little-endian machine.
        return new Vector4(first & 255, first >> 8 & 255, first >> 16 & 255, first >> 24) / 255;
    }
}
