/*
 * Adds no fields, only missing interior parts and levels.
 */
namespace Kerbside.Game.DataVersion14;

public class SaveDataContent : DataVersion13.SaveDataContent, ICopyData<DataVersion13.SaveDataContent>
{
    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion13.SaveDataContent parent)
    {
        // The copy must come first, or it would replace the maps just filled.
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_4");
        InitInterior();
        InitLevel();
    }
}
