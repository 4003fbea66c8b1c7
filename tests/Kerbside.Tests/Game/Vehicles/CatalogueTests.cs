/*
 * Tests the vehicle catalogue: its order, the purchase suggestion, upgrades and showcase models.
 * DrivingFixture has already loaded the rows and made the Gazelle current, so the tests ask
 * VehicleManager directly. Money, tickets and upgrades are changed through the game's own saved
 * data, and the showcase test also compares a displayed model with the car that is then driven.
 */
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Tests;

public sealed class CatalogueTests : DrivingFixture
{
    [Fact]
    public void TheListIsInShowcaseOrderWithoutTheSchoolCar()
    {
        var listed = Manager.ListVehiclesSort.ConvertAll(id => Manager.DicVehicleData[id]);
        Assert.Equal(Manager.DicVehicleData.Count - 1, listed.Count);
        Assert.DoesNotContain(Vehicles.Owl, Manager.ListVehiclesSort);
        Assert.Equal(listed.OrderBy(data => data.ExhibitionSort), listed);
        Assert.Equal(
            [Vehicles.Gazelle], Manager.GetOwnedCountryTypeVehicles(AchievementContent.AchievementTypeEnum.CollectCarJP));
        // A row past the end gives -1, the value that ends the fixture's loading loop.
        Assert.Equal(-1, Manager.LoadVehicle(1000));
    }

    [Fact]
    public void TheSuggestionIsTheBestClassThatIsAffordableAndNewToThePlayer()
    {
        (PreferenceTools.Money, PreferenceTools.Ticket) = (0, 0);
        Assert.Equal(Vehicles.None, Manager.GetBestCanBuyVehicles());

        // Tickets stay at 0, so only cars sold for money are within reach, however much there is
        // of it.
        PreferenceTools.Money = 100_000_000;
        var best = Manager.DicVehicleData[Manager.GetBestCanBuyVehicles()];
        Assert.Equal((VehicleLevels.S, VehicleGetWay.money), (best.VehicleLevel, best.VehicleGetWay));

        // Recording that this car has been suggested takes it out of the next search, though it is
        // still affordable.
        PreferenceTools.SetBuyCarTipsRecord((int)best.VehicleId);
        Assert.NotEqual(best.VehicleId, Manager.GetBestCanBuyVehicles());
    }

    [Fact]
    public void UpgradesStopAtTheLastLevel()
    {
        var data = Manager.CurVehicleData!;
        // Twenty rounds are enough to run past the last level, so the surplus calls also show that
        // the values stop rising.
        for (int i = 0; i < 20; i++)
        {
            data.UpdateAttribute();
            data.UpgradeImactTimes();
        }

        Assert.False(data.UpdateAttribute());
        // At the end the current speed equals the total and the next one reads 0. The saved level
        // counts from 0, so a table of six speeds would end at level 5.
        Assert.Equal((data.TotalSpeedShow, 0, data.MaxImpactTimes), (data.SpeedLevelShow, data.NextSpeedShow, data.ImpactTimes));
        Assert.Equal(
            data.Content.MaxForward.Count - 1, SaveDataManager.Instance.Data.VehicleSaveDatas[data.VehicleId].SpeedLevel);
    }

    [Fact]
    public void OnlyTheLastChosenShowcaseModelAppearsAndAPreviewedColourIsNotSaved()
    {
        // The list is copied before anything is shown, since showing a model fills in the very
        // field that this filter tests.
        var unloaded = Manager.DicVehicleData.Values.Where(data => data.ExhibitionVehicleObj == null).ToList();
        var (first, second) = (unloaded[0], unloaded[1]);
        Manager.ShowExhibitionVehicle(first);
        // The second choice comes before a frame has passed. The first model still gets loaded,
        // but it must end up hidden.
        Manager.ShowExhibitionVehicle(second);
        Game.Run(0.1f);
        Assert.Equal((false, true), (first.ExhibitionVehicleObj!.ActiveSelf, second.ExhibitionVehicleObj!.ActiveSelf));

        // The colour is read before the preview paints over it; the driven car must be built with
        // this one, not with black.
        var saved = second.ExhibitionBodyMaterial!.Color;
        Manager.SetExhibitionVehicleColor(Color.Black);
        Manager.SetCurVehicle(second.VehicleId, isOffRoadMode: false);
        Assert.Equal(Color.Black, second.ExhibitionBodyMaterial.Color);
        Assert.Equal(saved, Car.Node.Children[0].Require<MeshRenderer>().SharedMaterial.Color);
    }
}
