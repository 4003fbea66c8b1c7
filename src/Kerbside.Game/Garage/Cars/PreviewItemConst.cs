/*
 * Keeps the strip's measures in one immutable record that Init replaces whole; the garage calls
 * Init before it makes the cards.
 */
namespace Kerbside.Game;

/// <summary>The measures of the garage's card strip, in canvas pixels.</summary>
public static class PreviewItemConst
{
    private static readonly PerGame<Measures> Current = new(() => new Measures(389, 50, 10, 0, 0));

    public static float CellSizeX => Current.Value.CellWidth;

    public static float PaddingLeft => Current.Value.Padding;

    public static float SpacingX => Current.Value.Spacing;

    public static int ScreenWidth => Current.Value.Width;

    public static int ScreenHeight => Current.Value.Height;

    /// <summary>
    /// Takes the screen size as it is now. The garage halves the whole-number width, so 1081 gives
    /// 540 as the middle.
    /// </summary>
    public static void Init(GridLayout grid) =>
        Current.Value = new Measures(grid.CellSize.X, grid.Padding.Left, grid.Spacing.X, Screen.Width, Screen.Height);

    private sealed record Measures(float CellWidth, float Padding, float Spacing, int Width, int Height);
}
