/*
 * Starts driving in circles in an empty test game, then has the rig measure the chase view.
 */
namespace Kerbside.Tools;

internal sealed class ProvingGroundBench : IBenchSet
{
    public IEnumerable<BenchCase> Cases => [new("proving-ground", Run)];

    private static void Run(BenchRig rig)
    {
        using var game = TestGame.Empty();
        new ProvingGround().DriveInCircles();
        rig.MeasureChase(game);
    }
}
