/*
 * Adds missing vehicles and levels without new fields.
 */
namespace Kerbside.Game.DataVersion13;

public class SaveDataContent : DataVersion12.SaveDataContent, ICopyData<DataVersion12.SaveDataContent>
{
    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion12.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_3");
        InitVehicle();
        InitLevel();
        // Set for new records as well as upgrades, since both run this step.
        PreferenceTools.NewSaveVersionFirstIn = true;
    }
}
