namespace Kerbside.Engine;

/// <summary>Turns the mouse wheel over its node into two fingers that press the node and spread or close.</summary>
public sealed class PinchArea : UiComponent, IScrollHandler
{
    private const float StartGap = 2000;
    private const float EaseRate = 14;

    private Finger? _left;
    private Finger? _right;
    private Vector2 _middle;
    private float _gap;
    private float _rest;

    /// <summary>How far the fingers spread for one notch away from the player, in pixels.</summary>
    public float PixelsPerNotch { get; set; } = 80;

    public void OnScroll(PointerEvent pointer, float notches)
    {
        if (Input.TouchScreen.Find(Input.MouseId) != null)
        {
            return;
        }

        if (_left is not { IsDown: true })
        {
            (_middle, _gap, _rest) = (pointer.Position, StartGap, 0);
            _left = Input.TouchScreen.PressVirtual(Tip(-1), Node);
            _right = Input.TouchScreen.PressVirtual(Tip(1), Node);
        }

        _rest += notches * PixelsPerNotch;
    }

    protected internal override void OnEnable() => Input.Dispatching += Spread;

    protected internal override void OnDisable()
    {
        Input.Dispatching -= Spread;
        Lift();
    }

    private void Spread()
    {
        if (_left is not { Touch.Phase: TouchPhase.Stationary })
        {
            return;
        }

        if (MathF.Abs(_rest) < 1)
        {
            Lift();
            return;
        }

        // Whoever reads a pinch measures from its first movement, so that one is kept too small to matter.
        float step = _gap == StartGap ? MathF.CopySign(0.5f, _rest) : _rest * (1 - MathF.Exp(-EaseRate * Time.UnscaledDelta));
        _rest -= step;
        _gap = Math.Max(1, _gap + step);
        _left.Move(Tip(-1), Node);
        _right?.Move(Tip(1), Node);
    }

    private void Lift()
    {
        if (_left is { IsDown: true })
        {
            _left.Lift(TouchPhase.Ended, null);
            _right?.Lift(TouchPhase.Ended, null);
        }
    }

    private Vector2 Tip(int side) => _middle + new Vector2(side * _gap / 2, 0);
}
