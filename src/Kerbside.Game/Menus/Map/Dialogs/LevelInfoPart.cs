using System.Globalization;
using static Kerbside.Game.UISounds;

namespace Kerbside.Game;

/// <summary>The card of the level chosen on the map: what it asks and pays, or what still locks it.</summary>
public sealed class LevelInfoPart : UIView
{
    internal const int TextTarget = 1004006;
    internal const int TextTimeLimit = 1004009;
    internal const int TextCollectStars = 9005001;

    private const int TextTitle = 1013001;
    private const int TextReward = 1025002;
    private const int TextPlay = 1001002;
    private const int TextPassFirst = 1004016;
    private const int TextChapterLock = 9005005;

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
        _stars = StarRow.Under(Find(Bonus + "/Stars"), number => $"ImgStarBg{number}/Star{number}");
        _btnPlay = BindButton(PlayFace + "/BtnPlay", Play);
        BindButton(PlayFace + "/BtnCheck", LookAround);
        BindButton(ChapterFace + "/BtnPlay", CollectStars);
        BindButton(ChapterFace + "/BtnCheck", LookAround);
    }

    public enum LevelState { unlock, levelLock, starLock }

    public int CurLevelID { get; private set; }

    protected override RectNode Root { get; }

    public static LevelInfoPart BuildBind(RectNode root) => new(root);

    public void StaticTextShow()
    {
        Write(Bonus + "/TxtBonus", Localized(TextReward));
        Write(TargetLabel, Localized(TextTarget));
        Write(TimeLabel, Localized(TextTimeLimit));
        Write(PlayFace + "/BtnPlay/Txt1", Localized(TextPlay));
        Write(ChapterFace + "/ImgLock/Text", Localized(TextChapterLock));
        Write(ChapterFace + "/BtnPlay/Txt1", Localized(TextCollectStars));
    }

    public void SelectLevel(int levelId)
    {
        CurLevelID = levelId;
        var level = UtilsTools.FindLevelContent(levelId);
        var state = StateOf(levelId);
        Write("ContentOutside/TitleBg/TxtLevel", LanguageManager.Instance.GetValueToFormat(TextTitle, Digits(level.Sort)));
        Find(PlayFace).SetActive(state != LevelState.starLock);
        Find(Rules).SetActive(state == LevelState.unlock);
        Find(LockNote).SetActive(state == LevelState.levelLock);
        Find(ChapterFace).SetActive(state == LevelState.starLock);
        _btnPlay.Interactable = state == LevelState.unlock;
        _stars.Show(state == LevelState.unlock ? SaveDataManager.Instance.GetLevelStars(levelId) : 0);

        Write(Bonus + "/Bonus/TxtBonusValueThree", Digits(level.ThreeStarPassReward));
        ShowCurrency(Find<Image>(Bonus + "/Bonus/TxtBonusValueThree/ImgIcon"), level);
        Write(TargetLabel + "/TxtValue", Digits(level.TaskNums));
        Find(TimeRow).SetActive(level.TimeLimit != 0);
        Write(TimeLabel + "/TxtValue", UtilsTools.TimeToStringFormat(level.TimeLimit, isNeedToShowMsec: true));
        Write(LockNote, LanguageManager.Instance.GetValueToFormat(TextPassFirst, Digits(level.Sort - 1)));
        Write(ChapterFace + "/TxtStars", OutOf(GameManager.Instance.CurCareerStars, level.UnlockNeedStars));
    }

    /// <summary>The social network's event for a level started from the menus.</summary>
    internal static void ReportGameStarted() =>
        AdManager.Instance.SocialEvent("Startgame", isCountTimes: false, AdEnvironment.onlyBrisca);

    /// <summary>A count, picked out in colour, and the total that it is heading for.</summary>
    internal static string OutOf(int count, int total) => $"<color=#FC6C07>{count}</color>/{total}";

    internal static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    internal static void ShowCurrency(Image icon, LevelContent level) => icon.Sprite = level.RewardType switch
    {
        LevelContent.RewardTypeEnum.ticket => UtilsTools.LoadSprite(AssetsPath.IMG_ICON_TICKET),
        LevelContent.RewardTypeEnum.money => UtilsTools.LoadSprite(AssetsPath.IMG_ICON_MONEY),
        _ => icon.Sprite,
    };

    private static LevelState StateOf(int levelId) =>
        !LevelManager.Instance.IsCurStarMeetChapterStars(levelId) ? LevelState.starLock
        : SaveDataManager.Instance.IsLevelUnlock(levelId) ? LevelState.unlock
        : LevelState.levelLock;

    private static void CollectStars()
    {
        UISounds.Instance.PlaySound(UISoundType.UI_StartGame);
        ChapterLockWindowDialog.Instance.Show(isDisplayOnLevel: true, isTips: true);
    }

    private void Write(string path, string value) => Find<Text>(path).Value = value;

    private void Play()
    {
        UISounds.Instance.PlaySound(UISoundType.UI_StartGame);
        GameManager.Instance.ConsumeEnergy(1, () =>
        {
            GameManager.Instance.BeforePlayGame();
            LevelDialog.Instance.Hide();
            GameManager.Instance.PlayCareerMode(CurLevelID);
            ReportGameStarted();
        });
    }

    private void LookAround()
    {
        UISounds.Instance.PlaySound(UISoundType.UI_Next);
        LevelDialog.Instance.PreviewLevel(CurLevelID);
    }
}
