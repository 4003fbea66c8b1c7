/*
 * Builds a play and holds the state that its later steps share. Build drives the order: BuildData
 * fixes the level and the car, LoadGameLevel makes the bays and a fresh Status, and
 * LoadGameVehicle places the car by that Status before the HUD, music and daily tasks follow.
 * Binding the first bay and starting the recording come last. From then on Update, subscribed in
 * Init, runs the play on each timer event until ExitGame. Status.CurMissionNum indexes the list of
 * bays, so the two must come from the same level.
 */
namespace Kerbside.Game;

/// <summary>
/// One play of a level, from its build to the exit. The four modes replace or extend its steps. This file builds the
/// play; the others run it, win it, fail it and leave it.
/// </summary>
public partial class GameModeManager
{
    public const string PlayerSpot = "PlayerSpot";
    public const float PlayEngineStartSoundDelay = 2;

    private const string Roof = "Top";
    /// <summary>
    /// Lives for a guide level, where the car's own ImpactTimes does not apply.
    /// </summary>
    private const int EndlessLives = 999;
    private const float IntroFlightTime = 2;
    private const float StarterTime = 1;

    private static readonly long[] VibrateStrength = [0, 50, 0, 50];

    /// <summary>
    /// The level itself, loaded under LevelRoot and removed by DestroyLevelItem. The surroundings
    /// are kept apart in CurGameScene.
    /// </summary>
    private Node? _goGameScene;
    /// <summary>
    /// Null when the place has no child of that name; ShowRoof then does nothing.
    /// </summary>
    private Node? _goRoofTop;
    private List<MissionParkingItem> _listMissionParkingItem = [];

    public Vehicles CurVehicle { get; set; }

    /// <summary>The place that the level is set in.</summary>
    public Node? CurGameScene { get; private set; }

    /// <summary>From <see cref="Build"/> to <see cref="ExitGame"/>.</summary>
    public bool IsPlayingGame { get; private set; }

    protected int CurLevel { get; private set; }

    protected LevelContent CurLevelContent { get; private set; } = null!;

    protected GamingStatus Status { get; private set; } = new();

    /// <summary>
    /// Valid only while CurMissionNum is below the number of bays; beyond that the index throws.
    /// UnBindMissionState and TaskStatusChange therefore check the number first.
    /// </summary>
    protected MissionParkingItem CurMission => _listMissionParkingItem[Status.CurMissionNum];

    private protected static GameDialog Hud => GameDialog.Instance;

    private protected static VehicleManager Cars => VehicleManager.Instance;

    private static VehicleTPCamera ChaseCamera => CameraManager.Instance.VehicleTPCamera;

    /// <summary>
    /// Looked up afresh on each use, so it follows CurVehicle, which must be a key of the
    /// dictionary.
    /// </summary>
    private VehicleData CurVehicleData => Cars.DicVehicleData[CurVehicle];

    /// <summary>
    /// Sets a car for modes that choose none of their own. ExitGame takes the subscription back; a
    /// second call before that would run Update twice for each event and double the time and
    /// distance.
    /// </summary>
    public virtual void Init()
    {
        CurVehicle = Vehicles.Gazelle;
        TimerManager.Instance.UpdateEvent += Update;
    }

    public virtual GamingStatus Build()
    {
        Init();
        _hasUseVideoChance = false;
        _hasFailed = false;
        // Set before anything is loaded, because SetPersonView, RearViewMirrorsState, GameFailed
        // and the ends of the HUD's tips do nothing while it is false.
        IsPlayingGame = true;
        GameConfig.HasEnterIntoGame = true;
        GameConfig.HasWatchDoubleRewardWhenSuccess = false;
        GameConfig.StartGameTimesPerLaunch++;
        PreferenceTools.AllPlayTimes++;
        // Comes before the loading steps: LoadGameLevel reads the level content set here, and
        // takes the lives from the car chosen here.
        BuildData();
        LevelAnalytics.Started(CurLevelContent);
        LoadGameLevel();
        LoadGameVehicle();
        LoadUI();
        LoadBgm();
        LoadDailyTask();
        // Clears the handlers first, so that binding cannot subscribe the same bay twice and
        // handle one arrival two times.
        UnBindMissionState();
        BindMissionState();
        StarRecordGame();
        return Status;
    }

    /// <summary>The modes go on to choose and load the car.</summary>
    public virtual void BuildData()
    {
        CurLevelContent = GameManager.Instance.CurLevelContent;
        CurLevel = GameManager.Instance.CurLevel;
    }

    public virtual void LoadGameLevel()
    {
        CurGameScene = LoadGameData.ShowSceneOf(CurLevelContent);
        _goGameScene = UtilsTools.LoadGameObject(CurLevelContent.Path, GameManager.Instance.LevelRoot);
        _listMissionParkingItem = MissionParkingItem.BuildBind(_goGameScene, PropsManager.Instance.ListPropsLife);
        var start = _goGameScene.Child(PlayerSpot);
        int lives = CurLevelContent.LevelType == LevelContent.LevelTypes.Guide ? EndlessLives : CurVehicleData.ImpactTimes;
        Status = new GamingStatus(
            CurLevelContent, _listMissionParkingItem.Count, CurLevelContent.TimeLimit, lives, start.Position, start.Rotation);

        // The HUD, which opens before the build returns, already asks the game manager for it.
        GameManager.Instance.CurGamingStatus = Status;
        // Needs the new Status, whose CurMissionNum selects the bay.
        PointAtCurrentBay();
        _goRoofTop = CurGameScene?.Find(Roof);
    }

    public virtual void LoadGameVehicle()
    {
        PlaceVehicle(IntroFlightTime);
        // An anonymous handler cannot be removed by name; DestroyVehicle drops it by clearing the
        // car's impact handlers.
        Cars.CurVehicleImpact!.VehicleImpactHandle += () =>
        {
            ChaseCamera.StartViewShake();
            GameManager.Instance.DeviceVibrate(VibrateStrength, false);
        };
        if (CurLevelContent.LevelType == LevelContent.LevelTypes.Normal)
        {
            Cars.OpenDistanceSensor(DistanceSensor);
        }

        // ExitGame removes the same handler with isAdd false, so the two calls must stay a pair.
        Hud.OnChangeGearHandle(BindVehicleAttribute, isAdd: true);
    }

    public virtual void LoadUI()
    {
        Hud.ShowByAnim(Status);
        // Shows the starting times by hand, since CalculateTime reports nothing until the clock
        // runs.
        Hud.LimitTimeShow(0, Status.CurCountDownTimes);
        Hud.SetTaskTipsState(true);
        Hud.GameProgressInit();
    }

    public void LoadBgm() => PlayMusic(BgmSounds.BgmSoundType.Game1);

    public virtual void LoadDailyTask()
    {
        Status.DrivingDistance = Status.AchieveDrivingDistanceRGear = Status.AchieveDrivingDistanceSGear = 0;
        TaskManager.Instance.Build();
    }

    /// <summary>Switches to the chase or the cab view, whichever the player has chosen.</summary>
    public void SetPersonView()
    {
        if (!IsPlayingGame)
        {
            return;
        }

        bool inCab = GameConfig.IsFirstPersonPerspective;
        ShowRoof(inCab);
        // At most one cab camera is on: in the cab with IsRightView set, the left one is off and
        // the right one on; outside the cab both are off.
        Cars.FPLeftCamera!.Enabled = inCab && !GameConfig.IsRightView;
        Cars.FPRightCamera!.Enabled = inCab && GameConfig.IsRightView;
        if (inCab)
        {
            Hud.ChangeCabPos(GameConfig.IsRightView);
            ChaseCamera.CloseRender();
        }
        else
        {
            ChaseCamera.OpenRender();
        }

        RearViewMirrorsState(inCab);
    }

    public void RearViewMirrorsState(bool state)
    {
        if (!IsPlayingGame)
        {
            return;
        }

        if (state)
        {
            CurVehicleData.OpenRearviewMirrors();
        }
        else
        {
            CurVehicleData.CloseRearviewMirrors();
        }
    }

    private protected static void PlayMusic(BgmSounds.BgmSoundType music) => BgmSounds.Instance.PlaySound(music);

    private protected void UseVehicle(Vehicles vehicle, bool isOffRoadMode)
    {
        // CurVehicle also decides which entry of DicVehicleData supplies the lives and mirrors, so
        // it has to change together with the loaded car.
        CurVehicle = vehicle;
        Cars.SetCurVehicle(vehicle, isOffRoadMode);
    }

    /// <summary>Puts the car on the start, flies the camera to it from the first bay, and starts its engine.</summary>
    private protected void PlaceVehicle(float flightTime)
    {
        // Relies on LoadGameLevel having run, for the start position in Status and for the bay
        // from which the camera sets off.
        Cars.SetVehicleLocation(Status.VehiclePos, Status.VehicleRotate);
        ChaseCamera.InitPosAndAngle(CurMission.Node);
        ChaseCamera.PlayIntoGameAnim(flightTime);
        Cars.CurVehicleImpact!.Init();
        StartPlayRoutine(PlayEngineStartSound());
    }

    /// <summary>The roof is for the view from the cab. It would hide the car from any camera above.</summary>
    private void ShowRoof(bool isShown) => _goRoofTop?.SetActive(isShown);

    private static void BindVehicleAttribute(TransmissionGearSelector gear) =>
        Cars.SetVehicleAttribute(gear == TransmissionGearSelector.S);

    /// <summary>
    /// The starter sounds after 2 seconds and the engine audio opens 1 second later, 3 seconds
    /// after the car is placed. As a play routine it is stopped by ExitGame before the car is
    /// destroyed.
    /// </summary>
    private IEnumerator<Wait> PlayEngineStartSound()
    {
        yield return Wait.Seconds(PlayEngineStartSoundDelay);
        bool ordinary = CurVehicleData.VehicleLevel <= VehicleContent.VehicleLevels.C;
        UISounds.Play(ordinary ? UISoundType.Car_NormalStart : UISoundType.Car_RoadsterStart);
        yield return Wait.Seconds(StarterTime);
        Cars.CurVehicleAudio!.isOpen = true;
    }

    /// <param name="level">0 for nothing near, 1 for near, 2 for very near.</param>
    private void DistanceSensor(int level)
    {
        var sounds = UISounds.Instance;
        if (Time.Scale == 0)
        {
            // The music's volume belongs to whatever has paused the game.
            sounds.StopSound(UISoundType.Car_RadarFast);
            sounds.StopSound(UISoundType.Car_RadarMid);
            return;
        }

        // The clock also stands still during the start tip, after a finished bay and after a
        // crash, so the sensor stays silent then.
        if (!Status.IsCountingDownTime)
        {
            sounds.StopSoundIfIsPlaying(UISoundType.Car_RadarFast);
            sounds.StopSoundIfIsPlaying(UISoundType.Car_RadarMid);
            return;
        }

        // Covers 0 and any other unexpected level: both beeps end and the music comes back up.
        if (level is not (1 or 2))
        {
            sounds.StopSoundAndTurnUpBgm(UISoundType.Car_RadarFast);
            sounds.StopSoundAndTurnUpBgm(UISoundType.Car_RadarMid);
            return;
        }

        var (beep, other) = level == 2
            ? (UISoundType.Car_RadarFast, UISoundType.Car_RadarMid)
            : (UISoundType.Car_RadarMid, UISoundType.Car_RadarFast);
        // A beep that is already sounding is left to run, as the sensor may report the same level
        // repeatedly. Going from 1 to 2 stops Car_RadarMid, then starts Car_RadarFast; the music
        // is turned down last, so it stays low under the new beep.
        if (!sounds.IsPlaying(beep))
        {
            sounds.StopSoundAndTurnUpBgm(other);
            sounds.PlaySoundAndTurnDownBgm(beep);
        }
    }
}
