namespace Kerbside.Content;

/// <summary>
/// Changes how a widget looks. The text calls work on a text, or on the first text inside a widget such as a button.
/// </summary>
internal static class Styling
{
    /// <summary>The colour of its own picture or text.</summary>
    public static RectNode Tint(this RectNode node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>The corner radius of a box, a card or a well.</summary>
    public static RectNode Corners(this RectNode node, float radius) =>
        node.Set<Image>(image => image.BorderScale = radius / Theme.Corner);

    /// <summary>A caption that no code sets and that follows the language.</summary>
    public static RectNode Says(this RectNode node, int textId) =>
        node.Restyle(text => text.Node.Add(new LocalizedCaption { TextId = textId }));

    /// <summary>A text that is the same in every language, such as a figure.</summary>
    public static RectNode Says(this RectNode node, string value) => node.Restyle(text => text.Value = value);

    public static RectNode Font(this RectNode node, float size) => node.Restyle(text =>
    {
        text.FontSize = size;
        text.MinFontSize = Math.Max(16, size / 2);
    });

    public static RectNode Bold(this RectNode node, bool bold = true) => node.Restyle(text => text.Bold = bold);

    public static RectNode Align(this RectNode node, Alignment alignment) => node.Restyle(text => text.Alignment = alignment);

    public static RectNode AlignLeft(this RectNode node) => node.Align(Alignment.Left);

    public static RectNode AlignRight(this RectNode node) => node.Align(Alignment.Right);

    /// <summary>Keeps text readable over the 3D view.</summary>
    public static RectNode Shadowed(this RectNode node) => node.Restyle(text =>
    {
        text.ShadowColor = Theme.Well.WithAlpha(0.85f);
        text.ShadowOffset = new Vector2(0, -Math.Max(2, text.FontSize / 16));
    });

    /// <summary>Makes a text as wide as its words, for a place in a row.</summary>
    public static RectNode Snug(this RectNode node, float maxWidth = 600) => node.Restyle(text =>
    {
        text.RectNode.Width(Math.Min(maxWidth, 100));
        (text.FitAxis, text.FitLimit, text.Wraps) = (Axis.Horizontal, maxWidth, false);
    });

    private static RectNode Restyle(this RectNode node, Action<Text> change)
    {
        change(node.GetInChildren<Text>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node.Path} holds no text."));
        return node;
    }
}
