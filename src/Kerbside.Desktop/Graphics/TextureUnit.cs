namespace Kerbside.Desktop;

/// <summary>Where a texture is bound. A shader reads each through the sampler called "u" plus its name.</summary>
internal enum TextureUnit
{
    Main,
    SunMap,
    GroundMap,
    Reflection,
    Lightmap,
    Glow,
}
