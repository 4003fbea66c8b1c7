/*
 * Runs an off-road level with fewer steps than a career level. The start tip is given StartClock
 * directly, as there is no traffic or pointer to set off, and VictorySettle goes to ShowVictory
 * without a HUD settlement. GameVictory does the unlocking, paying and reporting.
 */
namespace Kerbside.Game;

/// <summary>A level in the dunes with the player's off-road car. It has no stars and pays the same at every victory.</summary>
public sealed class OffRoadGameManager : GameModeManager
{
    public override void BuildData()
    {
        base.BuildData();
        UseVehicle(GameConfig.DefaultOffRoadVehicle, isOffRoadMode: true);
    }

    public override void LoadUI()
    {
        base.LoadUI();
        PlayTip(GameDialog.GameDialogState.Start, StartClock);
    }

    public override void GameVictory()
    {
        base.GameVictory();
        SaveDataManager.Instance.UnlockNextLevel(CurLevel, CurLevelContent.ListUnlockId);
        PayReward(CurLevelContent.RewardType, CurLevelContent.FirstOrOneStarPassReward);
        // The second reward is separate from the one paid above: it raises the energy limit by
        // RewardValue2, and only for the type maxEnergy.
        if (CurLevelContent.RewardType2 == LevelContent.RewardTypeEnum.maxEnergy)
        {
            ConsumeManager.Instance.IncreaseEnergyMaxLimit(CurLevelContent.RewardValue2, true);
        }

        ReportAchievement(AchievementContent.AchievementTypeEnum.PassOffroadLevel);
    }

    public override void VictorySettle() => ShowVictory();

    public override void ShowVictory()
    {
        base.ShowVictory();
        OffRoadSuccessWindowDialog.Instance.ShowOnTop();
    }
}
