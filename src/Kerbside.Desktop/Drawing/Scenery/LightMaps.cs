namespace Kerbside.Desktop;

/// <summary>A sun map and a ground map, and the square of the world that they cover.</summary>
internal sealed class LightMaps(Quality quality) : IDisposable
{
    public const int GroundMapSize = 1024;

    // Metres of ground below the centre that the sun map can still tell apart.
    private const float DepthBelow = 24;

    public Surface Sun { get; } = new(quality.SunMapSize, quality.SunMapSize, Gl.Rg16);

    public Surface Ground { get; } = new(GroundMapSize, GroundMapSize);

    public Vector3 Centre { get; private set; }

    /// <summary>The square, as Common.glsl describes it.</summary>
    public Vector4 Area { get; private set; }

    public void Dispose()
    {
        Sun.Dispose();
        Ground.Dispose();
    }

    public void PlaceAt(Vector3 focus, float side)
    {
        // Whole texels, so that shadows keep their shape from one bake to the next.
        float texel = side / GroundMapSize;
        Centre = Vector3.Round(focus / texel) * texel;
        Area = new Vector4(Centre.X - side / 2, Centre.Z - side / 2, 1 / side, Centre.Y - DepthBelow);
    }
}
