using static Kerbside.Game.GarageDialog.GarageVehicle;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

// Choosing, buying and trying, for this screen and for every other that hands out a car.
public sealed partial class GarageDialog
{
    private const string FirstPurchaseEvent = "g4rb1s";

    /// <summary>The car that was chosen last, on either list.</summary>
    private GarageVehicle _curGarageVehicle = null!;

    /// <summary>Chooses the browsed car.</summary>
    public void PickVehicle()
    {
        Choose(Browsed);
        Preferences.Save();
        SetVehicleStateButton();
    }

    public void PickVehicle(Vehicles vehicle)
    {
        TurnTo(RecordOf(vehicle, UtilsTools.FindVehicleContent(vehicle).VehicleType));
        PickVehicle();
    }

    /// <summary>Hands over the browsed car, which has been paid for.</summary>
    public void BuyVehicle()
    {
        Telemetry.StatisticOncePerDevice(FirstPurchaseEvent);
        Browsed.Buy();
        SetVehicleStateButton();
    }

    /// <summary>Hands over a car, if that list has it. The garage will next open on it.</summary>
    public void BuyVehicle(Vehicles vehicle, VehicleTypes vehicleTypes)
    {
        if (ListOf(vehicleTypes).Find(record => record.Vehicles == vehicle) is not { } bought)
        {
            return;
        }

        HandOver(bought);

        // The shop can grant a car over the open garage, whose buttons must go on meaning the car on the stand.
        if (!IsVisble)
        {
            TurnTo(bought);
        }
    }

    public void BuyOffRoadVehicle(Vehicles vehicle) => HandOver(RecordOf(vehicle, VehicleTypes.ORV));

    /// <summary>Lends the browsed car. The player has yet to choose it.</summary>
    public void Try() => Try(Browsed.Vehicles, _curVehicleType);

    public void Try(Vehicles vehicle, VehicleTypes vehicleTypes)
    {
        TakeBackTrialVehicles();
        RecordOf(vehicle, vehicleTypes).Try();
        Preferences.Save();
        SetVehicleStateButton();
    }

    public void TryAndUse(Vehicles vehicle, VehicleTypes vehicleTypes)
    {
        Try(vehicle, vehicleTypes);
        GameManager.Instance.CurGameModeManager.ReplaceVehicle();
        PickVehicle(vehicle);
    }

    /// <summary>A level's gift car that the player passed up goes on sale for tickets.</summary>
    public void ChangeVehicleGetWay(Vehicles vehicle) => RecordOf(vehicle, VehicleTypes.NOLIMIT).PutOnSale();

    /// <summary>
    /// The car whose paints count: the chosen one, or the player's own while that is only borrowed or, after a look at
    /// the off-road list, not even that.
    /// </summary>
    public Vehicles GetCurVehicle() =>
        _curGarageVehicle is { IsOwn: true, IsTrying: false } ? _curGarageVehicle.Vehicles : PreferenceTools.UsingVehicle;

    /// <summary>The caller checks that <see cref="GetCurVehicle"/> still has a locked paint.</summary>
    public void RandomUnlockColor(ref string color, ref Vehicles vehicles)
    {
        vehicles = GetCurVehicle();
        var locked = SaveDataManager.Instance.GetVehicleColors(vehicles)
            .Where(paint => paint.Value == VehicleColorStateType.Lock)
            .ToList();
        color = Rand.AnyOf(locked).Key;
        SaveDataManager.Instance.UnlockColor(vehicles, color);
    }

    /// <summary>Adds <paramref name="cost"/> to the wallet, so a price is given negative.</summary>
    public bool Buy(bool isCostMoney, int cost) =>
        isCostMoney ? PreferenceTools.MoneyPlusOrMinus(cost) : PreferenceTools.TicketPlusOrMinus(cost);

    public void TestUnlockAllColor() => SaveDataManager.Instance.UnlockAllColor(GetCurVehicle());

    public void DebugNowCar() => Log.Info($"{GameConfig.LastVehicle}{(_curGarageVehicle.IsTry ? "" : " notry")}");

    /// <summary>
    /// Each list keeps a car in use. Letting go of the other list's would leave a trial car there as the default of its
    /// mode, with no trial for a level to end.
    /// </summary>
    private void Choose(GarageVehicle record)
    {
        ListOf(record.CurVehicleType).ForEach(other => other.UnSelect());
        _curGarageVehicle = record;
        if (record.VehicleState == VehicleStateEnum.Use)
        {
            record.Select();
        }
    }

    private void TurnTo(GarageVehicle record) => (_curVehicleType, _curGarageVehicleIndex) = (record.CurVehicleType, record.Sort);

    private void HandOver(GarageVehicle record)
    {
        record.Buy();
        if (IsVisble)
        {
            SetVehicleStateButton();
        }
    }

    /// <summary>Where a level has ended a trial, goes back to that list's default car.</summary>
    private void TakeBackTrialVehicles()
    {
        foreach (var ended in _offRoadVehicles.Concat(_careerVehicles).Where(record => record.IsExitTrying()))
        {
            var own = ListOf(ended.CurVehicleType)[SelectVehicleIndex(ended.CurVehicleType)];
            Choose(own);
            if (own.CurVehicleType == _curVehicleType)
            {
                TurnTo(own);
            }
        }
    }
}
