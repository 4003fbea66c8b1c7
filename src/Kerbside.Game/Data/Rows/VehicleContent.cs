namespace Kerbside.Game;

/// <summary>A row of "VehicleConfig". Every list has one entry for each upgrade level.</summary>
public sealed class VehicleContent : BaseContent
{
    public enum VehicleTypes { OFV, ORV, SSV, SV, NOLIMIT, All }

    public enum VehicleLevels { E, D, C, B, A, S, Especial, OR, None }

    public enum VehicleGetWay { money, ticket, signin, level, other, activities }

    public string Name { get; private set; } = "";
    public string NameCN { get; private set; } = "";

    /// <summary>Whether the vehicle has templates; without them both paths are empty.</summary>
    public bool IsLoad { get; private set; }

    public string Path { get; private set; } = "";
    public string ExhibitionPath { get; private set; } = "";
    public string PreviewPath { get; private set; } = "";
    public int Sort { get; private set; }
    public VehicleTypes VehicleType { get; private set; }
    public VehicleLevels VehicleLevel { get; private set; }

    /// <summary>Top speed in m/s, like the three that follow.</summary>
    public List<float> MaxForward { get; } = [];

    public List<float> MaxBack { get; } = [];
    public List<float> OffRoadMaxForward { get; } = [];
    public List<float> OffRoadMaxBack { get; } = [];
    public List<int> SpeedLevelShow { get; } = [];

    /// <summary>Drive force in newtons, like the three that follow.</summary>
    public List<float> Force { get; } = [];

    public List<float> BrakeForce { get; } = [];
    public List<float> OffRoadForce { get; } = [];
    public List<float> OffRoadBrakeForce { get; } = [];
    public List<int> ControlLevelShow { get; } = [];

    /// <summary>The impacts that the vehicle survives.</summary>
    public List<int> ImpactTimes { get; } = [];

    /// <summary>Seconds added to a level's time limit.</summary>
    public List<float> IncreaseGameTimes { get; } = [];

    /// <summary>Whether it may stand on the start screen.</summary>
    public bool IsExhiInStart { get; private set; }

    /// <summary>Whether it belongs to the playable catalogue.</summary>
    public bool IsUse { get; private set; }

    public List<int> UpgradeImpactTimesCostMoney { get; private set; } = [];
    public List<int> UpgradeImpactTimesCostTicket { get; private set; } = [];
    public List<int> UpgradeIncreaseTimesCostMoney { get; private set; } = [];
    public List<int> UpgradeIncreaseTimesCostTicket { get; private set; } = [];

    /// <summary>A level's car that had become buyable when the tables were read says <c>ticket</c>.</summary>
    public VehicleGetWay GetWay { get; private set; }

    /// <summary>The price; for a level's car, the id of that level.</summary>
    public int BuyCost { get; private set; }

    /// <summary>Charged in place of <see cref="BuyCost"/> unless it is 0.</summary>
    public int ExtraCost { get; private set; }

    /// <summary>What it costs when on sale. A level's car still has that level's id as its <see cref="BuyCost"/>.</summary>
    public int SalePrice => ExtraCost != 0 ? ExtraCost : BuyCost;

    public string DefaultColor { get; private set; } = "";
    public VehicleManager.VehicleCountry VehicleCountry { get; private set; }

    /// <summary>Any other text, "All" too, means no limit.</summary>
    public static VehicleTypes VehicleTypeStringToEnum(string strVehicle) => strVehicle switch
    {
        "OFV" => VehicleTypes.OFV,
        "ORV" => VehicleTypes.ORV,
        "SSV" => VehicleTypes.SSV,
        "SV" => VehicleTypes.SV,
        _ => VehicleTypes.NOLIMIT,
    };

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        Name = rowData[1];
        NameCN = rowData[2];
        IsLoad = rowData.Int(3) != 0;
        Path = IsLoad ? rowData[4] : "";
        ExhibitionPath = IsLoad ? rowData[5] : "";
        PreviewPath = rowData[6];
        Sort = rowData.Int(7);
        VehicleType = VehicleTypeStringToEnum(rowData[8]);
        VehicleLevel = rowData.Enum<VehicleLevels>(9);
        GetRealSpeedValues(rowData[10]);
        GetRealControlValues(rowData[11]);
        ImpactTimes.AddRange(rowData.Ints(12));
        IncreaseGameTimes.AddRange(ContentTools.FormatStringToFloatList(rowData[13]));
        IsExhiInStart = rowData.Flag(14);
        IsUse = rowData.Int(15) != 0;
        UpgradeImpactTimesCostMoney = rowData.Ints(16);
        UpgradeImpactTimesCostTicket = rowData.Ints(17);
        UpgradeIncreaseTimesCostMoney = rowData.Ints(18);
        UpgradeIncreaseTimesCostTicket = rowData.Ints(19);
        GetWay = rowData.Enum<VehicleGetWay>(20);
        BuyCost = rowData.Int(21);
        ExtraCost = rowData.Int(22);
        DefaultColor = rowData[23];
        VehicleCountry = rowData.Enum<VehicleManager.VehicleCountry>(24);
        if (GetWay == VehicleGetWay.level && PreferenceTools.GetIsLevelVehicleCanBuy(Id))
        {
            GetWay = VehicleGetWay.ticket;
        }
    }

    private void GetRealSpeedValues(string strValue)
    {
        foreach (float speed in ContentTools.FormatStringToFloatList(strValue))
        {
            MaxForward.Add(2 * speed);
            MaxBack.Add(speed);
            OffRoadMaxForward.Add(speed);
            OffRoadMaxBack.Add(0.7f * speed);
            SpeedLevelShow.Add((int)speed);
        }
    }

    private void GetRealControlValues(string strValue)
    {
        foreach (float control in ContentTools.FormatStringToFloatList(strValue))
        {
            float force = GameConfig.VehicleBaseForce
                + (control - GameConfig.VehicleBaseForceLevel) * GameConfig.VehicleForceUpdateRate;
            float offRoadForce = GameConfig.VehicleOffRoadForce
                + (control - GameConfig.VehicleOffRoadForceLevel) * GameConfig.VehicleOffRoadForceUpdateRate;
            Force.Add(force);
            BrakeForce.Add(10 * force);
            OffRoadForce.Add(offRoadForce);
            OffRoadBrakeForce.Add(5 * offRoadForce);
            ControlLevelShow.Add((int)control);
        }
    }
}
