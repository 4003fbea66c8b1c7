/*
 * Adds a fixed choice of car, a start tip and the ranking updates to the shared play, by
 * overriding steps that GameModeManager calls between Build and ExitGame. The extended steps run
 * their base part first, which loads the level, opens the HUD or books the result;
 * ShowFailureWindow alone replaces its base.
 */
namespace Kerbside.Game;

/// <summary>The weekly time trial. Winning enters the time into the ranking; both outcomes end in the same dialog.</summary>
public sealed class CompetitionGameManager : GameModeManager
{
    public override void BuildData()
    {
        base.BuildData();
        UseVehicle(GameConfig.DefaultNoLimitVehicle, isOffRoadMode: false);
    }

    public override void LoadUI()
    {
        base.LoadUI();
        // StartClock runs only when the tip ends. Until then Update keeps the phone input held, so
        // the tip costs the player no time.
        PlayTip(GameDialog.GameDialogState.Start, StartClock);
    }

    public override void GameVictory()
    {
        base.GameVictory();
        RankingManager.Instance.SetPlayerRankList(Status, CurVehicle);
        PreferenceTools.PassCompetitionTimes++;
        ReportAchievement(AchievementContent.AchievementTypeEnum.PassCompetitionTimes);
        ReportAchievement(AchievementContent.AchievementTypeEnum.CompetitionRank);
    }

    public override void ShowVictory()
    {
        base.ShowVictory();
        CompetitionSuccessWindowDialog.Instance.ShowWithParam(Status);
    }

    public override void ShowFailureWindow(FailReason failReason) => CompetitionSuccessWindowDialog.Instance.ShowFail();

    public override void ExitGame()
    {
        base.ExitGame();
        RankingManager.Instance.RefreshTime();
        RankingManager.Instance.RefreshRankState();
    }
}
