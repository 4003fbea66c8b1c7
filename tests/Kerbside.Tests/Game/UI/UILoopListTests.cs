/*
 * Tests a list that shows many rows with few cells, inside a view of 400 by 1000. The constructor
 * registers the cell template with the game, builds the UI manager and binds the template to a
 * component before any list asks for cells. Bind then hands the list its row numbers, and each
 * cell keeps the number it was last given, so ShownRows can tell from the top down which rows are
 * on screen.
 */
namespace Kerbside.Tests;

public sealed class UILoopListTests : UiScene
{
    private const string CellPath = "Tests/Cell";

    private readonly ScrollView _view;
    private readonly UILoopList _list;

    public UILoopListTests()
        : base(new TestSetup { Content = library => library.AddTemplate(CellPath, () => new RectNode("Cell")) })
    {
        UIManager.Instance.Build();
        UIContent.Instance.BindCom<Cell>(UIComType.MessageItem, CellPath);
        _view = ScrollViewOf(400, 1000);
        _list = _view.Content!.Add(
            new UILoopList { ViewPort = _view.RectNode, Spacing = new Vector2(0, 10), StartAxis = Axis.Vertical });
    }

    private IEnumerable<int> ShownRows =>
        _list.ValidListCom.OrderByDescending(cell => cell.RectTran.Position.Y).Select(cell => ((Cell)cell).Row);

    [Fact]
    public void AThousandRowsScrollOverFourteenCells()
    {
        (float, float) refreshed = default;
        _list.RefreshDataEvent += (first, last) => refreshed = (first, last);
        Bind(1000);
        // A row takes 100 plus a gap of 10, so 1000 units show rows 0 to 9; two spare rows below
        // make 12.
        Assert.Equal(Enumerable.Range(0, 12), ShownRows);

        Game.Press(Middle);
        Game.MoveTo(Middle + new Vector2(0, 350));
        // Moved by 350, the view spans 350 to 1350: row 3 (330 to 430) is the first in sight and
        // row 12 (1320 to 1420) the last, so 13 is one past it. Two spares on both sides give rows
        // 1 to 14.
        Assert.Equal((3, 13), refreshed);
        Assert.Equal(Enumerable.Range(1, 14), ShownRows);
        Game.Release();

        Game.Scroll(Middle, -5000);
        Game.Run(2);
        Assert.Equal(Enumerable.Range(988, 12), ShownRows);
        // The last cell's centre lies half a cell above the lower edge: -500 + 50 = -450.
        Assert.Equal(Middle.Y - 450, _list.ValidListCom.Min(cell => cell.RectTran.ScreenCenter.Y), tolerance: 0.5);

        Bind(5);
        Assert.Equal(Enumerable.Range(0, 5), ShownRows);
        // Cells are kept for reuse, so all 14 remain; the height is 5 * 100 + 4 * 10 = 540.
        Assert.Equal((14, 540), (_list.Node.Children.Count, _list.RectNode.Height));
    }

    [Fact]
    public void AReversedListStartsAtItsFarEnd()
    {
        _list.VerticalSortSequence = VerticalSortSequence.BottomToTop;
        Bind(100);

        Assert.Equal(1, _view.Progress);
        Assert.Equal(0, ShownRows.Last());
    }

    [Fact]
    public void CellsFillTheirLinesFromTheTopLeft()
    {
        (_list.ConstraintCount, _list.CellSize, _list.Spacing) = (3, new Vector2(100, 50), new Vector2(10, 5));
        _list.Padding = new Padding(Left: 20, Top: 30);

        // Cell 7 of three columns is in row 2, column 1, counted from 0. Its centre is at 20 + 110
        // + 50 = 180 across and 30 + 2 * 55 + 25 = 165 down.
        Assert.Equal(new Vector2(180, -165), _list.GetCellPosition(7));
    }

    private void Bind(int rows) => _list.BIndDataList<Cell>(Enumerable.Range(0, rows).ToList(), UIComType.MessageItem);

    private sealed class Cell : UIComponet
    {
        public int Row { get; private set; }

        public override void UpdateDataItem(object data) => Row = (int)data;
    }
}
