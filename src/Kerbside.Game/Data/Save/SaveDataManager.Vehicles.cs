using Kerbside.Game.DataVersion15;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

public sealed partial class SaveDataManager
{
    public int OwnedVehicleNums => OwnVehicleList().Count;

    public bool IsVehicleOwn(Vehicles vehicle) => Data.VehicleSaveDatas.TryGetValue(vehicle, out var entry) && entry.IsUnlock;

    /// <summary>Does nothing for a vehicle that the record does not have.</summary>
    public void OwnVehicle(Vehicles vehicle)
    {
        if (Data.VehicleSaveDatas.ContainsKey(vehicle))
        {
            ChangeVehicle(vehicle, entry => entry.IsUnlock = true);
            AchievementManager.Instance.RefreshAchievementValue(AchievementContent.AchievementTypeEnum.CollectCar, (int)vehicle);
        }
    }

    public void OwnAllVehicle() => Data.VehicleSaveDatas.Keys.ToList().ForEach(OwnVehicle);

    // The caller checks that there is a further level to upgrade to.
    public void UpdateSpeed(Vehicles vehicle) => ChangeVehicle(vehicle, entry => entry.SpeedLevel++);

    public void UpdateControl(Vehicles vehicle) => ChangeVehicle(vehicle, entry => entry.ControlLevel++);

    public void UpgradeImpactTimes(Vehicles vehicle) => ChangeVehicle(vehicle, entry => entry.ImpactTimesLevel++);

    public void UpgradeIncreaseGameTimes(Vehicles vehicle) => ChangeVehicle(vehicle, entry => entry.IncreaseGameTimesLevel++);

    /// <summary>Whether a further upgrade of the impacts survived, or else of the extra time, exists.</summary>
    public bool VehicleCanUpdate(Vehicles vehicle, bool isUpgradeImpact)
    {
        var entry = Data.VehicleSaveDatas[vehicle];
        var row = UtilsTools.FindVehicleContent(vehicle);
        return isUpgradeImpact
            ? entry.ImpactTimesLevel + 1 < row.ImpactTimes.Count
            : entry.IncreaseGameTimesLevel + 1 < row.IncreaseGameTimes.Count;
    }

    /// <summary>Notes that the level which a car hangs on is passed. The car is not owned by that.</summary>
    public void UnlockLevelVehicle(int levelId)
    {
        foreach (var (vehicle, isPassed) in Data.DicVehicleUnlockByPassLevel.ToList())
        {
            if (!isPassed && UtilsTools.FindVehicleContent(vehicle).BuyCost == levelId)
            {
                Data.DicVehicleUnlockByPassLevel[vehicle] = true;
                SaveData();
            }
        }
    }

    public List<Vehicles> OwnVehicleList() => [.. Data.VehicleSaveDatas.Keys.Where(IsVehicleOwn)];

    public List<Vehicles> GetAllLockVehicles() => [.. Data.VehicleSaveDatas.Keys.Where(vehicle => !IsVehicleOwn(vehicle))];

    /// <summary>Despite its name, the vehicles not yet owned that the prize wheel may give.</summary>
    public List<Vehicles> FindUnlockedVehicle() => GetAllLockVehicles()
        .FindAll(vehicle => vehicle != Vehicles.Owl && UtilsTools.FindVehicleContent(vehicle).VehicleType != VehicleTypes.OFV);

    public List<VehicleLevels> GetAllOwnedVehicleLevel(VehicleTypes vehicleTypes) =>
        [.. OwnedRows().Where(row => row.VehicleType == vehicleTypes).Select(row => row.VehicleLevel).Distinct()];

    public bool HaveCertainVehicleLevels(List<VehicleLevels> vehicleLevels) =>
        OwnedRows().Any(row => vehicleLevels.Contains(row.VehicleLevel));

    /// <summary>
    /// The owned vehicle of that type with the highest id; failing that, the type's first vehicle, owned or not.
    /// </summary>
    public Vehicles GetBestVehicle(VehicleTypes vehicleTypes)
    {
        if (OwnedRows().Where(row => row.VehicleType == vehicleTypes).MaxBy(row => row.Id) is { } best)
        {
            return (Vehicles)best.Id;
        }

        if (vehicleTypes is not (VehicleTypes.ORV or VehicleTypes.NOLIMIT))
        {
            Log.Info("other");
        }

        return vehicleTypes == VehicleTypes.ORV ? GameConfig.FirstOffRoadVehicle : GameConfig.FirstNolimitVehicle;
    }

    /// <summary>
    /// Whether the next car on sale for money, or the next for tickets, is affordable. "Next" is by table order.
    /// </summary>
    public bool HasCanBuylockVehicle(int money, int ticket)
    {
        var onSale = GetAllLockVehicles().Select(UtilsTools.FindVehicleContent)
            .Where(row => row.VehicleLevel != VehicleLevels.Especial);
        int? NextPrice(VehicleGetWay way) => onSale.FirstOrDefault(row => row.GetWay == way)?.SalePrice;
        return money >= NextPrice(VehicleGetWay.money) || ticket >= NextPrice(VehicleGetWay.ticket);
    }

    /// <summary>The live map, not a copy.</summary>
    public OrderedDictionary<string, VehicleColorStateType> GetVehicleColors(Vehicles vehicles) =>
        Data.VehicleSaveDatas[vehicles].VehicleColors;

    public string GetSelectColor(Vehicles vehicles) => Data.VehicleSaveDatas[vehicles].SelectColor;

    public void UnlockColor(Vehicles vehicles, string strColor)
    {
        ChangeVehicle(vehicles, entry => entry.VehicleColors[strColor] = VehicleColorStateType.Unlock);
        AchievementManager.Instance.RefreshAchievementValue(AchievementContent.AchievementTypeEnum.CarPaint, (int)vehicles);
    }

    /// <summary>A paint on trial stays on trial.</summary>
    public void UnlockAllColor(Vehicles vehicles)
    {
        foreach (var (color, _) in GetVehicleColors(vehicles).Where(paint => paint.Value == VehicleColorStateType.Lock).ToList())
        {
            UnlockColor(vehicles, color);
        }

        SaveData();
    }

    public void UseColor(Vehicles vehicles, string strColor) => ChangeVehicle(vehicles, entry => entry.SelectColor = strColor);

    public int UnlockColorNums(Vehicles vehicles) =>
        GetVehicleColors(vehicles).Values.Count(state => state == VehicleColorStateType.Unlock);

    private IEnumerable<VehicleContent> OwnedRows() => OwnVehicleList().Select(UtilsTools.FindVehicleContent);

    private void ChangeVehicle(Vehicles vehicle, Action<VehicleSaveData> change)
    {
        change(Data.VehicleSaveDatas[vehicle]);
        SaveData();
    }
}
