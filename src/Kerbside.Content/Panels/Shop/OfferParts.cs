/*
 * Small builders for prices, car pictures and glows, kept together so that the shop and the offer
 * windows show them alike. They hold no state; the price and the car's preview are looked up anew
 * on each call.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>What the shop and the offer windows share.</summary>
internal static class OfferParts
{
    private const int PretendPricesText = 9711007;

    /// <summary>Goes wherever a price in dollars does.</summary>
    public static RectNode PretendPricesNote() =>
        Note("TxtPretend").Says(PretendPricesText).Font(Theme.SmallSize).Tint(Theme.Green)
            .Wide(Theme.Margin).Height(40).Bottom(20);

    /// <summary>
    /// The strike is a child of the figure, so hiding or moving the price takes the line along.
    /// </summary>
    public static RectNode FormerPrice(string name) =>
        Figure(name, Theme.SmallSize, Theme.Quiet).Size(96, 40).Holding(Plain("Strike", Theme.Red).Wide(6).Height(3).Turned(8));

    public static string PriceOf(int offerId) => RechargeItem.PriceText(UtilsTools.FindRechargeContent(offerId).Cost);

    /// <summary>
    /// The height follows from the width: 400 gives 250, and 240 gives 150.
    /// </summary>
    public static RectNode CarPicture(string name, Vehicles car, float width) =>
        Picture(name, UtilsTools.FindVehicleContent(car).PreviewPath).Size(width, width * 0.625f);

    public static RectNode Halo(Color color, float strength = 0.35f) =>
        Surface("Glow", Skin.Glow).Tint(color.WithAlpha(strength));
}
