/*
 * Builds a panel with one line for each entry of Lines, its caption on the left and its key caps
 * on the right, and ends with a note on the mouse. Captions are text ids, while key names are
 * shown as written.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>A list of the keys and what they do.</summary>
internal static class ControlsLegend
{
    /// <summary>
    /// Cap compares against this to give the space bar a wider cap and a caption from a text id, so
    /// a line that lists that key must use the constant.
    /// </summary>
    private const string SpaceBar = "Space";
    private const int SpaceBarText = 9601018;

    private static readonly (int TextId, string[] Keys)[] Lines =
    [
        (4001011, ["W", "↑"]),
        (4001010, ["S", "↓", SpaceBar]),
        (4001016, ["A", "D", "←", "→"]),
        (9601009, ["1", "2", "3", "4"]),
        (4001009, ["C"]),
        (9601010, ["H"]),
    ];

    private const int MouseText = 9601011;

    public static RectNode Build()
    {
        var legend = Well("Legend").AsColumn(8, padding: new Insets(24));
        foreach (var (textId, keys) in Lines)
        {
            var caps = Group("Keys", [.. keys.Select(Cap)]).Width(240).Right().AsRow(8, Alignment.Right);
            legend.Holding(Group("Line", Label("Txt1").Font(30).Says(textId).AlignLeft().Wide(0, 232), caps).Size(560, 54));
        }

        return legend.Holding(Note("TxtMouse").Font(Theme.SmallSize).Says(MouseText).Size(560, 84));
    }

    private static RectNode Cap(string key) => key == SpaceBar ? KeyCap(key).Width(120).Says(SpaceBarText) : KeyCap(key);
}
