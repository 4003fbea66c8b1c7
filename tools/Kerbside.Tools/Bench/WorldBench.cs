namespace Kerbside.Tools;

/// <summary>The first site of each scene, from the chase camera and from the cab with its three mirrors.</summary>
internal sealed class WorldBench : IBenchSet
{
    public IEnumerable<BenchCase> Cases =>
        Sites.All.DistinctBy(site => site.Scene).Select(site => new BenchCase($"world/{site.Scene}", rig => Run(rig, site)));

    private static void Run(BenchRig rig, Site site)
    {
        using var game = TestGame.Empty();
        BusyPlace place = null!;
        rig.TimeToFirstFrame(game, () => place = new BusyPlace(site));
        rig.MeasureChase(game);
        place.EnterCab();
        rig.Report(Budget.CabFps, rig.Measure(game).Fps);
    }
}
