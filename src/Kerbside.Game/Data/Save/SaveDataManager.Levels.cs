using Kerbside.Game.DataVersion10;
using static Kerbside.Game.LevelContent;

namespace Kerbside.Game;

public sealed partial class SaveDataManager
{
    private const int AllStars = GameConfig.NormalLevelTotalStarNums;

    /// <summary>Marks a level as passed and opens those that follow it.</summary>
    public void UnlockNextLevel(int currentLevel, IEnumerable<int> unclockLevel)
    {
        Data.LevelDatas[currentLevel].IsPass = true;
        foreach (int id in unclockLevel)
        {
            Data.LevelDatas[id].IsUnlock = true;
        }

        SaveData();
    }

    public void UnlockAllLevel() => PassWithStars([.. Data.LevelDatas.Values], AllStars, next: null);

    /// <summary>Passes the levels at positions <paramref name="min"/> to <paramref name="max"/> and opens the next.</summary>
    public void UnlockLevel(int min, int max, int star) =>
        PassWithStars(LevelsAt(min, max + 1), star, Data.LevelDatas.GetAt(max + 1).Value);

    /// <summary>Passes so many career levels after the last one passed, and opens the next.</summary>
    public void PassNextLevel(int passCount, int stars)
    {
        int first = LastPassLevel(LevelTypes.Normal) + 1;
        var passed = Enumerable.Range(first, passCount).Select(id => Data.LevelDatas[id]).ToList();
        PassWithStars(passed, stars, Data.LevelDatas[first + passCount]);
    }

    /// <summary>Passes the levels from position <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public void PassLevel(int min, int max)
    {
        LevelsAt(min, max).ForEach(level => level.IsPass = true);
        SaveData();
    }

    public void PassLevel(int currentLevel) => UnlockNextLevel(currentLevel, []);

    /// <summary>Does not save: the victory goes on to unlock the next level, which does.</summary>
    public void SetLevelStars(int level, int starNums)
    {
        Data.LevelDatas[level].StarNums = starNums;
        LevelManager.Instance.OnLevelStarsChanged(level, starNums);
    }

    /// <summary>Keeps the time if it is the best so far. Does not save.</summary>
    public bool IsBestTime(int currentLevel, float spendTime)
    {
        var level = Data.LevelDatas[currentLevel];
        bool isBest = level.SpendingTimeForPass == 0 || spendTime < level.SpendingTimeForPass;
        if (isBest)
        {
            level.SpendingTimeForPass = spendTime;
        }

        return isBest;
    }

    public void SetBestTime(int currentLevel, float spendTime)
    {
        Data.LevelDatas[currentLevel].SpendingTimeForPass = spendTime;
        SaveData();
    }

    public void FinishShowUnlockAnim(int currentLevel)
    {
        Data.LevelDatas[currentLevel].IsShowUnlockAnim = true;
        SaveData();
    }

    public int GetLevelStars(int level) => Data.LevelDatas.TryGetValue(level, out var entry) ? entry.StarNums : 0;

    public float GetBestTime(int currentLevel) => Data.LevelDatas[currentLevel].SpendingTimeForPass;

    public bool IsLevelUnlock(int levelId) => Data.LevelDatas.TryGetValue(levelId, out var entry) && entry.IsUnlock;

    /// <summary>The stars of the career levels.</summary>
    public int GetAllStars() => ListAllCareerLevel.Select(GetLevelStars).Where(stars => stars is >= 1 and <= AllStars).Sum();

    /// <summary>0 when none is passed.</summary>
    public int LastPassLevel(LevelTypes levelTypes) => LevelIds(levelTypes, level => level.IsPass).DefaultIfEmpty().Max();

    /// <summary>0 when none is open.</summary>
    public int LastUnlockLevel(LevelTypes levelTypes) => LevelIds(levelTypes, level => level.IsUnlock).DefaultIfEmpty().Max();

    /// <summary>The first off-road level that is open and not yet passed, or 0.</summary>
    public int OffRoadLevelCanPlay() =>
        LevelIds(LevelTypes.OffRoad, level => level.IsUnlock && !level.IsPass).DefaultIfEmpty().Min();

    public int GetPassLevelNums(LevelTypes levelTypes) => LevelIds(levelTypes, level => level.IsPass).Count();

    public int GetPassLevelCounts(LevelTypes levelTypes) => GetPassLevelNums(levelTypes);

    /// <summary>Despite its name, this counts all chapters.</summary>
    public int GetPassLevelPerChapterCounts(LevelTypes levelTypes) => GetPassLevelNums(levelTypes);

    /// <summary>The levels of one chapter that are still to pass.</summary>
    public int GetUnPassLevelPerChapterCounts(LevelTypes levelTypes, int chapter) =>
        LevelIds(levelTypes, level => !level.IsPass).Count(id => UtilsTools.FindLevelContent(id).Chapter == chapter);

    public int GetUnlockLevelCounts(LevelTypes levelTypes) => LevelIds(levelTypes, level => level.IsUnlock).Count();

    private IEnumerable<int> LevelIds(LevelTypes type, Func<LevelData, bool> condition) =>
        UtilsTools.LevelsOfType(type).Select(row => row.Id)
            .Where(id => Data.LevelDatas.TryGetValue(id, out var level) && condition(level));

    private List<LevelData> LevelsAt(int start, int end) =>
        [.. Enumerable.Range(start, Math.Max(end - start, 0)).Select(position => Data.LevelDatas.GetAt(position).Value)];

    private void PassWithStars(List<LevelData> levels, int stars, LevelData? next)
    {
        foreach (var level in levels)
        {
            (level.IsUnlock, level.IsPass, level.StarNums) = (true, true, stars);
        }

        next?.IsUnlock = true;
        SaveData();
    }
}
