/*
 * Turns a pointer's place along a track into a number between two limits and shows it through the
 * horizontal anchors of two optional rectangles. A press and a drag take the same path: OnDrag
 * assigns Value, whose setter lets SetWithoutNotify limit, store and show it, then raises the
 * event. The limits and the rectangles only store what they are given, so a change to them shows
 * at the next assignment or when the slider is enabled.
 */
namespace Kerbside.Engine;

/// <summary>A value set by dragging from left to right. Fill and handle move within their own parents.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public Slider() => PressedScale = 1;

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<float>? ValueChanged;

    public RectNode? Fill { get; set; }

    public RectNode? Handle { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetWithoutNotify(value);
            // Compares what was stored, after limiting and rounding: with WholeNumbers, going from
            // 3 to 3.2 raises nothing.
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public void SetWithoutNotify(float value)
    {
        // NaN falls back to MinValue. Should the limits cross, MinValue wins, where Math.Clamp
        // would throw.
        value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(MaxValue, value));
        _value = WholeNumbers ? MathF.Round(value) : value;
        float fraction = Maths.InverseLerp(MinValue, MaxValue, _value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            // Measures along the parent that the handle or fill moves in, or the slider itself if
            // it has neither.
            var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
            float fraction = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
            Value = Maths.Lerp(MinValue, MaxValue, fraction);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotify(_value);
    }
}
