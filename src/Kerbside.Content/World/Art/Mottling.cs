/*
 * Builds a square, tileable noise picture out of layers of random values. Make has AddLayer add
 * each layer to one shared sum, a coarse grid of random corners stretched over the picture, and
 * converts to pixels only when all are in. The sign of the sum picks white or black, and its
 * distance from zero the opacity.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>
/// Seamless noise as a veil of black and white. Summed by hand: scaling noise up on the canvas is several times slower.
/// </summary>
internal static class Mottling
{
    /// <param name="layers">Blotches across the picture, and their greatest opacity.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SKImage Make(int size, Random dice, ReadOnlySpan<(int Cells, float Strength)> layers)
    {
        float[] sum = new float[size * size];
        foreach (var (cells, strength) in layers)
        {
            // The lowest bit is set because the xorshift steps in AddLayer would turn a seed of 0
            // into nothing but zeros.
            AddLayer(sum, size, cells, strength, (uint)dice.Next() | 1);
        }

        byte[] pixels = new byte[sum.Length * 4];
        for (int i = 0; i < sum.Length; i++)
        {
            byte alpha = (byte)(MathF.Min(MathF.Abs(sum[i]), 1) * 255);
            // Premultiplied white carries its alpha in all channels: a sum of 0.04 gives 10, 10,
            // 10, 10, and -0.04 gives 0, 0, 0, 10.
            pixels[i * 4] = pixels[i * 4 + 1] = pixels[i * 4 + 2] = sum[i] > 0 ? alpha : (byte)0;
            pixels[i * 4 + 3] = alpha;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddLayer(float[] sum, int size, int cells, float strength, uint bits)
    {
        float[] corners = new float[cells * cells];
        for (int i = 0; i < corners.Length; i++)
        {
            bits ^= bits << 13;
            bits ^= bits >> 17;
            bits ^= bits << 5;
            // The difference of two 16-bit halves lies within ±65535, so a corner stays within
            // ±strength and tends towards 0.
            corners[i] = strength * ((int)(bits >> 16) - (int)(bits & 0xFFFF)) / 65535;
        }

        float step = (float)cells / size;
        float[] line = new float[cells + 1];
        for (int y = 0; y < size; y++)
        {
            int row = (int)(y * step);
            // The row after the last is the first again, as is the column in line[cells], so
            // opposite edges meet without a seam.
            int below = (row + 1) % cells;
            for (int column = 0; column < cells; column++)
            {
                line[column] = float.Lerp(corners[row * cells + column], corners[below * cells + column], y * step - row);
            }

            line[cells] = line[0];
            for (int x = 0; x < size; x++)
            {
                int column = (int)(x * step);
                sum[y * size + x] += float.Lerp(line[column], line[column + 1], x * step - column);
            }
        }
    }
}
