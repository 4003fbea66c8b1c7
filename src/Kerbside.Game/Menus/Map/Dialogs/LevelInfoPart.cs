/*
 * Fills the card of a chosen level, which has one face for playing and another for a chapter that
 * still lacks stars. StaticTextShow writes the labels that are the same for all levels, and
 * SelectLevel stores CurLevelID and redraws the rest. The buttons act on that stored id, so
 * SelectLevel has to run before they are of use. Playing goes on to LevelStart, looking around to
 * LevelDialog, and collecting stars to the chapter lock window.
 */
namespace Kerbside.Game;

/// <summary>The card of the level chosen on the map: what it asks and pays, or what still locks it.</summary>
public sealed class LevelInfoPart : UIView
{
    /// <summary>
    /// Internal because LevelInfoWindowDialog uses these two labels as well, through its using
    /// static.
    /// </summary>
    internal const int TargetText = 1004006;
    internal const int TimeLimitText = 1004009;

    private const int PlayText = 1001002;
    private const int PassFirstText = 1004016;

    private const string PlayFace = "ContentOutside/PlayContent";
    private const string ChapterFace = "ContentOutside/ChapterLockContent";
    private const string Bonus = PlayFace + "/LevelBonus";
    private const string Rules = PlayFace + "/LevelRule";
    private const string TargetLabel = Rules + "/RuleTarget/TxtRuleTarget";
    private const string TimeRow = Rules + "/RulelimitTime";
    private const string TimeLabel = TimeRow + "/TxtRulelimitTime";
    private const string LockNote = PlayFace + "/LevelLock";

    private readonly Button _btnPlay;
    private readonly StarRow _stars;

    private LevelInfoPart(RectNode root)
    {
        Root = root;
        // The lambda turns a star's number into its path: 2 gives ImgStarBg2/Star2.
        _stars = StarRow.Under(Find(Bonus + "/Stars"), number => $"ImgStarBg{number}/Star{number}");
        _btnPlay = BindButton(PlayFace + "/BtnPlay", UISoundType.UI_StartGame, Play);
        BindButton(PlayFace + "/BtnCheck", UISoundType.UI_Next, LookAround);
        BindButton(ChapterFace + "/BtnPlay", UISoundType.UI_StartGame, CollectStars);
        BindButton(ChapterFace + "/BtnCheck", UISoundType.UI_Next, LookAround);
    }

    public enum LevelState { unlock, levelLock, starLock }

    public int CurLevelID { get; private set; }

    protected override RectNode Root { get; }

    public static LevelInfoPart BuildBind(RectNode root) => new(root);

    public void StaticTextShow()
    {
        SetText(Bonus + "/TxtBonus", Localized(SharedText.Reward));
        SetText(TargetLabel, Localized(TargetText));
        SetText(TimeLabel, Localized(TimeLimitText));
        SetText(PlayFace + "/BtnPlay/Txt1", Localized(PlayText));
        SetText(ChapterFace + "/ImgLock/Text", Localized(SharedText.ChapterLocked));
        SetText(ChapterFace + "/BtnPlay/Txt1", Localized(SharedText.CollectStars));
    }

    public void SelectLevel(int levelId)
    {
        CurLevelID = levelId;
        var level = UtilsTools.FindLevelContent(levelId);
        var state = StateOf(levelId);
        // Gives the level's asset a head start before Play or LookAround needs it.
        Resources.Prefetch(level.Path);
        SetText("ContentOutside/TitleBg/TxtLevel", Localized(SharedText.LevelNumber, level.Sort));
        // A starLock shows the chapter face alone. A levelLock shows the play face with the note
        // in place of the rules and a Play button that does not respond, and unlock shows the
        // rules.
        Find(PlayFace).SetActive(state != LevelState.starLock);
        Find(Rules).SetActive(state == LevelState.unlock);
        Find(LockNote).SetActive(state == LevelState.levelLock);
        Find(ChapterFace).SetActive(state == LevelState.starLock);
        _btnPlay.Interactable = state == LevelState.unlock;
        // A locked level shows no stars, and the save is not asked for them.
        _stars.Show(state == LevelState.unlock ? SaveDataManager.Instance.GetLevelStars(levelId) : 0);

        // From here on the values are written whatever the state, also on parts that are hidden,
        // so nothing from the level chosen before stays behind.
        SetText(Bonus + "/Bonus/TxtBonusValueThree", Digits(level.ThreeStarPassReward));
        ShowCurrency(Find<Image>(Bonus + "/Bonus/TxtBonusValueThree/ImgIcon"), level);
        SetText(TargetLabel + "/TxtValue", Digits(level.TaskNums));
        // A TimeLimit of 0 means no limit, so the whole row goes.
        Find(TimeRow).SetActive(level.TimeLimit != 0);
        SetText(TimeLabel + "/TxtValue", UtilsTools.TimeToStringFormat(level.TimeLimit, isNeedToShowMsec: true));
        // Names the level before this one: a Sort of 8 asks for level 7.
        SetText(LockNote, Localized(PassFirstText, level.Sort - 1));
        SetText(ChapterFace + "/TxtStars", OutOf(GameManager.Instance.CurCareerStars, level.UnlockNeedStars));
    }

    /// <summary>
    /// A reward without an icon path keeps the sprite that is already there.
    /// </summary>
    internal static void ShowCurrency(Image icon, LevelContent level) =>
        icon.Sprite = level.RewardType.Currency().Icon() is { } path ? UtilsTools.LoadSprite(path) : icon.Sprite;

    /// <summary>
    /// Stars are tested first, so a level whose chapter lacks them is starLock even if the save has
    /// it unlocked.
    /// </summary>
    private static LevelState StateOf(int levelId) =>
        !LevelManager.Instance.IsCurStarMeetChapterStars(levelId) ? LevelState.starLock
        : SaveDataManager.Instance.IsLevelUnlock(levelId) ? LevelState.unlock
        : LevelState.levelLock;

    private static void CollectStars() => ChapterLockWindowDialog.Instance.Show(isDisplayOnLevel: true, isTips: true);

    private void Play() => LevelStart.PayAndPlay(CurLevelID, LevelDialog.Instance, isReported: true);

    private void LookAround() => LevelDialog.Instance.PreviewLevel(CurLevelID);
}
