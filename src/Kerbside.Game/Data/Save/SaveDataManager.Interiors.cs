using static Kerbside.Game.InteriorContent;

namespace Kerbside.Game;

public sealed partial class SaveDataManager
{
    /// <summary>The number of complete series; forgotten with each purchase.</summary>
    private int? _completeSeries;

    /// <summary>Does nothing for a part that the record does not have.</summary>
    public void InteriorBuy(int interiorId)
    {
        if (Data.InteriorSaveDatas.TryGetValue(interiorId, out var part))
        {
            part.IsUnlock = true;
            SaveData();
            _completeSeries = null;
            AchievementManager.Instance.RefreshAchievementValue(
                AchievementContent.AchievementTypeEnum.UnlockInterior, interiorId);
        }
    }

    public void BuyAllInterior() => Data.InteriorSaveDatas.Keys.ToList().ForEach(InteriorBuy);

    /// <summary>The caller checks that the part is owned.</summary>
    public void InteriorEquip(InteriorType interiorType, int seriousNums)
    {
        Data.CurrentInteriors[interiorType] = seriousNums;
        SaveData();
    }

    /// <summary>The series in a slot.</summary>
    public int GetEquipedInterior(InteriorType interiorType) => Data.CurrentInteriors[interiorType];

    public bool HasUnlockInterior(int interiorid) => Data.InteriorSaveDatas[interiorid].IsUnlock;

    /// <summary>Whether the whole series of this part is owned.</summary>
    public bool HasUnlockInteriorSet(int interiorid) => IsSeriesComplete(UtilsTools.FindInteriorContent(interiorid).SeriesNumber);

    /// <summary>How many parts of this part's series are owned.</summary>
    public int UnlockInteriorSetMaxNums(int interiorid) =>
        PartsOfSeries(UtilsTools.FindInteriorContent(interiorid).SeriesNumber).Count(part => HasUnlockInterior(part.Id));

    public bool HasUnlockAllInterior() => Data.InteriorSaveDatas.Values.All(part => part.IsUnlock);

    /// <summary>A part for the next level gift, or 0 when none is left to give.</summary>
    public int GetRandomLockInterior()
    {
        var candidates = Data.InteriorSaveDatas.Keys
            .Where(id => UtilsTools.FindInteriorContent(id).GetWay is not (GetWayType.SignIn or GetWayType.Subscription))
            .Where(id => id != PreferenceTools.LastLevelGiftRewardValue && !HasUnlockInterior(id))
            .ToList();
        return candidates.Count == 0 ? 0 : Rand.AnyOf(candidates);
    }

    public int TotalUnlockInteriorSetNums() => _completeSeries ??= ListSeriours.Count(IsSeriesComplete);

    private bool IsSeriesComplete(int series) => PartsOfSeries(series).All(part => HasUnlockInterior(part.Id));
}
