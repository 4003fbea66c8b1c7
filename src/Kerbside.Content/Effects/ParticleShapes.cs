/*
 * Paints the small white textures that Effects tints through its particle colours. Each property
 * holds one shared texture made by Centred, which moves the origin to the middle so that Glow and
 * Star can draw around zero.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>White pictures for particles to tint.</summary>
public static class ParticleShapes
{
    private const int Size = 64;
    private const float Half = Size / 2f;

    public static Texture Puff { get; } = Centred(canvas => Glow(canvas, Half, 255));

    public static Texture Glint { get; } = Centred(canvas =>
    {
        Glow(canvas, Half * 0.7f, 170);
        Star(canvas, points: 4, inner: 0.16f);
    });

    public static Texture FivePointStar { get; } = Centred(canvas => Star(canvas, points: 5, inner: 0.48f));

    public static Texture Streamer { get; } = Centred(canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(-28, -13, 56, 26, 4, 4, paint);
    });

    private static PaintedTexture Centred(Action<SKCanvas> paint) => new(Size, Size, canvas =>
    {
        canvas.Translate(Half, Half);
        paint(canvas);
    })
    {
        // Keeps the opposite edge from bleeding in where the picture is sampled at its border.
        Repeats = false,
    };

    private static void Glow(SKCanvas canvas, float radius, byte alpha)
    {
        // The stops are evenly spaced: from 255 the opacity falls to 85 halfway and to 0 at the
        // edge, faster at first than a straight fade.
        SKColor[] fade =
            [SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha((byte)(alpha / 3)), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, radius, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static void Star(SKCanvas canvas, int points, float inner)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Enumerable.Range(0, points * 2).Select(Corner)]);
        using var path = outline.Detach();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);

        SKPoint Corner(int index)
        {
            // Corner 0 points straight up, and corners alternate between tip and notch: five
            // points give ten corners 36 degrees apart, at radii 30 and 14.4. The 2 taken off Half
            // keeps the smoothed tips inside the picture.
            var (sin, cos) = MathF.SinCos(index * MathF.PI / points);
            float radius = (Half - 2) * (index % 2 == 0 ? 1 : inner);
            return new SKPoint(sin * radius, -cos * radius);
        }
    }
}
