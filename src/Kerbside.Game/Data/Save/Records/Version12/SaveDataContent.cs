/*
 * Adds no fields, only the vehicles and levels that an upgraded record lacks; entries already
 * there keep their progress.
 */
namespace Kerbside.Game.DataVersion12;

public class SaveDataContent : DataVersion11.SaveDataContent, ICopyData<DataVersion11.SaveDataContent>
{
    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion11.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_2");
        InitVehicle();
        InitLevel();
    }
}
