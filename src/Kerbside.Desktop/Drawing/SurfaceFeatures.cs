namespace Kerbside.Desktop;

/// <summary>The optional parts of Surface.glsl; each is switched on by its name in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Textured = 1,
    Unlit = 2,
    Glossy = 4,
    Cutout = 8,
    Blended = 16,
    Additive = 32,
    Reflecting = 64,
    Lightmapped = 128,
    Glowing = 256,
}
