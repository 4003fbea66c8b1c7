namespace Kerbside.Game;

/// <summary>The hub between levels, drawn over the showroom. Every mode, reward and offer is reached from here.</summary>
public sealed partial class StartDialog : UIDialog<StartDialog>
{
    public const string InClip = "UI_StartIn_New";
    public const string OutClip = "UI_StartOut_New";

    private const string AdPage = "on_Home";
    private const string ShownEvent = "h7omes";

    private static readonly (string Path, int TextId)[] Captions =
    [
        ("BottomPart/BtnCareer/TxtTitle", 1001002),
        ("BottomPart/BtnGarage/TxtTitle", 1003004),
        ("BottomPart/BtnGarage/ModeInfo/TxtCarCount", 1003015),
        ("BottomPart/BtnModeOffRoad/TxtTitle", 1004012),
        ("BottomPart/BtnModeOffRoad/ModeInfo/TxtProgress", 1004014),
        ("BottomPart/BtnModeCompetition/TxtTitle", 1003003),
        ("BottomPart/BtnModeCompetition/ModeInfo/Txt1", 1013005),
        ("BottomPart/BtnSubscription/TxtTitle", 1006007),
        ("LeftPart/BtnMission/Text", 1006001),
        ("LeftPart/BtnTurnTable/Text", 7001007),
        ("LeftPart/BtnSignIn/Text", 1005016),
        ("RightPart/BtnPraise/Text", 1020003),
        ("RightPart/BtnAds/Text", 6001001),
        ("RightPart/BtnNovice/Text", 6001002),
        ("BtnTryVehicle/ImgBg/Text", 1005005),
    ];

    private readonly TopPartItem _itemTopPart = new();
    private Button _btnNoads = null!;
    private Button _btnNovice = null!;
    private GotoType _gotoType;

    /// <summary>Where the out clip leads.</summary>
    public enum GotoType { Career, OffRoad, Competition, Garage, GarageOffroad, Guide }

    public override void Init()
    {
        base.Init();
        foreach (var (path, textId) in Captions)
        {
            BindText(path, textId);
        }

        _itemTopPart.BuildBind(Find("TopPart"), isOnlyShowEnergy: false);
        BindModeCards();
        BindSideButtons();
        _btnTryVehicle = BindButton("BtnTryVehicle", TryShownVehicle);
        Anim.OnClipEnd(InClip, AnimInEnd);
        Anim.OnClipEnd(OutClip, AnimOutEnd);
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        Anim.Play(InClip);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        UIShowByOrder.ClearAll();
        UIShowByOrder.ReadyShowDialog();
        AdManager.Instance.ShowInterstitial(AdPage, AdEnvironment.onlyBrisca);
        ShowStarDialog();
        GarageTipsShow();
        OffRoadShow();
        CompetitionShow();
        QueuePopUps();
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        ShowLockNotes();
        ShowCountDownTime();
    }

    public override void OnLanguageChangedImmediate() => LoadStaticInfo();

    public override void OnBtnClick(Button button)
    {
        Log.Info(button.Node.Name);
        base.OnBtnClick(button);
    }

    public override void AfterHide()
    {
        base.AfterHide();
        ExhibitionVehicle?.SetActive(false);

        // What is still queued must not open over the next screen.
        UIShowByOrder.ClearAll();
    }

    public void ShowByAnim()
    {
        Show(true, 0);
        Anim.Play(InClip);
    }

    public override void HideByAnim()
    {
        Anim.Play(OutClip);
        Hide();
    }

    public void SkipToGuide() => Leave(GotoType.Guide);

    public void CloseNoadsEntrance() => _btnNoads.Node.SetActive(false);

    public void CloseNoviceEntrance()
    {
        _btnNovice.Node.SetActive(false);
        ShowCounters();
    }

    /// <summary>Marks the tasks button while a reward waits.</summary>
    public void GetTaskClaimState()
    {
        // LINK(TaskManager): Find("LeftPart/BtnMission/TabNews").SetActive(TaskManager.Instance.TaskClaimState);
    }

    public void ShowVideoBtn() { }

    private static void PlaySound(UISounds.UISoundType sound) => UISounds.Instance.PlaySound(sound);

    private static IEnumerator<Wait> ShowLevelDialog()
    {
        yield return Wait.EndOfFrame;
        LevelDialog.Instance.Show(true, 0);
    }

    private void BindSideButtons()
    {
        BindOpener("TopPart/BtnOptions", () => OptionsWindowDialog.Instance.Show(OptionsWindowDialog.ShowFromType.Main));
        BindOpener("LeftPart/BtnTurnTable", OpenTurnTable);
        BindOpener("LeftPart/BtnSignIn", OpenSignIn);
        BindOpener("RightPart/BtnPraise", () => EvaluateWindowDialog.Instance.Show(true, 0));
        _btnNoads = BindOpener("RightPart/BtnAds", () => PackageNoADWindowDialog.Instance.Show(true, 0));
        _btnNovice = BindOpener("RightPart/BtnNovice", () => PackageNoviceWindowDialog.Instance.Show(true, 0));
        BindButton("LeftPart/BtnMission", OpenTasks);
        // LINK(MissionWindowDialog): MissionWindowDialog.Instance.OnVisbleChangedEvent += _ => GetTaskClaimState();
        // LINK(SignInWindowDialog): SignInWindowDialog.Instance.OnVisbleChangedEvent += _ => ShowSignInMark();
    }

    /// <summary>A button that opens a window over this screen.</summary>
    private Button BindOpener(string path, Action open) => BindButton(path, () =>
    {
        PlaySound(UISounds.UISoundType.UI_Next);
        open();
    });

    private void OpenTasks()
    {
        PlaySound(UISounds.UISoundType.UI_MenuIn);
        // LINK(MissionWindowDialog): MissionWindowDialog.Instance.Show(true, 0);
    }

    private void OpenTurnTable()
    {
        Log.Info("turn table");
        TurnTableWindowDialog.Instance.Show(true, 0);
    }

    private void OpenSignIn()
    {
        // LINK(SignInWindowDialog): SignInWindowDialog.Instance.Show(true, 0);
    }

    private void ShowSignInMark()
    {
        // LINK(SignInWindowDialog): Find("LeftPart/BtnSignIn/TabNews").SetActive(!SignInWindowDialog.Instance.HasSignInCurDay);
    }

    private void ShowStarDialog()
    {
        _itemTopPart.Show();
        _itemTopPart.BindCloseTips();
        ShowVehicleLogic();
        SubscriptionShow();
        ShowCounters();
        _btnNoads.Node.SetActive(!GameConfig.Noads);
        _btnNovice.Node.SetActive(!PreferenceTools.HasRewardNewBiePackage);
        GetTaskClaimState();
        ShowSignInMark();
        StartCameraSweep();
        BgmSounds.Instance.PlaySound(BgmSounds.BgmSoundType.Garage1);
        Telemetry.StatisticOncePerDevice(ShownEvent);
    }

    private void Leave(GotoType gotoType)
    {
        PlaySound(UISounds.UISoundType.UI_MenuIn);
        PlayOutClip(gotoType);
    }

    private void PlayOutClip(GotoType gotoType)
    {
        _gotoType = gotoType;
        Anim.Play(OutClip);
        AnimCamera.Stop();
    }

    private void AnimInEnd() => UIShowByOrder.ShowByOrder();

    private void AnimOutEnd()
    {
        Hide();
        switch (_gotoType)
        {
            case GotoType.Career:
                LoadGameData.ShowLevelScene();
                TimerManager.Instance.StartRoutine(ShowLevelDialog());
                break;
            case GotoType.Garage:
                CameraGarage.GarageCameraTrans.Position = GameConfig.GarageCameraInitPos;
                CameraGarage.GarageCameraTrans.EulerAngles = GameConfig.GarageCameraInitAngle;
                GarageDialog.Instance.Show(true, 0);
                break;
            case GotoType.GarageOffroad:
                LoadGameData.ShowGarageScene();
                GarageDialog.Instance.ShowOffRoad();
                break;
        }
    }
}
