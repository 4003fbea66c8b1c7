namespace Kerbside.Game;

/// <summary>The counters of one play of a level. Times are in seconds, distances in metres.</summary>
public sealed class GamingStatus
{
    private int? _gameStarNums;

    /// <summary>The status before any level has been played.</summary>
    public GamingStatus() { }

    public GamingStatus(
        LevelContent levelContent,
        int totalMission,
        float totalLimitTimes,
        int totalGameLife,
        Vector3 vehiclePos,
        Quaternion vehicleRotate)
    {
        CurLevelContent = levelContent;
        TotalMissionCounts = totalMission;
        TotalLimitTimes = CurCountDownTimes = totalLimitTimes;
        TotalGameLife = CurGameLife = totalGameLife;
        VehiclePos = vehiclePos;
        VehicleRotate = vehicleRotate;
        RewardType = UtilsTools.FindLevelContent(Level).RewardType;
        IsFirstPass = !SaveDataManager.Instance.Data.LevelDatas[Level].IsPass;
    }

    public LevelContent CurLevelContent { get; } = null!;

    public Vector3 VehiclePos { get; }

    public Quaternion VehicleRotate { get; }

    public int TotalMissionCounts { get; }

    /// <summary>The index of the bay to reach.</summary>
    public int CurMissionNum { get; private set; }

    public MissionState CurMissionState { get; private set; }

    /// <summary>0 for a level without a limit.</summary>
    public float TotalLimitTimes { get; }

    public bool HasCountDownTime => TotalLimitTimes != 0;

    /// <summary>The clock runs, with or without a limit.</summary>
    public bool IsCountingDownTime { get; private set; }

    /// <summary>The time left.</summary>
    public float CurCountDownTimes { get; set; }

    /// <summary>The time for which the clock has run.</summary>
    public float CurGameTimes { get; set; }

    public int TotalGameLife { get; set; }

    public int CurGameLife { get; set; }

    /// <summary>How many revivals were offered in this play.</summary>
    public int CurResurrectionTime { get; private set; }

    /// <summary>How often extra time was offered in this play.</summary>
    public int CurIncreaseGameDurTime { get; private set; }

    /// <summary>The stars picked up.</summary>
    public int CurGameStars { get; set; }

    public float DrivingDistance { get; set; }

    public float AchieveDrivingDistanceRGear { get; set; }

    public float AchieveDrivingDistanceSGear { get; set; }

    public LevelContent.RewardTypeEnum RewardType { get; }

    /// <summary>What the victory pays; known once <see cref="GameStarNums"/> has been set.</summary>
    public int PassReward { get; private set; }

    public bool IsFirstPass { get; }

    /// <summary>
    /// The stars credited for this play; until it is set, the level's best. Setting it stores a better count and works
    /// out the reward: the difference to what the stored stars paid, and at least the reward for passing again.
    /// </summary>
    public int GameStarNums
    {
        get => _gameStarNums ??= SaveDataManager.Instance.GetLevelStars(Level);
        set
        {
            int stars = Math.Clamp(value, 0, GameConfig.NormalLevelTotalStarNums);
            int stored = SaveDataManager.Instance.GetLevelStars(Level);
            int paidBefore = SetPassReward(stored);
            int gain = SetPassReward(stars) - (paidBefore == CurLevelContent.RePassReward ? 0 : paidBefore);
            _gameStarNums = stars;
            PassReward = gain > 0 ? gain : CurLevelContent.RePassReward;
            if (stars > stored)
            {
                SaveDataManager.Instance.SetLevelStars(Level, stars);
                AchievementManager.Instance.RefreshAchievementValue(AchievementContent.AchievementTypeEnum.CollectStars);
            }
        }
    }

    private static int Level => GameManager.Instance.CurLevel;

    /// <summary>The constructor leaves nothing to set up.</summary>
    public void Init() { }

    public void Resurrection() => CurResurrectionTime++;

    public void IncreaseGameDuration() => CurIncreaseGameDurTime++;

    /// <summary>Moves on to the next bay, and returns true if there is none.</summary>
    public bool NextMissionCount() => ++CurMissionNum >= TotalMissionCounts;

    public void SetIsCountingDownTime(bool state) => IsCountingDownTime = state;

    public void SetTaskState(MissionState missionState) => CurMissionState = missionState;

    /// <summary>Takes a life, and returns true if one is left.</summary>
    public bool DesGameLife() => --CurGameLife > 0;

    public void IncreaseGameTime(float value) => CurCountDownTimes += value;

    /// <summary>The level's reward for a number of stars. Despite its name it changes nothing.</summary>
    public int SetPassReward(int starNums) => starNums switch
    {
        0 => CurLevelContent.RePassReward,
        1 => CurLevelContent.FirstOrOneStarPassReward,
        2 => CurLevelContent.TwoStarPassReward,
        3 => CurLevelContent.ThreeStarPassReward,
        _ => 0,
    };
}
