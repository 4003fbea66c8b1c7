/*
 * Turns crashes, roll-overs and time-outs into a lost life, an offer of a second chance, or the
 * end of the play. A crash enters through GameFailed and, once no life is left, goes on to
 * ImpactGameFailed, as a roll-over does at once. An expired clock enters through RunOutOfTime,
 * which reaches GameFailed by way of TimeOverHandle when its tip has ended. Resurrection and
 * AddMissionTime lead back into driving through ResumeDriving; where no offer is open, the path
 * ends in Fail and AfterGameFailed.
 */
using static Kerbside.Game.AchievementContent;

namespace Kerbside.Game;

// Impacts, turning over and running out of time, and the one second chance that a play is offered.
public partial class GameModeManager
{
    /// <summary>Seconds of extra time.</summary>
    public const float Increase_Game_Times = 30;

    /// <summary>
    /// Shared by both kinds of offer: a revival uses up the extra time as well, and the other way
    /// round. Build clears it.
    /// </summary>
    private bool _hasUseVideoChance;
    private bool _hasFailed;

    public virtual void GameFailed(FailReason failReason)
    {
        if (!IsPlayingGame)
        {
            return;
        }

        // One play can come through here several times, once for each lost life.
        // CompleteDistanceTask books only the metres since its last call, so none count twice.
        CompleteDistanceTask();
        switch (failReason)
        {
            case FailReason.TimeOut:
                PlayMusic(BgmSounds.BgmSoundType.Settlement);
                OfferExtraTimeOrFail();
                break;
            case FailReason.Impact:
                ReportAchievement(AchievementTypeEnum.ImpactTimes);
                LoseLife();
                break;
            case FailReason.TurnOver:
                ReportAchievement(AchievementTypeEnum.ImpactTimes);
                ImpactGameFailed(isTurnOver: true);
                break;
            case FailReason.ResurrectFailed:
                // Ends the play without asking OfferRevivalOrFail, and gives the result window the
                // same reason as a crash.
                Fail(FailReason.Impact);
                break;
        }
    }

    /// <summary>The last life is gone, or the car lies on its side.</summary>
    public virtual void ImpactGameFailed(bool isTurnOver)
    {
        // HaltCar below puts the lever in P. Without this flag, a car wrecked inside its bay would
        // meet the conditions of JudgeGameSuccess and be credited with the bay.
        IsInterrupted = true;
        Hud.LimitLifeShow(0, false, 0);
        HaltCar();
        PlayMusic(BgmSounds.BgmSoundType.Settlement);
        PlayTip(GameDialog.GameDialogState.Collision, () => OfferRevivalOrFail(isTurnOver));
    }

    /// <summary>The offer counts as soon as it is made, whatever the player answers.</summary>
    public virtual void AdIncreaseGameLife()
    {
        _hasUseVideoChance = true;
        Status.Resurrection();
        PreferenceTools.AddAdTimes(PreferenceName.TimesResurrectionPerDay);
        ResurrectionWindowDialog.Instance.ShowOnTop();
    }

    /// <inheritdoc cref="AdIncreaseGameLife"/>
    public virtual void AdIncreaseGameTime()
    {
        _hasUseVideoChance = true;
        Status.IncreaseGameDuration();
        PreferenceTools.AddAdTimes(PreferenceName.TimesExtraTimePerDay);
        OvertimeWindowDialog.Instance.ShowOnTop();
    }

    /// <param name="isFullBlood">Back with every life rather than with one.</param>
    public void Resurrection(bool isFullBlood)
    {
        LoadBgm();
        Status.CurGameLife = isFullBlood ? Status.TotalGameLife : 1;
        // The lives are set at once, but the clock and the impacts come back only when the
        // countdown ends.
        PlayTip(GameDialog.GameDialogState.StartCountDown, ResumeDriving);
        if (GameConfig.IsInFirstGuide)
        {
            Hud.SetGearP();
            Hud.ShowInfinityLife();
            Hud.ShowGuideGear();
        }
        else
        {
            ShowLives();
        }

        ReportAchievement(AchievementTypeEnum.ReviveTimes, 1);
    }

    public void AddMissionTime()
    {
        LoadBgm();
        PlayTip(GameDialog.GameDialogState.StartCountDown, GrantExtraTime);
    }

    /// <summary>The play is lost for good. Runs at most once.</summary>
    public virtual void AfterGameFailed(FailReason failReason)
    {
        UnBindMissionState();
        LevelAnalytics.Failed(CurLevelContent);
        ExitTrialVehicle();
        ShowFailureWindow(failReason);
    }

    public virtual void ShowFailureWindow(FailReason failReason)
    {
        if (CurLevelContent.LevelType is LevelContent.LevelTypes.Normal or LevelContent.LevelTypes.OffRoad)
        {
            FailureWindowDialog.Instance.Show(failReason);
        }
        else if (CurLevelContent.LevelType == LevelContent.LevelTypes.Chanllenge)
        {
            CompetitionSuccessWindowDialog.Instance.ShowFail();
        }
    }

    public void SettleCutLife()
    {
        Status.DesGameLife();
        ShowLives();
    }

    public void AddLife() => Status.CurGameLife++;

    public void AddLifeShow() => ShowLives(change: 1);

    /// <summary>The time scale already holds the clock during a pause, so there is nothing to do.</summary>
    public void SetCountDown(bool state) { }

    /// <summary>The daily reset renews the revivals, so there is nothing to do.</summary>
    public void RefreshResurrectionTimes() { }

    /// <summary>
    /// A change of 0 redraws the count without marking a change; -1 after a crash passes true and
    /// -1 to the HUD.
    /// </summary>
    private void ShowLives(int change = 0) => Hud.LimitLifeShow(Status.CurGameLife, change != 0, change);

    private void LoseLife()
    {
        // A false result means that no life is left to go on with. In a guide level a crash is
        // charged as well, but the HUD's count is left alone.
        if (!Status.DesGameLife())
        {
            ImpactGameFailed(isTurnOver: false);
        }
        else if (CurLevelContent.LevelType != LevelContent.LevelTypes.Guide)
        {
            ShowLives(change: -1);
        }
    }

    private void RunOutOfTime()
    {
        // Stopping the clock makes CalculateTime return early, so one expiry is announced once and
        // not on each following frame.
        IsInterrupted = true;
        StopClockAndImpacts();
        if (TimeOverHandle != null)
        {
            PlayTip(GameDialog.GameDialogState.TimeOver, ReportTimeOut);
        }
    }

    private void ReportTimeOut() => TimeOverHandle?.Invoke(FailReason.TimeOut);

    private void GrantExtraTime()
    {
        // Runs when the countdown ends. CalculateTime reports a time-out at zero or below, so a
        // clock restarted without these seconds would run out again on the next frame.
        Status.IncreaseGameTime(Increase_Game_Times);
        ResumeDriving();
    }

    private void OfferExtraTimeOrFail()
    {
        if (_hasUseVideoChance || GameConfig.Times_ExtraTimePerDay >= GameConfig.MaxExtraTimePerDay)
        {
            Fail(FailReason.TimeOut);
        }
        else
        {
            AdIncreaseGameTime();
        }
    }

    private void OfferRevivalOrFail(bool isTurnOver)
    {
        // A car on its side gets no revival, however many lives it had. Otherwise the offer needs
        // an unused chance in this play and a daily count still below its maximum.
        if (isTurnOver || _hasUseVideoChance || GameConfig.Times_ResurrectionPerDay >= GameConfig.MaxResurrectionPerDay)
        {
            Fail(FailReason.Impact);
        }
        else
        {
            AdIncreaseGameLife();
        }
    }

    private void Fail(FailReason failReason)
    {
        // Several paths can report the end of the same play; only the first one unbinds the bays
        // and opens the result window.
        if (!_hasFailed)
        {
            _hasFailed = true;
            AfterGameFailed(failReason);
        }
    }
}
