/*
 * Shows what one level asks and pays, and lets the player start it, look around it or close the
 * window. ShowWithParam stores the type and id that AfterShow and the buttons then work from. Play
 * pays first and closes the window, and AnimOutEnd starts the level. Looking around plays the
 * check-in clip, which swaps the screen for the preview halfway through, and the back button plays
 * the check-out clip to undo that. A career level returns to LevelDialog, an off-road one to the
 * start screen over the garage scene.
 */
using static Kerbside.Game.LevelInfoPart;

namespace Kerbside.Game;

/// <summary>
/// One level in a window of its own, to play or to look around: an off-road one over the start screen, or a career one.
/// </summary>
public sealed class LevelInfoWindowDialog : GameTimeWindow<LevelInfoWindowDialog>
{
    public const string ANIM_CHECK_IN = "UILevelInfoCheckIn";

    /// <summary>Played backwards.</summary>
    public const string ANIM_CHECK_OUT = "UILevelInfoCheckOut";

    /// <summary>The share of those two clips at which the view changes.</summary>
    public const float ViewChangeTime = 0.5f;

    private const int OffRoadRewardText = 1004004;
    private const string InterstitialPage = "on_OffRoad";
    private const string FirstLevelShownEvent = "lvinf1";

    private const string RewardValue = "UIWindow/LevelBonus/Bonus/TxtBonusValueThree";
    private const string TargetLabel = "UIWindow/LevelRule/RuleTarget/TxtRuleTarget";
    private const string TimeLabel = "UIWindow/LevelRule/RulelimitTime/TxtRulelimitTime";

    private LevelType _curLevelType;
    private int _curLevelID;
    private DialogExitEnum _exitType;

    public enum LevelType { Career, OffRoad }

    public enum DialogExitEnum { Play, Exit }

    private bool IsOffRoad => _curLevelType == LevelType.OffRoad;

    public override void Init()
    {
        base.Init();
        BindText(TargetLabel, TargetText);
        BindText(TimeLabel, TimeLimitText);
        BindText("UIWindow/BtnPlay/Txt1", SharedText.Start);
        BindText("UIWindow/LevelBonus/TxtBonus", OffRoadRewardText);
        BindButton("UIWindow/BtnPlay", UISoundType.UI_StartGame, Play);
        BindButton("UIWindow/BtnClose", UISoundType.UI_MenuOut, () => Leave(DialogExitEnum.Exit));
        BindButton("UIWindow/BtnCheck", UISoundType.UI_Next, LookAround);
        BindButton("BtnBack", UISoundType.UI_Back, () => Anim.Play(ANIM_CHECK_OUT));
        Anim.OnClip(ANIM_CHECK_IN, ViewChangeTime, EnterPreview);
        Anim.OnClip(ANIM_CHECK_OUT, ViewChangeTime, ExitPreview);
        // The negative speed runs the clip from its end to its start. A ViewChangeTime of 0.5 is
        // the middle in either direction, so the view changes at the same point of both.
        Anim[ANIM_CHECK_OUT].Speed = -1;
    }

    /// <param name="levelItem">Names a career level; <paramref name="levelId"/> names an off-road one.</param>
    public void ShowWithParam(Pool_LevelItem? levelItem, LevelType levelType, int levelId)
    {
        _curLevelType = levelType;
        // An off-road call ignores the node, and a career call without one falls back to levelId.
        // The map passes its node with a 0, so a node whose levelID is 12 opens level 12.
        _curLevelID = !IsOffRoad && levelItem != null ? levelItem.levelID : levelId;
        UISounds.Play(UISoundType.UI_MenuIn);
        ShowOnTop();
    }

    public override void CanvasShowLogic()
    {
        PanelCanvasGroup.SetShown(true);
        base.CanvasShowLogic();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        Describe(UtilsTools.FindLevelContent(_curLevelID));
        // Career levels are left out here; the map they are opened from asks for an interstitial
        // of its own when it shows.
        if (IsOffRoad)
        {
            AdManager.Instance.ShowInterstitial(InterstitialPage, AdEnvironment.onlyBrisca);
        }

        if (_curLevelID == GameConfig.NormalLevelFirstLevelId)
        {
            Telemetry.StatisticOncePerDevice(FirstLevelShownEvent);
        }
    }

    protected override void AnimOutEnd()
    {
        Hide();
        if (_exitType == DialogExitEnum.Play)
        {
            // The level was paid for in Play before the window closed, so this calls
            // LevelStart.Play and not PayAndPlay, which would charge again.
            LevelStart.Play(_curLevelID, IsOffRoad, LevelDialog.Instance);
        }
    }

    /// <summary>Without hiding it, which would run its pop-ups and its interstitial again on the way back.</summary>
    private static void SetStartScreenInSight(bool inSight)
    {
        // Without a visible start screen this does nothing, which lets EnterPreview call it for
        // career levels too.
        if (StartDialog.Instance is { IsVisble: true } start)
        {
            start.PanelCanvasGroup.SetShown(inSight);
            // The car on show is switched separately from the canvas group, and there may be none.
            start.ExhibitionVehicle?.SetActive(inSight);
        }
    }

    private void Describe(LevelContent level)
    {
        Resources.Prefetch(level.Path);
        // Off-road levels count from 1: the id OffRoadLevelFirstLevelId reads 1, and the id two
        // above it reads 3. A career number is the distance from GuideLevelID, so the id right
        // after that one reads 1.
        SetText("UIWindow/TxtTitle", IsOffRoad
            ? $"{Localized(SharedText.OffRoad)} {level.Id - GameConfig.OffRoadLevelFirstLevelId + 1}"
            : Localized(SharedText.LevelNumber, level.Id - GameConfig.GuideLevelID));
        Find("UIWindow/Poster/ImgOffRoad").SetActive(IsOffRoad);
        // Career levels have a target of their own on iOS; off-road levels use TaskNums on all
        // platforms.
        SetText(
            TargetLabel + "/TxtValue", Digits(!IsOffRoad && App.Platform == Platform.Ios ? level.IOSTaskNums : level.TaskNums));
        // The value hangs under this label, so hiding the label for a level without a limit hides
        // the value written next as well.
        Find(TimeLabel).SetActive(level.TimeLimit > 0);
        SetText(TimeLabel + "/TxtValue", UtilsTools.TimeToStringFormat(level.TimeLimit, isNeedToShowMsec: true));
        // A career level advertises its reward for three stars. An off-road one takes the
        // first-pass figure, and its stars are hidden.
        SetText(RewardValue, Digits(IsOffRoad ? level.FirstOrOneStarPassReward : level.ThreeStarPassReward));
        Find(RewardValue + "/Stars").SetActive(!IsOffRoad);
        ShowCurrency(Find<Image>(RewardValue + "/ImgIcon"), level);
    }

    /// <summary>The level starts once the window has closed.</summary>
    private void Play() => LevelStart.Pay(isReported: true, () =>
    {
        // Runs as the callback of Pay, so the start screen and this window stay up until the
        // payment calls back.
        StartDialog.Instance.Hide();
        Leave(DialogExitEnum.Play);
    });

    private void Leave(DialogExitEnum exitType)
    {
        // Stored before Close, because AnimOutEnd reads it to tell playing from merely closing.
        _exitType = exitType;
        Close();
    }

    private void LookAround()
    {
        // The map has to close by its own animation, whereas the start screen stays open and is
        // just put out of sight in EnterPreview.
        if (!IsOffRoad)
        {
            LevelDialog.Instance.HideByAnim();
        }

        Anim.Play(ANIM_CHECK_IN);
    }

    private void EnterPreview()
    {
        SetStartScreenInSight(false);
        GameManager.Instance.Preview(_curLevelID);
    }

    private void ExitPreview()
    {
        GameManager.Instance.ExitPreview();
        if (IsOffRoad)
        {
            // The garage scene is brought back first, because the start screen stands over it.
            LoadGameData.ShowGarageScene();
            SetStartScreenInSight(true);
        }
        else
        {
            // HideByAnim closed the map on the way in, so it is opened in full again.
            LevelDialog.Instance.Show();
        }
    }
}
