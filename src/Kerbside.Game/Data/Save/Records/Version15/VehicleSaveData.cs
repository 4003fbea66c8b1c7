namespace Kerbside.Game.DataVersion15;

/// <summary>A vehicle with its paints, which go by their "RRGGBB" text.</summary>
public sealed class VehicleSaveData : DataVersion10.VehicleSaveData, ICopyData<DataVersion10.VehicleSaveData>
{
    public OrderedDictionary<string, VehicleColorStateType> VehicleColors = [];
    public string SelectColor = "";

    public void CopyData(DataVersion10.VehicleSaveData parent) => SaveDataTool.CopyFieldFrom(parent, this);

    public void SetDefaultColor(string strColor) => VehicleColors[strColor] = VehicleColorStateType.Unlock;
}
