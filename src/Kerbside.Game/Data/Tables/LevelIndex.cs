/*
 * Gathers look-ups by sort, chapter and gift level in a single pass. Add takes one level at a time
 * and updates the collections together, so they are complete only after the last level.
 */
namespace Kerbside.Game;

/// <summary>The look-ups behind <see cref="LevelContent"/>'s static properties.</summary>
internal sealed class LevelIndex
{
    public OrderedDictionary<int, int> IdBySort { get; } = [];
    public List<int> CareerLevels { get; } = [];
    public int MaxChapter { get; private set; }
    public OrderedDictionary<int, int> FirstLevelByChapter { get; } = [];
    public OrderedDictionary<int, int> StarsByChapter { get; } = [];
    public OrderedDictionary<int, int> GiftLevelByLevel { get; } = [];
    public OrderedDictionary<int, List<int>> GroupByGiftLevel { get; } = [];

    public void Add(LevelContent level)
    {
        if (level.LevelType is LevelContent.LevelTypes.Normal or LevelContent.LevelTypes.Guide)
        {
            // Throws when two of these levels share a sort value.
            IdBySort.Add(level.Sort, level.Id);
        }

        if (level.LevelType == LevelContent.LevelTypes.Normal)
        {
            CareerLevels.Add(level.Id);
        }

        // The first level added for a chapter sets its stars; later ones are ignored.
        StarsByChapter.TryAdd(level.Chapter, level.UnlockNeedStars);
        MaxChapter = Math.Max(MaxChapter, level.Chapter);
        // Ids may come in any order: 14 then 12 in one chapter leaves 12.
        FirstLevelByChapter[level.Chapter] = Math.Min(level.Id, FirstLevelByChapter.GetValueOrDefault(level.Chapter, level.Id));
        if (level.LevelGiftNeedLevelId != 0)
        {
            GiftLevelByLevel[level.Id] = level.LevelGiftNeedLevelId;
            GroupByGiftLevel.TryAdd(level.LevelGiftNeedLevelId, []);
            GroupByGiftLevel[level.LevelGiftNeedLevelId].Add(level.Id);
        }
    }
}
