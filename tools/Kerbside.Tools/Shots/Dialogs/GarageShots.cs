/*
 * Walks through the garage and captures it state by state. Of starts a game with a set profile,
 * opens the garage and hands the lambda a shoot function, which lets the game settle and then
 * captures under the given name. The states of one shot share that game, so each step builds on
 * those before it and their order matters.
 */
namespace Kerbside.Tools;

internal sealed class GarageShots : IShotSet
{
    private const float SettleSeconds = 1.5f;

    public IEnumerable<Shot> Shots =>
    [
        Of("showroom", (game, shoot) =>
        {
            Garage.PanelTran.SetActive(false);
            Browse(Vehicles.BlackMolly);
            LoadGameData.GarageCamera.Node.Parent!.Require<AnimationPlayer>().Play("StartCamera");
            shoot("start");
            // Lets the camera animation play on for 12 s, so the second picture is from a later
            // point in it.
            game.Run(12);
            Browse(Vehicles.FierceBull);
            shoot("sweep");
        }),
        Of("cars", (game, shoot) =>
        {
            shoot("in-use");
            Browse(Vehicles.FreeLife);
            shoot("gift");
            Browse(Vehicles.Leopard);
            shoot("try");
            // Acts on the car browsed just before, so the same car is seen first on offer and then
            // lent.
            Garage.Try();
            shoot("lent");
            Browse(Vehicles.Demon);
            shoot("buy");
            Garage.ShowOffRoad();
            shoot("off-road");
        }),
        Of("paint", (game, shoot) =>
        {
            Browse(Vehicles.FastHorse);
            game.Tap<GarageDialog>("BottomPart/BtnCheck");
            shoot("worn");
            // The fifth colour in the list; the drag that follows is a level sweep of 700 across
            // the screen.
            game.Tap(Garage.PanelTran.Child("MiddlePart/RefitColorPart/ColorItemList").Children[4]);
            game.Drag(new Vector2(400, 600), new Vector2(1100, 600));
            shoot("preview");
        }),
        Of("interior", (game, shoot) =>
        {
            game.Tap<GarageDialog>("TopPart/BtnInterior");
            foreach (var slot in Enum.GetValues<InteriorContent.InteriorType>())
            {
                InteriorWindowDialog.Instance.InteriorSelectShow(slot);
                shoot(slot.ToString().ToLowerInvariant());
            }
        }),
        Of("new-car", (game, shoot) =>
        {
            BuyCarWindowDialog.Instance.ShowWithCondition();
            shoot("suggestion");
            // The suggestion has to be out of the way before the garage beneath is used to buy
            // another car.
            BuyCarWindowDialog.Instance.Hide();
            Browse(Vehicles.Katz);
            game.Tap<GarageDialog>("BottomPart/ButtonPart/BtnBuy");
            game.Run(2);
            shoot("bought");
        }),
    ];

    private static GarageDialog Garage => GarageDialog.Instance;

    /// <summary>
    /// Selection goes by the record's Sort value and not by the car itself, hence the lookup; a car
    /// that is not listed throws.
    /// </summary>
    internal static void Browse(Vehicles car) =>
        Garage.SelectVehicle(Garage.DicTotalVehicles.First(record => record.Vehicles == car).Sort, isNeedSlidePreview: true);

    private static Shot Of(string name, Action<TestGame, Action<string>> act) => new("garage/" + name, studio =>
    {
        // The wallet and the extra car are part of the starting state, so changing them can alter
        // what the garage offers in these shots.
        var profile =
            Profile.AtLevel(1012).WithWallet(12450, 60).Then(() => SaveDataManager.Instance.OwnVehicle(Vehicles.Jackal));
        using var game = TestGame.Start(profile, studio.Setup);
        game.OpenGarage();
        act(game, state =>
        {
            game.Run(SettleSeconds);
            studio.Capture(game, state);
        });
    });
}
