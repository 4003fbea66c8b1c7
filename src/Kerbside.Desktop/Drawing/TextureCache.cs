using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>The graphics card's copy of each texture in use. All are premultiplied and have their top row first.</summary>
public sealed class TextureCache
{
    // Painting is slow, so a texture outlasts a visit to another screen.
    private const int IdleFrames = 60 * 180;

    // Labels are quick to paint again, and the map has hundreds of them.
    private const int SmallIdleFrames = 60;
    private const int SmallArea = 128 * 128;

    private const float SmallPictureScale = 0.7f;

    private readonly Dictionary<PaintedTexture, Task<SKBitmap>> _painting = [];
    private readonly Quality _quality;
    private readonly Func<ModelPicture, float, GpuTexture> _photograph;

    internal TextureCache(Quality quality, Func<ModelPicture, float, GpuTexture> photograph) =>
        (_quality, _photograph) = (quality, photograph);

    internal IdleCache<Texture, GpuTexture> Entries { get; } = new(IdleFrames);

    /// <summary>Only two sizes, so that dragging the window's edge does not take the pictures over and over.</summary>
    private static float PictureScale => Screen.PixelScale > SmallPictureScale ? 1 : SmallPictureScale;

    /// <summary>The OpenGL name of a texture. Safe in the middle of Raylib's drawing.</summary>
    public uint IdOf(Texture texture)
    {
        if (texture is not RenderTexture && Find(texture) is { } known)
        {
            return known.Id;
        }

        using var state = new BorrowedState();
        return Get(texture).Id;
    }

    /// <summary>Making a render texture or a model picture changes where drawing goes, so ask before a pass begins.</summary>
    internal GpuTexture Get(Texture texture) => texture switch
    {
        RenderTexture target => SurfaceOf(target),
        _ when Find(texture) is { } known => known,
        PaintedTexture painted => Upload(painted, _painting.GetValueOrDefault(painted)?.Result ?? painted.Paint()),
        ModelPicture picture => Entries.Put(picture, _photograph(picture, PictureScale)),
        _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
    };

    /// <summary>Paints those that are missing, on all cores.</summary>
    internal void Prepare(IEnumerable<Texture?> textures)
    {
        var missing = textures.OfType<PaintedTexture>().Distinct().Where(texture => Entries.Find(texture) == null).ToList();
        missing.ForEach(StartPainting);
        missing.ForEach(texture => Get(texture));
    }

    /// <summary>Paints on another thread; the next <see cref="Get"/> takes the result.</summary>
    internal void StartPainting(PaintedTexture texture) =>
        _painting[texture] = _painting.GetValueOrDefault(texture) ?? Task.Run(texture.Paint);

    internal bool IsBeingPainted(Texture? texture) =>
        texture is PaintedTexture painted && _painting.GetValueOrDefault(painted) is { IsCompleted: false };

    internal Surface SurfaceOf(RenderTexture target)
    {
        float scale = Screen.PixelScale * target.Sharpness;
        int width = Math.Max(1, Maths.RoundToInt(target.Width * scale));
        int height = Math.Max(1, Maths.RoundToInt(target.Height * scale));
        if (Entries.Find(target) is not Surface surface || surface.Width != width || surface.Height != height)
        {
            surface = new Surface(width, height, target.DepthOnly ? Gl.Depth16 : Gl.Rgba8, withDepth: true, _quality.Samples);
            Entries.Put(target, surface);
        }

        surface.Repeats = target.Repeats;
        return surface;
    }

    /// <summary>Nothing for a model picture that was taken for a smaller window.</summary>
    private GpuTexture? Find(Texture texture) =>
        Entries.Find(texture) is { } known && (texture is not ModelPicture || known.Width + 1 > texture.Width * PictureScale)
            ? known
            : null;

    private GpuTexture Upload(PaintedTexture texture, SKBitmap bitmap)
    {
        _painting.Remove(texture);
        using (bitmap)
        {
            var uploaded = new GpuTexture(bitmap.Width, bitmap.Height, pixels: bitmap.GetPixels()) { Repeats = texture.Repeats };
            uploaded.MakeMipmaps(_quality);
            return Entries.Put(texture, uploaded, bitmap.Width * bitmap.Height <= SmallArea ? SmallIdleFrames : null);
        }
    }
}
