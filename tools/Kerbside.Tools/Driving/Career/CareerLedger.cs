namespace Kerbside.Tools;

/// <summary>What a career has earned, and when that was enough for each car.</summary>
public sealed class CareerLedger
{
    private readonly SortedDictionary<Vehicles, Entry> _cars = [];
    private (int Money, int Tickets) _spent;

    /// <summary>Spent or not.</summary>
    public int MoneyEarned => PreferenceTools.Money + _spent.Money;

    /// <inheritdoc cref="MoneyEarned"/>
    public int TicketsEarned => PreferenceTools.Ticket + _spent.Tickets;

    public IReadOnlyDictionary<Vehicles, Entry> Cars => _cars;

    /// <summary>The cheapest car that is for sale, if the wallet allows it. Money and tickets are saved up separately.</summary>
    public static VehicleData? NextPurchase() => ListedCars
        .Where(car => !IsOwned(car) && PriceOf(car) is { IsAffordable: true })
        .MinBy(car => PriceOf(car)!.Value.Amount);

    /// <summary>Takes note of what has changed by a level's number. Call it whenever a car may have changed hands.</summary>
    public void Update(int level)
    {
        foreach (var car in ListedCars)
        {
            var entry = _cars.GetValueOrDefault(car.VehicleId) ?? new Entry(car.VehicleName, car.VehicleLevel);
            if (entry.Owned != null)
            {
                continue;
            }

            entry = entry with { Price = PriceOf(car), Owned = IsOwned(car) ? level : null };
            if (entry is { Owned: not null, Price: var (amount, isMoney) })
            {
                (isMoney ? ref _spent.Money : ref _spent.Tickets) += amount;
            }

            bool isEnough = entry.Price is { } price && price.Amount <= (price.IsMoney ? MoneyEarned : TicketsEarned);
            _cars[car.VehicleId] = entry with { Affordable = entry.Affordable ?? (isEnough ? level : null) };
        }
    }

    public void Print(TextWriter output)
    {
        output.WriteLine("affordable: the level by which its price had been earned; owned: when buying all, cheapest first");
        output.WriteLine("car   name          class           price  affordable  owned");
        foreach (var (id, car) in _cars.OrderBy(car => car.Value.Owned ?? int.MaxValue))
        {
            string price = car.Price is var (amount, isMoney) ? $"{amount} {(isMoney ? "money" : "tickets")}" : "a gift";
            output.WriteLine($"{(int)id,-6}{car.Name,-14}{car.Class,-5}{price,16}{Level(car.Affordable),12}{Level(car.Owned),7}");
        }

        static string Level(int? number) => number == null ? "-" : $"{number}";
    }

    private static IEnumerable<VehicleData> ListedCars =>
        VehicleManager.Instance.DicVehicleData.Values.Where(car => car.VehicleId != Vehicles.Owl);

    private static bool IsOwned(VehicleData car) => SaveDataManager.Instance.IsVehicleOwn(car.VehicleId);

    /// <summary>A level's gift car goes on sale once the next gift has taken its place.</summary>
    private static Price? PriceOf(VehicleData car) => car.Content.GetWay switch
    {
        VehicleContent.VehicleGetWay.money or VehicleContent.VehicleGetWay.ticket => Price.Of(car, car.Content.GetWay),
        VehicleContent.VehicleGetWay.level when PreferenceTools.GetIsLevelVehicleCanBuy((int)car.VehicleId) =>
            Price.Of(car, VehicleContent.VehicleGetWay.ticket),
        _ => null,
    };

    /// <summary>Levels are given by their numbers in the career.</summary>
    public sealed record Entry(string Name, VehicleContent.VehicleLevels Class)
    {
        public Price? Price { get; init; }

        public int? Affordable { get; init; }

        public int? Owned { get; init; }
    }
}
