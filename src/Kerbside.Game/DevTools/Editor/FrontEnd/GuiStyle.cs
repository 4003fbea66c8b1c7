namespace Kerbside.Game;

/// <summary>How an editing front end draws a label, a button or a box. Sizes are in pixels, and 0 leaves one free.</summary>
public sealed record GuiStyle
{
    public string Name { get; init; } = "";

    public Alignment Alignment { get; init; } = Alignment.TopLeft;

    public Color TextColor { get; init; } = Color.Black;

    public int FontSize { get; init; }

    public bool Bold { get; init; }

    public float FixedWidth { get; init; }

    public float FixedHeight { get; init; }
}
