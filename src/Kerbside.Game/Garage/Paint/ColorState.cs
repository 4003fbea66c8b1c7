using static Kerbside.Game.VehicleColorContent;

namespace Kerbside.Game;

/// <summary>Which button the paint panel offers for a paint.</summary>
public sealed class ColorState
{
    public enum ColorStateTypeEnum { current, money, ticket, ad, use }

    public ColorStateTypeEnum ColorStateType { get; private set; }

    /// <summary>The price.</summary>
    public int GetValue { get; private set; }

    public bool IsOnSale => ColorStateType is ColorStateTypeEnum.money or ColorStateTypeEnum.ticket;

    public Price Price => new(GetValue, ColorStateType == ColorStateTypeEnum.money);

    public void SetState(ColorStateTypeEnum type) => ColorStateType = type;

    /// <summary>Takes the terms of a paint that is still locked.</summary>
    public void SetState(VehicleColorContent paint)
    {
        GetValue = paint.Cost;
        ColorStateType = paint.ColorGetWay switch
        {
            ColorGetWayType.money => ColorStateTypeEnum.money,
            ColorGetWayType.ticket => ColorStateTypeEnum.ticket,
            ColorGetWayType.video => ColorStateTypeEnum.ad,
            _ => ColorStateType,
        };
    }
}
