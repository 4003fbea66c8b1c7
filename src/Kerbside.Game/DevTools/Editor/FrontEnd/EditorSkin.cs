/*
 * Holds the base styles as single shared instances, each built once. GuiStyle has init-only
 * properties, so a variant is made with a "with" copy and the instance here stays unchanged.
 */
namespace Kerbside.Game;

/// <summary>The front end's stock styles, from which the tools' own are derived.</summary>
public static class EditorSkin
{
    public static GuiStyle Title { get; } = new() { Name = nameof(Title), Bold = true, FixedHeight = 22 };

    public static GuiStyle ComponentButton { get; } =
        new() { Name = nameof(ComponentButton), FixedWidth = 230, FixedHeight = 24 };

    public static GuiStyle Label { get; } = new() { Name = nameof(Label), FixedHeight = 18 };

    public static GuiStyle BoldHeader { get; } = new() { Name = nameof(BoldHeader), Bold = true, FontSize = 14 };

    public static GuiStyle Toggle { get; } = new() { Name = nameof(Toggle), Bold = true, FixedWidth = 18, FixedHeight = 18 };

    public static GuiStyle HelpBox { get; } = new() { Name = nameof(HelpBox), FontSize = 11 };
}
