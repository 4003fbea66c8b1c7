using System.Collections.Immutable;

namespace Kerbside.Engine;

/// <summary>How a surface looks. It can change, so it belongs to one game: never keep one in a static field.</summary>
public sealed class Material(string name)
{
    /// <summary>The slot of a mirror image, laid over the surface as the screen sees it.</summary>
    public const string ReflectionSlot = "_RefTexture";

    /// <summary>The slot of the depth picture that a <see cref="Projector"/> casts.</summary>
    public const string ShadowSlot = "_ShadowTex";

    private ImmutableDictionary<string, Texture?> _slots = ImmutableDictionary<string, Texture?>.Empty;

    public string Name => name;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Added to the mesh's texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>0 is matt; 1 mirrors the sky and catches the sun like fresh paint.</summary>
    public float Gloss { get; set; }

    /// <summary>Light that the surface gives off, added after lighting. The texture and the vertex colours tint it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Tints the emission in their place: the lit windows of a facade.</summary>
    public Texture? EmissionTexture { get; set; }

    /// <summary>Shows its own colours, whatever the light.</summary>
    public bool Unlit { get; set; }

    public BlendMode Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>
    /// Of surfaces in the same plane, the one with the higher number shows: 1 for paint on the road, 2 on top of that.
    /// </summary>
    public int DecalLayer { get; set; }

    /// <summary>Whether distance haze veils it.</summary>
    public bool Hazed { get; set; } = true;

    /// <summary>A blended surface that shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>How much of the picture in <see cref="ReflectionSlot"/> shows, 0..1.</summary>
    public float Reflectivity { get; set; } = 0.35f;

    public Texture? GetTexture(string slot) => _slots.GetValueOrDefault(slot);

    public void SetTexture(string slot, Texture? texture) => _slots = _slots.SetItem(slot, texture);

    public Material Copy() => (Material)MemberwiseClone();
}
