/*
 * Lists the props by name and pairs each name with the function that shapes it. Building the list
 * makes no models: Prop wraps the function in two Lazy values, so a shape runs when its day or
 * after-dark model is first read, at most once for each. Lambdas fix the extra arguments, such as
 * a colour or a length, where a shape takes more than the builder, and this lets one shape serve
 * several entries. Callers go through All to see the whole kit or through Find to get one prop,
 * and both hand out the same shared Prop objects.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The kit that levels are dressed with.</summary>
public static class PropCatalogue
{
    /// <summary>
    /// A name is the key that Find looks up and also the end of Prop.Path, so renaming an entry
    /// changes both. Names need to stay distinct, because a second entry with the same name could
    /// be reached through All but not through Find. Artwork lookups such as WallArt.ZoneSigns[0]
    /// sit inside lambdas, so they are read when the model is built and a bad index would show up
    /// only then. Entries that share a shape differ in their arguments alone: Rock passes radius
    /// 0.7 and gets a collider 0.805 high, while Boulder passes 1.5 and gets 1.725.
    /// </summary>
    public static IReadOnlyList<Prop> All { get; } =
    [
        new("Cone", RoadProps.Cone),
        new("Bollard", RoadProps.Bollard),
        new("Barrier", RoadProps.Barrier),
        new("ConcreteBlock", RoadProps.ConcreteBlock),
        new("WaterBarrier", m => RoadProps.WaterBarrier(m, Red)),
        new("WaterBarrierWhite", m => RoadProps.WaterBarrier(m, Chalk)),
        new("FencePanel", RoadProps.FencePanel),
        new("Railing", m => RoadProps.Railing(m, 3, colour: Chalk)),
        new("Wall", m => RoadProps.Wall(m, 4)),
        new("HighWall", m => RoadProps.Wall(m, 4, 2.2f)),
        new("Pillar", m => RoadProps.Pillar(m, Orange, WallArt.ZoneSigns[0])),
        new("WorksSign", RoadProps.WorksSign),
        new("ParkingSign", m => RoadProps.SignPost(m, WallArt.ParkingSign)),
        new("NoEntrySign", m => RoadProps.SignPost(m, WallArt.NoEntrySign)),
        new("ArrowSign", m => RoadProps.SignPost(m, WallArt.ArrowSign)),
        new("Gate", RoadProps.Gate),
        new("KerbIsland", RoadProps.KerbIsland),

        new("Lamp", StreetProps.Lamp),
        new("Lantern", StreetProps.Lantern),
        new("Bench", StreetProps.Bench),
        new("Bin", StreetProps.Bin),
        new("Hydrant", StreetProps.Hydrant),
        new("PayMachine", StreetProps.PayMachine),
        new("MarketStall", m => StreetProps.MarketStall(m, Red)),
        new("MarketStallGreen", m => StreetProps.MarketStall(m, Green)),
        new("MarketStallBlue", m => StreetProps.MarketStall(m, Blue)),
        new("CafeTable", StreetProps.CafeTable),
        new("TrolleyShelter", StreetProps.TrolleyShelter),
        new("BusShelter", StreetProps.BusShelter),
        new("Kiosk", StreetProps.Kiosk),
        new("Fountain", StreetProps.Fountain),

        new("Container", m => YardProps.Container(m, 0xC8503C)),
        new("ContainerBlue", m => YardProps.Container(m, Blue)),
        new("ContainerGreen", m => YardProps.Container(m, Green)),
        new("Skip", YardProps.Skip),
        new("Dumpster", YardProps.Dumpster),
        new("Pallets", YardProps.Pallets),
        new("BrickStack", YardProps.BrickStack),
        new("Crates", YardProps.Crates),
        new("Barrel", m => YardProps.Barrel(m, Orange)),
        new("Barrels", YardProps.Barrels),
        new("Pipes", YardProps.Pipes),
        new("TyreStack", YardProps.TyreStack),
        new("CableDrum", YardProps.CableDrum),
        new("SiteCabin", YardProps.SiteCabin),
        new("Toilet", YardProps.Toilet),
        new("Digger", YardProps.Digger),

        new("Tree", Plants.BeddedTree),
        new("Palm", Plants.Palm),
        new("Hedge", m => Plants.Hedge(m, 3)),
        new("Planter", Plants.Planter),
        new("Cactus", Plants.Cactus),
        new("Rock", m => Rocks.Boulder(m, 0.7f)),
        new("Boulder", m => Rocks.Boulder(m, 1.5f)),
        new("SandHeap", m => Rocks.Heap(m, 2, 0xF0CC8C)),
        new("RouteFlag", DesertProps.RouteFlag),
        new("Tent", DesertProps.Tent),

        new("BayLines", RoadPaint.Bay),
        new("BayBox", m => RoadPaint.Box(m, Chalk, RoadPaint.BayWidth, RoadPaint.BayLength)),
        new("LoadingBox", m => RoadPaint.Box(m, Yellow, RoadPaint.BayWidth, RoadPaint.BayLength)),
        new("Hatching", m => RoadPaint.Hatching(m, RoadPaint.BayWidth, RoadPaint.BayLength)),
        new("Line", m => m.Stripe(Chalk, 0, 0, RoadPaint.LineWidth, 4)),
        new("YellowLine", m => m.Stripe(Yellow, 0, 0, RoadPaint.LineWidth, 4)),
        new("Dashes", m => RoadPaint.Dashes(m, 8)),
        new("StopLine", m => m.Stripe(Chalk, 0, 0, 3.5f, 0.35f)),
        new("Crossing", m => RoadPaint.Crossing(m, 7)),
        new("Arrow", RoadPaint.Arrow),
        new("ArrowLeft", m => RoadPaint.TurnArrow(m, -1)),
        new("ArrowRight", m => RoadPaint.TurnArrow(m, 1)),
        new("Chevron", RoadPaint.Chevron),
        new("Chequers", RoadPaint.Chequers),
        new("OilStain", m => m.Mark(GroundArt.Stains[1], 0, 0, 1.8f, 1.8f)),
    ];

    /// <summary>
    /// Scans the list from the top and compares names exactly, case included: "Cone" is found,
    /// "cone" gives null. Callers must handle null for an unknown name.
    /// </summary>
    public static Prop? Find(string name) => All.FirstOrDefault(prop => prop.Name == name);
}
