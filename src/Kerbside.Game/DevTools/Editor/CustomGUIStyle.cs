namespace Kerbside.Game;

/// <summary>Plain text styles for labels in the editing view. Each use gives a new one.</summary>
public static class CustomGUIStyle
{
    public static GuiStyle WhiteFont_UpperCenter => NewFontGuiStyle(Color.White, 0, Alignment.Top);

    public static GuiStyle WhiteFont_MiddleCenter => NewFontGuiStyle(Color.White, 0, Alignment.Center);

    public static GuiStyle BlueFont_MiddleCenter => NewFontGuiStyle(Color.Hex(0x83C0EF), 0, Alignment.Center);

    public static GuiStyle NewFontGuiStyle(Color color, int fontSize, Alignment textAnchor) =>
        new() { TextColor = color, FontSize = fontSize, Alignment = textAnchor };
}
