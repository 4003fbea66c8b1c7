namespace Kerbside.Engine;

/// <summary>
/// A sprite in the world, unlit and centred on its node. It reads the right way round when seen along the node's Z axis.
/// </summary>
public class SpriteRenderer()
    : MeshRenderer(Nothing, new Material("Sprite") { Unlit = true, Blend = BlendMode.Alpha, DoubleSided = true })
{
    private static readonly Mesh Nothing = new([], []);

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            SharedMaterial.Texture = value?.ToTexture();
            Mesh = value == null ? Nothing : Quad(value.Size / PixelsPerUnit);
            CastsShadow = false;
        }
    }

    /// <summary>Set it before the sprite.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Color Color
    {
        get => SharedMaterial.Color;
        set => SharedMaterial.Color = value;
    }

    private static Mesh Quad(Vector2 size)
    {
        return new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new(new Vector3((u - 0.5f) * size.X, (0.5f - v) * size.Y, 0), -Vector3.UnitZ, new Vector2(u, v), Color.White);
    }
}
