namespace Kerbside.Game;

/// <summary>A row of "RechargeConfig": an offer of the shop.</summary>
public sealed class RechargeContent : BaseContent
{
    /// <summary>The kind of an offer, and of the rewards of achievements and pickups.</summary>
    public enum RechargeType { None, Money, Energy, Ticket, EnergyTicket, EnergyLimitTime, Noads, Package, Subscription }

    public enum RechargeImgType
    {
        None, MoneyS, MoneyM, MoneyL, EnergyS, EnergyM, EnergyL, TicketS, TicketM, TicketL, EnergyTicket,
    }

    /// <summary>The badge: none, hot or best.</summary>
    public enum RechargeMarkType { N, H, B }

    /// <summary>The first offer with each <see cref="OttamProductId"/>.</summary>
    public static Dictionary<string, int> DicOttamId => ContentManager.Instance.OfferIdsByOttamProduct;

    public string ProductId { get; private set; } = "";
    public string BriscaProductId { get; private set; } = "";
    public string OttamProductId { get; private set; } = "";
    public RechargeType Type { get; private set; }

    /// <summary>A text id.</summary>
    public int Name { get; private set; }

    public string Des { get; private set; } = "";
    public RechargeImgType ImgType { get; private set; }

    /// <summary>The amounts granted, the main one first.</summary>
    public List<int> GetNums { get; private set; } = [];

    /// <summary>The bonus shown as a percentage; 0 shows none.</summary>
    public int RewardPercent { get; private set; }

    /// <summary>The bonus shown as an amount; 0 shows none.</summary>
    public int RewardNums { get; private set; }

    public float Cost { get; private set; }
    public float OriginalCost { get; private set; }
    public int OttamCost { get; private set; }
    public RechargeMarkType RechargeMark { get; private set; }

    /// <summary>Whether buying it also removes the ads.</summary>
    public bool IsSupNoads { get; private set; }

    /// <summary>An event token, or "0" for none.</summary>
    public string AttributionEventId { get; private set; } = "";

    public string AttributionEventId2 { get; private set; } = "";

    public static RechargeType GetRechargeType(string str) => ContentTools.NameOr(str, RechargeType.None);

    public static RechargeImgType GetRechargeImgType(string str) =>
        UtilsTools.TryReturnEnumType(str, out RechargeImgType type) ? type : RechargeImgType.None;

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        ProductId = rowData[1];
        BriscaProductId = rowData[2];
        OttamProductId = rowData[3];
        Type = GetRechargeType(rowData[4]);
        Name = rowData.Int(5);
        Des = rowData[6];
        ImgType = GetRechargeImgType(rowData[7]);
        GetNums = rowData.Ints(8);
        RewardPercent = rowData.Int(9);
        RewardNums = rowData.Int(10);
        Cost = rowData.Float(11);
        OriginalCost = rowData.Float(12);
        OttamCost = rowData.Int(13);
        RechargeMark = rowData.Enum<RechargeMarkType>(14);
        IsSupNoads = rowData.Flag(15);
        AttributionEventId = rowData[16];
        AttributionEventId2 = rowData[17];
        DicOttamId.TryAdd(OttamProductId, Id);
    }
}
