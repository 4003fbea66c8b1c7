/*
 * Runs a career level by extending the steps of GameModeManager. LoadUI hands StartDriving to the
 * start tip, and that callback sets off the traffic, the clock and the first pointers. GameVictory
 * does the lasting work of a win, such as rewards, unlocks and feature flags, and books the result
 * with the success window; VictorySettle then plays the HUD's settlement, which ends in
 * ShowVictory.
 */
namespace Kerbside.Game;

/// <summary>A career level: the player's own car, moving traffic, stars and the next level to unlock.</summary>
public sealed partial class NormalGameManager : GameModeManager
{
    public override void BuildData()
    {
        base.BuildData();
        UseVehicle(GameConfig.DefaultNoLimitVehicle, isOffRoadMode: false);
    }

    public override void LoadGameLevel()
    {
        base.LoadGameLevel();
        CurMission.StartGuide(Status.CurMissionNum);
        AttributionEventHandle();
    }

    public override void LoadUI()
    {
        base.LoadUI();
        PlayTip(GameDialog.GameDialogState.Start, StartDriving);
        WatchFirstSteering();
    }

    public override void GameVictory()
    {
        base.GameVictory();
        _attributionEvents.ForEach(Telemetry.AttributionOncePerDevice);
        OpenFeatures();
        // Copied before BookVictory receives Status, so that the success window gets the stars of
        // this play.
        Status.GameStarNums = Status.CurGameStars;

        LevelManager.Instance.AddChangedLevel(CurLevel);
        if (CurLevel switch { 1001 => "Level1", 1006 => "Level6", 1010 => "Level10", _ => null } is { } socialEvent)
        {
            Telemetry.SocialOncePerDevice(socialEvent);
        }

        PayReward(Status.RewardType, Status.PassReward);
        SaveDataManager.Instance.UnlockLevelVehicle(CurLevel);
        SaveDataManager.Instance.UnlockNextLevel(CurLevel, CurLevelContent.ListUnlockId);
        LevelManager.Instance.OpenWhatStarsEarn();
        LevelManager.Instance.GetNewestLevel();
        SuccessWindowDialog.Instance.BookVictory(Status);
    }

    public override void VictorySettle()
    {
        bool revived = Status.CurResurrectionTime > 0;
        Hud.InSettlement();
        // After a revival the mission point leads straight to ShowVictory. Otherwise
        // SettleProgress comes in between, and its flag is true only with more than one life left:
        // 2 gives true, 1 gives false.
        Hud.CompleteOneMissionPoint(
            !revived, revived ? ShowVictory : () => Hud.SettleProgress(Status.CurGameLife > 1, ShowVictory));
    }

    public override void ShowVictory()
    {
        base.ShowVictory();
        SuccessWindowDialog.Instance.ShowByAnim(Status);
    }

    public override void AfterGameFailed(FailReason failReason)
    {
        // The limit is inclusive. The energy is booked before the base class handles the failure.
        if (CurLevel <= GameConfig.NewbieLevelID)
        {
            SaveDataManager.Instance.EnergyPlusOrMinus(GameConfig.NormalGameEnergyCost);
        }

        base.AfterGameFailed(failReason);
    }

    private void StartDriving()
    {
        PropsManager.Instance.StartCarProps();
        StartClock();
        GuideToFirstBay();
    }

    /// <summary>
    /// Flags are only ever switched on here, so winning a level again changes nothing. The first
    /// test looks at the levels being unlocked, not at the one just won. The next two use &gt;=, so
    /// any later level opens the feature too, while the last needs the exact level.
    /// </summary>
    private void OpenFeatures()
    {
        if (!PreferenceTools.IsShowNextLevelAd
            && CurLevelContent.ListUnlockId.Exists(id => id >= GameConfig.SuccessAdConditionLevel))
        {
            PreferenceTools.IsShowNextLevelAd = true;
        }

        if (CurLevel >= GameConfig.OpenSignInLevel)
        {
            PreferenceTools.IsOpenSignIn = true;
        }

        if (CurLevel >= GameConfig.SuccessDoubleAdConditionLevel)
        {
            PreferenceTools.IsShowDoubleVideo = true;
        }

        if (CurLevel == GameConfig.RandomRewardFirstLevel)
        {
            PreferenceTools.IsFirstPassRandomRewardLevel = true;
        }
    }
}
