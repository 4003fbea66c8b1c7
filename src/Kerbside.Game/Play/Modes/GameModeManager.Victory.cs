namespace Kerbside.Game;

// Winning: the rewards are booked first, then the last seconds are replayed, then the mode shows its result.
public partial class GameModeManager
{
    /// <summary>Seconds of driving that the replay keeps.</summary>
    public const float PlayBack_Time = 10;

    public const float PlayBack_Speed = 1.3f;

    /// <summary>Degrees a second.</summary>
    public const float PlayBackCameraRotateSpeed = 15;

    public virtual void GameVictory()
    {
        StopClockAndImpacts();
        Hud.HideGuideControl();
        StopRecordGame();
        LevelAnalytics.Won(CurLevelContent);
        ExitTrialVehicle();
        TaskManager.Instance.OnLevelComplete?.Invoke();
        CompleteDistanceTask();
        GameManager.Instance.RefreshData();
    }

    /// <summary>The HUD's star count-up in place of the replay. Only a developer key reaches it.</summary>
    public virtual void VictorySettle() { }

    /// <summary>The modes go on to open their result dialog.</summary>
    public virtual void ShowVictory()
    {
        PlayMusic(BgmSounds.BgmSoundType.Settlement);
        Cars.CurVehicleImpact!.CanImpact = false;
        Hud.HideGuideControl();
    }

    /// <summary>Gives a trial car back, and makes the player's own the default again.</summary>
    public void ExitTrialVehicle()
    {
        if (!CurVehicleData.IsTrying)
        {
            return;
        }

        CurVehicleData.ExitTryVehicle();
        if (CurLevelContent.LevelType is LevelContent.LevelTypes.Normal or LevelContent.LevelTypes.Chanllenge)
        {
            GameConfig.DefaultNoLimitVehicle =
                GameConfig.LastVehicle == Vehicles.None ? PreferenceTools.UsingVehicle : GameConfig.LastVehicle;
        }
        else if (CurLevelContent.LevelType == LevelContent.LevelTypes.OffRoad)
        {
            GameConfig.DefaultOffRoadVehicle = GameConfig.LastOffRoadVehicle;
        }
    }

    public virtual void StarRecordGame() =>
        GamePlayBackManager.Instance.StartRecordParkingTrajectory(Cars.CurVehicleObj!, Cars.CurVehicleWheels, PlayBack_Time);

    public virtual void StopRecordGame() => GamePlayBackManager.Instance.StopRecordParkingTrajectory();

    public virtual void StartPlayBack()
    {
        Hud.OpenPlayBackPart();
        ShowRoof(false);
        Cars.SetVehicleKinematicState(true);
        CameraManager.Instance.PlayBackCamera.OpenRender(Cars.CurVehicleObj!, PlayBackCameraRotateSpeed);
        GamePlayBackManager.Instance.StartParkingTrajectoryPlayBack(PlayBack_Speed, () => StopPlayBack(true));
    }

    /// <param name="isAutoStop">False for the player's tap, which stops the replay and so comes back here with true.</param>
    public virtual void StopPlayBack(bool isAutoStop)
    {
        if (!isAutoStop)
        {
            GamePlayBackManager.Instance.StopParkingTrajectoryPlayBack();
            return;
        }

        Hud.ClosePlayBackPart();
        CameraManager.Instance.PlayBackCamera.CloseRender();
        ShowRoof(GameConfig.IsFirstPersonPerspective);
        ShowVictory();
    }

    /// <summary>Pays money or tickets, twice over to a subscriber.</summary>
    private protected static void PayReward(LevelContent.RewardTypeEnum type, int amount) =>
        ConsumeManager.Instance.Consume(type.Currency(), amount, PreferenceTools.Subscription);

    /// <summary>Only while the clock runs: a second win over the results would book the rewards again.</summary>
    private void HandleDeveloperKeys()
    {
        const float secondsLeft = 3;
        if (!Status.IsCountingDownTime)
        {
            return;
        }

        if (Input.DeveloperKeyDown(Key.T))
        {
            Status.CurCountDownTimes = secondsLeft;
            Status.CurGameTimes += secondsLeft;
        }

        if (Input.DeveloperKeyDown(Key.B))
        {
            Status.CurGameStars = GameConfig.NormalLevelTotalStarNums;
            PlayTip(GameDialog.GameDialogState.Parking, ShowVictory, atOnce: GameVictory);
        }

        if (Input.DeveloperKeyDown(Key.C))
        {
            PlayTip(GameDialog.GameDialogState.Parking, VictorySettle, atOnce: GameVictory);
        }
    }
}
