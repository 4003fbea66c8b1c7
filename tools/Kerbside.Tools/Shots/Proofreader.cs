namespace Kerbside.Tools;

/// <summary>Reads the screen of the running game as a player would have to.</summary>
internal static class Proofreader
{
    /// <summary>In pixels of the 1920x1080 layout; a text may shrink this far to fit its box.</summary>
    private const float SmallestFont = 20;

    /// <summary>One line for each text on show that is wrong or hard to read.</summary>
    public static List<string> Faults()
    {
        UiLayout.Flush();
        return
        [
            .. from text in Scenes.FindAll<Text>()
               where text.Enabled && text.Value != "" && text.Node.ShownOpacity() > 0
               let fault = FaultOf(text)
               where fault != null
               select $"{text.Node.Path} {fault}: \"{text.Value.ReplaceLineEndings(@"\n")}\"",
        ];
    }

    private static string? FaultOf(Text text) =>
        text.Value.Contains(LanguageManager.MissingText) ? "names an id that the table lacks"
        : text.Value.Contains(LanguageManager.Placeholder) ? "has an unfilled placeholder"
        : text.HasMissingGlyph ? "has a character that no font draws"
        : text.Overflows ? $"overflows its {text.RectNode.Width:0}x{text.RectNode.Height:0} box"
        : text.ShownFontSize < Math.Min(SmallestFont, text.FontSize)
            ? $"shrinks to {text.ShownFontSize:0} px in its {text.RectNode.Width:0}x{text.RectNode.Height:0} box"
        : OutgrowsItsSurface(text) ? "is wider than what it stands on"
        : null;

    /// <summary>A text that takes the width of its words never overflows its own box, but may its button or card.</summary>
    private static bool OutgrowsItsSurface(Text text)
    {
        var surface = text.Node.Parent;
        while (surface != null && surface.Get<Image>()?.Sprite?.Border is not { Left: > 0 })
        {
            surface = surface.Parent;
        }

        return text.FitAxis == Axis.Horizontal && surface is RectNode under
            && Math.Abs(under.ScreenToLocal(text.RectNode.ScreenCenter).X - under.Rect.Center.X) + text.RectNode.Width / 2
                > under.Width / 2;
    }
}
