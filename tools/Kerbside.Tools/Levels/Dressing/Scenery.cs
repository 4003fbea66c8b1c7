/*
 * Holds the catalogue of settings from which levels are dressed: what lines the roads, closes
 * gaps, fills spare ground and stands in the way. `For` maps a site's name to the settings it may
 * have, repeating some to make them likelier and falling back on `Street`. Frontages and fillings
 * are stored here as recipes and draw only when they are later run with a draft. Several settings
 * are copies of another with some lists replaced, so an edit to `CarPark`, `Fair` or `Depot` also
 * reaches its copies. Static properties are initialised from top to bottom, so a setting must
 * stand below those it uses.
 */
using static Kerbside.Tools.Fillings;
using static Kerbside.Tools.Frontage;

namespace Kerbside.Tools;

/// <summary>What a place is used for, and so what stands in it.</summary>
/// <param name="Fronts">Line the roads wherever there is room. Listing one twice makes it twice as common.</param>
/// <param name="Verges">Line them where there is less room.</param>
/// <param name="Fences">Close what gaps are left; a level uses one of them.</param>
/// <param name="Grounds">Fill what lies behind.</param>
internal sealed record Scenery(Frontage[] Fronts, Frontage[] Verges, string[] Fences, Filling[] Grounds)
{
    /// <summary>
    /// `Row` draws a letter for each bay from this string, so repeats are weights: `c` has 6
    /// chances in 11, `r` has 3, and `v` and `.` have 1 each.
    /// </summary>
    private const string Shoppers = "ccccccrrrv.";

    /// <summary>
    /// Must stay above `Port`, which reads it while the class is being initialised; further down it
    /// would still be null there.
    /// </summary>
    public static string[] Containers { get; } = ["Container", "ContainerBlue", "ContainerGreen"];

    /// <summary>
    /// Three of the four fronts are the same straight row, which leaves the slanted one as the
    /// exception.
    /// </summary>
    public static Scenery CarPark { get; } = new(
        [Row(Shoppers), Row(Shoppers), Row(Shoppers), Row("ccccc.", slant: 35)],
        [Kerb("c"), Strip(2.6f, Lawn), Strip(1.8f, Lawn)],
        ["Hedge", "Railing"],
        [Grove, Grove, Parking, Lawn]);

    /// <summary>
    /// Keeps the fences, wall, lamp and other settings of `CarPark` that are not replaced here. The
    /// copy is shallow, so those arrays are shared by both.
    /// </summary>
    public static Scenery Supermarket { get; } = CarPark with
    {
        Fronts = [Row("cccccrrrs."), Row(Shoppers), Row("ccccc.", slant: -35)],
        Verges = [Strip(2.7f, Services), Strip(2, Lawn), Kerb("cct")],
        Grounds = [Parking, Grove, Terrace],
        Obstacles = ["Cone", "Bollard", "WaterBarrier"],
    };

    /// <summary>
    /// Parking is the only ground. On a site of kind `Deck`, a plot too small for bays gets paving
    /// and services from it instead of grass.
    /// </summary>
    public static Scenery Deck { get; } =
        new([Row("ccccccrrrh.")], [Kerb("c"), Strip(2.5f, Services)], ["Railing", "ConcreteBlock"], [Parking])
        {
            IsPlanted = false,
            Wall = "ConcreteBlock",
            Obstacles = ["Cone", "WaterBarrier", "Bollard"],
            Vehicles = [ParkedShape.Suv, ParkedShape.Van, ParkedShape.Estate],
            Clutter = ["PayMachine", "Bin", "Planter", "Cone"],
            Lamp = null,
        };

    /// <summary>
    /// The last number of a strip is its greatest length, in place of the usual 14. In steps of
    /// 0.25, the terrace strip here runs from 13 to 36 units, or 3.25 to 9 metres.
    /// </summary>
    public static Scenery Fair { get; } = new(
        [Of("MarketStall", 2), Of("MarketStallGreen", 2), Of("MarketStallBlue", 2), Strip(3.4f, Terrace, 9), Of("Kiosk", 1),
         Of("Crates", 1)],
        [Of("Planter", 2), Of("Bench", 2), Strip(1.6f, Lawn, 7)],
        ["Hedge", "Railing"],
        [Market, Terrace, Terrace, Grove])
    {
        Wall = "Wall",
        Obstacles = ["Planter", "Crates", "Barrel"],
        Clutter = ["Crates", "Barrels", "Planter", "Bin"],
        Lamp = "Lantern",
    };

    /// <summary>
    /// Two of the three vehicle entries are taxis, so they are the likelier thing to be left in the
    /// road.
    /// </summary>
    public static Scenery Gardens { get; } = new(
        [Strip(4, Lawn), Strip(3.4f, Terrace, 10), Kerb("cct"), Row("ccrt")],
        [Strip(2, Lawn), Of("Planter", 3), Of("Bench", 2)],
        ["Hedge"],
        [Grove, Grove, Terrace, Lawn])
    {
        Obstacles = ["Planter", "Bollard"],
        Vehicles = [ParkedShape.Taxi, ParkedShape.Taxi, ParkedShape.Van],
        Lamp = "Lantern",
    };

    /// <summary>
    /// The base of `BackYards`, `Port` and `Works`. None of them replaces `IsPlanted` or `Marker`,
    /// so a change to either here changes all four.
    /// </summary>
    public static Scenery Depot { get; } = new(
        [Trucks(), Row("vvvc"), Strip(2.8f, Freight), Strip(3.2f, Stores, 8), Of("Container", 2), Of("ContainerBlue", 2)],
        [Of("Pallets", 3), Of("Crates", 2), Of("Dumpster", 2), Of("Barrels", 2)],
        ["ConcreteBlock", "FencePanel"],
        [Freight, Freight, Stores])
    {
        IsPlanted = false,
        Wall = "ConcreteBlock",
        Obstacles = ["Pallets", "Barrel", "Crates", "TyreStack"],
        Marker = "Barrel",
        Clutter = ["Container", "Crates", "Pallets", "Barrels", "Barrel"],
    };

    /// <summary>
    /// Verges and obstacles still come from `Depot`, as does the ban on planting, although `Grove`
    /// is among the grounds.
    /// </summary>
    public static Scenery BackYards { get; } = Depot with
    {
        Fronts = [Row("ccrv"), Kerb("ccv"), Strip(2.4f, Stores, 7), Of("Skip", 1), Of("Dumpster", 3)],
        Fences = ["Wall"],
        Grounds = [Grove, Parking, Stores],
        Wall = "Wall",
        Clutter = ["Dumpster", "Skip", "Bin", "Crates", "Bin"],
    };

    /// <summary>
    /// Six of the eight fronts are containers: three colours side-on, up to two in a run, and three
    /// end-on, up to three. End-on swaps the prop's width and depth, so the run reaches a different
    /// distance back from the road.
    /// </summary>
    public static Scenery Port { get; } = Depot with
    {
        Fronts = [.. Containers.Select(box => Of(box, 2)), .. Containers.Select(box => Of(box, 3, endOn: true)), Trucks(),
            Strip(3, Stores, 6)],
        Grounds = [Freight],
    };

    /// <summary>
    /// The excavation front is less than 5 deep, so `Excavation` makes a single strip of it; as a
    /// ground it may make several.
    /// </summary>
    public static Scenery Works { get; } = Depot with
    {
        Fronts = [Strip(4.2f, Excavation, 11), Strip(3, Materials, 10), Of("SiteCabin", 1), Of("ContainerBlue", 1), Trucks(),
            Row("vvc")],
        Verges = [Of("BrickStack", 3), Of("CableDrum", 2), Of("Toilet", 2), Of("Barrels", 2), Of("Skip", 1)],
        Fences = ["FencePanel", "WaterBarrier", "Barrier"],
        Grounds = [Excavation, Excavation, Materials, Freight],
        Obstacles = ["Cone", "BrickStack", "Barrel", "Barrier"],
        Clutter = ["Pipes", "BrickStack", "CableDrum", "Barrels", "Barrel"],
    };

    /// <summary>
    /// The empty lists mean that no gaps are fenced and nothing is laid behind, so whatever picks
    /// from them must accept an empty array. This is also the fallback of `For`.
    /// </summary>
    public static Scenery Street { get; } = new(
        [Row(Shoppers), Row("ccccc.", slant: 35)],
        [Kerb("ccccvt"), Strip(1.7f, Lawn, 9)],
        Fences: [],
        Grounds: [])
    {
        Lamp = null,
    };

    /// <summary>
    /// Adds two fronts to the six of `Fair`. Unlike `Street`, it has fences and grounds, which it
    /// takes from `Fair`.
    /// </summary>
    public static Scenery StreetMarket { get; } =
        Fair with { Fronts = [.. Fair.Fronts, Strip(2.9f, Terrace, 9), Kerb("v")], Lamp = null };

    /// <summary>Whether beds and fountains belong here.</summary>
    public bool IsPlanted { get; init; } = true;

    /// <summary>For alleys and walled bays.</summary>
    public string Wall { get; init; } = "Hedge";

    /// <summary>To steer round.</summary>
    public string[] Obstacles { get; init; } = ["Cone", "Cone", "Planter", "Barrier"];

    /// <summary>Something small that keeps a piece of road free.</summary>
    public string Marker { get; init; } = "Cone";

    /// <summary>What is left standing in the road here.</summary>
    public ParkedShape[] Vehicles { get; init; } = [ParkedShape.Van, ParkedShape.BoxTruck];

    /// <summary>What lies behind a wall.</summary>
    public string[] Clutter { get; init; } = ["Planter", "Bench", "Bin"];

    /// <summary>None where the site has lights enough of its own.</summary>
    public string? Lamp { get; init; } = "Lamp";

    /// <summary>What each site may be used for.</summary>
    public static Scenery[] For(Site site) => site.Name switch
    {
        "TownCarPark" or "CinemaCarPark" => [CarPark, CarPark, CarPark, Fair, Gardens],
        "CentralCarPark" => [CarPark, CarPark, Supermarket, Gardens],
        "MallForecourt" => [Supermarket, Supermarket, CarPark],
        "MallDeck" => [Deck],
        "MarketSquare" or "Quayside" => [Fair, Fair, Gardens],
        "HotelPlaza" => [Gardens],
        "TownDepot" or "MallDock" => [Depot, Depot, BackYards],
        "NightDepot" => [Depot, Port],
        "BackLot" => [BackYards],
        "Groundworks" or "Slab" or "HaulRoad" => [Works],
        "ContainerYard" => [Port, Port, Depot],
        "HighStreet" or "LanternStreet" => [Street, StreetMarket],
        _ => [Street],
    };
}
