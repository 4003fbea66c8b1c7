namespace Kerbside.Content;

/// <summary>The lie of the land: level ground, with ponds and with a river between every two chapters.</summary>
internal static class MapLand
{
    public const float NearEdge = -4;
    public const float FarEdge = 37;
    public const float WaterLevel = -0.3f;

    private const float RiverHalfWidth = 1.9f;

    /// <summary>How far to each side of a river one chapter's light turns into the next one's.</summary>
    private const float Twilight = 9;

    public static MapTheme ThemeAt(float x, float z) => MapThemes.All[MapRoute.ChapterAt(x - Meander(z))];

    public static MapLight LightAt(float x)
    {
        int next = NearestBorder(x);
        float share = LandNoise.Ramp(-Twilight, Twilight, x - MapRoute.ChapterStart(next));
        return MapLight.Lerp(MapThemes.All[next - 1].Light, MapThemes.All[next].Light, share);
    }

    /// <summary>Roughly the distance from the nearest bank: positive in the water, negative on land.</summary>
    public static float DepthAt(float x, float z)
    {
        int next = NearestBorder(x);
        float depth = RiverHalfWidth - MathF.Abs(x - Meander(z) - MapRoute.ChapterStart(next));
        for (int chapter = next - 1; chapter <= next; chapter++)
        {
            foreach (var pond in MapThemes.All[chapter].Ponds)
            {
                depth = MathF.Max(depth, pond.DepthAt(x - MapRoute.ChapterStart(chapter), z) + 0.35f * LandNoise.At(x, z, 4));
            }
        }

        return depth;
    }

    /// <summary>The chapter that begins at the nearest river.</summary>
    private static int NearestBorder(float x) => Math.Max(1, MapRoute.ChapterAt(x + MapRoute.ChapterLength / 2));

    private static float Meander(float z) => 1.5f * MathF.Sin((z - MapRoute.NearZ - 1) * 0.3f);
}
