namespace Kerbside.Engine;

/// <summary>Equal cells in lines, from the top left.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The way the grid grows: vertically by rows, or horizontally by columns.</summary>
    public Axis Grows { get; set; } = Axis.Vertical;

    /// <summary>The cells in a line; 0 for as many as fit.</summary>
    public int CellsPerLine { get; set; }

    protected override void Arrange(List<RectNode> items)
    {
        int across = 1 - (int)Grows;
        var pitch = CellSize + Spacing;
        int fitting = (int)((RectNode.Size - Padding.Total + Spacing)[across] / pitch[across] + 0.001f);
        int perLine = CellsPerLine > 0 ? CellsPerLine : Math.Max(1, fitting);
        var counts = Cell(Math.Min(perLine, items.Count), (items.Count + perLine - 1) / perLine);
        var block = Vector2.Max(Vector2.Zero, counts * pitch - Spacing);
        FitLength(Grows, block);
        var start = StartOf(block);
        for (int i = 0; i < items.Count; i++)
        {
            Put(items[i], start + Cell(i % perLine, i / perLine) * pitch, CellSize);
        }
    }

    private Vector2 Cell(int inLine, int line) => Grows == Axis.Vertical ? new(inLine, line) : new(line, inLine);
}
