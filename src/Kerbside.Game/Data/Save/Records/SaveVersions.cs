/*
 * Ties each concrete record class to its version number, so that a loaded record's version comes
 * from its class. The entries run from oldest to newest, and RecordClasses passes that order on.
 * The upgrade steps are held apart from this, in the switch of SaveDataManager.UpdateDataFrom.
 */
namespace Kerbside.Game;

/// <summary>The chain of record classes. A new version needs its class, its enumerator and a line here.</summary>
internal static class SaveVersions
{
    private static readonly OrderedDictionary<Type, SaveDataVersion> Chain = new()
    {
        [typeof(DataVersion0.SaveDataContent)] = SaveDataVersion.Version0,
        [typeof(DataVersion10.SaveDataContent)] = SaveDataVersion.Version10,
        [typeof(DataVersion11.SaveDataContent)] = SaveDataVersion.Version11,
        [typeof(DataVersion12.SaveDataContent)] = SaveDataVersion.Version12,
        [typeof(DataVersion13.SaveDataContent)] = SaveDataVersion.Version13,
        [typeof(DataVersion14.SaveDataContent)] = SaveDataVersion.Version14,
        [typeof(DataVersion15.SaveDataContent)] = SaveDataVersion.Version15,
        [typeof(DataVersion16.SaveDataContent)] = SaveDataVersion.Version16,
        [typeof(DataVersion17.SaveDataContent)] = SaveDataVersion.Version17,
        [typeof(DataVersion18.SaveDataContent)] = SaveDataVersion.Version18,
        [typeof(DataVersion19.SaveDataContent)] = SaveDataVersion.Version19,
    };

    /// <summary>Oldest first.</summary>
    public static IEnumerable<Type> RecordClasses => Chain.Keys;

    /// <summary>
    /// Looks up the exact runtime class, so a subclass without its own entry throws
    /// KeyNotFoundException instead of counting as its base.
    /// </summary>
    public static SaveDataVersion VersionOf(BaseSaveDataContent record) => Chain[record.GetType()];
}
