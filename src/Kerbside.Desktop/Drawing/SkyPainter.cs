/*
 * Draws the sky as one quad, with clouds that come from a noise picture. Draw hands the shader the
 * view's axes, the colour and amount of cloud, and a drift that grows with time. The noise arrives
 * through the texture cache, which has PaintNoise run when it holds no copy.
 */
using SkiaSharp;

namespace Kerbside.Desktop;

internal sealed class SkyPainter(Device device, TextureCache textures)
{
    private const int NoiseSize = 256;

    private static readonly Vector2 Wind = new(0.0011f, 0.0004f);
    private static readonly PaintedTexture CloudNoise = new(NoiseSize, NoiseSize, PaintNoise);

    private readonly ShaderProgram _program = new("Sky");

    /// <summary>Fills what is still empty. Below the horizon the sky is the colour that the view was cleared to.</summary>
    public void Draw(in View view)
    {
        var right = view.Right / view.Projection.M11;
        var up = view.Up / view.Projection.M22;
        // The sum is the height of the steepest ray in the view, so at zero or less no sky can
        // show. An upright camera pitched 40 degrees down, with a view 60 degrees tall, gives
        // -0.64 + 0.44 = -0.20.
        if (view.Forward.Y + MathF.Abs(right.Y) + MathF.Abs(up.Y) <= 0)
        {
            return;
        }

        textures.Get(CloudNoise).Bind();
        Device.SetState(Blending.Replace, testDepth: true);
        _program.Use(
            new Vector4(right, 0),
            new Vector4(up, 0),
            new Vector4(view.Forward, 0),
            view.Lighting.CloudColor.WithAlpha(view.Lighting.Clouds).ToVector(),
            new Vector4(Wind * Time.RealNow, 0, 0));
        device.DrawQuad();
    }

    private static void PaintNoise(SKCanvas canvas)
    {
        const int lattice = 64;
        // The fixed seed gives the same clouds whenever the picture is painted again.
        var random = new Random(7);
        float[] values = [.. Enumerable.Range(0, lattice * lattice).Select(_ => random.NextSingle())];
        var pixels = new SKColor[NoiseSize * NoiseSize];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, NoiseSize);
            pixels[i] = new SKColor(Color.ToByte(Thickness(x, y)), Color.ToByte(Thickness(x + 3, y + 2)), 0);
        }

        using var bitmap = new SKBitmap(NoiseSize, NoiseSize) { Pixels = pixels };
        canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default);

        // The weights add up to 1, so the thickness stays between 0 and 1.
        float Thickness(int x, int y) =>
            0.52f * Octave(x, y, 8) + 0.27f * Octave(x, y, 16) + 0.14f * Octave(x, y, 32) + 0.07f * Octave(x, y, 64);

        float Octave(int x, int y, int cells)
        {
            int cell = NoiseSize / cells;
            float across = Maths.SmoothStep(0, cell, x % cell);
            return Maths.Lerp(Row(y / cell), Row(y / cell + 1), Maths.SmoothStep(0, cell, y % cell));

            float Row(int row) => Maths.Lerp(At(x / cell, row), At(x / cell + 1, row), across);

            // Wrapping at cells makes the picture tile: with 8 cells of 32 pixels, column 8 at the
            // right edge is column 0 again. An octave can have no more cells than the lattice.
            float At(int column, int row) => values[row % cells * lattice + column % cells];
        }
    }
}
