namespace Kerbside.Tools;

/// <summary>The first level of each scene in the whole game, HUD and all, from the chase camera and from the cab.</summary>
internal sealed class LevelBench : IBenchSet
{
    public IEnumerable<BenchCase> Cases =>
        Sites.All.Select(site => site.Scene).Distinct().Select(scene => new BenchCase($"level/{scene}", rig => Run(rig, $"{scene}")));

    private static void Run(BenchRig rig, string scene)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        var level = ContentManager.Instance.DicLevelContents.Values
            .First(row => row.LevelType != LevelContent.LevelTypes.Guide && $"{row.GamingScene}" == scene);
        game.DismissInterstitials();
        game.StartLevel(level.Id);
        game.TapKey(Key.Digit4);
        rig.MeasureChase(game);

        game.TapKey(Key.C);
        rig.Report(Budget.CabFps, rig.Measure(game).Fps);
        game.TapKey(Key.C);
        rig.Report(Budget.LevelStartMs, rig.TimeToFirstFrame(game, GameManager.Instance.RestartLevel));
    }
}
