using static Kerbside.Game.AchievementContent;

namespace Kerbside.Game;

// The running play: the clock, the distance, and one bay after another.
public partial class GameModeManager
{
    private static readonly int[] LevelsExplainingSeveralBays = [1009, 1010];

    private (float Total, float Reverse, float Sport) _reportedDistance;

    public delegate void CompleteCurrentTaskDelegate();

    /// <summary>The car stands in the current bay with the lever in P.</summary>
    public event CompleteCurrentTaskDelegate? OnCompleteCurrentTaskHandle;

    public Action<FailReason>? TimeOverHandle { get; set; }

    /// <summary>Gets the time driven and the time left.</summary>
    public Action<float, float>? ShowTimeHandle { get; set; }

    /// <summary>A crash or a time-out has halted the play: no bay counts until a second chance resumes it.</summary>
    private protected bool IsInterrupted { get; set; }

    public virtual void BindMissionState()
    {
        CurMission.OnUnMeetTheTaskHandle += OnLeftBay;
        CurMission.OnMeetTheTaskHandle += OnEnteredBay;
        OnCompleteCurrentTaskHandle += CompleteOneMission;
        TimeOverHandle = GameFailed;
        ShowTimeHandle = Hud.LimitTimeShow;
    }

    public virtual void UnBindMissionState()
    {
        if (Status.CurMissionNum < _listMissionParkingItem.Count)
        {
            CurMission.OnUnMeetTheTaskHandle -= OnLeftBay;
            CurMission.OnMeetTheTaskHandle -= OnEnteredBay;
        }

        TimeOverHandle = null;
        ShowTimeHandle = null;
        OnCompleteCurrentTaskHandle = null;
    }

    public virtual void TaskStatusChange(MissionState state)
    {
        if (Status.CurMissionNum < _listMissionParkingItem.Count)
        {
            Status.SetTaskState(state);
            CurMission.SetAnimState(Status.CurMissionNum, state);
        }
    }

    public virtual void JudgeGameSuccess()
    {
        if (!IsInterrupted && Status.CurMissionState == MissionState.ReadyComplete && CurGear == TransmissionGearSelector.P)
        {
            OnCompleteCurrentTaskHandle?.Invoke();
        }
    }

    public void CompleteOneMission()
    {
        UISounds.Play(UISoundType.UI_Complete);
        CurMission.StopGuide(Status.CurMissionNum);
        UnBindMissionState();
        EndParkGuide();
        HaltCar();
        CurMission.SetAnimState(Status.CurMissionNum, MissionState.Complete);
        bool allDone = Status.NextMissionCount();
        Status.SetTaskState(MissionState.InTheTask);
        TaskManager.Instance.OnParkingComplete?.Invoke();
        Hud.TaskComplete();
        if (allDone)
        {
            GameVictory();
        }

        PlayTip(GameDialog.GameDialogState.Parking, allDone ? StartPlayBack : NextMission);
    }

    /// <summary>A mode's hints for the bay that has just become the current one.</summary>
    public virtual void NextMissionGuide() { }

    public void AddGameStar() => Status.CurGameStars++;

    public void AddGameStarShow() => Hud.StarsShow();

    /// <summary>
    /// Books the metres driven since the last call. The daily tasks hear of each frame's metres as they are driven.
    /// </summary>
    public void CompleteDistanceTask()
    {
        var before = _reportedDistance;
        var now = _reportedDistance =
            (Status.DrivingDistance, Status.AchieveDrivingDistanceRGear, Status.AchieveDrivingDistanceSGear);
        TaskManager.Instance.SaveProgress();
        ReportAchievement(AchievementTypeEnum.DriveDisR, now.Reverse - before.Reverse);
        ReportAchievement(AchievementTypeEnum.DriveDisS, now.Sport - before.Sport);
        ReportAchievement(AchievementTypeEnum.Runner, now.Total - before.Total, (int)CurVehicle);
    }

    private protected static void ReportAchievement(AchievementTypeEnum type, float value = 0, int typeSort = 0) =>
        AchievementManager.Instance.RefreshAchievementValue(type, value, typeSort);

    private protected void StartClock() => Status.SetIsCountingDownTime(true);

    /// <summary>Has the HUD play a tip. <paramref name="then"/> runs at its end, unless the play has been left by then.</summary>
    private protected void PlayTip(GameDialog.GameDialogState tip, Action then, Action? atOnce = null)
    {
        Hud.ChangeStateInvoke(tip, GoOn, atOnce);

        void GoOn()
        {
            if (IsPlayingGame)
            {
                then();
            }
        }
    }

    /// <summary>Points at the brake once the car is in the bay, and then at P.</summary>
    private protected static void GuideIntoPark(MissionState state, Action? onBrake = null, Action? onPark = null)
    {
        if (state == MissionState.InTheTask)
        {
            EndParkGuide();
        }
        else if (state == MissionState.ReadyComplete)
        {
            Hud.ShowGuideControl(true, TransmissionGearSelector.D);
            Hud.OnBrakeHandle = PointAtPark;
            Hud.BindGuideGearChangeHandle(OnShift);
        }

        void PointAtPark()
        {
            onBrake?.Invoke();
            Hud.SetShowGearP(true);
            Hud.ShowGuideControl(false, TransmissionGearSelector.P);
        }

        void OnShift(TransmissionGearSelector gear)
        {
            if (gear == TransmissionGearSelector.P)
            {
                onPark?.Invoke();
                Hud.SetShowGearP(false);
                EndParkGuide();
            }
        }
    }

    /// <summary>The next press of the gas takes its pointer away.</summary>
    private protected static void HideGasPointerOnPress(Action? onPress)
    {
        Hud.OnGasHandle = OnGas;

        void OnGas()
        {
            onPress?.Invoke();
            Hud.SetGuideGasState(false);
            Hud.OnGasHandle = null;
        }
    }

    private protected static void EndParkGuide()
    {
        Hud.HideGuideControl();
        Hud.OnBrakeHandle = null;
        Hud.UnBindGearChangeHandle();
    }

    private static TransmissionGearSelector? CurGear => Cars.CurGearBox?.TransmissionGearSelector;

    private void Update()
    {
        if (IsPlayingGame)
        {
            JudgeGameSuccess();
            CalculateTime();
            CalculateDistance();
            HandleDeveloperKeys();

            // No head start before "Go", and no free metres while a banner has stopped the clock.
            Hud.CarPhoneInput.IsHeld = !Status.IsCountingDownTime;
        }
    }

    private void CalculateTime()
    {
        if (!Status.IsCountingDownTime)
        {
            return;
        }

        Status.CurGameTimes += Time.Delta;
        Status.CurCountDownTimes -= Status.HasCountDownTime ? Time.Delta : 0;
        ShowTimeHandle?.Invoke(Status.CurGameTimes, MathF.Max(0, Status.CurCountDownTimes));
        if (Status.HasCountDownTime && Status.CurCountDownTimes <= 0)
        {
            RunOutOfTime();
        }
    }

    private void CalculateDistance()
    {
        float step = MathF.Abs(Cars.CurVehicleController!.Speed * Time.Delta);
        Status.DrivingDistance += step;
        Status.AchieveDrivingDistanceRGear += CurGear == TransmissionGearSelector.R ? step : 0;
        Status.AchieveDrivingDistanceSGear += CurGear == TransmissionGearSelector.S ? step : 0;
        TaskManager.Instance.OnDriveDistanceChange?.Invoke(step);
    }

    private void OnEnteredBay()
    {
        Hud.TaskReadyComplete();
        TaskStatusChange(MissionState.ReadyComplete);
    }

    private void OnLeftBay()
    {
        Hud.InTheTask();
        TaskStatusChange(MissionState.InTheTask);
    }

    /// <summary>Stops the clock and the car, in P. Nothing that hits it now is the player's fault.</summary>
    private void HaltCar()
    {
        StopClockAndImpacts();
        Cars.StopCurVehicleToGearP(Hud.SetGearP);
        Hud.HideGuideControl();
    }

    private void StopClockAndImpacts()
    {
        Status.SetIsCountingDownTime(false);
        Cars.CurVehicleImpact!.CanImpact = false;
    }

    private void ResumeDriving()
    {
        IsInterrupted = false;
        Cars.CurVehicleImpact!.CanImpact = true;
        StartClock();
    }

    private void PointAtCurrentBay()
    {
        CurMission.SetAnimState(Status.CurMissionNum, MissionState.InTheTask);
        Hud.SetTaskParking(CurMission.Node);
    }

    private void NextMission()
    {
        CurMission.StartGuide(Status.CurMissionNum);
        ResumeDriving();
        Status.SetTaskState(MissionState.InTheTask);
        PointAtCurrentBay();
        Hud.InTheTask();
        NextMissionGuide();
        BindMissionState();
        if (LevelsExplainingSeveralBays.Contains(CurLevel))
        {
            ExplainDialog.Instance.Show(ExplainDialog.ExplainType.MultiTarget, null);
        }
    }
}
