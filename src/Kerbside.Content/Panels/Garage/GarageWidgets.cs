using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>What the panels for cars, paints and interior parts have in common.</summary>
internal static class GarageWidgets
{
    public const float ActionWidth = 400;

    public static RectNode BuyButton(float width) =>
        Primary("BtnBuy").Says(SharedText.Buy).Width(width).Priced(Art.Money, "TxtValue/ImgIcon", digits: 5);

    /// <summary>Stands where the buttons do, and is plainly not one.</summary>
    public static RectNode InUseMark(string name, float width) =>
        Glass(
            name,
            Icon("ImgIcon", Glyph.Tick, 48, Theme.Green).Left(28),
            Label("Txt1").Font(36).Bold().Tint(Theme.Green).Fill(80, 6, 48, 6)).Size(width, Theme.ButtonHeight);
}
