/*
 * Adds no fields; both a new record and an upgraded one pass through InitOwnData, which adds
 * interior parts missing from the record.
 */
namespace Kerbside.Game.DataVersion11;

public class SaveDataContent : DataVersion10.SaveDataContent, ICopyData<DataVersion10.SaveDataContent>
{
    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion10.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_1");
        InitInterior();
    }
}
