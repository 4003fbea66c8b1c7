/*
 * Turns the rows of the vehicle table into the catalogue and its groups, and answers what the
 * player can buy, owns or can upgrade. A loader either calls LoadVehicle(index) with each returned
 * index until it gets -1, or calls LoadVehicle() once. Both send rows through LoadRow and finish
 * in CompleteCatalogue, which publishes DicVehicleData. Before that the catalogue is empty and a
 * lookup by vehicle throws. Init must have made the showroom node first, since LoadRow hangs
 * models on it.
 */
using static Kerbside.Game.AchievementContent;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game.CitySimulation;

/// <summary>Owns the player's vehicles: the catalogue, the one that is driven and the one on show.</summary>
public sealed partial class VehicleManager : Component
{
    public const string VehiclesImagePaths = "UISprites/GarageCar/Image_GarageCar_";

    private static readonly PerGame<VehicleManager?> Current = new();

    /// <summary>
    /// Rows taken in so far by LoadVehicle(index). It is not cleared, so a row already entered is
    /// skipped if the table is walked again.
    /// </summary>
    private readonly OrderedDictionary<Vehicles, VehicleData> _loading = [];

    public static VehicleManager Instance =>
        Singleton.OnNode(Current, () => Singleton.LastingNode("(Singleton)VehicleManager"), made => made.Init());

    /// <summary>The catalogue, in showcase order like the lists and groups made from it.</summary>
    public OrderedDictionary<Vehicles, VehicleData> DicVehicleData { get; private set; } = [];

    public OrderedDictionary<VehicleTypes, List<Vehicles>> DicVehicleGroupByType { get; } = [];

    public OrderedDictionary<VehicleLevels, List<Vehicles>> DicVehicleGroupByLevel { get; } = [];

    /// <summary>Of each class, the first vehicle in the table that money buys.</summary>
    public OrderedDictionary<VehicleLevels, Vehicles> DicVehicleMoneyGroupByLevel { get; } = [];

    public OrderedDictionary<Vehicles, string> DicVehicleImagePath { get; } = [];

    /// <summary>The vehicles that the player gets to see.</summary>
    public List<Vehicles> ListVehiclesSort { get; } = [];

    /// <summary>
    /// Like the other two country lists, in table order and not showcase order, because Classify
    /// fills it while rows are still coming in.
    /// </summary>
    public List<Vehicles> JpVehicles { get; } = [];

    public List<Vehicles> GeVehicles { get; } = [];

    public List<Vehicles> UsVehicles { get; } = [];

    public Node VehicleNode { get; private set; } = null!;

    public CarPhoneInput CarPhoneInput { get; private set; } = null!;

    /// <summary>Whichever vehicle was made current last, to drive or to show.</summary>
    public VehicleData? CurVehicleData { get; private set; }

    private static OrderedDictionary<int, VehicleContent> Rows => ContentManager.Instance.DicVehicleContents;

    /// <summary>Loads one row of the vehicle table. Gives the next index, or -1 when there is nothing more to do.</summary>
    public int LoadVehicle(int index)
    {
        if (index < 0 || index >= Rows.Count)
        {
            return -1;
        }

        // Skipped, repeated and showroom-only rows come back as null and must not enter the
        // groups.
        if (LoadRow(Rows.GetAt(index).Value, _loading) is { } data)
        {
            Classify(data);
        }

        // With 3 rows, index 0 gives 1 and 1 gives 2; index 2 completes the catalogue and gives
        // -1, even if that last row was itself skipped.
        if (index + 1 < Rows.Count)
        {
            return index + 1;
        }

        CompleteCatalogue(_loading);
        return -1;
    }

    /// <summary>Loads all rows at once, without the groups by country and price and without the picture paths.</summary>
    public void LoadVehicle()
    {
        OrderedDictionary<Vehicles, VehicleData> loaded = [];
        foreach (var row in Rows.Values)
        {
            LoadRow(row, loaded);
        }

        CompleteCatalogue(loaded);
    }

    /// <summary>The best class above the current vehicle's that the player can afford and has not been offered yet.</summary>
    public Vehicles GetBestCanBuyVehicles()
    {
        var suggested = PreferenceTools.GetBuyCarTipsRecord();
        // Without a current vehicle the default one sets the type and the level to beat.
        var reference = CurVehicleData?.Content ?? UtilsTools.FindVehicleContent(GameConfig.DefaultNoLimitVehicle);
        // The ContainsKey test has to come before the indexer, which throws for a locked vehicle
        // outside the catalogue. Among equals at the highest level MaxBy keeps the first in the
        // order of the locked list, and with no candidate it gives null, which becomes None.
        return SaveDataManager.Instance.GetAllLockVehicles()
            .Where(id => id != Vehicles.Owl && !suggested.Contains((int)id) && DicVehicleData.ContainsKey(id))
            .Select(id => DicVehicleData[id])
            .Where(data => data.VehicleType == reference.VehicleType && data.VehicleLevel > reference.VehicleLevel)
            .Where(CanAfford)
            .MaxBy(data => data.VehicleLevel)?.VehicleId ?? Vehicles.None;
    }

    public List<Vehicles> GetOwnedCountryTypeVehicles(AchievementTypeEnum type)
    {
        var ofCountry = type switch
        {
            AchievementTypeEnum.CollectCarJP => JpVehicles,
            AchievementTypeEnum.CollectCarUS => UsVehicles,
            AchievementTypeEnum.CollectCarGE => GeVehicles,
            _ => [],
        };
        // Intersect keeps the order of the owned list and drops repeats; a type that is not about
        // a country gives an empty list.
        return [.. SaveDataManager.Instance.OwnVehicleList().Intersect(ofCountry)];
    }

    public int[] VehicleSortMinAndMax() => [1, DicVehicleData.Count];

    /// <summary>Like the two that follow, true while there is a further level.</summary>
    public bool UpdateVehicle(Vehicles vehicle, Action? updateHandle) =>
        Report(DicVehicleData[vehicle].UpdateAttribute(), updateHandle);

    public bool UpgradeImpactTimes(Vehicles vehicle, Action? upgradeHandle) =>
        Report(DicVehicleData[vehicle].UpgradeImactTimes(), upgradeHandle);

    public bool UpgradeIncreaseGameTimes(Vehicles vehicle, Action? upgradeHandle) =>
        Report(DicVehicleData[vehicle].UpgradeInreaseGameTimes(), upgradeHandle);

    protected override void OnUpdate()
    {
        RunDistanceSensor();
        if (Input.DeveloperKeyDown(Key.Digit2))
        {
            GetOwnedCountryTypeVehicles(AchievementTypeEnum.CollectCarUS).ForEach(vehicle => Log.Info(vehicle.ToString()));
        }
    }

    /// <summary>
    /// The upgrade call is an argument, so it has finished before the handle runs. The handle runs
    /// on false as well.
    /// </summary>
    private static bool Report(bool hasFurtherLevel, Action? handle)
    {
        handle?.Invoke();
        return hasFurtherLevel;
    }

    /// <summary>
    /// A balance equal to the price is enough. Vehicles got in any way but money or tickets are
    /// never suggested by GetBestCanBuyVehicles.
    /// </summary>
    private static bool CanAfford(VehicleData data) => data.VehicleGetWay switch
    {
        VehicleGetWay.money => PreferenceTools.Money >= data.BuyCost,
        VehicleGetWay.ticket => PreferenceTools.Ticket >= data.Content.SalePrice,
        _ => false,
    };

    private static void AddToGroup<TKey>(OrderedDictionary<TKey, List<Vehicles>> groups, TKey key, Vehicles id)
        where TKey : notnull
    {
        groups.TryAdd(key, []);
        groups[key].Add(id);
    }

    private void Init()
    {
        VehicleNode = new Node("Vehicles", Node);
        ExhibitionVehicleNode = new Node("ExhibitionVehicles", Node);
        CarPhoneInput = Node.Add<CarPhoneInput>();
    }

    /// <summary>Gives the row's data if it has newly entered <paramref name="catalogue"/>.</summary>
    private VehicleData? LoadRow(VehicleContent row, OrderedDictionary<Vehicles, VehicleData> catalogue)
    {
        if (!row.IsLoad || !(row.IsUse || row.IsExhiInStart) || catalogue.ContainsKey((Vehicles)row.Id))
        {
            return null;
        }

        var data = new VehicleData(row.Id, row);
        if (row.IsExhiInStart)
        {
            data.InstantialShowVehicle(ListStartExhiVehicle, ListStartLockExhiVehicle, ExhibitionVehicleNode);
        }

        // A row only for the start screen has had its model made by now, but stays out of the
        // catalogue and gives null.
        return row.IsUse ? catalogue[data.VehicleId] = data : null;
    }

    private void Classify(VehicleData data)
    {
        var id = data.VehicleId;
        var ofCountry = data.Content.VehicleCountry switch
        {
            VehicleCountry.JP => JpVehicles,
            VehicleCountry.GE => GeVehicles,
            VehicleCountry.US => UsVehicles,
            _ => null,
        };
        ofCountry?.Add(id);
        if (data is { VehicleLevel: not VehicleLevels.Especial, VehicleGetWay: VehicleGetWay.money })
        {
            DicVehicleMoneyGroupByLevel.TryAdd(data.VehicleLevel, id);
        }

        if (id != Vehicles.Owl)
        {
            // The enum's name is appended, not its number: 4001 gives a path ending in
            // Image_GarageCar_Katz.
            DicVehicleImagePath[id] = VehiclesImagePaths + id;
        }
    }

    private void CompleteCatalogue(OrderedDictionary<Vehicles, VehicleData> loaded)
    {
        // OrderBy is stable, so vehicles with the same ExhibitionSort stay in the order they were
        // loaded.
        DicVehicleData = new(loaded.OrderBy(entry => entry.Value.ExhibitionSort));
        // A second completion replaces the data but must not list each id twice. The groups hold
        // ids, not data objects, so they do not point at the replaced ones.
        if (ListVehiclesSort.Count > 0)
        {
            return;
        }

        ListVehiclesSort.AddRange(DicVehicleData.Keys.Where(id => id != Vehicles.Owl));
        foreach (var (id, data) in DicVehicleData)
        {
            AddToGroup(DicVehicleGroupByType, data.VehicleType, id);
            if (data.VehicleLevel != VehicleLevels.Especial)
            {
                AddToGroup(DicVehicleGroupByLevel, data.VehicleLevel, id);
            }
        }
    }
}
