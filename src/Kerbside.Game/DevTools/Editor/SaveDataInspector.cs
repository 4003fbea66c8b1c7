/*
 * Copies the editable portions of a save record into properties and writes them back on request.
 * ReadData must come first and find exactly version 15, since it sets the record that
 * CoverSaveData fills and then saves through SaveDataManager. The two version texts are set for a
 * record of any version.
 */
namespace Kerbside.Game;

/// <summary>Lays a save open for editing. It understands version 15 only; of any other it tells just the version.</summary>
public sealed class SaveDataInspector : Component
{
    /// <summary>
    /// Null until a version 15 record has been read, which is what CoverSaveData tests.
    /// </summary>
    private DataVersion15.SaveDataContent? _data;

    public static Color ColorRed => Color.Hex(0xFF0000);

    public static Color ColorGreen => Color.Hex(0x00FF00);

    public static Color ColorYellow => Color.Hex(0xFFFF00);

    public string CurVersion { get; private set; } = "";

    public string SaveDataVersion { get; private set; } = "";

    public OrderedDictionary<Vehicles, DataVersion15.VehicleSaveData> VehicleDatas { get; set; } = [];

    public OrderedDictionary<int, DataVersion10.InteriorSaveData> InteriorSaveDatas { get; set; } = [];

    public OrderedDictionary<int, DataVersion10.LevelData> LevelSaveDatas { get; set; } = [];

    /// <summary>
    /// A plain copy of the record's flag, so a change here reaches the record only through
    /// CoverSaveData.
    /// </summary>
    public bool YesterDayHadLogin { get; set; }

    public void ReadData() => ReadData(SaveDataManager.Instance.Data);

    /// <summary>Does nothing unless a record has been read.</summary>
    public void CoverSaveData()
    {
        if (_data == null)
        {
            return;
        }

        // The dictionaries have public setters, so those held here may no longer be the ones that
        // were read; assigning them covers that case.
        _data.VehicleSaveDatas = VehicleDatas;
        _data.InteriorSaveDatas = InteriorSaveDatas;
        _data.LevelDatas = LevelSaveDatas;
        _data.LoginRecord.YesterdayHadLogin = YesterDayHadLogin;
        if (SaveDataManager.SaveDateInEditor())
        {
            Log.Info("存档覆盖成功！");
        }
    }

    internal void ReadData(BaseSaveDataContent record)
    {
        var understood = typeof(DataVersion15.SaveDataContent);
        CurVersion = "修改器结构版本：" + VersionName(understood);
        SaveDataVersion = "存档结构版本：" + VersionName(record.GetType());

        // Later versions derive from this one, so a type test would let them through.
        if (record.GetType() == understood)
        {
            _data = (DataVersion15.SaveDataContent)record;
            VehicleDatas = _data.VehicleSaveDatas;
            InteriorSaveDatas = _data.InteriorSaveDatas;
            LevelSaveDatas = _data.LevelDatas;
            YesterDayHadLogin = _data.LoginRecord.YesterdayHadLogin;
        }
    }

    /// <summary>
    /// Takes the last part of the namespace: A.B.DataVersion15 gives "DataVersion15". The type must
    /// have a namespace.
    /// </summary>
    private static string VersionName(Type record) => record.Namespace!.Split('.')[^1];
}
