namespace Kerbside.Game;

/// <summary>A row of "AchievementConfig": one step of an achievement.</summary>
public sealed class AchievementContent : BaseContent
{
    public enum AchievementTypeEnum
    {
        CollectCar,
        CollectCarJP,
        CollectCarUS,
        CollectCarGE,
        DriveDisR,
        DriveDisS,
        WatchADTimes,
        ReviveTimes,
        UnlockInterior,
        CarPaint,
        CollectStars,
        PassOffroadLevel,
        PassCompetitionTimes,
        CompetitionRank,
        ImpactTimes,
        Runner,
    }

    public bool IsUse { get; private set; }
    public int TitleId { get; private set; }
    public int DesId { get; private set; }
    public AchievementTypeEnum AchievementType { get; private set; }

    /// <summary>The step's place among those of its type; for a runner, its vehicle id.</summary>
    public int AchievementTypeSort { get; private set; }

    /// <summary>The target.</summary>
    public float AchievementValue { get; private set; }

    public RechargeType RewardType { get; private set; }
    public int RewardValue { get; private set; }

    /// <summary>What a rewarded video multiplies the reward by.</summary>
    public int VideoRatio { get; private set; }

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        IsUse = rowData.Flag(1);
        TitleId = rowData.Int(2);
        DesId = rowData.Int(3);
        AchievementType = rowData.Enum<AchievementTypeEnum>(4);
        AchievementTypeSort = rowData.Int(5);
        AchievementValue = rowData.Float(6);
        RewardType = rowData.Enum<RechargeType>(7);
        RewardValue = rowData.Int(8);
        VideoRatio = rowData.Int(9);
    }
}
