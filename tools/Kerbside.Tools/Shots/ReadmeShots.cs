/*
 * Poses one game for each picture. Of starts them all from MenuShots.Regular and clears the
 * interstitials, then the pose opens the map or the garage, lets the start screen run, or uses
 * Approach to drive up to a bay with SceneShots.DriveUpToBay.
 */
namespace Kerbside.Tools;

/// <summary>The pictures in docs/screenshots. Take them with --best.</summary>
internal sealed class ReadmeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Of("drive", game => Approach(game, 1026, Vehicles.FierceBull, metres: 8)),
        Of("dusk", game => Approach(game, 1018, Vehicles.Sailfish, metres: 7.5f)),
        Of("cab", game => Approach(game, 1022, Vehicles.Gazelle, metres: 9, fromCab: true)),
        Of("start", game => game.Run(4)),
        Of("map", game =>
        {
            game.OpenMap();
            game.Run(2);
        }),
        Of("garage", game =>
        {
            game.OpenGarage();
            GarageShots.Browse(Vehicles.KatzGT);
            game.Run(2);
        }),
    ];

    private static void Approach(TestGame game, int level, Vehicles car, float metres, bool fromCab = false)
    {
        // Has to be set before the level starts, which is when the car is chosen.
        GameConfig.DefaultNoLimitVehicle = car;
        game.StartLevel(level);
        if (fromCab)
        {
            // Tapped before the drive, so that the change of view is over when the bay is reached.
            game.TapKey(Key.C);
        }

        SceneShots.DriveUpToBay(game, new Driver(game), metres);
    }

    private static Shot Of(string name, Action<TestGame> pose) => new("readme/" + name, studio =>
    {
        using var game = TestGame.Start(MenuShots.Regular, studio.Setup);
        game.DismissInterstitials();
        pose(game);
        studio.Capture(game);
    });
}
