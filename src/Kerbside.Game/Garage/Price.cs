namespace Kerbside.Game;

/// <summary>What the garage asks for a car, a paint or a part.</summary>
public readonly record struct Price(int Amount, bool IsMoney)
{
    public bool IsAffordable => (IsMoney ? PreferenceTools.Money : PreferenceTools.Ticket) >= Amount;

    public static Price Of(VehicleData car, VehicleContent.VehicleGetWay getWay) =>
        new(car.Content.SalePrice, getWay == VehicleContent.VehicleGetWay.money);

    public void ShowOn(Text figure, Image currency)
    {
        figure.Value = Digits(Amount);
        currency.Sprite = UtilsTools.LoadSprite(IsMoney ? AssetsPath.IMG_ICON_MONEY : AssetsPath.IMG_ICON_TICKET);
    }

    /// <summary>Takes it from the wallet, or else opens the shop on the currency that falls short.</summary>
    public bool TryPay() => UtilsTools.CostCount(IsMoney ? RechargeType.Money : RechargeType.Ticket, Amount);
}
