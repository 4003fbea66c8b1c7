/*
 * Loads the tab-separated content tables into memory and hands out their rows by id. The first use
 * of Instance builds the object and runs Init, which sends one table after another through
 * LoadData; there TableFile walks the rows and each row object parses its own cells. Look-ups then
 * go through FindContent or straight to the dictionaries. A bad row throws out of Init, as nothing
 * here catches it.
 */
namespace Kerbside.Game;

/// <summary>The content tables, read on first use. Each maps an id to its row and keeps the order of its file.</summary>
public sealed class ContentManager
{
    private const string Folder = "ConfigTable/";

    private static readonly PerGame<ContentManager?> Current = new();

    private ContentManager() { }

    public static ContentManager Instance => Singleton.Plain(Current, () => new ContentManager(), made => made.Init());

    public OrderedDictionary<int, SoundContent> DicSoundContents { get; private set; } = [];
    public OrderedDictionary<int, FxConfigContent> DicFxConfigContents { get; private set; } = [];
    public OrderedDictionary<int, VehicleContent> DicVehicleContents { get; private set; } = [];
    public OrderedDictionary<int, LevelContent> DicLevelContents { get; private set; } = [];
    public OrderedDictionary<int, InteriorContent> DicInteriorContents { get; private set; } = [];
    public OrderedDictionary<int, TaskContent> DicTaskContents { get; private set; } = [];
    public OrderedDictionary<int, RechargeContent> DicRechargeContents { get; private set; } = [];
    public OrderedDictionary<int, SignInContent> DicSignInContents { get; private set; } = [];
    public OrderedDictionary<int, RankingContent> DicRankingContents { get; private set; } = [];
    public OrderedDictionary<int, RankingRewardContent> DicRankingRewardContents { get; private set; } = [];
    public OrderedDictionary<int, VehicleColorContent> DicVehicleColorContents { get; private set; } = [];
    public OrderedDictionary<int, TurnTableContent> TurnTableContents { get; private set; } = [];
    public OrderedDictionary<int, AchievementContent> DicAchievementContents { get; private set; } = [];
    public OrderedDictionary<int, PickupItemContent> DicPickupItemContents { get; private set; } = [];

    /// <summary>Looked-up facts about all levels, gathered while their rows are read.</summary>
    internal LevelIndex Levels { get; } = new();

    internal List<int> InteriorSeries { get; } = [];

    internal Dictionary<string, int> OfferIdsByOttamProduct { get; } = [];

    /// <summary>Makes the next use of <see cref="Instance"/> read everything again.</summary>
    public void ClearToNull() => Current.Value = null;

    /// <summary>
    /// For ids that must exist: an unknown one throws, naming the row type and the id, rather than
    /// returning null.
    /// </summary>
    public T FindContent<T>(int id, OrderedDictionary<int, T> dic) where T : BaseContent =>
        dic.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{typeof(T).Name}不存在id:{id}的数据条目！");

    /// <summary>
    /// The list is new, so sorting or trimming it leaves the table alone, but the row objects are
    /// shared with it.
    /// </summary>
    public List<T> DataToList<T>(OrderedDictionary<int, T> dic) where T : BaseContent => [.. dic.Values];

    /// <summary>
    /// Builds the dictionary apart and returns it only when the whole table is read, so a failing
    /// row leaves the property as it was.
    /// </summary>
    private static OrderedDictionary<int, T> LoadData<T>(string table) where T : BaseContent, new()
    {
        OrderedDictionary<int, T> rows = [];
        TableFile.ForEachRow(Folder + table, cells =>
        {
            var row = new T();
            row.FormatTxtData(cells);
            // Parsing leaves Column at the last cell read. Pointing it back to 0, the id column,
            // makes the log blame the id when Add throws on a duplicate, such as a second row with
            // id 7.
            cells.Blame(0);
            rows.Add(row.Id, row);
        });
        return rows;
    }

    /// <summary>
    /// While a table loads, its own property and those assigned further down still hold their empty
    /// starting dictionaries, so a row parser can look up only tables loaded above its own.
    /// </summary>
    private void Init()
    {
        DicSoundContents = LoadData<SoundContent>("Sounds");
        DicFxConfigContents = LoadData<FxConfigContent>("FxConfig");
        DicVehicleContents = LoadData<VehicleContent>("VehicleConfig");
        DicLevelContents = LoadData<LevelContent>("LevelConfig");
        DicInteriorContents = LoadData<InteriorContent>("InteriorConfig");
        DicTaskContents = LoadData<TaskContent>("DailyTaskConfig");
        DicRechargeContents = LoadData<RechargeContent>("RechargeConfig");
        DicSignInContents = LoadData<SignInContent>("SignInConfig");
        DicRankingContents = LoadData<RankingContent>("RankingConfig");
        DicRankingRewardContents = LoadData<RankingRewardContent>("RankingRewardConfig");
        DicVehicleColorContents = LoadData<VehicleColorContent>("VehicleColorConfig");
        TurnTableContents = LoadData<TurnTableContent>("TurnTable");
        DicAchievementContents = LoadData<AchievementContent>("AchievementConfig");
        DicPickupItemContents = LoadData<PickupItemContent>("PickupItemConfig");
    }
}
