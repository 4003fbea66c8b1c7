using System.Collections;

namespace Kerbside.Game;

/// <summary>Fills a cell with a row, in place of the cell's own <see cref="UIComponet.UpdateDataItem"/>.</summary>
public delegate void OnUpdateDataItemHandle(object data, UIComponet com);

/// <summary>
/// Shows any number of rows with only enough cells to cover the viewport and a little more. It sits on a scroll view's
/// content, which is anchored and pivoted at its top left.
/// </summary>
public sealed partial class UILoopList : UiComponent
{
    /// <summary>Lines kept ready before and after the visible ones.</summary>
    public const int EXPAND_SIZE = 2;

    private readonly List<UIComponet> _listCom = [];
    private readonly Stack<UIComponet> _unUsedPool = new();
    private OnUpdateDataItemHandle? _overrideUpdateDataItemHandle;
    private int _createNum;
    private float _lastMove;
    private bool _openSync;

    /// <summary>Raised at every refresh with the first visible row and that plus <see cref="RealCellNums"/>.</summary>
    public event Action<float, float>? RefreshDataEvent;

    public HorizontalSortSequence HorizontalSortSequence { get; set; }

    public VerticalSortSequence VerticalSortSequence { get; set; }

    public bool PreviewInEditor { get; set; } = true;

    public IList? DataList { get; private set; }

    public List<UIComponet> ValidListCom => _listCom.FindAll(cell => cell.IsValidInLoopList);

    /// <summary>The rows that have a cell. Either end may lie outside the data.</summary>
    public (int Start, int End) ValidIndexRange
    {
        get
        {
            int start = CurIndex - EXPAND_SIZE * ConstraintCount;
            return (start, start + _createNum - 1);
        }
    }

    private bool IsReversed => IsVertical
        ? VerticalSortSequence == VerticalSortSequence.BottomToTop
        : HorizontalSortSequence == HorizontalSortSequence.RightToLeft;

    private float ContentMove => RectNode.AnchoredPosition[Along];

    /// <summary>Shows the rows from their start. A list that runs backwards reverses <paramref name="iList"/> itself.</summary>
    public void BIndDataList<T>(IList iList, UIComType comType, OnUpdateDataItemHandle? overrideUpdateDataItemHandle = null)
        where T : UIComponet
    {
        RecyleAndClearList();
        DataList = iList;
        _overrideUpdateDataItemHandle = overrideUpdateDataItemHandle;
        for (int near = 0, far = iList.Count - 1; IsReversed && near < far; near++, far--)
        {
            (iList[near], iList[far]) = (iList[far], iList[near]);
        }

        RectNode.Size = CalculContentSize();
        _createNum = CalculNeedCreatCellNum();
        for (int index = 0; index < _createNum; index++)
        {
            var cell = UIComponet.CreateInstance<T>(comType, Node);
            cell.RectTran.SetAnchor(AnchorPresets.TopLeft);
            cell.RectTran.Size = CellSize;
            PutOnRow(cell, index);
        }

        float start = IsReversed ? (RectNode.Size - ViewPortSize)[Along] * SignCoff : 0;
        RectNode.AnchoredPosition = RectNode.AnchoredPosition.WithElement(Along, start);
        Node.GetInParents<ScrollView>()?.StopMovement();
        RefreshDataItem();
        _openSync = true;
    }

    public void RecyleAndClearList()
    {
        _listCom.ForEach(cell => cell.Recycle());
        _listCom.Clear();
        _openSync = false;
        RectNode.Size = Vector2.Zero;
        _overrideUpdateDataItemHandle = null;
    }

    /// <summary>For an editing front end: lays the active children of a list without data out as cells.</summary>
    public void PreviewLayout()
    {
        if (!PreviewInEditor || _openSync)
        {
            return;
        }

        var samples = Node.Children.OfType<RectNode>().Where(child => child.ActiveSelf);
        foreach (var (index, sample) in (IsReversed ? samples.Reverse() : samples).Index())
        {
            sample.SetAnchor(AnchorPresets.TopLeft);
            sample.Size = CellSize;
            sample.AnchoredPosition = GetCellPosition(index) + CellSize * (sample.Pivot - new Vector2(0.5f));
        }
    }

    /// <summary>Late, so that it sees where the scroll view has put the content in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (_openSync && ContentMove != _lastMove)
        {
            RefreshDataItem();
        }
    }

    private void RefreshDataItem()
    {
        RefreshDataEvent?.Invoke(CurIndex, CurIndex + RealCellNums);
        var (start, end) = ValidIndexRange;
        for (int i = _listCom.Count - 1; i >= 0; i--)
        {
            if (_listCom[i].DataIndex < start || _listCom[i].DataIndex > end)
            {
                _unUsedPool.Push(_listCom[i]);
                _listCom.RemoveAt(i);
            }
        }

        // There are as many rows in the range as cells, so this leaves no cell unused.
        for (int row = start; row <= end && _unUsedPool.Count > 0; row++)
        {
            if (!HasCell(row))
            {
                PutOnRow(_unUsedPool.Pop(), row);
            }
        }

        _lastMove = ContentMove;
    }

    private bool HasCell(int row) => _listCom.Exists(cell => cell.DataIndex == row);

    private void PutOnRow(UIComponet cell, int row)
    {
        _listCom.Add(cell);
        if (!cell.SycnValidAndPositionInUILoopList(row, this))
        {
            return;
        }

        object data = DataList![row]!;
        if (_overrideUpdateDataItemHandle != null)
        {
            _overrideUpdateDataItemHandle(data, cell);
        }
        else
        {
            cell.UpdateDataItem(data);
        }
    }
}
