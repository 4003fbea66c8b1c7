/*
 * Holds the sprite paths of buttons, panels and effects as constant strings, which ButtonStyle
 * pairs with label colours. Order matters to the reader, since a constant's place tells whether
 * its sprite is meant for tinting.
 */
namespace Kerbside.Content;

/// <summary>The surfaces that widgets are made of. Those from <see cref="Rounded"/> on are white, to be tinted.</summary>
internal static class Skin
{
    public const string Window = "UISprites/Kit/Window";
    public const string Sheet = "UISprites/Kit/Sheet";
    /// <summary>
    /// Styling.Corners sets the border scale to radius / Theme.Corner, so a radius of 12 gives 12 /
    /// 24 = 0.5.
    /// </summary>
    public const string Card = "UISprites/Kit/Card";
    public const string Well = "UISprites/Kit/Well";
    public const string Glass = "UISprites/Kit/Glass";
    public const string Ribbon = "UISprites/Kit/Ribbon";
    public const string QuietRibbon = "UISprites/Kit/Ribbon_Quiet";
    public const string KeyCap = "UISprites/Kit/KeyCap";

    /// <summary>
    /// The numbers in these three paths do not follow the order of the list.
    /// </summary>
    public const string GoldButton = "UISprites/UI_Button_2";
    public const string GreyButton = "UISprites/UI_Button_6";
    public const string SelectedTab = "UISprites/UI_Button_5";
    public const string GreenButton = "UISprites/Kit/Button_Green";
    public const string BlueButton = "UISprites/Kit/Button_Blue";
    public const string RedButton = "UISprites/Kit/Button_Red";

    public const string Rounded = "UISprites/Kit/Rounded";
    public const string Glossy = "UISprites/Kit/Glossy";
    public const string Outline = "UISprites/Kit/Outline";
    public const string Circle = "UISprites/Kit/Circle";
    public const string Ring = "UISprites/Kit/Ring";
    public const string FadeDown = "UISprites/Kit/FadeDown";
    public const string Band = "UISprites/Kit/Band";
    /// <summary>
    /// These last three lie outside the Kit folder but still belong to the white group.
    /// </summary>
    public const string Glow = "UISprites/Glow";
    public const string Rays = "UISprites/Rays";
    public const string Sparkle = "UISprites/Sparkle";
}
