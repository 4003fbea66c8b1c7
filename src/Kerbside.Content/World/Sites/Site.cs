namespace Kerbside.Content;

/// <summary>
/// A place in a scene where levels are set. A scene shows one site at a time and each is centred on the origin, so the
/// preview camera circles every level and the whole triangle budget goes to what the player can see.
/// </summary>
public sealed class Site
{
    private readonly Action<ModelBuilder> _shape;
    private readonly Lock _building = new();
    private Model? _model;
    private Model? _roof;

    internal Site(GamingSceneType scene, string name, SiteKind kind, Action<ModelBuilder> shape) =>
        (Scene, Name, Kind, _shape) = (scene, name, kind, shape);

    /// <summary>The clear width (X) and length (Z) of the road that crosses a street.</summary>
    public static Vector2 CrossStreet => new(12, 64);

    public GamingSceneType Scene { get; }

    public string Name { get; }

    public SiteKind Kind { get; }

    /// <summary>
    /// The ground that levels may use, in X and Z. In towns it is level at 0 and clear but for <see cref="Pillars"/>.
    /// </summary>
    public Vector2 Size => SizeOf(Kind);

    /// <summary>X and Z of the fixed pillars, each 0.6 m square.</summary>
    public IReadOnlyList<Vector2> Pillars => Kind == SiteKind.Deck ? ParkingDeck.Pillars : [];

    /// <summary>The heights, track and level pads of a <see cref="SiteKind.Terrain"/>.</summary>
    public DuneField? Dunes { get; internal init; }

    /// <summary>Whether it is dim enough here for lamps to burn.</summary>
    public bool LightsOn => Scene == GamingSceneType.CityDusk_18X18 || Kind == SiteKind.Deck;

    /// <summary>Built on first use, and again after <see cref="LetModelGo"/>.</summary>
    public Model Model
    {
        get
        {
            lock (_building)
            {
                return _model ??= ModelBuilder.Make(Name, LightsOn, _shape);
            }
        }
    }

    /// <summary>What only the cab view shows overhead.</summary>
    public Model? Roof
    {
        get
        {
            lock (_building)
            {
                return Kind == SiteKind.Deck ? _roof ??= ModelBuilder.Make(Name, LightsOn, ParkingDeck.Roof) : null;
            }
        }
    }

    public float HeightAt(float x, float z) => Dunes?.HeightAt(x, z) ?? 0;

    /// <summary>Frees the models once nothing shows them, for when the game has moved to another scene.</summary>
    internal void LetModelGo()
    {
        lock (_building)
        {
            (_model, _roof) = (null, null);
        }
    }

    public override string ToString() => Name;

    internal static Vector2 SizeOf(SiteKind kind) => kind switch
    {
        SiteKind.Yard => new(44, 32),
        SiteKind.Street => new(90, 14),
        SiteKind.Terrain => new(2 * DuneField.OpenRadius),
        _ => new(64, 48),
    };
}
