namespace Kerbside.Engine;

/// <summary>How a surface looks. It can change, so it belongs to one game: never keep one in a static field.</summary>
public sealed class Material(string name)
{
    public string Name => name;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Added to the mesh's texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>0 is matt; 1 mirrors the sky and catches the sun like fresh paint.</summary>
    public float Gloss { get; set; }

    /// <summary>Light that the surface gives off, added after lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Shows its own colours, whatever the light.</summary>
    public bool Unlit { get; set; }

    public BlendMode Blend { get; set; }

    public bool DoubleSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
