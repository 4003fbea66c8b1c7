/*
 * Runs the hub screen: Init wires captions, buttons and clip callbacks once, and each showing
 * plays the in clip, puts a car on show, refreshes the marks and queues the pop-ups. The queue
 * waits until the in clip has ended, when AnimInEnd starts it. Leaving goes through PlayOutClip,
 * which stores a destination and plays the out clip; AnimOutEnd then hides the screen and acts on
 * what was stored. While the hub is visible, any other window that closes makes it refresh its
 * marks.
 */
namespace Kerbside.Game;

/// <summary>The hub between levels, drawn over the showroom. Every mode, reward and offer is reached from here.</summary>
public sealed partial class StartDialog : UIDialog<StartDialog>
{
    public const string InClip = "UI_StartIn_New";
    public const string OutClip = "UI_StartOut_New";

    private const string AdPage = "on_Home";
    private const string ShownEvent = "h7omes";

    /// <summary>
    /// Each path is looked up below this dialog. Several of the buttons are bound by the same paths
    /// further down, so renaming a node means changing both places.
    /// </summary>
    private static readonly (string Path, int TextId)[] Captions =
    [
        ("BottomPart/BtnCareer/TxtTitle", 1001002),
        ("BottomPart/BtnGarage/TxtTitle", 1003004),
        ("BottomPart/BtnGarage/ModeInfo/TxtCarCount", 1003015),
        ("BottomPart/BtnModeOffRoad/TxtTitle", SharedText.OffRoad),
        ("BottomPart/BtnModeOffRoad/ModeInfo/TxtProgress", 1004014),
        ("BottomPart/BtnModeCompetition/TxtTitle", 1003003),
        ("BottomPart/BtnModeCompetition/ModeInfo/Txt1", 1013005),
        ("BottomPart/BtnSubscription/TxtTitle", 1006007),
        ("LeftPart/BtnMission/Text", 1006001),
        ("LeftPart/BtnTurnTable/Text", 7001007),
        ("LeftPart/BtnSignIn/Text", 1005016),
        ("RightPart/BtnPraise/Text", 1020003),
        ("RightPart/BtnAds/Text", SharedText.NoAds),
        ("RightPart/BtnNovice/Text", 6001002),
        ("BtnTryVehicle/ImgBg/Text", 1005005),
    ];

    private readonly TopPartItem _itemTopPart = new();
    /// <summary>
    /// Kept from binding, so that ShowStarDialog can set both entrances on each showing and the
    /// Close methods can take one away while the hub stays open.
    /// </summary>
    private Button _btnNoads = null!;
    private Button _btnNovice = null!;
    /// <summary>
    /// Carries the destination from PlayOutClip to AnimOutEnd, since the clip callback takes no
    /// argument.
    /// </summary>
    private GotoType _gotoType;

    /// <summary>Where the out clip leads.</summary>
    public enum GotoType { Career, OffRoad, Competition, Garage, GarageOffroad, Guide }

    public override void Init()
    {
        base.Init();
        BindTexts(Captions);
        _itemTopPart.BuildBind(Find("TopPart"), isOnlyShowEnergy: false);
        BindModeCards();
        BindSideButtons();
        _btnTryVehicle = BindButton("BtnTryVehicle", UISoundType.UI_Next, TryShownVehicle);
        // Bound by clip name, so the callback runs whichever method started the clip:
        // CanvasShowLogic and ShowByAnim both play this one.
        Anim.OnClipEnd(InClip, AnimInEnd);
        Anim.OnClipEnd(OutClip, AnimOutEnd);
        // Reaches only the windows that are in the list by now; one added later would close
        // without refreshing the marks.
        foreach (var window in UIManager.Instance.Dialogs)
        {
            window.OnVisbleChangedEvent += OnWindowChanged;
        }
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        Anim.Play(InClip);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // Drops what an earlier visit left queued. It has to come before QueueDue, or it would
        // throw away the new pop-ups too.
        UIShowByOrder.ClearAll();
        UIShowByOrder.ReadyShowDialog();
        AdManager.Instance.ShowInterstitial(AdPage, AdEnvironment.onlyBrisca);
        ShowStarDialog();
        OffRoadShow();
        CompetitionShow();
        new HubPopUps(this).QueueDue();
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        ShowLockNotes();
        ShowCountDownTime();
    }

    /// <summary>
    /// The lock notes and the countdown are composed in code, so a new language needs them built
    /// again. LoadStaticInfo must therefore stand being run repeatedly.
    /// </summary>
    public override void OnLanguageChangedImmediate() => LoadStaticInfo();

    public override void OnBtnClick(Button button)
    {
        Log.Info(button.Node.Name);
        base.OnBtnClick(button);
    }

    public override void AfterHide()
    {
        // Null until ShowVehicleLogic has run once. Each showing may pick a different car, so one
        // left active here could stand in the showroom together with the next.
        ExhibitionVehicle?.SetActive(false);

        // A bar out of sight must not offer videos; it settles its tags when it is shown again.
        _itemTopPart.Hide();

        // What is still queued must not open over the next screen.
        UIShowByOrder.ClearAll();
    }

    public void ShowByAnim()
    {
        ShowOnTop();
        Anim.Play(InClip);
    }

    public override void HideByAnim()
    {
        Anim.Play(OutClip);
        Hide();
    }

    public void SkipToGuide() => Leave(GotoType.Guide);

    public void CloseNoadsEntrance() => _btnNoads.Node.SetActive(false);

    public void CloseNoviceEntrance() => _btnNovice.Node.SetActive(false);

    /// <summary>Marks the tasks button while a reward waits.</summary>
    public void GetTaskClaimState() => Find("LeftPart/BtnMission/TabNews").SetActive(TaskManager.Instance.TaskClaimState);

    public void ShowVideoBtn() { }

    private static void OpenTurnTable()
    {
        Log.Info("turn table");
        TurnTableWindowDialog.Instance.ShowOnTop();
    }

    private void BindSideButtons()
    {
        BindButton(
            "TopPart/BtnOptions",
            UISoundType.UI_Next,
            () => OptionsWindowDialog.Instance.Show(OptionsWindowDialog.ShowFromType.Main));
        // A method group fixes its Instance when it is bound, so the windows passed this way must
        // exist by now. The options lambda and OpenTurnTable look theirs up at each click instead.
        BindButton("LeftPart/BtnMission", UISoundType.UI_MenuIn, MissionWindowDialog.Instance.ShowOnTop);
        BindButton("LeftPart/BtnTurnTable", UISoundType.UI_Next, OpenTurnTable);
        BindButton("LeftPart/BtnSignIn", UISoundType.UI_Next, SignInWindowDialog.Instance.ShowOnTop);
        BindButton("RightPart/BtnPraise", UISoundType.UI_Next, EvaluateWindowDialog.Instance.ShowOnTop);
        _btnNoads = BindButton("RightPart/BtnAds", UISoundType.UI_Next, PackageNoADWindowDialog.Instance.ShowOnTop);
        _btnNovice = BindButton("RightPart/BtnNovice", UISoundType.UI_Next, PackageNoviceWindowDialog.Instance.ShowOnTop);
    }

    /// <summary>A window over this screen may have given or lent a car, spent the money for one or paid a reward.</summary>
    private void OnWindowChanged(bool isShown)
    {
        // An opening window has changed nothing yet, so only a closing one counts. A hidden hub
        // can ignore it, because ShowStarDialog runs ShowMarks at the next showing.
        if (IsVisble && !isShown)
        {
            ShowMarks();
        }
    }

    private void ShowMarks()
    {
        ShowCounters();
        _objGarageTips.SetActive(HubModes.MarksGarage);
        ShowTrialOffer();
        GetTaskClaimState();
        Find("LeftPart/BtnSignIn/TabNews").SetActive(!SignInWindowDialog.Instance.HasSignInCurDay);
    }

    private void ShowStarDialog()
    {
        _itemTopPart.Show();
        _itemTopPart.BindCloseTips();
        // Must precede ShowMarks: it picks the car whose id ShowTrialOffer checks, and the offer
        // would otherwise be judged on the car of the previous showing.
        ShowVehicleLogic();
        SubscriptionShow();
        ShowMarks();
        _btnNoads.Node.SetActive(!GameConfig.Noads);
        _btnNovice.Node.SetActive(!PreferenceTools.HasRewardNewBiePackage);
        StartCameraSweep();
        BgmSounds.Instance.PlaySound(BgmSounds.BgmSoundType.Garage1);
        Telemetry.StatisticOncePerDevice(ShownEvent);
    }

    /// <summary>
    /// Adds the click sound to PlayOutClip, which is silent by itself.
    /// </summary>
    private void Leave(GotoType gotoType)
    {
        UISounds.Play(UISoundType.UI_MenuIn);
        PlayOutClip(gotoType);
    }

    private void PlayOutClip(GotoType gotoType)
    {
        // Stored before the clip starts, so that AnimOutEnd cannot read the destination of an
        // earlier departure.
        _gotoType = gotoType;
        Anim.Play(OutClip);
        AnimCamera.Stop();
    }

    /// <summary>
    /// Pop-ups queued by AfterShow open only now, so none covers the hub while it is still moving
    /// in.
    /// </summary>
    private void AnimInEnd() => UIShowByOrder.ShowByOrder();

    private void AnimOutEnd()
    {
        Hide();
        switch (_gotoType)
        {
            case GotoType.Career:
                // The showroom stays until the map's camera is on, or one frame would have no camera at all.
                TimerManager.Instance.RunAtEndOfFrame(() =>
                {
                    LoadGameData.ShowLevelScene();
                    LevelDialog.Instance.ShowOnTop();
                });
                break;
            case GotoType.Garage:
                GarageDialog.Instance.ShowOnTop();
                break;
            case GotoType.GarageOffroad:
                LoadGameData.ShowGarageScene();
                GarageDialog.Instance.ShowOffRoad();
                break;
        }
    }
}
