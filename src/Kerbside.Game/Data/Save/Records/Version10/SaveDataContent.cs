namespace Kerbside.Game.DataVersion10;

public class SaveDataContent : DataVersion0.SaveDataContent, ICopyData<DataVersion0.SaveDataContent>
{
    public OrderedDictionary<int, LevelData> LevelDatas = [];

    /// <summary>Empty from version 15 on, whose field of the same name holds the vehicles.</summary>
    public OrderedDictionary<Vehicles, VehicleSaveData> VehicleSaveDatas = [];

    /// <summary>For each car that a level gives, whether that level is passed.</summary>
    public OrderedDictionary<Vehicles, bool> DicVehicleUnlockByPassLevel = [];

    public OrderedDictionary<int, InteriorSaveData> InteriorSaveDatas = [];

    /// <summary>The series equipped in each slot.</summary>
    public OrderedDictionary<InteriorContent.InteriorType, int> CurrentInteriors = [];

    public SignInData SignInData = new();
    public int Energy;

    /// <summary>The wait for the next energy point counts from here.</summary>
    public DateTime LastRecoveryEnergyTime;

    public OrderedDictionary<int, DailyTaskData> DailyTasks = [];

    public override void InitDataContent()
    {
        base.InitDataContent();
        InitOwnData();
    }

    public void CopyData(DataVersion0.SaveDataContent parent)
    {
        SaveDataTool.CopyFieldFrom(parent, this);
        InitOwnData();
    }

    /// <summary>No energy, and a wait so long past that the first recovery fills it up.</summary>
    public void InitEnergyTime() => (Energy, LastRecoveryEnergyTime) = (0, new DateTime(1970, 1, 1));

    public void InitSignIn() => SignInData = new SignInData { CurSignInDay = Clock.Now.Date };

    public void InitDailyTask() { }

    /// <summary>Adds the levels of the table that the record lacks.</summary>
    protected void InitLevel() => AddMissing(LevelDatas, ContentManager.Instance.DicLevelContents.Keys);

    /// <summary>Adds the vehicles of the table that the record lacks.</summary>
    protected void InitVehicle() =>
        AddMissing(VehicleSaveDatas, ContentManager.Instance.DicVehicleContents.Keys.Cast<Vehicles>());

    /// <summary>Adds the interior parts of the table that the record lacks.</summary>
    protected void InitInterior() => AddMissing(InteriorSaveDatas, ContentManager.Instance.DicInteriorContents.Keys);

    private static void AddMissing<TKey, TValue>(OrderedDictionary<TKey, TValue> entries, IEnumerable<TKey> ids)
        where TKey : notnull where TValue : new()
    {
        foreach (var id in ids)
        {
            entries.TryAdd(id, new TValue());
        }
    }

    private void InitOwnData()
    {
        Log.Info("初始化V1_0");
        InitLevel();
        InitVehicle();
        InitInterior();
        InitEnergyTime();
        var vehicles = ContentManager.Instance.DicVehicleContents.Values;
        foreach (var vehicle in vehicles.Where(row => row.GetWay == VehicleContent.VehicleGetWay.level))
        {
            DicVehicleUnlockByPassLevel.Add((Vehicles)vehicle.Id, false);
        }

        foreach (var part in InteriorContent.PartsOfSeries(GameConfig.FirstInteriorSeriousNumber))
        {
            CurrentInteriors.Add(part.Type, part.SeriesNumber);
        }
    }
}
