/*
 * Describes each chapter's scenery as data. A factory returns a MapTheme whose colours and ponds
 * are fixed at once, and whose Furnish lambda, a chain of calls on a MapPlot, places models when
 * it is called. All runs the factories once and keeps their records in order. Models and ponds
 * share one set of positions, so a boat or jetty has to move with its pond. The small methods at
 * the end are models handed to the plot by name.
 */
using static Kerbside.Content.Flora;
using static Kerbside.Content.Houses;
using static Kerbside.Content.Landmarks;
using static Kerbside.Content.Roadside;

namespace Kerbside.Content;

/// <summary>
/// The twelve chapters. The road keeps between Z 5 and 17; landmarks show best at Z 20 to 26, and low things in the bends
/// that open toward the camera, at X 25, 42, 59 and 76.
/// </summary>
internal static class MapThemes
{
    /// <summary>
    /// Suburb has to stay first and City last: they alone place models by hand outside 0 to 84, for
    /// the tiles that MapTile adds before the road's first corner and after its last.
    /// </summary>
    public static IReadOnlyList<MapTheme> All { get; } =
        [Suburb(), Funfair(), Harbour(), Farmland(), Forest(), Snowfield(), Beach(), Desert(), Blossom(), Airfield(), OldTown(),
            City()];

    /// <summary>
    /// In Line the numbers after the model are the shared Z, the turn, the scale and then one X for
    /// each copy: the first homes stand at Z 21.5, at X 6, 20, 42, 63 and 77.
    /// </summary>
    private static MapTheme Suburb() => new(0x8CC85C, 0x78B850, plot => plot
        .Put(Shop, -7.5f, 19.5f).Put(CarPark, -1.5f, 19).Put(Church, 34.5f, 22).Put(Sailboat, 52, 24, 10, 0.7f)
        .Line(Home, 21.5f, 0, 1, 6, 20, 42, 63, 77).Line(Cottage, 22, -8, 1, 12.5f, 26.5f, 69.5f)
        .Line(Home, 5.2f, 0, 1, 25.3f, 59.1f).Put(CarPark, 42.2f, 4).Put(Shop, 42.2f, 7.4f).Put(Cottage, 76, 6)
        .InBends(Roadside.Lamp, 1)
        .Scatter(Cottage, 14, turn: 12, near: 26).Scatter(Cottage, 5, turn: 12, far: 1)
        .Scatter(Tree, 70).Scatter(Poplar, 14).Scatter(Bush, 45).Scatter(Flowers, 70))
    {
        Ponds = [new(52, 23.5f, 5.5f, 3.6f)],
    };

    /// <summary>
    /// The wheel turns apart from its stand, 0.2 nearer the camera. Both keep the same X so that
    /// MapTile puts them in one tile, and the seconds must not be 0, or the wheel would be painted
    /// in as a still piece.
    /// </summary>
    private static MapTheme Funfair() => new(0x98D064, 0x70BC68, plot => plot
        .Put(WheelStand, 17, 20).Rotor(Wheel, new(17, WheelHub, 19.8f), 30)
        .Put(BigTop, 27, 22.5f).Put(BigTop, 9, 23, scale: 0.7f).Put(BigTop, 68, 21, scale: 1.15f)
        .Put(BigTop, 59.1f, 6, scale: 0.75f)
        .Put(Sailboat, 42, 24, 15, 0.8f).Put(Sailboat, 52, 25, -20, 0.8f).Put(Jetty, 47, 22.2f, scale: 0.7f)
        .Line(StreetProps.Fountain, 6, 0, 0.9f, 25.3f, 76)
        .Line(m => StreetProps.MarketStall(m, m.Dice.Pick(Hues.Red, Hues.Teal, Hues.Orange)), 5, 0, 0.7f, 39.6f, 42.2f, 44.8f)
        .Line(BeachHut, 21, 0, 1, 32.5f, 60, 62.3f, 74.5f, 76.8f)
        .InBends(Roadside.Lamp, 1)
        .Scatter(Parasol, 18, turn: 30, far: 26).Scatter(StreetProps.Bench, 10, 0.65f, 25, far: 22)
        .Scatter(Tree, 65).Scatter(CherryTree, 10).Scatter(Poplar, 24).Scatter(Bush, 30).Scatter(Flowers, 110))
    {
        // This oval covers X 36.5 to 57.5 and Z 20 to 30. For the boat at 42, 24 DepthAt gives (1
        // - 0.516) * 5, about 2.4, so it floats.
        Ponds = [new(47, 25, 10.5f, 5)],
        Road = 0x6C6878,
    };

    /// <summary>
    /// The sea is three overlapping ovals. The widest runs from X -4 to 88, past both ends of the
    /// chapter, but at X 20 and 64 its bank lies back at Z 21.6. The smaller two bring it forward
    /// to 20.5 there, still clear of the cranes at 18.6.
    /// </summary>
    private static MapTheme Harbour() => new(0xC8C4B4, 0xA4BC84, plot => plot
        .Put(Freighter, 24, 25.5f).Put(Lighthouse, 52, 24.5f).Put(Freighter, 70, 29, 172, 0.8f)
        .Line(Crane, 18.6f, -35, 1, 16, 33.5f).Line(Jetty, 22.5f, 0, 1, 42, 62, 67)
        .Line(Sailboat, 23.3f, 20, 1, 9.5f, 39, 45, 59, 64.6f, 73).Line(Sailboat, 30, -10, 1, 13, 36, 47, 58)
        .Line(TownHouse, 5.2f, 0, 0.95f, 23, 25.3f, 27.6f, 56.8f, 59.1f, 61.4f).Put(Hangar, 42.2f, 5.5f, scale: 0.9f)
        .Put(CarPark, 76, 5.5f)
        .InBends(Roadside.Lamp, 1)
        .Scatter(Containers, 22, turn: 0).Scatter(YardProps.Crates, 12, 0.6f).Scatter(YardProps.Barrels, 12, 0.6f)
        .Scatter(Tree, 20, 0.85f).Scatter(Bush, 16))
    {
        Ponds = [new(42, 33, 46, 13), new(20, 28, 19, 7.5f), new(64, 28, 19, 7.5f)],
        Shore = 0xB8B4A8,
        Shallows = 0x58C0DC,
        Deeps = 0x2878C4,
    };

    /// <summary>
    /// Each windmill's Sails hang 1.4 nearer the camera than the tower, at the same X, so the two
    /// move together. With 9 and 11 seconds the pair do not turn in step.
    /// </summary>
    private static MapTheme Farmland() => new(0xB0CC58, 0x90BC4C, plot => plot
        .Put(Windmill, 17, 20.5f).Rotor(Sails, new(17, SailHub, 19.1f), 9).Put(Windmill, 67.5f, 20.5f)
        .Rotor(Sails, new(67.5f, SailHub, 19.1f), 11)
        .Put(Barn, 34, 21.5f, -12).Put(Cottage, 41.5f, 22, 8).Put(Barn, 58.4f, 5.4f, scale: 0.75f)
        .Line(Wheat, 22.5f, 0, 1, 9.5f, 50).Line(Cabbages, 22.5f, 0, 1, 24.5f, 59.6f).Put(Lavender, 75.5f, 22.5f)
        .Line(Lavender, 30, 0, 1, 13, 52).Line(Wheat, 30, 0, 1, 23, 33, 62, 72).Put(Cabbages, 42.5f, 30)
        .Put(Wheat, 25.3f, 4.5f, scale: 0.75f).Put(Lavender, 76, 4.5f, scale: 0.75f)
        .Line(AppleTree, 6.5f, 0, 1, 40, 42.2f, 44.4f).Line(AppleTree, 3.6f, 0, 1, 38.9f, 41.1f, 43.3f, 45.5f)
        .Scatter(Sheep, 40, far: 20).Scatter(HayBale, 22).Scatter(Poplar, 24).Scatter(AppleTree, 22, turn: 30)
        .Scatter(Flowers, 60))
    {
        Road = 0x787068,
        Kerb = 0xE0D0A4,
    };

    private static MapTheme Forest() => new(0xB4A84C, 0x8C9C44, plot => plot
        .Put(Lookout, 17, 19.5f).Put(Cabin, 34, 20.5f, -15).Put(Cabin, 68, 20.5f, 12).Put(Cabin, 25.3f, 5.8f, 10)
        .Put(Jetty, 44, 22, 20, 0.7f).Put(Sailboat, 51, 24, 0, 0.8f)
        .Line(Roadside.Tent, 5.5f, 15, 1, 57, 61.4f).Put(Car, 59, 2.6f, 70).Put(Roadside.Tent, 59.2f, 8)
        .Scatter(AutumnTree, 135, 1.1f).Scatter(Pine, 70, 1.15f).Scatter(Toadstool, 45).Scatter(Stones, 24))
    {
        Ponds = [new(49, 24, 9.5f, 4.6f), new(76, 5, 3.6f, 2.4f)],
        Light = MapLight.Golden,
        Shore = 0xC0A874,
        Shallows = 0x68C4C4,
        Deeps = 0x2C84A8,
        Kerb = 0xD8C8A4,
    };

    private static MapTheme Snowfield() => new(0xF4F8FF, 0xD8E6F8, plot => plot
        .Line(Mountain, 24.5f, 0, 0.85f, 10, 40, 74).Line(Mountain, 30, 30, 1.15f, 23, 57)
        .Line(Chalet, 20.5f, -12, 1, 17, 22, 33.8f, 63, 67.5f).Line(Chalet, 5.8f, 10, 1, 25.3f, 59.1f)
        .Put(Snowman, 42.2f, 6, scale: 1.6f).InBends(Roadside.Lamp, 1)
        .Scatter(Snowman, 9, turn: 25, far: 22).Scatter(SnowyPine, 140, 1.05f).Scatter(Stones, 20))
    {
        Ponds = [new(51, 21.5f, 6.5f, 3.2f), new(76, 5, 3.8f, 2.5f)],
        Light = MapLight.Frosty,
        Shore = 0xFFFFFF,
        Shallows = 0xC4ECFA,
        Deeps = 0x84C8F0,
        Road = 0x707C94,
        Kerb = 0xFFFFFF,
    };

    /// <summary>
    /// Island stands where the widest oval is (1 - 7 / 12.5) * 12.5 = 5.5 deep, so its own drum is
    /// the land there. The last pond reaches Z 7 and fills the open bend at X 42.
    /// </summary>
    private static MapTheme Beach() => new(0xF8E4AC, 0xF0D494, plot => plot
        .Line(Sailboat, 26, 12, 1.1f, 12, 27, 56, 73).Line(Sailboat, 31, -15, 1, 19, 48, 64)
        .Line(Jetty, 23.5f, 0, 1, 33.8f, 67.5f)
        .Put(Island, 42, 27).Line(BeachHut, 5.4f, 0, 1.1f, 22.3f, 24.3f, 26.3f, 28.3f, 56.1f, 58.1f, 60.1f, 62.1f)
        .Put(Shop, 76, 6)
        .Scatter(Plants.Palm, 48, 0.58f).Scatter(Parasol, 42, turn: 30).Scatter(Stones, 10, 0.7f).Scatter(Plants.Tuft, 40))
    {
        Ponds = [new(42, 34, 46, 12.5f), new(19, 29, 18, 7.5f), new(65, 29, 18, 8), new(42.2f, 1, 6.5f, 6)],
        Shore = 0xFFF2CC,
        Shallows = 0x70ECDC,
        Deeps = 0x18B0D8,
        Road = 0x78808C,
    };

    /// <summary>
    /// The palms ring the pond, which spans X 44.5 to 54.5 and Z 19.5 to 25.5: two stand just past
    /// its ends and three behind it, at Z 26.6. Moving the pond means moving them.
    /// </summary>
    private static MapTheme Desert() => new(0xF0B870, 0xE09C58, plot => plot
        .Put(Pyramid, 18, 23, 30).Put(Pyramid, 26.5f, 26, 30, 0.7f).Line(Adobe, 20.5f, -10, 1, 34, 38.5f, 60)
        .Line(Adobe, 5.8f, 12, 1, 25.3f, 76)
        .Line(Plants.Palm, 22.5f, 0, 0.62f, 43.4f, 55.8f).Line(Plants.Palm, 26.6f, 140, 0.66f, 46, 50, 53.5f)
        .Put(Butte, 69, 23, scale: 1.2f).Put(Butte, 76, 26).Put(DesertProps.Tent, 59.1f, 5.6f, 15, 0.75f)
        .Scatter(Butte, 9, near: 25).Scatter(Plants.Cactus, 55, 0.7f, 40).Scatter(m => Rocks.Boulder(m, 0.6f), 36)
        .Scatter(Plants.Tuft, 70))
    {
        // A green Shore turns the sand to the colour of grass around the water, since TilePainter
        // blends Shore into the ground near a bank.
        Ponds = [new(49.5f, 22.5f, 5, 3)],
        Shore = 0xA8BC60,
        Shallows = 0x70E0D0,
        Road = 0x80706C,
        Kerb = 0xFAE0B0,
    };

    private static MapTheme Blossom() => new(0x9CD488, 0xC4D8A0, plot => plot
        .Put(Pagoda, 17, 20.5f, 15).Put(Pagoda, 67.5f, 21, -15, 0.85f).Put(Mountain, 52, 26, scale: 0.9f)
        .Put(GardenGate, 37, 22.5f, scale: 1.2f).Line(TeaHouse, 21, 8, 1, 25, 50.6f, 75).Line(TeaHouse, 6, -8, 1, 25.3f, 76)
        .Put(GardenGate, 59.1f, 6)
        .InBends(Roadside.Lamp, 1)
        .Scatter(CherryTree, 110, 1.1f).Scatter(Pine, 20).Scatter(Stones, 20).Scatter(Bush, 24).Scatter(Flowers, 90))
    {
        Ponds = [new(37, 23, 7.5f, 4), new(42.2f, 5, 4, 2.6f)],
        Shore = 0xD8D4C8,
        Road = 0x747488,
    };

    /// <summary>
    /// Two aeroplanes share Z 25.5 with the Runway pieces and so stand on them. Each set of blades
    /// hangs 0.6 nearer the camera than its mast, and the three different times let them drift out
    /// of step. Light, road and shore colours are the defaults of MapTheme.
    /// </summary>
    private static MapTheme Airfield() => new(0xA0C470, 0x88B464, plot => plot
        .Line(Runway, 25.5f, 0, 1, 13, 29, 45, 61).Put(Aeroplane, 22, 25.5f, scale: 1.25f).Put(Aeroplane, 57, 25.5f, scale: 1.1f)
        .Put(ControlTower, 33, 19.5f).Line(Hangar, 20.3f, 0, 1, 16.9f, 50.6f).Put(Aeroplane, 42.2f, 5, 30, 0.8f)
        .Line(CarPark, 5.2f, 0, 1, 25.3f, 76).Put(Hangar, 59.1f, 5.4f, scale: 0.9f)
        .Put(TurbineMast, 67.5f, 19.5f).Rotor(TurbineBlades, new(67.5f, TurbineHub, 18.9f), 4)
        .Put(TurbineMast, 73, 23).Rotor(TurbineBlades, new(73, TurbineHub, 22.4f), 4.6f)
        .Put(TurbineMast, 78.5f, 20.5f).Rotor(TurbineBlades, new(78.5f, TurbineHub, 19.9f), 5.1f)
        .InBends(Roadside.Lamp, 1)
        .Scatter(Pine, 45, near: 28).Scatter(Tree, 24, 0.9f, far: 16).Scatter(RoadProps.Cone, 22, far: 23).Scatter(Bush, 34)
        .Scatter(Flowers, 60));

    /// <summary>
    /// The step between town houses follows their scale: 2.5 at scale 1 in the far terraces, 2.3 at
    /// 0.95 in the near ones. Change one with the other.
    /// </summary>
    private static MapTheme OldTown() => new(0x84B860, 0x6CA45C, plot => plot
        .Put(Castle, 34, 21, scale: 0.9f).Put(Church, 68.5f, 21)
        .Line(TownHouse, 21.5f, 0, 1, 8, 10.5f, 13, 15.5f, 18, 20.5f, 47, 49.5f, 52, 54.5f, 57, 59.5f, 74, 76.5f)
        .Line(TownHouse, 5.2f, 0, 0.95f, 23, 25.3f, 27.6f, 73.7f, 76, 78.3f).Put(StreetProps.Fountain, 42.2f, 6, scale: 0.9f)
        .Line(m => StreetProps.MarketStall(m, m.Dice.Pick(Hues.Red, Hues.Blue)), 5, 0, 0.7f, 56.5f, 59.1f, 61.7f)
        .InBends(Roadside.Lamp, 1)
        .Scatter(Knoll, 6, near: 27).Scatter(Poplar, 55).Scatter(Tree, 45).Scatter(Sheep, 16).Scatter(Flowers, 60))
    {
        Light = MapLight.Golden,
        Road = 0x8C8078,
    };

    /// <summary>
    /// The trophy at 84.4 and the towers from 93 to 102 dress the land past the last corner. The
    /// two extra lines of lamps stand at the near corners, which come about 16.9 apart, one line
    /// before the road and one behind it.
    /// </summary>
    private static MapTheme City() => new(0x98A0B4, 0x7C9C8C, plot => plot
        .Put(Trophy, 84.4f, 19.5f, scale: 1.4f).Put(WheelStand, 50.6f, 20).Rotor(Wheel, new(50.6f, WheelHub, 19.8f), 30)
        .Line(Tower, 22, 0, 1, 7.5f, 12, 16.5f, 21, 29.5f, 34, 38.5f, 43, 58, 62.5f, 67, 71.5f, 76, 93, 97.5f, 102)
        .Line(Shop, 5.6f, 0, 1, 23.6f, 27, 57.4f, 60.8f).Line(CarPark, 5.2f, 0, 1, 42.2f, 76)
        .InBends(Roadside.Lamp, 1).Line(Roadside.Lamp, 11.5f, 0, 1, 16.9f, 33.8f, 50.6f, 67.5f)
        .Line(Roadside.Lamp, 3.4f, 0, 1, 16.9f, 33.8f, 50.6f, 67.5f)
        .Scatter(Tower, 24, 1.1f, 0, near: 26).Scatter(Tree, 50, 0.85f).Scatter(Roadside.Lamp, 14, far: 20).Scatter(Bush, 20))
    {
        Light = MapLight.Dusk,
        LightsOn = true,
        Shore = 0xB8B8C4,
        Road = 0x606880,
    };

    /// <summary>
    /// The three crops differ in the two colours alone, so a change to Field shows in all of them.
    /// </summary>
    private static void Wheat(ModelBuilder m) => Field(m, 0xC89C48, 0xF8D458);

    private static void Cabbages(ModelBuilder m) => Field(m, 0x8C6440, 0x58B048);

    private static void Lavender(ModelBuilder m) => Field(m, 0x7C8C4C, 0xA884E0);

    /// <summary>
    /// The last size comes from the builder's dice, between 2.6 and 4.4, so one butte can stand
    /// taller than another.
    /// </summary>
    private static void Butte(ModelBuilder m) => Rocks.Cliff(m, 2.4f, m.Dice.Range(2.6f, 4.4f));

    private static void Island(ModelBuilder m)
    {
        // The drum has the same colour as Beach's Shore, so the island matches the coast. Change
        // both together.
        m.Drum(0xFFF2CC, 3, 2, 0.4f);
        m.Put(Plants.Palm, -0.5f, 0, y: 0.3f, scale: 0.6f);
        m.Put(Plants.Palm, 0.8f, 0.4f, 160, 0.3f, 0.45f);
    }
}
