namespace Kerbside.Game;

public sealed partial class UILoopList
{
    public required RectNode ViewPort { get; set; }

    public Padding Padding { get; set; }

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The direction of scrolling.</summary>
    public Axis StartAxis { get; set; }

    /// <summary>The cells in a line across the direction of scrolling.</summary>
    public int ConstraintCount { get; set; } = 1;

    public bool IsHorizontal => StartAxis == Axis.Horizontal;

    public bool IsVertical => StartAxis == Axis.Vertical;

    public Vector2 ViewPortSize => ViewPort.Size;

    public int CellCount => DataList?.Count ?? 0;

    /// <summary>The number of lines.</summary>
    public int CellCountPerRow => (CellCount + ConstraintCount - 1) / ConstraintCount;

    /// <inheritdoc cref="CellCountPerRow"/>
    public int CellCountPerColumn => CellCountPerRow;

    public float RowTotalSpace => Spacing.X * Math.Max(0, Columns - 1);

    public float ColumnTotalSpace => Spacing.Y * Math.Max(0, Rows - 1);

    public float TotalCellWdith => CellSize.X * Columns;

    public float TotalCellHeight => CellSize.Y * Rows;

    /// <summary>The sign of the content's movement when scrolling on.</summary>
    public int SignCoff => IsHorizontal ? -1 : 1;

    public float ContentMovePosX => RectNode.AnchoredPosition.X;

    public float ContentMovePosY => RectNode.AnchoredPosition.Y;

    /// <summary>The first row of the first visible line.</summary>
    public int CurIndex => ConstraintCount * (int)((ContentMove * SignCoff - LeadingPadding) / Pitch[Along]);

    /// <summary>The lines that the viewport held when this was first read.</summary>
    public int RealCellNums => field == 0 ? field = VisibleLines : field;

    /// <summary>
    /// The viewport's world position less half its height in pixels: the ranking relies on sign and units as they are.
    /// </summary>
    public Vector2 RectTopEdgeWorldPostion => ViewPort.Position.AsVector2() - new Vector2(0, ViewPortSize.Y / 2);

    /// <summary>The viewport's world position plus half its height in pixels.</summary>
    public Vector2 RectLowerEdgeWorldPostion => ViewPort.Position.AsVector2() + new Vector2(0, ViewPortSize.Y / 2);

    private int Along => (int)StartAxis;

    private int Columns => IsVertical ? ConstraintCount : CellCountPerRow;

    private int Rows => IsVertical ? CellCountPerColumn : ConstraintCount;

    private Vector2 Pitch => CellSize + Spacing;

    private float LeadingPadding => IsVertical ? Padding.Top : Padding.Left;

    private int VisibleLines => (int)MathF.Ceiling((ViewPortSize[Along] - LeadingPadding) / Pitch[Along]);

    public static bool ConstraintCountIsVaild(int value) => value > 0;

    public static bool ViewPortIsVaild(RectNode? rect) => rect.Exists();

    /// <summary>The middle of a row's cell, from the content's top left corner.</summary>
    public Vector2 GetCellPosition(int dataIndex)
    {
        var (line, inLine) = Math.DivRem(dataIndex, ConstraintCount);
        var cell = IsVertical ? new Vector2(inLine, line) : new Vector2(line, inLine);
        return (new Vector2(Padding.Left, Padding.Top) + cell * Pitch + CellSize / 2) * new Vector2(1, -1);
    }

    private Vector2 CalculContentSize() => CellCount == 0 ? Vector2.Zero : new Vector2(
        Padding.Left + Padding.Right + TotalCellWdith + RowTotalSpace,
        Padding.Top + Padding.Bottom + TotalCellHeight + ColumnTotalSpace);

    private int CalculNeedCreatCellNum() => ConstraintCount * (VisibleLines + 2 * EXPAND_SIZE);
}
