namespace Kerbside.Game;

/// <summary>A level that still has stars to give, as the replay list knows it.</summary>
public sealed class LevelInfoState(int levelId, int levelStars)
{
    public int LevelId => levelId;

    public int LevelSort { get; } = UtilsTools.FindLevelContent(levelId).Sort;

    public int LevelStars
    {
        get;
        set
        {
            field = value;
            LevelChangeStarsHandle?.Invoke(value);
        }
    } = levelStars;

    /// <summary>Called when the level has all its stars, just before it leaves the list.</summary>
    public Action? LevelDoneHandle { get; set; }

    public Action<int>? LevelChangeStarsHandle { get; set; }
}
