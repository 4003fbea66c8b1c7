/*
 * Shows a finished competition run in one of two states, chosen by ShowWithParam or ShowFail
 * before the window opens. AfterShow turns the time into a rank and fills in the texts. If the
 * rank is good enough to be listed, Update then moves the figure from the last listed rank to the
 * player's own and stops itself. The next button hides the window and goes on to the next level.
 */
namespace Kerbside.Game;

/// <summary>The end of a competition run, won or lost: its time, and the rank that the time earns.</summary>
public sealed class CompetitionSuccessWindowDialog : ResultDialog<CompetitionSuccessWindowDialog>
{
    public const string InClip = "UICompetitionSuccessWindowIn";
    public const string OutClip = "UICompetitionSuccessWindowOut";

    /// <summary>The last rank that is shown, and the one that the figure climbs from.</summary>
    private const int IntervalLastRank = RankingManager.RankLevel3;

    /// <summary>Seconds that the climb takes.</summary>
    private const float IntervalRankCostTotalTime = 1.8f;
    private const int FinishedText = 1024006;
    private const int RankText = 1024002;
    private const int NoRankText = 1024025;
    private const int TimeText = 1024003;
    private const int NoteText = 1024004;

    private Text _txtRank = null!;
    private bool _isSuccess;
    private float _passTime;
    private int _rank;
    /// <summary>
    /// Progress of the climb from 0 to 1, not seconds.
    /// </summary>
    private float _curInterval;

    public override void Init()
    {
        base.Init();
        BindText("SettlementPart/TxtRanking", RankText);
        BindText("SettlementPart/TxtResult", TimeText);
        BindText("SettlementPart/Txt1", NoteText);
        BindText("SettlementPart/BottomPart/BtnNext/Txt1", SharedText.Next);
        _txtRank = Find<Text>("SettlementPart/TxtRanking/TxtValue");
        BindButton("SettlementPart/BottomPart/BtnNext", UISoundType.UI_MenuOut, GoOn);
        Anim.OnClipEnd(OutClip, Leave);
    }

    public void ShowWithParam(GamingStatus status)
    {
        (_isSuccess, _passTime) = (true, status.CurGameTimes);
        ShowOnTop();
    }

    public void ShowFail()
    {
        // _passTime keeps the value of an earlier run, so it may be read only when _isSuccess is
        // true.
        _isSuccess = false;
        ShowOnTop();
    }

    public override void CanvasShowLogic() => PlayInClip(InClip);

    public override void AfterShow()
    {
        base.AfterShow();

        // A smaller rank is better, so a lost run gets the largest int, which fails the test below
        // and shows the text for no rank.
        _rank = _isSuccess ? RankingManager.Instance.GetPlayerRankInRankListByTime(_passTime) : int.MaxValue;
        bool isRanked = _rank <= IntervalLastRank;
        var noRank = Find<Text>("SettlementPart/TxtRanking/Txt1");
        noRank.Value = Localized(NoRankText);
        noRank.Node.SetActive(!isRanked);
        _txtRank.Node.SetActive(isRanked);
        Find("SettlementPart/Won").SetActive(_isSuccess);
        Find("SettlementPart/Lost").SetActive(!_isSuccess);
        Find<Image>("TopPart/ImgRibbon").Grey = !_isSuccess;
        SetText("TopPart/TxtTitle", Localized(_isSuccess ? FinishedText : SharedText.NotParked));
        SetText(
            "SettlementPart/TxtResult/TxtValue",
            _isSuccess ? UtilsTools.TimeToStringFormat(_passTime, isNeedToShowMsec: true) : RankingRow.NoTime);
        // Without a listed rank there is nothing to animate, and updating is never started.
        if (isRanked)
        {
            ClimbTo(0);
            StartUpdating();
        }
    }

    public override void Update()
    {
        // Adds the frame's share of the whole climb: a frame of 0.018 seconds adds 0.018 / 1.8 =
        // 0.01.
        ClimbTo(_curInterval + Time.Delta / IntervalRankCostTotalTime);
        if (_curInterval >= 1)
        {
            StopUpdating();
        }
    }

    /// <summary>
    /// The player may press next before the climb is over, so updating must be stopped here as
    /// well.
    /// </summary>
    public override void AfterHide() => StopUpdating();

    private void ClimbTo(float progress)
    {
        // Capped at 1 so that a long frame can't carry the figure past the player's rank, and so
        // that Update sees the end.
        _curInterval = MathF.Min(1, progress);
        // The cast drops the fraction. If the last listed rank were 100 and the player's 41,
        // halfway would give 70.5 and show 70; at 1 the result is the rank itself.
        _txtRank.Value = Digits((int)float.Lerp(IntervalLastRank, _rank, _curInterval));
    }

    private void GoOn()
    {
        RequestLeavingInterstitial();
        Leave();
    }

    private void Leave()
    {
        Hide();
        Mode.ExitGameToNextLevel();
    }
}
