/*
 * Adds no fields, only the levels that the table has and the record lacks, for new and upgraded
 * records alike.
 */
namespace Kerbside.Game.DataVersion16;

public class SaveDataContent : DataVersion15.SaveDataContent, ICopyData<DataVersion15.SaveDataContent>
{
    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion15.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_6");
        InitLevel();
    }
}
