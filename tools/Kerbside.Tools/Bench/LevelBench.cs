namespace Kerbside.Tools;

/// <summary>The fullest level of each scene: how long it takes to start, and how it runs.</summary>
internal sealed class LevelBench : IBenchSet
{
    public IEnumerable<BenchCase> Cases =>
        Sites.All.Select(site => site.Scene).Distinct().Select(scene => new BenchCase($"levels/{scene}", rig => Run(rig, scene)));

    private static void Run(BenchRig rig, GamingSceneType scene)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        var rows = ContentManager.Instance.DicLevelContents.Values
            .Where(row => row.GamingScene == scene && row.LevelType != LevelContent.LevelTypes.Guide
                && File.Exists(LevelFile.PathOf(row.Id)))
            .ToList();
        var fullest = rows.MaxBy(row => TrianglesIn(LevelFile.Load(LevelFile.PathOf(row.Id))))!;

        // A player comes from another level, most often on another site.
        game.StartLevel(rows.First(row => row != fullest).Id);
        game.StepInWindow(rig.Window, frames: 2);
        rig.Report(Budget.LevelStartMs, rig.TimeToFirstFrame(game, () => game.BeginLevel(fullest.Id)));
        game.WaitUntilDriving();
        rig.MeasureChase(game);
    }

    private static int TrianglesIn(LevelFile level) =>
        level.Props.Sum(thing => thing.Prop.Model.TriangleCount)
        + level.Cars.Sum(car => ParkedCars.MeshOf(car.Shape, car.Paint).TriangleCount);
}
