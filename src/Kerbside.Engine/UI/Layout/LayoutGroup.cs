namespace Kerbside.Engine;

/// <summary>
/// Places the active children of its rectangle whenever one comes, goes or changes size, also while it is itself
/// inactive. It takes over their anchors and positions.
/// </summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<RectNode> _items = [];
    private bool _isStale;

    public Insets Padding { get; set; }

    /// <summary>Where the items gather when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether the rectangle takes the length of its items, as the content of a scroll view must.</summary>
    public bool FitToContent { get; set; }

    /// <summary>Asks for a new arrangement before the next drawing. Call it after changing a setting.</summary>
    public void Invalidate()
    {
        if (!_isStale)
        {
            _isStale = true;
            UiLayout.Enqueue(this);
        }
    }

    internal void ArrangeIfStale()
    {
        if (_isStale && Enabled && !IsDestroyed)
        {
            for (int i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is RectNode { ActiveSelf: true, IgnoresLayout: false } item)
                {
                    _items.Add(item);
                }
            }

            Log.Guard(this, static group => group.Arrange(group._items));
            _items.Clear();
        }

        _isStale = false;
    }

    internal override void OnResized() => Invalidate();

    protected internal override void OnEnable() => Invalidate();

    protected abstract void Arrange(List<RectNode> items);

    /// <summary>Gives an item its size and puts its top left corner so far right of and below the group's.</summary>
    protected static void Put(RectNode item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(corner.X + size.X * item.Pivot.X, -corner.Y - size.Y * (1 - item.Pivot.Y));
    }

    /// <summary>How far right of and below the group's top left corner a block of this size starts.</summary>
    protected Vector2 StartOf(Vector2 block)
    {
        var point = Alignment.ToPoint();
        return new Vector2(Padding.Left, Padding.Top) + (RectNode.Size - Padding.Total - block)
            * new Vector2(point.X, 1 - point.Y);
    }

    protected void FitLength(Axis axis, Vector2 block)
    {
        if (FitToContent && axis == Axis.Horizontal)
        {
            RectNode.Width = block.X + Padding.Total.X;
        }
        else if (FitToContent)
        {
            RectNode.Height = block.Y + Padding.Total.Y;
        }
    }

    private protected override void OnAttached() => Invalidate();
}
