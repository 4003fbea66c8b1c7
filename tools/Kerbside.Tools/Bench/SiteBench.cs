/*
 * Makes one case per scene and measures its site with the most triangles, first from the chase
 * view and then from the cab, moving one camera between them. Draw calls and triangles are
 * reported from the cab run only.
 */
namespace Kerbside.Tools;

/// <summary>The heaviest site of each scene, seen from one end so that all of it is in view.</summary>
internal sealed class SiteBench : IBenchSet
{
    private const int Frames = 90;

    public IEnumerable<BenchCase> Cases =>
        Sites.All.GroupBy(site => site.Scene, (scene, sites) => new BenchCase($"sites/{scene}", rig => Run(rig, sites)));

    private static void Run(BenchRig rig, IEnumerable<Site> sites)
    {
        using var game = TestGame.Empty();
        var site = sites.MaxBy(site => site.Model.TriangleCount)!;
        var spot = new Vector3(-40, site.HeightAt(-40, -3), -3);
        var camera = SiteFixture.Film(site);
        SiteFixture.Chase(camera, spot, 90);
        // Nothing is left to start, so the action is empty and the time is dropped; the first
        // frame is drawn before measuring begins.
        rig.TimeToFirstFrame(game, () => { });
        rig.Report(Budget.ChaseFps, rig.Measure(game, Frames).Fps);

        SiteFixture.Cab(camera, spot, 90);
        var cab = rig.Measure(game, Frames);
        rig.Report(Budget.CabFps, cab.Fps);
        rig.Report(Budget.DrawCalls, cab.DrawCalls);
        rig.Report(Budget.Triangles, cab.Triangles);
    }
}
