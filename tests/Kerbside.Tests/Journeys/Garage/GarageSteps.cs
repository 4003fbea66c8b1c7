namespace Kerbside.Tests;

/// <summary>What a player does in the garage.</summary>
internal static class GarageSteps
{
    public const string Actions = "BottomPart/ButtonPart/";

    public static GarageDialog Garage => GarageDialog.Instance;

    public static IEnumerable<Vehicles> CarsOnShow =>
        VehicleManager.Instance.DicVehicleData.Values.Where(car => car.ExhibitionVehicleObj is { ActiveInHierarchy: true })
            .Select(car => car.VehicleId);

    public static Color PaintOf(Node? model) => model!.Children[0].Require<MeshRenderer>().SharedMaterial.Color;

    public static TestGame StartInGarage(Profile profile)
    {
        var game = TestGame.Start(profile);
        game.OpenGarage();
        return game;
    }

    public static Profile Owning(this Profile profile, Vehicles car) =>
        profile.Then(() => SaveDataManager.Instance.OwnVehicle(car));

    /// <summary>Pages to a car of the current list with the arrows.</summary>
    public static void Browse(this TestGame game, Vehicles car)
    {
        int place = Garage.DicTotalVehicles.Single(record => record.Vehicles == car).Sort;
        while (Garage.Browsed.Sort != place)
        {
            game.Tap<GarageDialog>(Garage.Browsed.Sort < place ? "MiddlePart/BtnRightTurn" : "MiddlePart/BtnLeftTurn");
        }

        game.Run(0.5f);
    }

    public static Node Swatch(string paint) => Garage.PanelTran.Child("MiddlePart/RefitColorPart/ColorItemList").Children
        .Single(swatch => swatch.Require<Image>().Color == UtilsTools.StringToColor(paint));

    /// <summary>Opens the paint panel and waits until the camera has arrived.</summary>
    public static void CheckIn(this TestGame game)
    {
        game.Tap<GarageDialog>("BottomPart/BtnCheck");
        game.WaitUntil(() => CameraGarage.Instance.CanRotate);
    }

    /// <summary>The buttons and marks that show in a part of a panel.</summary>
    public static IEnumerable<string> Offered(this UIDialog dialog, string path) =>
        dialog.PanelTran.Child(path.TrimEnd('/')).Children.Where(child => child.ActiveSelf).Select(child => child.Name);
}
