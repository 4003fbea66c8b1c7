namespace Kerbside.Engine;

/// <summary>Draws one mesh with one material at its node's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private Material? _own;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material as it is drawn; other renderers may use the same one.</summary>
    public Material SharedMaterial { get; set; } = material;

    /// <summary>A material that only this renderer uses, copied from the shared one on first use.</summary>
    public Material OwnMaterial => SharedMaterial = _own = _own == SharedMaterial ? _own : SharedMaterial.Copy();

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}
