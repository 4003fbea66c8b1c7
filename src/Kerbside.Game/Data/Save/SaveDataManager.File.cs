namespace Kerbside.Game;

public sealed partial class SaveDataManager
{
    public const string SaveDataVersionKey = "SaveDataVersion";
    public const SaveDataVersion Version = SaveDataVersion.Version19;

    /// <summary>Set when a file could be neither read nor moved aside, so that it is at least not overwritten.</summary>
    private bool _mustNotWrite;

    public static string PATH_DATA => Path.Combine(App.DataFolder, "SAVE.dat");

    /// <summary>Changing the key or the IV makes every existing save unreadable.</summary>
    public static string AES_KEY => Settings.Get(nameof(AES_KEY));

    /// <inheritdoc cref="AES_KEY"/>
    public static string AES_IV => Settings.Get(nameof(AES_IV));

    /// <summary>
    /// The version that the preferences claim. Loading trusts the file's own root class instead, and corrects this.
    /// </summary>
    public static SaveDataVersion LocalSaveDataVersion => (SaveDataVersion)Preferences.GetInt(SaveDataVersionKey, (int)Version);

    public bool NeedUpdateSaveDataVersion => LocalSaveDataVersion != Version;

    public bool HasSaveDataKey => Preferences.HasKey(SaveDataVersionKey);

    public static void RecordSaveDateVersion(SaveDataVersion saveDataVersion)
    {
        Preferences.SetInt(SaveDataVersionKey, (int)saveDataVersion);
        Preferences.Save();
    }

    /// <summary>The contents of a save file that holds <paramref name="record"/>.</summary>
    public static byte[] Encode(BaseSaveDataContent record) =>
        AesEncryptTools.AesEncrypt(DatFileTools.Object2Bytes(record), AES_KEY, AES_IV);

    public static TnewData CreateNextVersionData<ToldData, TnewData>(ToldData lastData)
        where TnewData : ICopyData<ToldData>, new()
    {
        var next = new TnewData();
        next.CopyData(lastData);
        return next;
    }

    /// <summary>Carries a record of any version, step by step, to the current one.</summary>
    public static DataVersion19.SaveDataContent UpdateDataFrom(BaseSaveDataContent data) => data switch
    {
        // Newest first, since each class derives from the one before.
        DataVersion19.SaveDataContent current => current,
        DataVersion18.SaveDataContent old => Upgrade<DataVersion18.SaveDataContent, DataVersion19.SaveDataContent>(old),
        DataVersion17.SaveDataContent old => Upgrade<DataVersion17.SaveDataContent, DataVersion18.SaveDataContent>(old),
        DataVersion16.SaveDataContent old => Upgrade<DataVersion16.SaveDataContent, DataVersion17.SaveDataContent>(old),
        DataVersion15.SaveDataContent old => Upgrade<DataVersion15.SaveDataContent, DataVersion16.SaveDataContent>(old),
        DataVersion14.SaveDataContent old => Upgrade<DataVersion14.SaveDataContent, DataVersion15.SaveDataContent>(old),
        DataVersion13.SaveDataContent old => Upgrade<DataVersion13.SaveDataContent, DataVersion14.SaveDataContent>(old),
        DataVersion12.SaveDataContent old => Upgrade<DataVersion12.SaveDataContent, DataVersion13.SaveDataContent>(old),
        DataVersion11.SaveDataContent old => Upgrade<DataVersion11.SaveDataContent, DataVersion12.SaveDataContent>(old),
        DataVersion10.SaveDataContent old => Upgrade<DataVersion10.SaveDataContent, DataVersion11.SaveDataContent>(old),
        _ => Upgrade<DataVersion0.SaveDataContent, DataVersion10.SaveDataContent>((DataVersion0.SaveDataContent)data),
    };

    /// <summary>
    /// Writes the file. When the disk refuses, that is logged, the old file stays whole and the result is false.
    /// </summary>
    public bool SaveData()
    {
        if (_mustNotWrite)
        {
            return false;
        }

        try
        {
            DatFileTools.SaveToDat(PATH_DATA, Encode(Data));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Error($"The game could not be saved: {exception.Message}");
            return false;
        }
    }

    /// <summary>The record that a save file holds. Throws when it is damaged or older than <typeparamref name="T"/>.</summary>
    public static T Decode<T>(byte[] file) where T : BaseSaveDataContent =>
        (T)DatFileTools.Bytes2Object(AesEncryptTools.AesDecrypt(file, AES_KEY, AES_IV));

    /// <summary>The file's record. Throws when it is missing, damaged or older than <typeparamref name="T"/>.</summary>
    public T ReadDataTo<T>() where T : BaseSaveDataContent => Decode<T>(DatFileTools.ReadFormDat(PATH_DATA));

    /// <summary>The file's record, which must be of that version or later; nothing for a version that never existed.</summary>
    public BaseSaveDataContent? ReadLocalData(SaveDataVersion localVersion)
    {
        if (localVersion == SaveDataVersion.VersionNone || !Enum.IsDefined(localVersion))
        {
            return null;
        }

        var record = ReadDataTo<BaseSaveDataContent>();
        return SaveVersions.VersionOf(record) >= localVersion
            ? record
            : throw new InvalidCastException($"The save is older than {localVersion}.");
    }

    public void ReadData() => Data = ReadDataTo<DataVersion19.SaveDataContent>();

    /// <summary>
    /// Loads the file and upgrades it. One that cannot be used is moved aside, and a new record takes its place.
    /// </summary>
    public void ReadTryUpdateSaveData() => ReadTryUpdateSaveData(isNewRecord: false);

    /// <param name="isNewRecord">Whether the file holds a record just made, which is not made again if it fails.</param>
    private void ReadTryUpdateSaveData(bool isNewRecord)
    {
        SaveDataVersion stored;
        try
        {
            byte[] file = DatFileTools.ReadFormDat(PATH_DATA);

            // In plain words, since the cipher would name only its missing argument.
            var record = file.Length == 0
                ? throw new InvalidDataException("The file is empty.")
                : Decode<BaseSaveDataContent>(file);
            stored = SaveVersions.VersionOf(record);
            Log.Info(stored == Version ? $"存档版本一致,版本号：{Version}" : $"升级存档...本地版本：{stored}      到.....目标版本:{Version}");
            Data = UpdateDataFrom(record);
        }
        catch (Exception exception)
        {
            // Damage can surface as nearly any exception, from the cipher, the decoder or an upgrade step.
            SetDamagedFileAside(exception);
            CreateData(readsBack: !isNewRecord);
            return;
        }

        if (stored == SaveDataVersion.Version0)
        {
            GrantStartingProgress();
        }

        if (stored == Version)
        {
            RecordSaveDateVersion(Version);
        }
        else
        {
            SaveWithVersion();
        }
    }

    private static DataVersion19.SaveDataContent Upgrade<TOld, TNew>(TOld old)
        where TNew : BaseSaveDataContent, ICopyData<TOld>, new() =>
        UpdateDataFrom(CreateNextVersionData<TOld, TNew>(old));

    /// <summary>The file comes first, so that the key never promises a version that is not on the disk.</summary>
    private bool SaveWithVersion()
    {
        if (!SaveData())
        {
            return false;
        }

        RecordSaveDateVersion(Version);
        return true;
    }

    private void SetDamagedFileAside(Exception damage)
    {
        try
        {
            Log.Error($"The save could not be read and was kept as {SafeFile.SetAside(PATH_DATA)}: {damage.Message}");
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            _mustNotWrite = true;
            Log.Error($"The save can be neither read nor moved, so nothing is saved: {damage.Message} {exception.Message}");
        }
    }
}
