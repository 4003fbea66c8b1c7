/*
 * Lists the places where levels can be set and finds them by name or by scene. Each entry holds a
 * callback that builds nothing yet: Site.Model runs it on first use, and again if the model is
 * wanted after SiteStage.Select has let it go, so a callback must be able to run more than once.
 * Town entries go through Lot, Yard or Street to Town, which makes a new TownBuilder in the
 * scene's District for each run. Terrain entries make their DuneField at once and share it between
 * the builder and the site.
 */
using static Kerbside.Game.GamingSceneType;

namespace Kerbside.Content;

/// <summary>Every site of the six scenes. Frontages are listed clockwise from the north.</summary>
public static class Sites
{
    /// <summary>
    /// Order matters within a scene: until a level asks for a site, SiteStage shows the first one
    /// listed for its scene, so TownCarPark is the default of City_18x18.
    /// </summary>
    public static IReadOnlyList<Site> All { get; } =
    [
        Lot(City_18x18, "TownCarPark", Paving.Asphalt, t => [t.Shops, t.Park, t.Road, t.Houses]),
        Yard(City_18x18, "MarketSquare", Paving.WarmSetts, t => [t.Shops, t.Market, t.Park, t.Shops]),
        Yard(City_18x18, "TownDepot", Paving.Concrete, t => [t.Warehouse, t.BackWall, t.Road, t.BackWall]),
        Street(City_18x18, "HighStreet", Paving.Asphalt, t => [t.Shops, t.Shops, t.Park, t.Shops]),
        Street(City_18x18, "OrchardRoad", Paving.OldAsphalt, t => [t.Houses, t.Houses, t.Houses, t.Park]),

        new(Mall_18x18, "MallDeck", SiteKind.Deck, ParkingDeck.Build),
        Lot(Mall_18x18, "MallForecourt", Paving.NewAsphalt, t => [t.Mall, t.Superstore, t.Road, t.PalmWalk]),
        Yard(Mall_18x18, "MallDock", Paving.Concrete, t => [t.Warehouse, t.Superstore, t.PalmWalk, t.BackWall]),
        Street(Mall_18x18, "MallAvenue", Paving.NewAsphalt, t => [t.Mall, t.PalmWalk, t.PalmWalk, t.Superstore]),

        Lot(CityDusk_18X18, "CinemaCarPark", Paving.Asphalt, t => [t.Cinema, t.Shops, t.Road, t.Park]),
        Yard(CityDusk_18X18, "Quayside", Paving.GreySetts, t => [t.Harbour, t.Shops, t.Market, t.Shops]),
        Yard(CityDusk_18X18, "NightDepot", Paving.OldAsphalt, t => [t.Warehouse, t.Containers, t.Road, t.BackWall]),
        Street(CityDusk_18X18, "LanternStreet", Paving.Asphalt, t => [t.Cinema, t.Shops, t.Market, t.Shops]),

        Lot(City_36x36, "CentralCarPark", Paving.CityAsphalt, t => [t.Offices, t.Shops, t.Road, t.Offices]),
        Yard(City_36x36, "HotelPlaza", Paving.Granite, t => [t.Hotel, t.Offices, t.Park, t.Offices]),
        Yard(City_36x36, "BackLot", Paving.OldAsphalt, t => [t.BackWall, t.Shops, t.Road, t.BackWall]),
        Street(City_36x36, "Boulevard", Paving.CityAsphalt, t => [t.Hotel, t.Offices, t.Shops, t.Offices]),

        Lot(CityPlot, "Groundworks", Paving.Dirt, t => [t.Framework, t.SiteOffices, t.Hoarding, t.Earthworks]),
        Yard(CityPlot, "Slab", Paving.DustyConcrete, t => [t.Framework, t.Earthworks, t.SiteOffices, t.Framework]),
        Lot(CityPlot, "ContainerYard", Paving.Gravel, t => [t.Containers, t.Framework, t.Hoarding, t.Containers]),
        Street(CityPlot, "HaulRoad", Paving.Dirt, t => [t.Framework, t.Earthworks, t.SiteOffices, t.Containers]),

        // A bend is X, height, Z and side slope in degrees. Those at height 0 are level pads.
        Terrain("Oasis", Desert.Green, 1.8f,
        [
            (0, 0, -36, 0), (-30, 1.6f, -26, 0), (-40, 0, 4, 0), (-22, 2.6f, 32, 6),
            (8, 0, 38, 0), (36, 2, 20, -6), (32, 0, -16, 0),
        ]),
        Terrain("DuneSea", Desert.Sandy, 3.4f,
        [
            (0, 0, -42, 0), (-32, 3.6f, -30, 10), (-44, 0, 4, 0), (-26, 4.2f, 36, 0),
            (-2, 2, 18, -12), (24, 0, 36, 0), (44, 3.4f, 6, 13), (32, 1.2f, -26, 0),
        ]),
        Terrain("RockGarden", Desert.Stony, 2.4f,
        [
            (0, 0, -42, 0), (-34, 2.4f, -30, -10), (-16, 3, -4, 0), (-40, 0, 20, 0),
            (-10, 3, 42, 12), (24, 0, 36, 0), (18, 2.6f, 4, -12), (38, 0, -22, 0),
        ]),
        Terrain("Razorback", Desert.Stony, 3.8f,
        [
            (0, 0, -44, 0), (-34, 4.4f, -30, 0), (-44, 6.5f, 2, 16), (-30, 4, 32, -14),
            (4, 0, 42, 0), (36, 4.8f, 26, 0), (20, 5.6f, 0, 15), (38, 1.6f, -26, 0),
        ]),
    ];

    /// <summary>
    /// The match is exact and case-sensitive; an unknown name gives null.
    /// </summary>
    public static Site? Find(string name) => All.FirstOrDefault(site => site.Name == name);

    /// <summary>
    /// Lazy, and in the order of All. SiteStage calls First on it, which would throw for a scene
    /// with no site in the list.
    /// </summary>
    public static IEnumerable<Site> In(GamingSceneType scene) => All.Where(site => site.Scene == scene);

    /// <summary>
    /// Uses the same town.Yard as the Yard kind, with 64 x 48 m in place of 44 x 32. The sides are
    /// picked inside the callback because they are members of a TownBuilder that exists only once
    /// building starts.
    /// </summary>
    private static Site Lot(GamingSceneType scene, string name, Paving paving, Func<TownBuilder, Frontage[]> sides) =>
        Town(scene, name, SiteKind.Lot, town => town.Yard(Site.SizeOf(SiteKind.Lot), paving, sides(town)));

    private static Site Yard(GamingSceneType scene, string name, Paving paving, Func<TownBuilder, Frontage[]> sides) =>
        Town(scene, name, SiteKind.Yard, town => town.Yard(Site.SizeOf(SiteKind.Yard), paving, sides(town)));

    private static Site Street(GamingSceneType scene, string name, Paving paving, Func<TownBuilder, Frontage[]> blocks) =>
        Town(scene, name, SiteKind.Street, town => town.Street(paving, blocks(town)));

    private static Site Town(GamingSceneType scene, string name, SiteKind kind, Action<TownBuilder> build) =>
        new(scene, name, kind, m => build(new TownBuilder(m, District.Of(scene))));

    private static Site Terrain(
        string name, Desert desert, float duneHeight, (float X, float Height, float Z, float Bank)[] bends)
    {
        // The first argument comes from the name, "Oasis" giving 5 + 79 (the code of 'O') = 84, so
        // it is the same on every run but may change if the site is renamed. A bend goes into the
        // vector as X, height, Z and side slope. An empty name would throw at name[0].
        var field =
            new DuneField(name.Length + name[0], duneHeight, [.. bends.Select(b => new Vector4(b.X, b.Height, b.Z, b.Bank))]);
        // The first Dunes is the scene, through the static using; the one in the initialiser is
        // the site's property. Site.HeightAt therefore reads the same field that the model is
        // built from.
        return new(Dunes, name, SiteKind.Terrain, m => new DesertBuilder(m, field).Build(desert)) { Dunes = field };
    }
}
