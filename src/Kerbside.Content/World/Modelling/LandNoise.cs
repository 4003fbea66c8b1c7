namespace Kerbside.Content;

/// <summary>Smooth, repeatable noise over the ground plane.</summary>
internal static class LandNoise
{
    /// <summary>-1..1, with bumps about <paramref name="size"/> metres across.</summary>
    public static float At(float x, float z, float size, int seed = 0)
    {
        (x, z) = (x / size, z / size);
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(z);
        float across = Ease(x - column);
        return float.Lerp(
            float.Lerp(Corner(column, row, seed), Corner(column + 1, row, seed), across),
            float.Lerp(Corner(column, row + 1, seed), Corner(column + 1, row + 1, seed), across),
            Ease(z - row));
    }

    /// <summary>0 up to <paramref name="from"/>, 1 beyond <paramref name="to"/>, and a smooth ramp between.</summary>
    public static float Ramp(float from, float to, float value) => Ease(Maths.InverseLerp(from, to, value));

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Corner(int column, int row, int seed)
    {
        uint hash = unchecked((uint)(column * 374761393 + row * 668265263 + seed * 1442695041));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        return ((hash ^ hash >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
