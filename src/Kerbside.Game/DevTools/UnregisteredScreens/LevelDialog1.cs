/*
 * Binds the hub's controls once in Init, refreshes them each time the map is shown and keeps the
 * timed ones going in Update. OnMapShown is the main path: it writes the counts, switches
 * entrances on or off by the save and the game's settings, and queues windows through PopUps. The
 * public methods change single entrances or open single windows between those refreshes. Init has
 * to come first, since the others need the panel's nodes and the turn-table text that it binds.
 */
namespace Kerbside.Game;

/// <summary>
/// The level map and the hub on one screen. The game never shows it: <see cref="LevelDialog"/> and
/// <see cref="StartDialog"/> have taken its place.
/// </summary>
public sealed partial class LevelDialog1 : LevelMapDialog<LevelDialog1>
{
    private const string NoAdsButton = "LeftPart/BtnAds";
    private const string NoviceButton = "LeftPart/BtnNovice";
    private const string RateButton = "LeftPart/BtnEvaluate";
    private const string TurnTableButton = "RightPart/BtnTurnTable";
    private const string SubscriptionButton = "RightPart/BtnSubscription";
    private const int LevelsBeforeRating = 5;
    private const int MostEnergyVideos = 2;
    private const int SpinText = 1026006;
    private const int ClubBenefitText = 9006001;

    /// <summary>
    /// Captions with a fixed text, bound together in Init. The turn-table's is bound apart, because
    /// its field is needed later to show a waiting time in its place.
    /// </summary>
    private static readonly (string Path, int TextId)[] Captions =
    [
        (GarageCard + "/Txt1", 1003004),
        (GarageCard + "/TabNews/UIWindow/Txt1", 1004015),
        (OffRoadCard + "/ModeInfo/Txt1", 1004014),
        (CompetitionCard + "/ModeInfo/TxtValue/Txt1", 1024027),
        (NoAdsButton + "/Txt1", SharedText.NoAds),
        (NoviceButton + "/Txt1", 6001002),
        (RateButton + "/Txt1", 1020003),
        (SubscriptionButton + "/Txt1", SharedText.Club),
    ];

    private Text _txtTurnTable = null!;

    /// <summary>
    /// Each read makes a new helper, so nothing can be kept in the helper object itself from one
    /// use to the next.
    /// </summary>
    private HubPopUps PopUps => new(this);

    public override void Init()
    {
        base.Init();
        BindTexts(Captions);
        _txtTurnTable = BindText(TurnTableButton + "/Txt1", SpinText);
        BindSideButtons();
        BindModeCards();
        BindTestButtons();
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        SetText(OffRoadCard + "/TxtUnlock", HubModes.OffRoadLockNote);
        SetText(CompetitionCard + "/TxtUnlock", HubModes.CompetitionLockNote);
    }

    /// <summary>
    /// Texts made from a number or a time are not in the caption table, so they are written again
    /// here. The season's time is shown as last stored, without taking a step.
    /// </summary>
    public override void OnLanguageChangedImmediate()
    {
        LoadStaticInfo();
        SetText(SubscriptionButton + "/Txt1", Localized(ClubBenefitText));
        ShowNewestLevel();
        ShowCountDownTime();
    }

    public override void Update()
    {
        // Written each frame, because the waiting time it may show runs on while the screen is
        // open.
        ShowTurnTableText();
        base.Update();
        ReadDeveloperKeys();
        CountSeasonDown();
    }

    public override void AfterHide()
    {
        base.AfterHide();
        UIShowByOrder.ClearAll();
    }

    /// <summary>Welcomes a new subscriber, if this screen is there to do so.</summary>
    public void Subscription()
    {
        if (IsVisble)
        {
            HubModes.WelcomeSubscriber();
        }
    }

    /// <summary>Asks a player who has got going for a rating: by a button, and the first time also by a window.</summary>
    public void EvaluateShow()
    {
        // Four passed levels ask for nothing; the fifth does, unless the player has already rated.
        bool asks = !PreferenceTools.HasEvaluated
            && SaveDataManager.Instance.GetPassLevelCounts(LevelContent.LevelTypes.Normal) >= LevelsBeforeRating;
        // Closing the tip hides only the button. The window below does not look at that flag.
        Find(RateButton).SetActive(asks && !GameConfig.IsCloseEvaluteTips);
        if (asks && !GameConfig.IsOpenEvaluateWindow)
        {
            PreferenceTools.IsOpenEvaluateWindow = true;
            Queue(EvaluateWindowDialog.Instance);
        }
    }

    public void CloseEvaluateTips() => Find(RateButton).SetActive(false);

    public void ShowShowNoAdsPackageManual()
    {
        // Does nothing on a hidden screen, or once either of the two flags is set.
        if (IsVisble && !GameConfig.Noads && !GameConfig.HasInpurchaseForShowAdPackage)
        {
            OpenNoAdsPackage();
        }
    }

    public void ShowNoadsBtn() => Find(NoAdsButton).SetActive(true);

    public void CloseNoadsEntrance() => Find(NoAdsButton).SetActive(false);

    public void CloseNoviceEntrance() => Find(NoviceButton).SetActive(false);

    protected override RectNode? CreatePanel() => UnregisteredPanel.Create(this);

    protected override void OnLevelTapped(Pool_LevelItem node)
    {
        // A tap on an item that is not active is dropped, so no information window opens for it.
        if (node.IsActive)
        {
            LevelInfoWindowDialog.Instance.ShowWithParam(node, LevelInfoWindowDialog.LevelType.Career, 0);
        }
    }

    /// <summary>
    /// Refreshes everything that may have changed since the screen was last shown. Season settling
    /// is asked for first, then the novice offer, then whatever else is due, so moving these calls
    /// changes the order in which windows are queued.
    /// </summary>
    protected override void OnMapShown()
    {
        SetText("TopPart/TxtStar", OutOf(GameManager.Instance.CurCareerStars, GameConfig.TotalStarNums));
        ShowNewestLevel();
        SubscriptionShow();
        Find(GarageCard + "/TabNews").SetActive(HubModes.MarksGarage);
        OffRoadShow();
        CompetitionShow();
        // Needed before QueueDue: when the novice package is offered on this visit, no car is
        // suggested as well.
        bool offersNovicePackage = ShowNewbiePackage();
        Find(NoAdsButton).SetActive(!GameConfig.Noads);
        PopUps.QueueDue(suggestsCar: !offersNovicePackage, CloseNoadsEntrance);
        ShowVideoBtn();
        Find("TopPart/BtnMission/TabNews").SetActive(TaskManager.Instance.TaskClaimState);
    }

    /// <summary>
    /// For windows that open without arguments. One that needs some is queued with its own opening
    /// method, as the novice package is.
    /// </summary>
    private void Queue(UIDialog dialog) => PopUps.Queue(dialog, dialog.Show);

    private void BindSideButtons()
    {
        BindButton("TopPart/BtnOptions", UISoundType.UI_Next, OptionsWindowDialog.Instance.Show);
        BindButton("TopPart/BtnMission", UISoundType.UI_Next, MissionWindowDialog.Instance.Show);
        BindButton("TopPart/BtnSignIn", UISoundType.UI_Next, SignInWindowDialog.Instance.ShowOnTop);
        BindButton(RateButton, UISoundType.UI_Next, EvaluateWindowDialog.Instance.ShowOnTop);
        BindButton(RateButton + "/Close", DeclineRating);
        BindButton(TurnTableButton, UISoundType.UI_Next, TurnTableWindowDialog.Instance.ShowOnTop);
        BindButton(NoAdsButton, UISoundType.UI_Next, OpenNoAdsPackage);
        BindButton(NoviceButton, UISoundType.UI_Next, OpenNovicePackage);
        BindButton(
            SubscriptionButton, () => SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.dailyReward));
    }

    /// <summary>
    /// Hands the window the method that hides this entrance, so that the button can go without
    /// waiting for the next refresh of the map.
    /// </summary>
    private void OpenNoAdsPackage() => PackageNoADWindowDialog.Instance.ShowWithParam(CloseNoadsEntrance);

    private void OpenNovicePackage() => PackageNoviceWindowDialog.Instance.ShowWithParam(CloseNoviceEntrance);

    private void DeclineRating()
    {
        // Both flags are set, so EvaluateShow keeps the button hidden when it runs again; the call
        // below hides it now.
        GameConfig.IsCloseEvaluteTips = GameConfig.HasCloseEvaluationBtn = true;
        CloseEvaluateTips();
    }

    private void SubscriptionShow()
    {
        // For a subscriber the entrance goes, the daily step of the subscription runs and the
        // welcome follows. Without a subscription nothing is touched, and the button keeps its
        // state.
        if (PreferenceTools.Subscription)
        {
            Find(SubscriptionButton).SetActive(false);
            InPurchasingClass.SubscriptionPerDay();
            HubModes.WelcomeSubscriber();
        }
    }

    /// <summary>Whether the offer was queued.</summary>
    private bool ShowNewbiePackage()
    {
        CloseNoviceEntrance();
        // Despite its name, the first flag is true once the offer has been made, which stops a
        // second one. A package already rewarded, or not yet open, stops it too.
        if (GameConfig.FirstInLevelDialogForShowAdPackage
            || PreferenceTools.HasRewardNewBiePackage
            || !PreferenceTools.IsOpenNewBiePackage)
        {
            return false;
        }

        // Set when the offer is queued, not when its window opens, so a second showing of the map
        // cannot queue it twice.
        GameConfig.FirstInLevelDialogForShowAdPackage = true;
        PopUps.Queue(PackageNoviceWindowDialog.Instance, OpenNovicePackage);
        return true;
    }

    private void ShowVideoBtn()
    {
        Find(TurnTableButton).SetActive(true);
        ShowTurnTableText();
        bool hasVideo = RewardedVideo.IsReady(BriscaSdk.PAGE_MAIN);
        // Counts of 0, 1 and 2 pass, and 3 does not. The button is reported as shown even if no
        // video is ready.
        if (PreferenceTools.ShowEnergyAdTimesPerDay <= MostEnergyVideos)
        {
            RewardedVideo.ReportButtonShown(BriscaSdk.VideoType.Reward);
            // The |= can only switch the button on: a ready video enables it, and a missing one
            // leaves it as it was.
            Find<Button>(TurnTableButton).Interactable |= hasVideo;
        }
    }

    /// <summary>
    /// A null or empty waiting time means there is nothing to wait for, and the spin caption is
    /// shown in the current language.
    /// </summary>
    private void ShowTurnTableText() =>
        _txtTurnTable.Value = TurnTableWindowDialog.Instance.CountDownTime is { Length: > 0 } wait ? wait : Localized(SpinText);
}
