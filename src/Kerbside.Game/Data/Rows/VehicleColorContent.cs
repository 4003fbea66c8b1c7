namespace Kerbside.Game;

/// <summary>A row of "VehicleColorConfig": a paint that any car can wear.</summary>
public sealed class VehicleColorContent : BaseContent
{
    public enum ColorGetWayType { money, ticket, def, video }

    /// <summary>"RRGGBB", which is also the paint's key in the save record.</summary>
    public string StrColor { get; private set; } = "";

    public ColorGetWayType ColorGetWay { get; private set; }
    public int Cost { get; private set; }

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        StrColor = rowData[1];
        ColorGetWay = rowData.Enum<ColorGetWayType>(2);
        Cost = rowData.Int(3);
    }
}
