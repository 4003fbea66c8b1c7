namespace Kerbside.Content;

/// <summary>Something that a level can place. It stands on its origin, in the middle of its footprint.</summary>
public sealed class Prop
{
    private readonly Lazy<Model> _byDay;
    private readonly Lazy<Model> _afterDark;

    internal Prop(string name, Action<ModelBuilder> shape)
    {
        Name = name;
        _byDay = new(() => ModelBuilder.Make(name, lightsOn: false, shape));
        _afterDark = new(() => ModelBuilder.Make(name, lightsOn: true, shape));
    }

    public string Name { get; }

    public string Path => "Props/" + Name;

    public Model Model => _byDay.Value;

    /// <summary>Paint is not: a car drives over it.</summary>
    public bool IsSolid => Model.Solids.Count > 0;

    /// <summary>Width (X), height and length (Z) of its colliders, or of what is seen if it has none.</summary>
    public Vector3 Size => IsSolid
        ? Model.Solids.Select(solid => solid.Bounds).Aggregate((all, next) => all.Including(next)).Size
        : Model.Bounds.Size;

    /// <param name="lightsOn">Lights its lamps and signs; see <see cref="Site.LightsOn"/>.</param>
    public Node Create(Node? parent = null, bool lightsOn = false) =>
        (lightsOn ? _afterDark : _byDay).Value.AddTo(new Node(Name, parent) { Layer = Layers.LevelItem });
}
