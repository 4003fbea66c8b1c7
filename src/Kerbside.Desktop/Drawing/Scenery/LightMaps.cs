namespace Kerbside.Desktop;

/// <summary>A sun map and a ground map, and the square of the world that they cover.</summary>
internal sealed class LightMaps(Quality quality) : IDisposable
{
    public const int GroundMapSize = 1024;

    // Metres of ground below the centre that the sun map can still tell apart.
    private const float DepthBelow = 24;

    private Surface? _sun;
    private Surface? _ground;

    /// <summary>Made when the bake first draws into it, so that a new pair costs nothing until then.</summary>
    public Surface Sun => _sun ??= new(quality.SunMapSize, quality.SunMapSize, Gl.Rg16);

    /// <summary>Made when the bake reaches it, by which time the sun's working space has been freed.</summary>
    public Surface Ground => _ground ??= new(GroundMapSize, GroundMapSize);

    public Vector3 Centre { get; private set; }

    /// <summary>The square, as Common.glsl describes it.</summary>
    public Vector4 Area { get; private set; }

    public void Dispose()
    {
        _sun?.Dispose();
        _ground?.Dispose();
    }

    public void PlaceAt(Vector3 focus, float side)
    {
        // Whole texels, so that shadows keep their shape from one bake to the next.
        float texel = side / GroundMapSize;
        Centre = Vector3.Round(focus / texel) * texel;
        Area = new Vector4(Centre.X - side / 2, Centre.Z - side / 2, 1 / side, Centre.Y - DepthBelow);
    }
}
