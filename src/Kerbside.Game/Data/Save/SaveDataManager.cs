namespace Kerbside.Game;

/// <summary>
/// Owns the save record. The first use loads it, whatever state the file is in; nearly every operation that changes it
/// then writes the whole file before it returns. The operations are in the other files of this class, by subject.
/// </summary>
public sealed partial class SaveDataManager
{
    private static readonly PerGame<SaveDataManager?> Current = new();

    private SaveDataManager() { }

    public delegate void SaveDataEventHandle();

    public delegate void OnLoginDayChangeEventHandle();

    /// <summary>Raised when the game starts on a new day, not at midnight.</summary>
    public event OnLoginDayChangeEventHandle? OnLoginDayChangeEvent;

    public static SaveDataManager Instance => Singleton.Plain(Current, Create, made => made.Init());

    /// <summary>What is changed in place reaches the file with the next save.</summary>
    public DataVersion19.SaveDataContent Data { get; private set; } = null!;

    public DateTime FirstLoginTime => Data.FirstLoginTime;

    public bool YesterDayHadLogin
    {
        get
        {
            TryRefreshLoginInfo();
            return Data.LoginRecord.YesterdayHadLogin;
        }
    }

    /// <summary>False when the disk refuses.</summary>
    public static bool SaveDateInEditor()
    {
        bool isSaved = Instance.SaveData();
        if (isSaved)
        {
            Log.Info("保存存档成功");
        }

        return isSaved;
    }

    /// <summary>Lets a caller load the save at a moment of its choosing.</summary>
    public void Build() { }

    /// <summary>Makes the next use of <see cref="Instance"/> load the file again.</summary>
    public void SetNull() => Current.Value = null;

    public void AddEvent() => OnLoginDayChangeEvent += PreferenceTools.RefreshAdTimes;

    public void TryRefreshLoginInfo()
    {
        var today = Clock.Now.Date;
        if (Data.LoginTime.Date == today)
        {
            return;
        }

        RenewDailyTasks();
        OnLoginDayChangeEvent?.Invoke();
        Data.LoginTime = today;
        Data.LoginRecord.CheckRecordNeedRefrsh(today);
        SaveData();
    }

    private static SaveDataManager Create()
    {
        // The tables come first, so that a fault in them cannot be taken for a damaged save.
        _ = ContentManager.Instance;
        return new SaveDataManager();
    }

    private void Init()
    {
        if (SafeFile.Exists(PATH_DATA))
        {
            ReadTryUpdateSaveData();
        }
        else
        {
            CreateData(readsBack: true);
        }

        AddEvent();
        TryRefreshLoginInfo();
    }

    /// <param name="readsBack">
    /// Whether the record written is then read back as every later launch reads it, so that play goes on from what is
    /// stored from the start. Only a disk that refused the write leaves the game the record it made.
    /// </param>
    private void CreateData(bool readsBack)
    {
        Data = new DataVersion19.SaveDataContent();
        Data.InitDataContent();
        GrantStartingProgress();
        if (SaveWithVersion() && readsBack)
        {
            ReadTryUpdateSaveData(isNewRecord: true);
        }
    }

    /// <summary>
    /// The first launch grants these too, but a new record may also stand beside old preferences, after a lost or damaged
    /// save, and the game cannot run without an open level and a car.
    /// </summary>
    private void GrantStartingProgress()
    {
        Data.LevelDatas[GameConfig.NormalLevelFirstLevelId].IsUnlock = true;
        Data.VehicleSaveDatas[GameConfig.FirstNolimitVehicle].IsUnlock = true;
        foreach (var part in InteriorContent.PartsOfSeries(GameConfig.FirstInteriorSeriousNumber))
        {
            Data.InteriorSaveDatas[part.Id].IsUnlock = true;
        }

        // These would name cars that the new record does not own.
        Preferences.DeleteKey(PreferenceName.UsingVehicle);
        Preferences.DeleteKey(PreferenceName.UsingOffRoadVehicle);
    }
}
