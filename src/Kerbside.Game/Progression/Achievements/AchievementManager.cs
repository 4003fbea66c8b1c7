using static Kerbside.Game.AchievementContent;
using static Kerbside.Game.AchievementContent.AchievementTypeEnum;

namespace Kerbside.Game;

/// <summary>The long-term goals: what each has reached, and the order in which they are listed.</summary>
public sealed partial class AchievementManager : BaseSinglton<AchievementManager>
{
    /// <summary>As a target of paints or interior sets, it means all that there are.</summary>
    private const int All = 99;
    private const int UnrankedText = 9004002;

    /// <summary>The row ids of each kind, in the table's order.</summary>
    public Dictionary<AchievementTypeEnum, List<int>> DicAchievementSort { get; } = [];

    public Dictionary<int, AchievementStateClass> DicAchievementState { get; } = [];

    /// <summary>A new list: those to claim, those in progress, those claimed.</summary>
    public List<AchievementStateClass> ListAchievementStateBySort =>
    [
        .. DicAchievementState.Values
            .OrderBy(row => row.AchievementState != AchievementStateEnum.Complete)
            .ThenBy(row => row.AchievementState)
            .ThenBy(row => row.IndexId),
    ];

    private static SaveDataManager Save => SaveDataManager.Instance;

    private static int PaintCount => ContentManager.Instance.DicVehicleColorContents.Count;

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes = true;
        InitDicState();
    }

    public int GetAchievementTarget(int achievementId) => DicAchievementState[achievementId].Content switch
    {
        { AchievementType: UnlockInterior, AchievementValue: All } => InteriorContent.GetSetNums(),
        { AchievementType: CarPaint, AchievementValue: All } => PaintCount,
        var row => (int)row.AchievementValue,
    };

    /// <summary>The progress as a row shows it.</summary>
    public string GetAchievementCompeleteValue(int achievementId)
    {
        var row = DicAchievementState[achievementId];
        return row.Content.AchievementType switch
        {
            CompetitionRank when !IsRanked(row.AchievementData) => Localized(UnrankedText),
            UnlockInterior => $"{Save.TotalUnlockInteriorSetNums()}",
            _ => $"{(int)row.AchievementData}",
        };
    }

    /// <summary>How far along a row is, from 0 to 1.</summary>
    public float GetAchievementShare(int achievementId)
    {
        var row = DicAchievementState[achievementId];
        float reached = row.AchievementData;
        float target = GetAchievementTarget(achievementId);
        if (row.Content.AchievementType == CompetitionRank)
        {
            // A rank counts down, and one that is too good for the row's band is no progress towards it.
            return IsRanked(reached) && reached > target ? target / reached : 0;
        }

        return Math.Min(1, reached / target);
    }

    /// <summary>The place in <paramref name="listId"/> of the first row in progress, or -1.</summary>
    public int GetInProgressIndex(List<int> listId) =>
        listId.FindIndex(id => DicAchievementState[id].AchievementState == AchievementStateEnum.InProgress);

    protected override void OnUpdate()
    {
        if (Input.DeveloperKeyDown(Key.Digit1))
        {
            LogStates();
        }
    }

    private void LogStates() => ListAchievementStateBySort.ForEach(row => Log.Info($"{row.AchievementState} : {row.IndexId}"));

    private void InitDicState()
    {
        foreach (var kind in Enum.GetValues<AchievementTypeEnum>())
        {
            DicAchievementSort[kind] = [];
        }

        foreach (var row in ContentManager.Instance.DicAchievementContents.Values)
        {
            DicAchievementSort[row.AchievementType].Add(row.Id);
            DicAchievementState[row.Id] = new AchievementStateClass(row);
        }
    }

    private IEnumerable<AchievementStateClass> RowsOf(AchievementTypeEnum kind) =>
        DicAchievementSort[kind].Select(id => DicAchievementState[id]);
}
