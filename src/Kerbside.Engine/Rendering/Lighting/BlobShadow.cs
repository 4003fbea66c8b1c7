namespace Kerbside.Engine;

/// <summary>The soft sun shadow and contact shade of something that moves, worked out from a box in its node's space.</summary>
/// <param name="body">The box. Its underside is where the ground is.</param>
public sealed class BlobShadow(Bounds body) : Component
{
    public Bounds Body { get; set; } = body;

    /// <summary>The length of the upper half as a share of the whole: about a half for a saloon, 1 for a van.</summary>
    public float RoofLength { get; set; } = 0.55f;

    public float Strength { get; set; } = 1;

    /// <summary>The height up to which it also falls on kerbs and uneven ground, and on the caster's own tyres.</summary>
    public float Climb { get; set; } = 0.17f;

    protected internal override void OnEnable() => RenderWorld.Current.BlobShadows.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.BlobShadows.Remove(this);
}
