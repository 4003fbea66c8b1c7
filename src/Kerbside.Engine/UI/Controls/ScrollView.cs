namespace Kerbside.Engine;

/// <summary>Moves its content by drag and wheel, with inertia and a springy end. It runs on unscaled time.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IScrollHandler
{
    private const float WheelStep = 140;
    private const float Friction = 3;
    private const float RestSpeed = 8;
    private const float SpringRate = 16;
    private const float OverscrollLimit = 240;
    private const float MinThumbShare = 0.08f;

    private int? _dragPointer;
    private float _dragOffset;
    private float _lastOffset;
    private float _wheelRest;

    /// <summary>What moves: a child of the viewport, which is normally a rectangle with a <see cref="Mask"/>.</summary>
    public RectNode? Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Optional. It is stretched over the part of its parent that stands for what is in view.</summary>
    public RectNode? Thumb { get; set; }

    /// <summary>Of <see cref="Offset"/>, in pixels a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the content is scrolled from its top or left end, in pixels.</summary>
    public float Offset
    {
        get => Content is not { Parent: RectNode viewport } ? 0
            : Axis == Axis.Vertical ? Content.LocalPosition.Y + Content.Rect.Max.Y - viewport.Rect.Max.Y
            : viewport.Rect.X - Content.LocalPosition.X - Content.Rect.X;
        set => Content?.AnchoredPosition += Direction * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, Length(Content) - Length(Content?.Parent));

    /// <summary>0 at the top or left end, 1 at the other. Setting it arranges the content first and stops all motion.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, MaxOffset, Offset);
        set
        {
            UiLayout.Flush();
            StopMovement();
            Offset = Maths.Clamp01(value) * MaxOffset;
        }
    }

    private Vector2 Direction => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMovement() => (Velocity, _wheelRest) = (0, 0);

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        _dragPointer = pointer.Id;
        _dragOffset = _lastOffset = Offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == _dragPointer)
        {
            var moved = RectNode.ScreenToLocal(pointer.Position) - RectNode.ScreenToLocal(pointer.Position - pointer.Delta);
            _dragOffset += Vector2.Dot(moved, Direction);
            float beyond = Beyond(_dragOffset);
            Offset = _dragOffset - beyond + beyond / (1.5f + MathF.Abs(beyond) / OverscrollLimit);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id == _dragPointer)
        {
            _dragPointer = null;
        }
    }

    public void OnScroll(PointerEvent pointer, float notches)
    {
        Velocity = 0;
        _wheelRest = Math.Clamp(Offset + _wheelRest - notches * WheelStep, 0, MaxOffset) - Offset;
    }

    protected internal override void OnDisable()
    {
        _dragPointer = null;
        StopMovement();
    }

    protected internal override void OnUpdate()
    {
        float delta = Time.UnscaledDelta;
        float ease = 1 - MathF.Exp(-SpringRate * delta);
        if (_dragPointer == null)
        {
            Coast(delta, ease);
        }
        else if (delta > 0)
        {
            Velocity += ((Offset - _lastOffset) / delta - Velocity) * ease;
            _lastOffset = Offset;
        }

        PlaceThumb();
    }

    private void Coast(float delta, float ease)
    {
        if (Beyond(Offset) != 0)
        {
            // Game code may have scrolled to an item that has not been laid out yet.
            UiLayout.Flush();
        }

        float wheeled = Portion(_wheelRest, ease);
        _wheelRest -= wheeled;
        float offset = Offset + wheeled + Velocity * delta;
        float beyond = Beyond(offset);
        Velocity = MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Exp(-(beyond == 0 ? Friction : 2 * SpringRate) * delta);
        Offset = offset - Portion(beyond, ease);
    }

    private void PlaceThumb()
    {
        if (Thumb == null)
        {
            return;
        }

        float share = MaxOffset > 0 ? Math.Max(MinThumbShare, 1 - MaxOffset / Length(Content)) : 1;
        float start = (1 - share) * (Axis == Axis.Vertical ? 1 - Progress : Progress);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement((int)Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement((int)Axis, start + share);
        if (Thumb.ActiveSelf != share < 1)
        {
            Thumb.SetActive(share < 1);
        }
    }

    /// <summary>The share of a distance to cover in this frame; all of it once that is too small to see.</summary>
    private static float Portion(float distance, float ease) => MathF.Abs(distance) < 0.5f ? distance : distance * ease;

    private float Beyond(float offset) => offset - Math.Clamp(offset, 0, MaxOffset);

    private float Length(Node? node) => node is RectNode rect ? rect.Size[(int)Axis] : 0;
}
