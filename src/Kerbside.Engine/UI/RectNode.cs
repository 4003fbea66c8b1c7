namespace Kerbside.Engine;

/// <summary>
/// A node that is also a rectangle, in logical pixels with y up. Its anchors are fractions of the parent's rectangle;
/// its size is the span between them plus <see cref="SizeDelta"/>. Changes reach the children at once.
/// </summary>
public sealed class RectNode : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    /// <summary>Makes a rectangle of 100 by 100 in the middle of its parent.</summary>
    public RectNode(string name, Node? parent = null)
        : base(name, parent)
    {
        Layer = Layers.UI;
        Refresh();
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the node's position names and that it turns and scales about, 0..1.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Whether a layout on the parent leaves this node where it is, as it should a background.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The middle of the rectangle in screen pixels.</summary>
    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    /// <summary>Scales the picture about its middle without touching the pose, which belongs to clips and game code.</summary>
    internal float DrawScale { get; set; } = 1;

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>Pins anchors and pivot to one point of the parent, and returns itself. For building templates.</summary>
    public RectNode Place(Alignment point, Vector2 offset, Vector2 size)
    {
        _anchorMin = _anchorMax = _pivot = point.ToPoint();
        (_anchoredPosition, _sizeDelta) = (offset, size);
        Refresh();
        return this;
    }

    /// <summary>Fills the parent but for a margin, and returns itself. For building templates.</summary>
    public RectNode Stretch(Insets margin = default)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    public Vector2 LocalToScreen(Vector2 local) => Canvas.WorldToScreen(TransformPoint(new Vector3(local, 0)));

    public Vector2 ScreenToLocal(Vector2 screen) => InverseTransformPoint(Canvas.ScreenToWorld(screen)).AsVector2();

    protected override void OnParentChanged()
    {
        Refresh();
        Text.NoteVisibilityChange();
    }

    protected override void OnChildrenChanged() => Get<LayoutGroup>()?.Invalidate();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (int i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectNode)?.Refresh();
        }

        for (int i = 0; i < Components.Count; i++)
        {
            (Components[i] as UiComponent)?.OnResized();
        }

        Parent?.Get<LayoutGroup>()?.Invalidate();
    }
}
