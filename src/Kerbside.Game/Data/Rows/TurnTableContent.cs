namespace Kerbside.Game;

/// <summary>
/// A row of "TurnTable": a sector of the prize wheel, with its amount and weight on each of the day's three spins.
/// </summary>
public sealed class TurnTableContent : BaseContent
{
    public TurnTableRewardType RewardType { get; private set; }
    public int FirstCount { get; private set; }
    public int SecondCount { get; private set; }
    public int ThirdCount { get; private set; }
    public float FirstWeight { get; private set; }
    public float SecondWeight { get; private set; }
    public float ThirdWeight { get; private set; }

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        RewardType = (TurnTableRewardType)rowData.Int(2);
        FirstCount = rowData.Int(3);
        SecondCount = rowData.Int(4);
        ThirdCount = rowData.Int(5);
        FirstWeight = rowData.Float(6);
        SecondWeight = rowData.Float(7);
        ThirdWeight = rowData.Float(8);
    }
}
