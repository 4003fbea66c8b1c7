/*
 * Checks the tables behind the garage, namely vehicles, paints and interior parts, for rows that
 * contradict each other or the enums. Several columns change their meaning with the way an item is
 * obtained, so the tests branch on that and follow the ids into the level and sign-in tables. A
 * game is started for each test because the tables are read through ContentManager.Instance.
 */
using static Kerbside.Game.InteriorContent;
using static Kerbside.Game.VehicleColorContent;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Tests;

public sealed class GarageTableTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    private static ContentManager Tables => ContentManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryVehicleCanBeListedPricedAndDriven()
    {
        var cars = Tables.DicVehicleContents.Values.ToList();

        // Compares order as well as content: the rows must follow the enum by rising value,
        // without its first member.
        Assert.Equal(Enum.GetValues<Vehicles>().Skip(1), cars.Select(car => (Vehicles)car.Id));
        Assert.All(cars, car =>
        {
            Assert.True(car.IsLoad && car.IsUse);
            // The id alone tells the type: those above 8000 are off-road vehicles, the rest are
            // not.
            Assert.Equal(car.Id > 8000 ? VehicleTypes.ORV : VehicleTypes.NOLIMIT, car.VehicleType);
            // A car on show at the start must be of the NOLIMIT type and must not be the Owl.
            Assert.False(car.IsExhiInStart && (car.VehicleType != VehicleTypes.NOLIMIT || car.Id == (int)Vehicles.Owl));
            Assert.InRange(car.MaxBack[0], 3, 5);
            // The lists run in parallel: each step of an upgrade needs a price in money and one in
            // tickets at the same position.
            Assert.All(
                [car.UpgradeImpactTimesCostMoney, car.UpgradeImpactTimesCostTicket],
                costs => Assert.Equal(car.ImpactTimes.Count, costs.Count));
            Assert.All(
                [car.UpgradeIncreaseTimesCostMoney, car.UpgradeIncreaseTimesCostTicket],
                costs => Assert.Equal(car.IncreaseGameTimes.Count, costs.Count));
            // BuyCost is a price for cars sold for money or tickets, but a level id for those won
            // in a level, where ExtraCost must be set too and the level must name the car in
            // return. A way of getting a car that is not listed here fails, so a new one needs its
            // own rule.
            Assert.True(car.GetWay switch
            {
                VehicleGetWay.money or VehicleGetWay.ticket => car.BuyCost > 0 && car.ExtraCost == 0,
                VehicleGetWay.level => car.ExtraCost > 0 && UtilsTools.FindLevelContent(car.BuyCost).LevelGiftNums == car.Id,
                VehicleGetWay.signin => Tables.DicSignInContents.Values.Any(day => day.AmounOrId == car.Id),
                VehicleGetWay.other => (Vehicles)car.Id is Vehicles.Owl or GameConfig.FirstNolimitVehicle,
                _ => false,
            });
        });
        Assert.Contains(cars, car => car.IsExhiInStart);
        Assert.Equal(VehicleGetWay.money, UtilsTools.FindVehicleContent(GameConfig.FirstOffRoadVehicle).GetWay);
        // Each class needs a car for money, so that no class depends on tickets or gifts alone.
        Assert.All(
            [VehicleLevels.D, VehicleLevels.C, VehicleLevels.B, VehicleLevels.A, VehicleLevels.S],
            level => Assert.Contains(cars, car => car.VehicleLevel == level && car.GetWay == VehicleGetWay.money));
    }

    [Fact]
    public void PaintsAreDistinctFromEachOtherAndFromEveryCarsOwn()
    {
        var paints = Tables.DicVehicleColorContents.Values.ToList();
        // Cars may share a colour among themselves, so theirs are reduced to distinct ones first.
        // A paint may match neither another paint nor any car.
        var colours = paints.Select(paint => paint.StrColor)
            .Concat(Tables.DicVehicleContents.Values.Select(car => car.DefaultColor).Distinct())
            .ToList();

        Assert.Single(paints, paint => paint.ColorGetWay == ColorGetWayType.def);
        // Every way of getting a paint must be used by at least one.
        Assert.Equal(Enum.GetValues<ColorGetWayType>(), paints.Select(paint => paint.ColorGetWay).Distinct().Order());
        Assert.Distinct(colours);
        // Six capital hex digits and nothing else. The comparison above is by text, so "ff0000"
        // and "FF0000" would pass it as two colours.
        Assert.All(colours, colour => Assert.Matches("^[0-9A-F]{6}$", colour));
    }

    [Fact]
    public void EachInteriorSeriesFillsTheThreeSlots()
    {
        var parts = Tables.DicInteriorContents.Values.ToList();

        // Sorted by type, each series must have exactly one part per slot, with 1, 6 and 7 prefabs
        // respectively.
        Assert.All(parts.GroupBy(part => part.SeriesNumber), series => Assert.Equal(
            [(InteriorType.Steer, 1), (InteriorType.Gear, 6), (InteriorType.DashBoard, 7)],
            series.Select(part => (part.Type, part.PrefabPaths.Count)).Order()));
        // Works both ways: all parts of series 1 come without a way of getting them, and no other
        // part does.
        Assert.All(parts, part => Assert.Equal(part.SeriesNumber == 1, part.GetWay == GetWayType.None));
        Assert.Equal(
            [(2, InteriorType.Steer), (4, InteriorType.DashBoard), (6, InteriorType.Gear)],
            parts.Where(part => part.GetWay == GetWayType.SignIn).Select(part => (part.Id, part.Type)));
    }
}
