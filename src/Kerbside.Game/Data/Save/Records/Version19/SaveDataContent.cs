namespace Kerbside.Game.DataVersion19;

/// <summary>The current version. Rows added to a table reach existing saves only through a new one.</summary>
public class SaveDataContent : DataVersion18.SaveDataContent, ICopyData<DataVersion18.SaveDataContent>
{
    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion18.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_9");
        InitInterior();
    }
}
