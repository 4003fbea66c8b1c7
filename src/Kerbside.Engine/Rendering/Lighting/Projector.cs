namespace Kerbside.Engine;

/// <summary>
/// Casts the depth picture in its material's <see cref="Material.ShadowSlot"/> along its node's Z axis: the ground takes
/// on the material's colour wherever that picture shows anything.
/// </summary>
public sealed class Projector(Material material) : Component
{
    public Material Material => material;

    /// <summary>Half the height of the beam.</summary>
    public float OrthographicSize { get; set; } = 4;

    public float AspectRatio { get; set; } = 1;

    protected internal override void OnEnable() => RenderWorld.Current.Projectors.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Projectors.Remove(this);
}
