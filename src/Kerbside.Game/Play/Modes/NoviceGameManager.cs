namespace Kerbside.Game;

/// <summary>The tutorial: it points at each control in turn, cannot be failed, and ends with the driving licence.</summary>
public sealed class NoviceGameManager : GameModeManager
{
    private const float IntroFlightTime = 0.7f;
    private const float HudDelay = 1.5f;

    private const string StartedEvent = "nvstrt";
    private const string FailedEvent = "nvfail";
    private const string FirstDriveEvent = "nv1std";
    private const string FirstGasEvent = "nv1stg";
    private const string FirstBrakeEvent = "nv1stb";
    private const string FirstParkEvent = "nv1stp";
    private const string DriveEvent = "nvgerd";
    private const string ParkEvent = "nvgerp";
    private const string GasEvent = "nvpedg";
    private const string BrakeEvent = "nvpedb";

    private static readonly string[] LeftSideEvents = ["nvlft1", "nvlft2"];
    private static readonly string[] RightSideEvents = ["nvrgt1", "nvrgt2"];

    private readonly HashSet<string> _milestonesSent = [];

    public override GamingStatus Build()
    {
        GameManager.Instance.CurLevel =
            ContentManager.Instance.DicLevelContents.First(row => row.Value.LevelType == LevelContent.LevelTypes.Guide).Key;
        Milestone(StartedEvent);
        return base.Build();
    }

    public override void LoadGameVehicle()
    {
        UseVehicle(Vehicles.FierceBull, isOffRoadMode: false);
        PlaceVehicle(IntroFlightTime);
    }

    public override void LoadUI()
    {
        Hud.LimitTimeShow(0, Status.CurCountDownTimes);
        Hud.SetTaskTipsState(false);
        Hud.GameProgressInit();
        StartPlayRoutine(DelayShowNoviceDialog());
    }

    /// <summary>The lesson starts by itself when the introduction closes.</summary>
    public void StartGuide() { }

    public override void LoadDailyTask() { }

    public override void TaskStatusChange(MissionState state)
    {
        base.TaskStatusChange(state);
        GuideIntoPark(state, onBrake: () => Milestone(FirstBrakeEvent), onPark: () => Milestone(FirstParkEvent));
    }

    /// <summary>A bump, or turning over, only starts the count-down over.</summary>
    public override void GameFailed(FailReason failReason)
    {
        if (GameConfig.IsInFirstGuide && !IsInterrupted)
        {
            IsInterrupted = true;
            Telemetry.Attribution(FailedEvent);
            PlayTip(GameDialog.GameDialogState.Collision, () => StartPlayRoutine(CountDownOnTheWheels()));
        }
    }

    public override void StarRecordGame() { }

    public override void StopRecordGame() { }

    public override void StartPlayBack() => ShowVictory();

    public override void StopPlayBack(bool isAutoStop) { }

    public override void VictorySettle()
    {
        Hud.InSettlement();
        if (GameConfig.IsInFirstGuide)
        {
            Hud.CompleteOneMissionPoint(true, () => Hud.SettleProgress(true, ShowVictory));
        }
    }

    public override void ShowVictory()
    {
        base.ShowVictory();
        if (!GameConfig.IsInFirstGuide)
        {
            return;
        }

        Hud.UnBindNoviceGuideGearChangeHandle();
        Hud.UnBindNoviceGasAndBrakeHandle();
        SaveDataManager.Instance.EnergyPlusOrMinus(GameConfig.DriveLicenseRewardEnergy);
        PreferenceTools.SetIsCompleteNewGuide(NewNoviceGuideType.CompleteBaseGuide);
        DriveLicenseWindowDialog.Instance.Show();
        CurVehicle = GameConfig.DefaultNoLimitVehicle;
        Array.ForEach(PreferenceTools.SteerLeftOrRight() ? LeftSideEvents : RightSideEvents, Milestone);
    }

    private static void ReportShift(TransmissionGearSelector gear)
    {
        if (gear is TransmissionGearSelector.P or TransmissionGearSelector.D)
        {
            Telemetry.Attribution(gear == TransmissionGearSelector.P ? ParkEvent : DriveEvent);
        }
    }

    private IEnumerator<Wait> DelayShowNoviceDialog()
    {
        yield return Wait.Seconds(HudDelay);
        Hud.ShowByAnim(Status);
        NoviceDialog.Instance.Show(StartLesson);
    }

    /// <summary>
    /// A car on its roof would only turn over again when the count-down ends, so it is first set down at rest on the
    /// start, which nothing stands on.
    /// </summary>
    private IEnumerator<Wait> CountDownOnTheWheels()
    {
        if (Cars.CurVehicleImpact!.IsTurnedOver)
        {
            Cars.SetVehicleLocation(Status.VehiclePos, Status.VehicleRotate);
            Cars.StopCurVehicleToGearP(null);

            // A bay that the car has been lifted out of hears so at the next step, and would take the markers of the
            // count-down away.
            yield return Wait.FixedStep;
        }

        Resurrection(false);
    }

    private void StartLesson()
    {
        StartClock();
        ExplainDialog.Instance.Show(ExplainDialog.ExplainType.GuideGear, null);
        Hud.BindNoviceGuideGearChangeHandle(ReportShift);
        Hud.BindNoviceGasAndBrakeHandle(isGas => Telemetry.Attribution(isGas ? GasEvent : BrakeEvent));
        if (GameConfig.PointerGearDLevel.Contains(CurLevel))
        {
            Hud.ShowGuideControl(false, TransmissionGearSelector.D);
            Hud.BindGuideGearChangeHandle(PointAtGasOnceInDrive);
            HideGasPointerOnPress(() => Milestone(FirstGasEvent));
        }
    }

    private void PointAtGasOnceInDrive(TransmissionGearSelector gear)
    {
        if (gear == TransmissionGearSelector.D)
        {
            Milestone(FirstDriveEvent);
            Hud.UnBindGearChangeHandle();
            Hud.HideGuideControl();
            Hud.SetGuideGasState(true);

            // The gas may have been tried while still in P, which used up the first handler.
            HideGasPointerOnPress(() => Milestone(FirstGasEvent));
        }
    }

    private void Milestone(string token)
    {
        if (_milestonesSent.Add(token))
        {
            Telemetry.StatisticOncePerDevice(token);
        }
    }
}
