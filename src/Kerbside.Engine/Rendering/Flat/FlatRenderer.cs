namespace Kerbside.Engine;

/// <summary>An unlit picture in its node's XY plane. It reads the right way round for a camera that looks along the node's Z.</summary>
public abstract class FlatRenderer : MeshRenderer
{
    private static readonly Mesh Nothing = new([], []);

    private protected FlatRenderer()
        : base(Nothing, new Material("Flat") { Unlit = true, Blend = BlendMode.Alpha, DoubleSided = true })
    {
    }

    public Color Color
    {
        get => SharedMaterial.Color;
        set => SharedMaterial.Color = value;
    }

    /// <param name="area">In metres from the node.</param>
    private protected void Show(Texture? picture, Rect area)
    {
        SharedMaterial.Texture = picture;
        Mesh = picture == null ? Nothing : new MeshBuilder()
            .Quad(new(area.Min, 0), new(area.X, area.Max.Y, 0), new(area.Max, 0), new(area.Max.X, area.Y, 0))
            .Build();
    }
}
