namespace Kerbside.Engine;

/// <summary>A key finger that circles the middle of its control, to turn a wheel: finely on a tap, faster when held.</summary>
public sealed class DialKeyFinger : KeyFinger
{
    /// <summary>A wheel reads the turn between two positions, which is ambiguous from half a circle on.</summary>
    private const float MaxTurnPerFrame = 60;

    private float _angle;
    private float _heldSeconds;

    public DialKeyFinger() => Holds = true;

    public Key[] ClockwiseKeys
    {
        get;
        set => Keys = [.. field = value, .. AnticlockwiseKeys];
    } = [];

    public Key[] AnticlockwiseKeys
    {
        get;
        set => Keys = [.. field = value, .. ClockwiseKeys];
    } = [];

    /// <summary>Of the finger's circle, as a share of the control's width. It must clear whatever sits in the hub.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>In degrees a second.</summary>
    public float StartSpeed { get; set; } = 180;

    /// <summary>In degrees a second. With the other defaults, one and a half turns take a second.</summary>
    public float TopSpeed { get; set; } = 640;

    public float SecondsToTopSpeed { get; set; } = 0.4f;

    protected override Vector2 Aim()
    {
        int direction = (AnyHeld(ClockwiseKeys) ? 1 : 0) - (AnyHeld(AnticlockwiseKeys) ? 1 : 0);
        if (IsDown && direction != 0)
        {
            // The time is signed, so that a change of direction starts finely again.
            _heldSeconds = direction * (Math.Max(0, _heldSeconds * direction) + Time.Delta);
            float speed = Maths.Lerp(StartSpeed, TopSpeed, MathF.Abs(_heldSeconds) / SecondsToTopSpeed);
            _angle = Maths.Repeat(_angle + direction * Math.Min(speed * Time.Delta, MaxTurnPerFrame), 360);
        }
        else
        {
            _heldSeconds = 0;
        }

        var (sin, cos) = MathF.SinCos(_angle * Maths.DegToRad);
        float width = RectNode.Width * MathF.Abs(Node.WorldScale.X) * Canvas.PixelsPerUnit;
        return RectNode.ScreenCenter + new Vector2(sin, cos) * Radius * width;
    }

    private static bool AnyHeld(Key[] keys) => Array.Exists(keys, Input.KeyHeld);
}
