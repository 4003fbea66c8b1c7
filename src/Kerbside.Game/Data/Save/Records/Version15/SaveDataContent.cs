/*
 * Moves the vehicles from version 10's map into a new one whose entries also hold paints, on
 * creation and upgrade alike.
 */
namespace Kerbside.Game.DataVersion15;

/// <summary>Gives every vehicle its list of paints.</summary>
public class SaveDataContent : DataVersion14.SaveDataContent, ICopyData<DataVersion14.SaveDataContent>
{
    /// <summary>
    /// InitVehicle still fills the hidden version 10 map, so a later version cannot add vehicles
    /// here by calling it.
    /// </summary>
    public new OrderedDictionary<Vehicles, VehicleSaveData> VehicleSaveDatas = [];

    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion14.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private static VehicleSaveData WithPaints(Vehicles id, DataVersion10.VehicleSaveData old)
    {
        var vehicle = new VehicleSaveData { SelectColor = UtilsTools.FindVehicleContent(id).DefaultColor };
        vehicle.CopyData(old);
        foreach (var paint in ContentManager.Instance.DicVehicleColorContents.Values)
        {
            if (paint.ColorGetWay != VehicleColorContent.ColorGetWayType.def)
            {
                vehicle.VehicleColors.Add(paint.StrColor, VehicleColorStateType.Lock);
            }
        }

        // Must follow the loop: this overwrites a locked entry or adds a missing one, whereas Add
        // would throw on a colour already present.
        vehicle.SetDefaultColor(vehicle.SelectColor);
        return vehicle;
    }

    private void InitOwnData()
    {
        foreach (var (id, old) in base.VehicleSaveDatas)
        {
            VehicleSaveDatas.Add(id, WithPaints(id, old));
        }

        // After an upgrade the old record shares this map, so it is emptied there too.
        base.VehicleSaveDatas.Clear();
        Log.Info("初始化V1_5");
    }
}
