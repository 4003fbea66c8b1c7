/*
 * Shows one window with two faces, the tips and the list of levels, which Switch swaps. Show
 * stores its two flags and AfterShow applies them; the tips button plays a clip whose end turns to
 * the list. Closing and picking a level both go through Leave, which stores an AnimEndType before
 * it closes the window, and AnimOutEnd acts on that value once the window has gone. Rows outlast a
 * showing: RefreshInitLevelPart adds those that are missing, and a recycled row takes its record
 * off ListLevelInfoStates.
 */
namespace Kerbside.Game;

/// <summary>Says how many stars the next chapter needs, and then lists the levels that still have some to give.</summary>
public sealed class ChapterLockWindowDialog : GameTimeWindow<ChapterLockWindowDialog>
{
    /// <summary>Turns the tips into the list.</summary>
    public const string ANIM_UI_SHOW_LEVEL = "UI_ChapterLock_Swift";

    public static readonly Vector2 TipsSize = new(866.9f, 532.3f);
    public static readonly Vector2 ListSize = new(1177.6f, 788.2f);

    private const int TitleText = 9005004;
    private const int TipsText = 9005003;
    private const string TipsShownEvent = "chtips";
    private const string ListOpenedEvent = "chlist";
    private const string LevelPickedEvent = "chpick";

    private AnimEndType _animEndType;
    private bool _isTips;
    private bool _isDisplayOnLevel;
    private int _assignLevelId;

    public enum AnimEndType { close, levelClose, level, successLevel }

    /// <summary>The records that have a row.</summary>
    public List<LevelInfoState> ListLevelInfoStates { get; } = [];

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/TipsPart/TxtTips", TipsText);
        BindText("UIWindow/TipsPart/Btn/Text", SharedText.CollectStars);
        BindButton("UIWindow/TipsPart/Btn", UISoundType.UI_Next, OpenList);
        BindButton("UIWindow/BtnClose", UISoundType.UI_Back, Dismiss);
        // The face turns when the clip ends, not when the button is pressed. Until then _isTips
        // stays true, so closing during the clip still counts as leaving from the tips.
        Anim.OnClipEnd(ANIM_UI_SHOW_LEVEL, () => Switch(isTips: false));
    }

    /// <param name="isDisplayOnLevel">Over the map; otherwise over a level's result.</param>
    /// <param name="isTips">Starts with the tips; otherwise with the list.</param>
    public void Show(bool isDisplayOnLevel, bool isTips)
    {
        (_isDisplayOnLevel, _isTips) = (isDisplayOnLevel, isTips);
        ShowOnTop();
    }

    public void ManualInitLevelPart() => RefreshInitLevelPart();

    /// <summary>Adds a row for each level of the map's replay list that has none.</summary>
    public void RefreshInitLevelPart()
    {
        var list = Find("UIWindow/LevelPart/LevelList/Viewport/Content");
        // ToList settles which records are missing before the loop adds to the list they are
        // compared with. With A, B and C on the map's list and rows for A and B, just C gets a
        // row.
        foreach (var state in LevelManager.Instance.ListAllNoThreeStarsLevel.Except(ListLevelInfoStates).ToList())
        {
            UIComponet.CreateInstance<FillUpLevelItem>(UIComType.FillUpLevelItem, list)
                .SetCom(state, LevelClick, RecycleFillUpLevelItem);
            ListLevelInfoStates.Add(state);
        }
    }

    public void LevelClick(int levelId)
    {
        // The level does not start here: the id waits until AnimOutEnd hands it to the map or to
        // the result screen.
        _assignLevelId = levelId;
        Telemetry.Attribution(LevelPickedEvent);
        UISounds.Play(UISoundType.UI_Next);
        Leave(_isDisplayOnLevel ? AnimEndType.level : AnimEndType.successLevel);
    }

    public void RecycleFillUpLevelItem(LevelInfoState state) => ListLevelInfoStates.Remove(state);

    public void AnimInEnd() { }

    public override void CanvasShowLogic()
    {
        PanelCanvasGroup.SetShown(true);
        base.CanvasShowLogic();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        Switch(_isTips);
        if (_isTips)
        {
            Telemetry.Attribution(TipsShownEvent);
        }

        // Zero means that no chapter is locked any more, and the goal is then the total of stars
        // in the game. Any other value is a level id, whose UnlockNeedStars is the goal. With 40
        // stars and a need of 45 the text reads 40/45.
        int firstLocked = LevelManager.Instance.GetMinLevelLockChapter();
        int needed = firstLocked == 0 ? GameConfig.TotalStarNums : UtilsTools.FindLevelContent(firstLocked).UnlockNeedStars;
        SetText("UIWindow/TipsPart/TxtStars", $"{GameManager.Instance.CurCareerStars}/{needed}");
    }

    protected override void AnimOutEnd()
    {
        Hide();
        // AnimEndType.close needs no case, because it is the exit taken from the tips. Leaving
        // from the list turns the hidden window back to the tips.
        switch (_animEndType)
        {
            case AnimEndType.successLevel:
                SuccessWindowDialog.Instance.SkipToAssignLevel(_assignLevelId);
                break;
            case AnimEndType.level:
                LevelDialog.Instance.SkipToAssignLevel(_assignLevelId);
                break;
            case AnimEndType.levelClose:
                Switch(isTips: true);
                break;
        }
    }

    private void Switch(bool isTips)
    {
        _isTips = isTips;
        Find("UIWindow").SizeDelta = isTips ? TipsSize : ListSize;
        Find("UIWindow/TipsPart").SetActive(isTips);
        Find("UIWindow/LevelPart").SetActive(!isTips);
    }

    private void OpenList()
    {
        Telemetry.Attribution(ListOpenedEvent);
        Anim.Play(ANIM_UI_SHOW_LEVEL);
    }

    private void Dismiss() => Leave(_isTips ? AnimEndType.close : AnimEndType.levelClose);

    private void Leave(AnimEndType endType)
    {
        _animEndType = endType;
        Close();
    }
}
