namespace Kerbside.Game;

// What the rest of the game asks about the career: the newest level, the open chapters, and what is worth replaying.
public sealed partial class LevelManager
{
    private const int AllStars = GameConfig.NormalLevelTotalStarNums;

    public int NewestLevel { get; private set; }

    /// <summary><see cref="NewestLevel"/>, but never beyond the last node.</summary>
    public int RealNewestLevel { get; private set; }

    /// <summary>The open career levels that still have stars to give, by id.</summary>
    public Dictionary<int, LevelInfoState> DicAllNoThreeStarsLevel { get; } = [];

    /// <summary>The same records, in the order in which they were added.</summary>
    public List<LevelInfoState> ListAllNoThreeStarsLevel { get; } = [];

    /// <summary>Once a run, after the star total has been counted.</summary>
    public void ManualInit()
    {
        limitMaxLevel = LevelContent.DicNormalLevelFindIdBySort[GameConfig.TotalLevelNums];
        if (PreferenceTools.CurUnlockChapter < GetMaxChapter())
        {
            PreferenceTools.CurUnlockChapter = GetMaxChapter();
        }

        GetAllNoThreeStarsLevel();
    }

    /// <summary>After stars have been stored: opens the chapters and the off-road mode that they are enough for.</summary>
    public void OpenWhatStarsEarn()
    {
        GameManager.Instance.RefreshData();
        var firstOffRoad = SaveDataManager.Instance.Data.LevelDatas[GameConfig.FirstOffRoadLevelID];
        if (!firstOffRoad.IsUnlock && GameManager.Instance.CurCareerStars >= GameConfig.UnlockOffRoadModeStars)
        {
            firstOffRoad.IsUnlock = true;
            SaveDataManager.Instance.SaveData();
        }

        PreferenceTools.CurUnlockChapter = GetMaxChapter();
        GetAllNoThreeStarsLevel();
        ChapterLockWindowDialog.Instance.RefreshInitLevelPart();
    }

    public void GetNewestLevel()
    {
        NewestLevel = LastUnlockedLevel;
        RealNewestLevel = Math.Min(NewestLevel, GameConfig.MaxNormalLevelID);
    }

    /// <summary>The highest chapter that the player has the stars for.</summary>
    public int GetMaxChapter() => LevelContent.DicChapterNeedsStars
        .Where(chapter => chapter.Value <= GameManager.Instance.CurCareerStars)
        .Select(chapter => chapter.Key)
        .DefaultIfEmpty()
        .Max();

    /// <summary>The first level of the first locked chapter; 0 when all are open.</summary>
    public int GetMinLevelLockChapter() =>
        LevelContent.DicMinLevelByChapterGroup.GetValueOrDefault(PreferenceTools.CurUnlockChapter + 1);

    public bool IsCurStarMeetChapterStars(int levelId) =>
        GameManager.Instance.CurCareerStars >= UtilsTools.FindLevelContent(levelId).UnlockNeedStars;

    public bool IsLastLevelUnlock(int levelId) =>
        levelId == GameConfig.NormalLevelFirstLevelId || LastUnlockedLevel >= levelId - 1;

    /// <summary>Adds to the replay list what is missing from it.</summary>
    public void GetAllNoThreeStarsLevel()
    {
        int openChapter = PreferenceTools.CurUnlockChapter;
        foreach (var (id, record) in SaveDataManager.Instance.Data.LevelDatas)
        {
            if (record is { IsUnlock: true, StarNums: < AllStars } && !DicAllNoThreeStarsLevel.ContainsKey(id)
                && CareerRow(id)?.Chapter <= openChapter)
            {
                AddToReplayList(id, record.StarNums);
            }
        }
    }

    /// <summary>Keeps the replay list in step with a level's saved stars.</summary>
    public void OnLevelStarsChanged(int levelId, int stars)
    {
        if (!DicAllNoThreeStarsLevel.TryGetValue(levelId, out var state))
        {
            if (stars < AllStars && CareerRow(levelId) != null)
            {
                AddToReplayList(levelId, stars);
            }
        }
        else if (stars != AllStars)
        {
            state.LevelStars = stars;
        }
        else
        {
            state.LevelDoneHandle?.Invoke();
            ListAllNoThreeStarsLevel.Remove(state);
            DicAllNoThreeStarsLevel.Remove(levelId);
        }
    }

    private static LevelContent? CareerRow(int levelId)
    {
        var row = ContentManager.Instance.DicLevelContents.GetValueOrDefault(levelId);
        return row?.LevelType == LevelContent.LevelTypes.Normal ? row : null;
    }

    private void AddToReplayList(int levelId, int stars) =>
        ListAllNoThreeStarsLevel.Add(DicAllNoThreeStarsLevel[levelId] = new LevelInfoState(levelId, stars));
}
