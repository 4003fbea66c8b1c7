/*
 * Carries a screen over the level map from opening to leaving. AfterShow wakes the map, prepares
 * its nodes, shows it and then calls OnMapShown, where the derived screen fills its own parts.
 * When the opening clip ends, AnimInEnd sends the marker on after a win and lets the pop-ups come.
 * Leave stores the exit and plays the closing clip, at whose end AnimOutEnd hides the screen and
 * opens the next one, if the exit names one. Taps reach the derived screen through LevelMapInput,
 * which Update drives while the screen is updating.
 */
namespace Kerbside.Game;

/// <summary>A screen over the level map: it opens and closes the map, moves it, and holds the wallet and a way back.</summary>
public abstract class LevelMapDialog<T> : UIDialog<T> where T : LevelMapDialog<T>, new()
{
    public const string ANIM_UI_IN = "UILevelIn";
    public const string ANIM_UI_OUT = "UILevelOut";

    private const string InterstitialPage = "on_Levels";

    private readonly TopPartItem _itemTopPart = new();
    private LevelMapInput _mapInput = null!;
    private Node _objMask = null!;
    private DialogExitEnum _exitType;
    /// <summary>
    /// Set before Show, since AfterShow reads it to prepare the walk, and cleared when the marker
    /// sets off in AnimInEnd. PutMapAway clears it too, so a walk cut short by leaving does not
    /// carry over to the next showing.
    /// </summary>
    private bool _isShowNextLevel;

    public enum DialogExitEnum { Start, Garage, Options, Mission, Preview, GarageOffRoad }

    protected static LevelManager Map => LevelManager.Instance;

    public override void Init()
    {
        base.Init();
        _itemTopPart.BuildBind(Find("TopPart"), isOnlyShowEnergy: false);
        _objMask = Find("AnimationMask");
        _mapInput = new LevelMapInput(Find<PointerHandleEvent>("ScrollArea"), OnLevelTapped);
        BindButton("TopPart/BtnBack", UISoundType.UI_MenuOut, Back);
        Anim.OnClipEnd(ANIM_UI_IN, AnimInEnd);
        Anim.OnClipEnd(ANIM_UI_OUT, AnimOutEnd);
    }

    /// <summary>Shows the map, whose marker then walks on from the level just won.</summary>
    public void ShowNextLevel()
    {
        _isShowNextLevel = true;
        Show();
    }

    /// <summary>Starts a career level for one energy point.</summary>
    public void SkipToAssignLevel(int levelId) => LevelStart.PayAndPlay(levelId, this, isReported: false);

    public void ShowMask() => _objMask.SetActive(true);

    public void HideMask() => _objMask.SetActive(false);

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

        // The function captures levelItem, so an opening that had to wait still shows the right
        // node. The 0 goes unused, because a career level takes its id from the node.
        void Open() => LevelInfoWindowDialog.Instance.ShowWithParam(levelItem, LevelInfoWindowDialog.LevelType.Career, 0);
    }

    public override void CanvasShowLogic()
    {
        // The curtain lies over everything until the end of the frame, while the opening clip
        // restarts beneath it.
        CurtainDialog.Instance.ShowOnTop();
        Anim.Restart(ANIM_UI_IN);
        TimerManager.Instance.RunAtEndOfFrame(CurtainDialog.Instance.Hide);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        UIShowByOrder.ReadyShowDialog();
        _itemTopPart.Show();

        // The start screen hands the shop its own bar at each showing, so this one is handed back at each of ours.
        _itemTopPart.BindCloseTips();
        Map.Active();
        StartUpdating();
        // The nodes get their state before Map.Show. After a win PrepareNextLevel takes the place
        // of the usual refresh, ready for MoveToNextLevel once the clip has ended.
        if (_isShowNextLevel)
        {
            Map.PrepareNextLevel();
        }
        else
        {
            Map.ChangeLevelItemState();
        }

        Map.Show();
        OnMapShown();
        // IsSetGuidePos limits this to one showing; later ones during the guide leave the marker
        // where the map puts it.
        if (GameConfig.IsInFirstGuide && !GameConfig.IsSetGuidePos)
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
    }

    public override void Update() => _mapInput.Update();

    /// <summary>
    /// AnimOutEnd opens no other screen for Preview, so whoever calls this decides what comes next.
    /// </summary>
    public override void HideByAnim() => Leave(DialogExitEnum.Preview);

    public override void AfterHide()
    {
        _itemTopPart.Hide();
        PutMapAway();
        StopUpdating();
    }

    /// <summary>Fill the screen's own parts here.</summary>
    protected abstract void OnMapShown();

    protected abstract void OnLevelTapped(Pool_LevelItem node);

    /// <summary>
    /// AfterShow is the counterpart that wakes the map again. LevelDialog uses the pair to enter
    /// and leave a preview without hiding the screen, so what is stopped here has to be something
    /// AfterShow or a later step can start again.
    /// </summary>
    protected void PutMapAway()
    {
        _isShowNextLevel = false;
        _mapInput.Stop();
        HideMask();
        Map.Invaid();
    }

    protected void Leave(DialogExitEnum exitType)
    {
        _exitType = exitType;
        Anim.Play(ANIM_UI_OUT);
    }

    private void Back() => Leave(DialogExitEnum.Start);

    private void AnimInEnd()
    {
        if (_isShowNextLevel)
        {
            _isShowNextLevel = false;
            Map.MoveToNextLevel();
            if (GameConfig.IsInFirstGuide)
            {
                // The mask stays up until HideMask is called, which PutMapAway does at the latest.
                ShowMask();
            }
        }

        // Pop-ups wait for the end of the opening clip, and a level window queued by ShowLevelInfo
        // comes up among them.
        UIShowByOrder.ShowByOrder();
    }

    private void AnimOutEnd()
    {
        Hide();
        // Options, Mission and Preview stop here, with the screen hidden and the garage scene not
        // loaded.
        if (_exitType is not (DialogExitEnum.Start or DialogExitEnum.Garage or DialogExitEnum.GarageOffRoad))
        {
            return;
        }

        // The remaining exits all lead to screens that stand over the garage, so its scene is
        // loaded before one of them is shown.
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
