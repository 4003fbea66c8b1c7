/*
 * Adds no fields, only missing levels.
 */
namespace Kerbside.Game.DataVersion18;

public class SaveDataContent : DataVersion17.SaveDataContent, ICopyData<DataVersion17.SaveDataContent>
{
    public override void InitDataContent()
    {
        // The earlier versions build first, so on a new record InitLevel finds the table's levels
        // already there.
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion17.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_8");
        InitLevel();
    }
}
