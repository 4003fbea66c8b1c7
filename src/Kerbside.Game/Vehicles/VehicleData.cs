using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game.CitySimulation;

/// <summary>One vehicle of the catalogue: its table row at the saved upgrade levels, its trial state and its models.</summary>
public sealed partial class VehicleData
{
    private int _speedLevel;
    private int _controlLevel;
    private int _impactLevel;
    private int _timeLevel;

    public VehicleData(int vehicleId, VehicleContent content)
    {
        VehicleId = (Vehicles)vehicleId;
        Content = content;
        VehicleGetWay = content.GetWay;
        IsTry = VehicleId == GameConfig.TrialVehicle || VehicleId == GameConfig.TrialOffRoadVehicle;
        SetAttribute();
        SetImpactTimes();
        SetIncreaseTimes();
    }

    public Vehicles VehicleId { get; }

    public VehicleContent Content { get; }

    public string VehicleName => Content.Name;

    public VehicleTypes VehicleType => Content.VehicleType;

    public VehicleLevels VehicleLevel => Content.VehicleLevel;

    public string PreviewPath => Content.PreviewPath;

    public bool IsExhiInStart => Content.IsExhiInStart;

    public int ExhibitionSort => Content.Sort;

    /// <summary>A level's gift car that the player passed up becomes one to buy.</summary>
    public VehicleGetWay VehicleGetWay { get; set; }

    public int BuyCost => Content.BuyCost;

    /// <summary>A price in tickets that replaces <see cref="BuyCost"/> unless it is 0.</summary>
    public int ExtraCost => Content.ExtraCost;

    // Metres a second, and newtons.
    public float MaxForwardSpeed => Content.MaxForward[_speedLevel];
    public float MaxBackSpeed => Content.MaxBack[_speedLevel];
    public float Force => Content.Force[_controlLevel];
    public float BrakeForce => Content.BrakeForce[_controlLevel];
    public float OffRoadMaxForwardSpeed => Content.OffRoadMaxForward[_speedLevel];
    public float OffRoadMaxBackSpeed => Content.OffRoadMaxBack[_speedLevel];
    public float OffRoadForce => Content.OffRoadForce[_controlLevel];
    public float OffRoadBrakeForce => Content.OffRoadBrakeForce[_controlLevel];

    // Ratings now, at the next level (0 if there is none) and at the last.
    public int SpeedLevelShow => Content.SpeedLevelShow[_speedLevel];
    public int NextSpeedShow => Content.SpeedLevelShow.ElementAtOrDefault(_speedLevel + 1);
    public int TotalSpeedShow => Content.SpeedLevelShow[^1];
    public int ControlLevelShow => Content.ControlLevelShow[_controlLevel];
    public int NextControlShow => Content.ControlLevelShow.ElementAtOrDefault(_controlLevel + 1);
    public int TotalControlShow => Content.ControlLevelShow[^1];

    /// <summary>The lives that it has in a level.</summary>
    public int ImpactTimes => Content.ImpactTimes[_impactLevel];

    public int MaxImpactTimes => Content.ImpactTimes[^1];

    public float IncreaseGameTimes => Content.IncreaseGameTimes[_timeLevel];

    public float MaxIncreaseGameTimes => Content.IncreaseGameTimes[^1];

    // Prices of the next level; 0 at the last.
    public int UpgradeImpactTimesMoneyCost => Content.UpgradeImpactTimesCostMoney.ElementAtOrDefault(_impactLevel + 1);
    public int UpgradeImpactTimesTicketCost => Content.UpgradeImpactTimesCostTicket.ElementAtOrDefault(_impactLevel + 1);
    public int UpgradeIncreaseTimesMoneyCost => Content.UpgradeIncreaseTimesCostMoney.ElementAtOrDefault(_timeLevel + 1);
    public int UpgradeIncreaseTimesTicketCost => Content.UpgradeIncreaseTimesCostTicket.ElementAtOrDefault(_timeLevel + 1);

    /// <summary>The player may try it out.</summary>
    public bool IsTry { get; private set; }

    /// <summary>The player has chosen it for the trial drive.</summary>
    public bool IsTrying { get; private set; }

    private static SaveDataManager Save => SaveDataManager.Instance;

    /// <summary>
    /// Takes up the saved levels. Like the others of its kind and the upgrades, true while there is a further one.
    /// </summary>
    public bool SetAttribute()
    {
        var saved = Save.Data.VehicleSaveDatas[VehicleId];
        _speedLevel = Within(Content.SpeedLevelShow, saved.SpeedLevel);
        _controlLevel = Within(Content.ControlLevelShow, saved.ControlLevel);
        return _speedLevel + 1 < Content.SpeedLevelShow.Count;
    }

    public bool SetImpactTimes()
    {
        _impactLevel = Within(Content.ImpactTimes, Save.Data.VehicleSaveDatas[VehicleId].ImpactTimesLevel);
        return _impactLevel + 1 < Content.ImpactTimes.Count;
    }

    public bool SetIncreaseTimes()
    {
        _timeLevel = Within(Content.IncreaseGameTimes, Save.Data.VehicleSaveDatas[VehicleId].IncreaseGameTimesLevel);
        return _timeLevel + 1 < Content.IncreaseGameTimes.Count;
    }

    public bool UpdateAttribute()
    {
        if (SetAttribute())
        {
            Save.UpdateSpeed(VehicleId);
        }

        if (_controlLevel + 1 < Content.ControlLevelShow.Count)
        {
            Save.UpdateControl(VehicleId);
        }

        return SetAttribute();
    }

    public bool UpgradeImactTimes()
    {
        if (SetImpactTimes())
        {
            Save.UpgradeImpactTimes(VehicleId);
        }

        return SetImpactTimes();
    }

    public bool UpgradeInreaseGameTimes()
    {
        if (SetIncreaseTimes())
        {
            Save.UpgradeIncreaseGameTimes(VehicleId);
        }

        return SetIncreaseTimes();
    }

    public void SetTryVehicle()
    {
        IsTry = true;
        if (VehicleType == VehicleTypes.ORV)
        {
            PreferenceTools.TrialOffRoadVehicle = VehicleId;
            PreferenceTools.HasTrialOffRoadVehicleTime = true;
        }
        else if (VehicleType == VehicleTypes.NOLIMIT)
        {
            PreferenceTools.TrialVehicle = VehicleId;
            PreferenceTools.HasTrialVehicleTime = true;
        }
    }

    public void SelectTrialVehicle() => IsTrying = true;

    public void UnSelectTrialVehicle() => IsTrying = false;

    public void ExitTryVehicle()
    {
        IsTry = IsTrying = false;
        if (VehicleType == VehicleTypes.ORV)
        {
            PreferenceTools.TrialOffRoadVehicle = Vehicles.None;
        }
        else if (VehicleType == VehicleTypes.NOLIMIT)
        {
            PreferenceTools.TrialVehicle = Vehicles.None;
        }
    }

    /// <summary>A save may come from a time when the table had more levels.</summary>
    private static int Within<T>(List<T> levels, int level) => Math.Clamp(level, 0, levels.Count - 1);
}
