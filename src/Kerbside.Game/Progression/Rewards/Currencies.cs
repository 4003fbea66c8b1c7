namespace Kerbside.Game;

/// <summary>Money, energy and tickets. The tables have several enums for them; the wallet goes by the shop's.</summary>
internal static class Currencies
{
    /// <summary>None for what is not paid into the wallet.</summary>
    public static RechargeType Currency(this LevelContent.RewardTypeEnum reward) => reward switch
    {
        LevelContent.RewardTypeEnum.money => RechargeType.Money,
        LevelContent.RewardTypeEnum.ticket => RechargeType.Ticket,
        _ => RechargeType.None,
    };

    /// <summary>The path of the small picture beside an amount; nothing for a kind that is no currency.</summary>
    public static string? Icon(this RechargeType currency) => currency switch
    {
        RechargeType.Money => AssetsPath.IMG_ICON_MONEY,
        RechargeType.Energy => AssetsPath.IMG_ICON_ENERGY,
        RechargeType.Ticket => AssetsPath.IMG_ICON_TICKET,
        _ => null,
    };

    public static ObtainWindowDialog.ObtainType InWindow(this RechargeType currency) => currency switch
    {
        RechargeType.Energy => ObtainWindowDialog.ObtainType.energy,
        RechargeType.Ticket => ObtainWindowDialog.ObtainType.ticket,
        _ => ObtainWindowDialog.ObtainType.money,
    };

    public static ObtainFullScreenDialog.ObtainType OnFullScreen(this RechargeType currency) => currency switch
    {
        RechargeType.Energy => ObtainFullScreenDialog.ObtainType.energy,
        RechargeType.Ticket => ObtainFullScreenDialog.ObtainType.ticket,
        _ => ObtainFullScreenDialog.ObtainType.money,
    };
}
