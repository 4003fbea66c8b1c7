/*
 * Measures the garage's frame rate with the last vehicle card selected, in a game started from the
 * after-tutorial profile.
 */
namespace Kerbside.Tools;

internal sealed class GarageBench : IBenchSet
{
    public IEnumerable<BenchCase> Cases => [new("garage", Run)];

    /// <summary>The last card's car is among the most detailed.</summary>
    private static void Run(BenchRig rig)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        var garage = game.OpenGarage();
        garage.SelectVehicle(garage.DicTotalVehicles.Count - 1, isNeedSlidePreview: true);
        // Lets the game run on after the selection before any frame is measured.
        game.Run(2);
        rig.Report(Budget.GarageFps, rig.Measure(game).Fps);
    }
}
