/*
 * Pairs a button's background sprite with a label colour: dark on gold and green, light on grey,
 * white on blue and red. Equal pairs compare equal.
 */
namespace Kerbside.Content;

/// <param name="Ink">The colour of the label and the glyph.</param>
internal readonly record struct ButtonStyle(string Sprite, Color Ink)
{
    public static ButtonStyle Primary => new(Skin.GoldButton, Theme.Ink);

    public static ButtonStyle Secondary => new(Skin.GreyButton, Theme.Text);

    public static ButtonStyle Confirm => new(Skin.GreenButton, Theme.Ink);

    public static ButtonStyle Video => new(Skin.BlueButton, Color.White);

    public static ButtonStyle Danger => new(Skin.RedButton, Color.White);
}
