namespace Kerbside.Game;

// Leaving the play, and where to.
public partial class GameModeManager
{
    private const int LastLevelWithoutRandomReward = 1002;
    private const int MeshesRemovedEachFrame = 4;

    private readonly List<Routine> _routines = [];
    private Node? _tempVehicle;

    /// <summary>Takes the level and the car away, and drops whatever the play was still waiting for.</summary>
    public virtual void ExitGame()
    {
        if (!IsPlayingGame)
        {
            return;
        }

        TimerManager.Instance.UpdateEvent -= Update;
        IsPlayingGame = false;
        _routines.ForEach(routine => routine.Stop());
        LetGoOfHud();
        UnBindMissionState();
        Cars.SetVehicleKinematicState(false);
        Hud.OnChangeGearHandle(BindVehicleAttribute, isAdd: false);
        Status.SetIsCountingDownTime(false);
        StopRecordGame();
        TaskManager.Instance.SaveProgress();
        if (CurLevel > LastLevelWithoutRandomReward)
        {
            GameConfig.RandomRewardAccumulate++;
        }

        DestroyVehicle();

        // The stars go back to their pool first, or they would be destroyed with the level.
        PropsManager.Instance.ClearAll();
        DestroyLevelItem();
        PlayMusic(BgmSounds.BgmSoundType.Garage1);
    }

    public void ExitGameToMenu()
    {
        ExitGame();
        StartDialog.Instance.ShowOnTop();
        LoadGameData.ShowGarageScene();
        Hud.Hide();
    }

    public void ExitGameToLevel()
    {
        ExitGame();
        LevelDialog.Instance.ShowOnTop();
        LoadGameData.ShowLevelScene();
        Hud.Hide();
    }

    /// <summary>To the map, which walks on to the next level.</summary>
    public void ExitGameToNextLevel()
    {
        ExitGame();
        LevelDialog.Instance.ShowNextLevel();
        LoadGameData.ShowLevelScene();
        Hud.Hide();
    }

    /// <inheritdoc cref="ExitGameToAssignLevel"/>
    public void ExitGameToNextLevelImmediately() => ExitGameToAssignLevel(GameManager.Instance.CurLevel + 1);

    /// <summary>Straight into a career level. The caller has charged the energy.</summary>
    public void ExitGameToAssignLevel(int level)
    {
        ExitGame();
        LevelDialog.Instance.Hide();
        GameManager.Instance.Play(level, LevelContent.LevelTypes.Normal);
    }

    /// <summary>Remembers the current car for the exit, before the garage makes another one current.</summary>
    public void ReplaceVehicle() => _tempVehicle = Cars.CurVehicleObj;

    public void DestroyVehicle()
    {
        Cars.CurVehicleImpact?.ClearVehicleImpactHandle();
        ChaseCamera.CloseRender();
        Cars.CloseDistanceSensor();
        UISounds.Instance.StopSound(UISoundType.Car_RadarFast);
        UISounds.Instance.StopSound(UISoundType.Car_RadarMid);
        UISounds.Instance.StopSound(UISoundType.Car_RadarSlow);

        Cars.DestroyGamingVehicle();
        _tempVehicle?.Destroy();
    }

    public void DestroyLevelItem()
    {
        if (!_goGameScene.Exists())
        {
            return;
        }

        // What is left of it must not be solid when the next level's car arrives.
        _goGameScene.SetActive(false);
        if (_goGameScene.Get<DestroySubstep>() is { } teardown)
        {
            teardown.DestroySubstepByMesh(MeshesRemovedEachFrame);
        }
        else
        {
            _goGameScene.Destroy();
        }
    }

    /// <summary>Starts a routine that ends with this play.</summary>
    private protected void StartPlayRoutine(IEnumerator<Wait> steps) => _routines.Add(TimerManager.Instance.StartRoutine(steps));

    private static void LetGoOfHud()
    {
        Hud.CancelTips();
        ExplainDialog.Instance.Hide();
        EndParkGuide();
        Hud.OnGasHandle = null;
        Hud.UnBindNoviceGuideGearChangeHandle();
        Hud.UnBindAttributionSteerRotateHandler();
        Hud.UnBindNoviceGasAndBrakeHandle();
        Hud.UnBindSteerRotateHandler();
    }
}
