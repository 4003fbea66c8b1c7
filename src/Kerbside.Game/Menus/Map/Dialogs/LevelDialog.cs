using static Kerbside.Game.UISounds;

namespace Kerbside.Game;

/// <summary>The level selection: the wallet, a way back and the chosen level's card, over the map.</summary>
public sealed class LevelDialog : UIDialog<LevelDialog>
{
    public const string ANIM_UI_IN = "UILevelIn";
    public const string ANIM_UI_OUT = "UILevelOut";
    public const string ANIM_UI_CHECKIN = "UI_Level_CheckIn";
    public const string ANIM_UI_CHECKOUT = "UI_Level_CheckOut";

    /// <summary>The share of the check-in and check-out clips at which the view changes.</summary>
    public const float ViewChangeTime = 0.6f;

    private const string InterstitialPage = "on_Levels";

    private readonly TopPartItem _itemTopPart = new();
    private LevelInfoPart _levelInfoPart = null!;
    private LevelMapInput _mapInput = null!;
    private Node _objMask = null!;
    private DialogExitEnum _exitType;
    private bool _isShowNextLevel;
    private int _previewLevelId;

    public enum DialogExitEnum { Start, Garage, Options, Mission, Preview, GarageOffRoad }

    private static LevelManager Map => LevelManager.Instance;

    private static bool IsNovice => GameConfig.NewNoviceGuideType == NewNoviceGuideType.ControlGuide;

    public override void Init()
    {
        base.Init();
        _itemTopPart.BuildBind(Find("TopPart"), isOnlyShowEnergy: false);
        _itemTopPart.BindCloseTips();
        _objMask = Find("AnimationMask");
        _levelInfoPart = LevelInfoPart.BuildBind(Find("LevelInfoPart"));
        _mapInput = new LevelMapInput(Find<PointerHandleEvent>("ScrollArea"), node => LevelInfoPartShow(node.levelID));
        BindButton("TopPart/BtnBack", Back);
        BindButton("BtnExitPreview", ExitPreview);
        Anim.OnClipEnd(ANIM_UI_IN, AnimInEnd);
        Anim.OnClipEnd(ANIM_UI_OUT, AnimOutEnd);
        Anim.OnClip(ANIM_UI_CHECKIN, ViewChangeTime, AnimCheckIn);
        Anim.OnClip(ANIM_UI_CHECKOUT, ViewChangeTime, AnimCheckOut);
    }

    /// <summary>Shows the map, whose marker then walks on from the level just won.</summary>
    public void ShowNextLevel()
    {
        _isShowNextLevel = true;
        Show();
    }

    /// <summary>Starts a career level for one energy point.</summary>
    public void SkipToAssignLevel(int levelId) => GameManager.Instance.ConsumeEnergy(1, () =>
    {
        GameManager.Instance.BeforePlayGame();
        GameManager.Instance.PlayCareerMode(levelId);
        Hide();
    });

    /// <summary>Swaps the map for a look around a level.</summary>
    public void PreviewLevel(int levelId)
    {
        _previewLevelId = levelId;
        Anim.Play(ANIM_UI_CHECKIN);
    }

    public void ShowMask() => _objMask.SetActive(true);

    public void HideMask() => _objMask.SetActive(false);

    public void LevelInfoPartShow(int levelId) => _levelInfoPart.SelectLevel(levelId);

    /// <summary>Opens a node's information window, after any pop-ups that are still due.</summary>
    public void ShowLevelInfo(Pool_LevelItem levelItem)
    {
        if (UIShowByOrder.IsShowByOrderFinish)
        {
            Open();
        }
        else
        {
            UIShowByOrder.AddReadyShowDialog(LevelInfoWindowDialog.Instance, Open);
        }

        void Open() => LevelInfoWindowDialog.Instance.ShowWithParam(levelItem, LevelInfoWindowDialog.LevelType.Career, 0);
    }

    public override void CanvasShowLogic()
    {
        CurtainDialog.Instance.Show(true, 0);
        Anim.Restart(ANIM_UI_IN);
        TimerManager.Instance.StartRoutine(AtEndOfFrame(CurtainDialog.Instance.Hide));
    }

    public override void AfterShow()
    {
        base.AfterShow();
        UIShowByOrder.ReadyShowDialog();
        _itemTopPart.Show();
        Map.Active();
        StartUpdating();
        if (_isShowNextLevel)
        {
            Map.PrepareNextLevel();
        }
        else
        {
            Map.ChangeLevelItemState();
        }

        Map.Show();
        LevelInfoPartShow(Map.RealNewestLevel);
        if (IsNovice && !GameConfig.IsSetGuidePos)
        {
            GameConfig.IsSetGuidePos = true;
            Map.SetPlayerSpotNovicePos();
        }

        AdManager.Instance.ShowInterstitial(InterstitialPage, AdEnvironment.onlyBrisca);
        GameConfig.FirstInLevelDialogForShowAdPackage = true;
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        _itemTopPart.TextShow();
        _levelInfoPart.StaticTextShow();
    }

    public override void Update() => _mapInput.Update();

    public override void HideByAnim() => Leave(DialogExitEnum.Preview);

    public override void AfterHide()
    {
        base.AfterHide();
        _itemTopPart.Hide();
        PutMapAway();
        StopUpdating();
    }

    private static IEnumerator<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    private void PutMapAway()
    {
        _isShowNextLevel = false;
        _mapInput.Stop();
        HideMask();
        Map.Invaid();
    }

    private void Back()
    {
        UISounds.Instance.PlaySound(UISoundType.UI_MenuOut);
        Leave(DialogExitEnum.Start);
    }

    private void Leave(DialogExitEnum exitType)
    {
        _exitType = exitType;
        Anim.Play(ANIM_UI_OUT);
    }

    private void ExitPreview()
    {
        UISounds.Instance.PlaySound(UISoundType.UI_Back);
        Anim.Play(ANIM_UI_CHECKOUT);
    }

    private void AnimInEnd()
    {
        if (_isShowNextLevel)
        {
            _isShowNextLevel = false;
            Map.MoveToNextLevel();
            if (IsNovice)
            {
                ShowMask();
            }
        }

        UIShowByOrder.ShowByOrder();
    }

    /// <summary>Levels stand at the origin, as the start of the map does.</summary>
    private void AnimCheckIn()
    {
        PutMapAway();
        GameManager.Instance.Preview(_previewLevelId);
    }

    private void AnimCheckOut()
    {
        GameManager.Instance.ExitPreview();
        AfterShow();
    }

    private void AnimOutEnd()
    {
        Hide();
        if (_exitType is not (DialogExitEnum.Start or DialogExitEnum.Garage or DialogExitEnum.GarageOffRoad))
        {
            return;
        }

        LoadGameData.ShowGarageScene();
        if (_exitType == DialogExitEnum.GarageOffRoad)
        {
            GarageDialog.Instance.ShowOffRoad();
        }
        else
        {
            UIManager.Instance.Show(_exitType == DialogExitEnum.Start ? UIDialogType.Start : UIDialogType.Garage);
        }
    }
}
