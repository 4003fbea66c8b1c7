namespace Kerbside.Game;

/// <summary>
/// A particle system's sorting settings. A sorted list of these has the systems that share a material side by side.
/// </summary>
public sealed class ParticleSystemOptimizeData(ParticleSystem particleSystem) : Component, IComparable<ParticleSystemOptimizeData>
{
    public ParticleSystem ParticleSystem => particleSystem;

    public Renderer Renderer { get; private set; } = particleSystem;

    public string Name => GameObj.Name;

    public Node GameObj => particleSystem.Node;

    public Material SharedMat => Renderer.SharedMaterial;

    public int SortLayerID
    {
        get => (int)Renderer.SortingLayer;
        set => Renderer.SortingLayer = (SortingLayer)value;
    }

    /// <summary>An unknown name gives the default layer.</summary>
    public string SortLayerName
    {
        get => Renderer.SortingLayer.ToString();
        set => Renderer.SortingLayer = Enum.TryParse(value, out SortingLayer layer) ? layer : SortingLayer.Default;
    }

    public int SortOrder
    {
        get => Renderer.SortingOrder;
        set => Renderer.SortingOrder = value;
    }

    public static ParticleSystemOptimizeData BuildBind(ParticleSystem ps)
    {
        var data = ps.Node.Get<ParticleSystemOptimizeData>() ?? ps.Node.Add(new ParticleSystemOptimizeData(ps));
        data.Refresh();
        return data;
    }

    public void Refresh() => Renderer = GameObj.Require<Renderer>();

    public int CompareTo(ParticleSystemOptimizeData? other) =>
        StringComparer.InvariantCulture.Compare(SharedMat.Name, other?.SharedMat.Name);
}
