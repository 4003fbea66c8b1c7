namespace Kerbside.Engine;

/// <summary>Draws one mesh with one material at its node's pose.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Whether it shades and darkens its surroundings when it is part of a <see cref="StaticBatch"/>.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Metres beyond which it is left out. Whatever would cover only a few pixels is left out anyway.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Its slot in <see cref="RenderWorld.Lightmaps"/>, or -1.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Maps the mesh's texture coordinates into the light map: scale in X and Y, offset in Z and W.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>Set by whoever draws it as part of a merged mesh, so that it is not drawn again by itself.</summary>
    public bool IsMerged { get; set; }

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}
