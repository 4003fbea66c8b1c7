/*
 * Paints two white textures once, shares them as static properties, and builds a particle system
 * on a node that the caller supplies. Burst gives its particles the Glint texture, while Glow is
 * offered to other code as a plain disc. PaintGlow serves both textures: at full radius for Glow,
 * and at half of that under the rays of Glint.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>The glints that stars and bays give off.</summary>
internal static class Sparkles
{
    private const int Size = 64;

    /// <summary>A soft white disc.</summary>
    public static PaintedTexture Glow { get; } = new(Size, Size, canvas => PaintGlow(canvas, Size / 2)) { Repeats = false };

    private static PaintedTexture Glint { get; } = new(Size, Size, PaintGlint) { Repeats = false };

    /// <summary>Throws <paramref name="count"/> glints whenever the node is activated.</summary>
    public static ParticleSystem Burst(Node node, int count, params Color[] colors) =>
        node.Add(new ParticleSystem(new Material("Glint") { Texture = Glint, Unlit = true, Blend = BlendMode.Alpha })
        {
            Burst = count,
            Colors = colors,
            Size = (0.3f, 0.6f),
            Speed = (2.5f, 5),
            Lifetime = (0.6f, 1.2f),
            Growth = 0.3f,
            Gravity = 4,
            Drag = 1.5f,
            Spin = 180,
        });

    private static void PaintGlow(SKCanvas canvas, float radius)
    {
        // The fade ends in white at zero alpha, so its rim does not turn grey, and Clamp carries
        // that clear colour on beyond the radius. DrawPaint can therefore cover the whole canvas
        // and still leave the corners empty.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Size / 2, Size / 2), radius, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }

    private static void PaintGlint(SKCanvas canvas)
    {
        // A radius of 16 on a 64 pixel canvas keeps the disc to the middle half, so the tips of
        // the rays stand clear of it.
        PaintGlow(canvas, Size / 4);
        using var rays = SKPath.ParseSvgPathData("M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(rays, paint);
    }
}
