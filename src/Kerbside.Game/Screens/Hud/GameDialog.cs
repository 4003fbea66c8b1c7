namespace Kerbside.Game;

/// <summary>
/// The driving HUD. It moves nothing itself: it passes the controls on to the car's input, and shows what the mode
/// manager tells it. This file shows and hides it and works its buttons; the others each hold one concern.
/// </summary>
public sealed partial class GameDialog : UIDialog<GameDialog>
{
    private const int CompetitionText = 1024001;
    private const int DrivingLessonText = 4001019;
    private const int TapToSkipText = 1013009;

    private Node[] _drivingParts = [];
    private Node _playBackPart = null!;
    private Node _btnPause = null!;

    public Node TransCameraButton { get; private set; } = null!;

    private static GameModeManager Mode => GameManager.Instance.CurGameModeManager;

    private static GamingStatus Status => GameManager.Instance.CurGamingStatus;

    private static LevelContent.LevelTypes LevelType => GameManager.Instance.CurLevelContent.LevelType;

    public override void Init()
    {
        base.Init();
        InitControls();
        InitLayout();
        InitCab();
        InitGuide();
        InitTips();
        InitReadOuts();
        InitStars();
        InitButtons();
        _taskTips = Find("TaskPart/TaskTips");
        _drivingParts = [Find("TouchArea"), Find("ButtonPart"), Find("InteriorPart"), Find("ControlPart"), Find("TaskPart")];
    }

    /// <summary>Shows the HUD for a new play. After a restart it is still visible, and is only set back.</summary>
    public void ShowByAnim(GamingStatus status)
    {
        ShowOnTop();
        SetControlPartState(true);
        ResetReadOuts(status);
        ResetCab();
        ChangeSteerPos();
        _gear.Enable(CarPhoneInput);
        NameLevel();
        TaskTipsInit();
        PressGas(false);
        PressBrake(false);
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();

        // The curtain covers a level's first frame. The tutorial is already on screen by now, and would only blink.
        if (!GameConfig.IsInFirstGuide)
        {
            CurtainDialog.Instance.ShowOnTop();
            TimerManager.Instance.RunAtEndOfFrame(CurtainDialog.Instance.Hide);
        }
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _btnPause.SetActive(!GameConfig.IsInFirstGuide);
        _levelRadar.Require<UiGroup>().Opacity = GameConfig.IsInFirstGuide ? 0 : 1;
        if (!GameConfig.IsInFirstGuide)
        {
            HideGuideGear();
        }

        LoadSteerAndGasPos(false, true);
        ChangeSteerPos();
        GameManager.Instance.OnShowVehicleMPHHandle += SetMphShow;
        GameManager.Instance.OnShowVehicleRPMHandle += SetRpmShow;
        StartUpdating();
        InteriorManager.Instance.ChangeInteriorHandle?.Invoke();
        InteriorManager.Instance.ChangeInteriorHandle = null;
    }

    public override void OnLanguageChangedImmediate() => LoadStaticInfo();

    public override void Update()
    {
        SetTipPositionNearMid();
        LightDashboardGear();
    }

    public override void AfterHide()
    {
        GameManager.Instance.ListGameTouchArea.Clear();
        GameManager.Instance.OnShowVehicleMPHHandle -= SetMphShow;
        GameManager.Instance.OnShowVehicleRPMHandle -= SetRpmShow;
        StopUpdating();
    }

    /// <summary>Shows or hides everything but the tips and the replay overlay.</summary>
    public void SetControlPartState(bool state) => Array.ForEach(_drivingParts, part => part.SetActive(state));

    public void SetChangeViewBtnState(bool state) => TransCameraButton.SetActive(state);

    public void OpenPlayBackPart()
    {
        _playBackPart.SetActive(true);
        SetControlPartState(false);
    }

    /// <summary>The controls stay hidden until the next play.</summary>
    public void ClosePlayBackPart() => _playBackPart.SetActive(false);

    private void InitButtons()
    {
        TransCameraButton = BindButton("ButtonPart/BtnCamera", OnClickChangeView).Node;
        _btnPause = BindButton("ButtonPart/BtnPause", Pause).Node;
        _playBackPart = BindButton("PlayBackPart", () => Mode.StopPlayBack(false)).Node;
        BindText("PlayBackPart/TxtSkip", TapToSkipText);

        // Shortcuts for testing, out of reach unless someone activates them.
        BindButton("ButtonPart/BtnNextLevel", () => WinAtOnce(GameConfig.NormalLevelTotalStarNums)).Node.SetActive(false);
        BindButton("ButtonPart/BtnNextLevelNoStars", () => WinAtOnce(0)).Node.SetActive(false);
    }

    private void Pause()
    {
        if (!IsDecidingTipPlaying)
        {
            UISounds.Play(UISoundType.UI_MenuIn);
            PauseWindowDialog.Instance.ShowOnTop();
        }
    }

    private void WinAtOnce(int stars) => ChangeStateInvoke(
        GameDialogState.Parking,
        () =>
        {
            if (LevelType == LevelContent.LevelTypes.Normal)
            {
                Status.GameStarNums = stars;
            }

            Mode.ShowVictory();
        },
        Mode.GameVictory);

    private void NameLevel()
    {
        var title = Find<Text>("TipsPart/TipsLevel/Txt1");
        title.Value = GameConfig.IsInFirstGuide ? Localized(DrivingLessonText) : LevelType switch
        {
            LevelContent.LevelTypes.Chanllenge => Localized(CompetitionText),
            LevelContent.LevelTypes.Guide => title.Value,
            _ => Localized(SharedText.LevelNumber, GameManager.Instance.CurLevelContent.Sort),
        };
    }
}
