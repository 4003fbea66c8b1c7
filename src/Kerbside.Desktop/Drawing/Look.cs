/*
 * Copies a material's values into a record, so that equality compares them all and sorting and
 * drawing work from one snapshot. A value added to the material must be added here and in Of, or
 * materials that differ in it would count as equal.
 */
namespace Kerbside.Desktop;

/// <summary>A material's values at one moment. Two materials with equal looks can share a draw call.</summary>
internal readonly record struct Look(Color Color, Texture? Texture, Vector2 TextureOffset, float Gloss, BlendMode Blend)
{
    public Color Emission { get; init; }

    public Texture? EmissionTexture { get; init; }

    public Texture? Reflection { get; init; }

    public float Reflectivity { get; init; }

    /// <summary>
    /// Above zero, it sends a blended look to the queue's decal stage and orders it there; for
    /// solid scenery it moves the sort depth by 0.2 a layer.
    /// </summary>
    public int DecalLayer { get; init; }

    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    public bool Hazed { get; init; }

    public bool AlwaysOnTop { get; init; }

    public bool IsBlended => Blend is BlendMode.Alpha or BlendMode.Additive;

    public bool IsEmissive => Emission.R + Emission.G + Emission.B > 0;

    /// <summary>
    /// Unlit wins over gloss, and additive sets two flags: an unlit additive material with gloss
    /// 0.5 gives Unlit, Blended and Additive, but not Glossy.
    /// </summary>
    public SurfaceFeatures Features =>
        (Texture != null ? SurfaceFeatures.Textured : 0)
        | (Unlit ? SurfaceFeatures.Unlit : Gloss > 0 ? SurfaceFeatures.Glossy : 0)
        | (Blend == BlendMode.Cutout ? SurfaceFeatures.Cutout : 0)
        | (IsBlended ? SurfaceFeatures.Blended : 0)
        | (Blend == BlendMode.Additive ? SurfaceFeatures.Additive : 0)
        | (Reflection != null ? SurfaceFeatures.Reflecting : 0)
        | (EmissionTexture != null ? SurfaceFeatures.Glowing : 0);

    public static Look Of(Material material) =>
        new(material.Color, material.Texture, material.TextureOffset, material.Gloss, material.Blend)
        {
            Emission = material.Emission,
            EmissionTexture = material.EmissionTexture,
            Reflection = material.GetTexture(Material.ReflectionSlot),
            Reflectivity = material.Reflectivity,
            DecalLayer = material.DecalLayer,
            Unlit = material.Unlit,
            DoubleSided = material.DoubleSided,
            Hazed = material.Hazed,
            AlwaysOnTop = material.AlwaysOnTop,
        };
}
