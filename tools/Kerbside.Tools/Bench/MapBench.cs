namespace Kerbside.Tools;

/// <summary>Drags the level map from its first level to its last, with every node open and starred.</summary>
internal sealed class MapBench : IBenchSet
{
    private const int Frames = 720;

    public IEnumerable<BenchCase> Cases => [new("map-drag", Run)];

    private static void Run(BenchRig rig)
    {
        using var game = TestGame.Start(Profile.AtLevel(GameConfig.MaxNormalLevelID));
        game.OpenMap();
        game.ScrollMapTo(CameraLevelMap.MinX);
        float step = (CameraLevelMap.MaxX - CameraLevelMap.MinX) / Frames;
        TimerManager.Instance.UpdateEvent += () => game.ScrollMapTo(game.MapCamera.GetCameraAxisX + step);
        rig.Report(Budget.MapFps, rig.Measure(game, Frames - 60).Fps);
    }
}
