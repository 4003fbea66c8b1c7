using System.Diagnostics;
using Kerbside.Desktop;

namespace Kerbside.Tools;

/// <summary>
/// One launch of the real game, for a player who has opened everything: the fullest level of each scene, the map and the
/// garage. Nothing is warmed up that the game does not warm up itself.
/// </summary>
/// <param name="withSound">False plays as on a machine without a sound device.</param>
internal sealed class Tour(GameWindow window, bool withSound) : IDisposable
{
    /// <summary>In each view. The two together are long enough to take in a periodic save.</summary>
    private const int DrivingFrames = 630;
    private const int MapFrames = 720;
    private const int GarageFrames = 240;

    /// <summary>Seconds that a hasty player spends on a screen.</summary>
    private const float Glance = 1;

    /// <summary>A parked car has about as many triangles as so many props.</summary>
    private const int PropsPerCar = 4;

    private TestGame? _game;
    private AudioOutput? _audio;
    private bool _speakerIsSilent;

    public IEnumerable<BenchCase> Cases =>
    [
        .. Sites.All.Select(site => site.Scene).Distinct()
            .Select(scene => new BenchCase($"levels/{scene}", rig => PlayFullestLevel(rig, scene))),
        new("map", DragMap),
        new("garage", VisitGarage),
        new("memory", ReportMemory),
    ];

    private TestGame Game => _game ?? Launch();

    public void Dispose()
    {
        _audio?.Dispose();
        _game?.Dispose();
    }

    /// <summary>The tool and its driver are counted too, so the game by itself takes a little less.</summary>
    private void ReportMemory(BenchRig rig)
    {
        if (_game == null)
        {
            rig.Note("only a launch was measured: the figure is meant for the whole tour");
        }

        _ = Game;
        string sound = (_audio, _speakerIsSilent) switch
        {
            (null, _) when !withSound => "without sound, as asked, so the music and effects were not made",
            (null, _) => "WITHOUT SOUND: no sound device could be opened, so the music and effects were not made",
            (_, true) => "with all the sounds, played into a silent device since this machine has none",
            _ => "with all the sounds",
        };
        rig.Note(sound);
        if (_audio == null && withSound)
        {
            Console.Error.WriteLine($"peak_mb is too low: {sound}.");
        }

        using var process = Process.GetCurrentProcess();
        rig.Report(Budget.PeakMegabytes, process.PeakWorkingSet64 / (1024.0 * 1024));
    }

    /// <summary>Counts things rather than their triangles, which would build their models ahead of the level.</summary>
    private static LevelContent FullestLevelOf(GamingSceneType scene) => ContentManager.Instance.DicLevelContents.Values
        .Where(row => row.GamingScene == scene && row.LevelType is LevelContent.LevelTypes.Normal or LevelContent.LevelTypes.OffRoad)
        .Where(row => File.Exists(LevelFile.PathOf(row.Id)))
        .Select(row => (row, file: LevelFile.Load(LevelFile.PathOf(row.Id))))
        .MaxBy(level => level.file.Props.Count + level.file.Fences.Count + level.file.Cars.Count * PropsPerCar).row;

    private TestGame Launch()
    {
        WarmUp.Begin();
        var game = _game = TestGame.Saved(Profile.AtLevel(GameConfig.MaxNormalLevelID));
        _audio = withSound ? AudioOutput.Open() : null;
        if (withSound && _audio == null && SilentSpeaker.Install())
        {
            _audio = AudioOutput.Open();
            _speakerIsSilent = _audio != null;
        }

        GameLoop.Begin(window);
        while (Scenes.ActiveName != SceneNames.Game)
        {
            Watch(TestGame.FrameTime);
        }

        game.DismissInterstitials();
        Watch(Glance);
        return game;
    }

    /// <summary>Draws frames no faster than a monitor shows them, which gives work on other threads its real time.</summary>
    private void Watch(float seconds)
    {
        for (int frame = Maths.RoundToInt(seconds / TestGame.FrameTime); frame > 0; frame--)
        {
            var beat = Task.Delay(TimeSpan.FromSeconds(TestGame.FrameTime));
            Game.StepInWindow(window);
            beat.Wait();
        }
    }

    private void PlayFullestLevel(BenchRig rig, GamingSceneType scene)
    {
        var game = Game;
        var level = FullestLevelOf(scene);
        var play = level.LevelType == LevelContent.LevelTypes.OffRoad ? ChooseOffRoad(level.Id) : ChooseOnMap(level.Id);
        Watch(Glance);
        rig.Note($"level {level.Id}");
        var before = game.Status;
        rig.Report(Budget.LevelStartMs, rig.TimeUntilDrawn(game, play, () => game.Status != before));
        while (!game.Status.IsCountingDownTime)
        {
            game.StepInWindow(window);
        }

        var driver = new Driver(game);
        var chase = rig.Measure(game, DrivingFrames, driver.Act);
        rig.Report(Budget.ChaseFps, chase.Fps);
        rig.Report(Budget.DrawCalls, chase.DrawCalls);
        rig.Report(Budget.Triangles, chase.Triangles);

        ChangeView();
        var cab = rig.Measure(game, DrivingFrames, driver.Act);
        rig.Report(Budget.CabFps, cab.Fps);
        rig.Report(Budget.CpuMsP99, Math.Max(chase.EngineMsP99, cab.EngineMsP99));
        rig.Report(Budget.BytesPerFrame, (chase.Bytes + cab.Bytes) / 2);

        ChangeView();
        driver.LetGo();
        game.StepInWindow(window, frames: 2);
        GameManager.Instance.CurGameModeManager.ExitGame();

        static void ChangeView()
        {
            InputFeed.KeyDown(Key.C);
            InputFeed.KeyUp(Key.C);
        }
    }

    private Action ChooseOnMap(int level)
    {
        Game.OpenMap();
        Game.ScrollMapTo((level - GameConfig.FirstLevelID) * LevelManager.IntervalAxisX / LevelManager.ParkingNumsPerOnePrefab);
        Game.Step();
        Game.Tap(Game.OnMap(level));
        return LevelDialog.Instance.PanelTran.Require<Button>("LevelInfoPart/ContentOutside/PlayContent/BtnPlay").Click;
    }

    /// <summary>The window's Play button first lets the window close; this is what it does then.</summary>
    private Action ChooseOffRoad(int level)
    {
        UIManager.Instance.HideAllDialog();
        LoadGameData.ShowGarageScene();
        StartDialog.Instance.Show(true, 0);
        LevelInfoWindowDialog.Instance.ShowWithParam(null, LevelInfoWindowDialog.LevelType.OffRoad, level);
        return () => GameManager.Instance.ConsumeEnergy(1, () => Game.BeginLevel(level));
    }

    /// <summary>From the first level to the last, with every node open and starred.</summary>
    private void DragMap(BenchRig rig)
    {
        var game = Game;
        game.OpenMap();
        game.ScrollMapTo(CameraLevelMap.MinX);
        Watch(Glance);
        TimerManager.Instance.UpdateEvent += Scroll;
        rig.Report(Budget.MapFps, rig.Measure(game, MapFrames).Fps);
        TimerManager.Instance.UpdateEvent -= Scroll;

        void Scroll() => game.ScrollMapTo(game.MapCamera.GetCameraAxisX + (CameraLevelMap.MaxX - CameraLevelMap.MinX) / MapFrames);
    }

    /// <summary>The last card's car is among the most detailed.</summary>
    private void VisitGarage(BenchRig rig)
    {
        var garage = Game.OpenGarage();
        garage.SelectVehicle(garage.DicTotalVehicles.Count - 1, isNeedSlidePreview: true);
        Watch(Glance);
        rig.Report(Budget.GarageFps, rig.Measure(Game, GarageFrames).Fps);
    }
}
