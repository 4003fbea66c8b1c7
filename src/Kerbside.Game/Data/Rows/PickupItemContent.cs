namespace Kerbside.Game;

/// <summary>A row of "PickupItemConfig": a reward that may lie on the level map.</summary>
public sealed class PickupItemContent : BaseContent
{
    public RechargeType RewardType { get; private set; }
    public int RewardValue { get; private set; }

    /// <summary>What a rewarded video multiplies the reward by.</summary>
    public int VideoRatio { get; private set; }

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        RewardType = rowData.Enum<RechargeType>(1);
        RewardValue = rowData.Int(2);
        VideoRatio = rowData.Int(3);
    }
}
