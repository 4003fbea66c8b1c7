/*
 * Derives left, middle and right variants of each tool style from the stock styles in EditorSkin.
 * Every property evaluates a "with" expression when it is read, so changes to a stock style's
 * definition reach the variants built on it, and two reads never share an instance.
 */
namespace Kerbside.Game;

/// <summary>The editing tools' styles. Each use gives a new one.</summary>
public static class ToolGUIStyle
{
    /// <summary>
    /// Starts from the box style, so it keeps the title's bold text but gives up its height of 22.
    /// </summary>
    public static GuiStyle BtnLeft => BoxLeft with { FixedHeight = 0 };

    public static GuiStyle BtnMid => BoxMid with { FixedHeight = 0 };

    public static GuiStyle BtnRight => BoxRight with { FixedHeight = 0 };

    /// <summary>
    /// The stock button is 230 by 24; Unsized sets both to 0 so that the layout decides.
    /// </summary>
    public static GuiStyle BtnLeftAlpha => Unsized(EditorSkin.ComponentButton, Alignment.Left);

    public static GuiStyle BtnMidAlpha => Unsized(EditorSkin.ComponentButton, Alignment.Center);

    public static GuiStyle BtnRightAlpha => Unsized(EditorSkin.ComponentButton, Alignment.Right);

    public static GuiStyle LabLeft => EditorSkin.Label with { Alignment = Alignment.Left, FixedHeight = 0 };

    public static GuiStyle LabMid => LabLeft with { Alignment = Alignment.Center };

    public static GuiStyle LabRight => LabLeft with { Alignment = Alignment.Right };

    /// <summary>
    /// Headers keep the stock bold text and font size 14; only the alignment differs.
    /// </summary>
    public static GuiStyle HeaderLeft => EditorSkin.BoldHeader with { Alignment = Alignment.Left };

    public static GuiStyle HeaderMid => EditorSkin.BoldHeader with { Alignment = Alignment.Center };

    public static GuiStyle HeaderRight => EditorSkin.BoldHeader with { Alignment = Alignment.Right };

    /// <summary>
    /// Unsized leaves Bold alone, so it is cleared separately here.
    /// </summary>
    public static GuiStyle ToggleLeft => Unsized(EditorSkin.Toggle, Alignment.Left) with { Bold = false };

    public static GuiStyle ToggleMid => Unsized(EditorSkin.Toggle, Alignment.Center);

    public static GuiStyle ToggleRight => Unsized(EditorSkin.Toggle, Alignment.Right);

    public static GuiStyle BoxLeft => EditorSkin.Title with { Alignment = Alignment.Left };

    public static GuiStyle BoxMid => EditorSkin.Title with { Alignment = Alignment.Center };

    public static GuiStyle BoxRight => EditorSkin.Title with { Alignment = Alignment.Right };

    /// <summary>
    /// Raises the stock font size from 11 to 15.
    /// </summary>
    public static GuiStyle HelpBox => EditorSkin.HelpBox with { FontSize = 15 };

    private static GuiStyle Unsized(GuiStyle style, Alignment alignment) =>
        style with { Alignment = alignment, FixedWidth = 0, FixedHeight = 0 };
}
