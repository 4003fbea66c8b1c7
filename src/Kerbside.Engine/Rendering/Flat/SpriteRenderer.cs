using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A sprite in the world, centred on its node.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    private static readonly ConditionalWeakTable<Sprite, Texture> Rasters = [];

    public Sprite? Sprite
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Refit();
            }
        }
    }

    /// <summary>The sprite's pixels to a metre.</summary>
    public float PixelsPerUnit
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = 100;

    /// <summary>A sprite as a texture for materials, at no less than its native size. All who ask share it.</summary>
    public static Texture TextureOf(Sprite sprite) => sprite.Texture ?? Rasters.GetValue(sprite, static vector =>
    {
        int width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(vector.Size.X, 128));
        int height = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(vector.Size.Y, 128));
        return new PaintedTexture(width, height, canvas => vector.Paint(canvas, new SKRect(0, 0, width, height))) { Repeats = false };
    });

    private void Refit()
    {
        var size = (Sprite?.Size ?? default) / PixelsPerUnit;
        Show(Sprite == null ? null : TextureOf(Sprite), Rect.FromCorners(-size / 2, size / 2));
    }
}
