namespace Kerbside.Game;

/// <summary>Reads the fingers on a camera's touch area: one drags, two pinch.</summary>
internal sealed class OrbitGesture
{
    /// <summary>Degrees for each pixel dragged, at any frame rate.</summary>
    public const float TurnRate = 0.16f;

    private float? _lastGap;

    /// <summary>Pixels that a single finger has moved.</summary>
    public Vector2 Drag { get; private set; }

    /// <summary>Pixels that two fingers have spread since the last reading.</summary>
    public float Spread { get; private set; }

    /// <summary>The share of a step from one value to another that stays within the limits.</summary>
    public static float ShareWithin(float from, float to, float least, float most) =>
        to >= least && to <= most ? 1 : Maths.InverseLerp(from, to, Math.Clamp(to, least, most));

    /// <summary>The level axis about which a camera tilts.</summary>
    public static Vector3 TiltAxis(Node camera) => camera.Right with { Y = 0 };

    public void Read(List<int> pointerIds)
    {
        (Drag, Spread) = (Vector2.Zero, 0);
        if (pointerIds is [int a, int b] && Input.TryGetTouch(a, out var first) && Input.TryGetTouch(b, out var second))
        {
            float gap = Vector2.Distance(first.Position, second.Position);
            Spread = gap - (_lastGap ?? gap);
            _lastGap = gap;
            return;
        }

        _lastGap = null;
        if (pointerIds is [int only] && Input.TryGetTouch(only, out var touch) && touch.Phase == TouchPhase.Moved)
        {
            Drag = touch.Delta;
        }
    }
}
