/*
 * Adds no fields; an upgrade copies the version 16 record, then fills in missing levels and leaves
 * existing ones alone.
 */
namespace Kerbside.Game.DataVersion17;

public class SaveDataContent : DataVersion16.SaveDataContent, ICopyData<DataVersion16.SaveDataContent>
{
    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion16.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_7");
        InitLevel();
    }
}
