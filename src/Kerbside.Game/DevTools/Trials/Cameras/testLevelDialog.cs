/*
 * Drags set a target position, and each update moves the camera a share of the way there. The
 * share starts at 0.1 and grows by 0.005 a second.
 */
namespace Kerbside.Game;

/// <summary>Pans a camera by drags on the child "ScrollArea". The glide tightens for as long as the component lives.</summary>
public sealed class testLevelDialog : Component
{
    private const float UnitsPerPixel = 0.3f;
    private const float MinX = 17;
    private const float MaxX = 373;

    private Vector3 _target;

    public required Node cameraTransform { get; init; }

    public float RatioAcceleration { get; set; } = 0.005f;

    public float initSpeed { get; set; } = 0.1f;

    public float IntervalTimeRatio { get; private set; }

    protected override void OnCreate()
    {
        _target = cameraTransform.Position;
        // Each drag event starts from where the camera is now, not from the last target, so it
        // replaces what is left of the glide. A drag of 10 pixels asks for 3 units; only X is
        // changed and clamped.
        Node.Require<PointerHandleEvent>("ScrollArea").OnDragEvent += pointer => _target = cameraTransform.Position with
        {
            X = Math.Clamp(cameraTransform.Position.X + UnitsPerPixel * pointer.Delta.X, MinX, MaxX),
        };
    }

    protected override void OnUpdate()
    {
        IntervalTimeRatio += Time.Delta * RatioAcceleration;
        cameraTransform.Position = Maths.Lerp(cameraTransform.Position, _target, initSpeed + IntervalTimeRatio);
    }
}
