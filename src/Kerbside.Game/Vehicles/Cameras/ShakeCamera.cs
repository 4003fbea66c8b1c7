namespace Kerbside.Game;

/// <summary>Shakes the view of the camera on its node by jittering the left and bottom edges of the viewport outwards.</summary>
public sealed class ShakeCamera : Component
{
    /// <summary>The share of the screen that an edge may move for each level of strength.</summary>
    public const float SHAKE_DETLA = 0.005f;

    // Longer than the time between jitters, so that the first step of a shake already moves.
    private const float PrimedFrameTime = 0.03f;

    private bool _isInShake;
    private float _shakeLevel = 3;
    private float _frameTime;
    private float _delyTime;
    private Camera _selfCamera = null!;
    private Rect _orignalRect;

    public int test1 { get; set; } = 7;

    public float test2 { get; set; } = 10;

    /// <summary>Jitters a second.</summary>
    public float fps { get; set; } = 45;

    /// <summary>Seconds of shaking left.</summary>
    public float shakeTime { get; set; } = 0.2f;

    public static ShakeCamera BuildBind(Node obj) => obj.GetOrAdd<ShakeCamera>();

    public void Init()
    {
        _selfCamera = Node.Require<Camera>();
        _orignalRect = _selfCamera.Viewport;
        _frameTime = PrimedFrameTime;
    }

    public void Shake(int sharkLevel, float shakeTime, float delyTime)
    {
        _selfCamera.Viewport = _orignalRect;
        (_shakeLevel, this.shakeTime, _delyTime) = (sharkLevel, shakeTime, delyTime);
        _isInShake = true;
    }

    /// <summary>A developer's aid: puts the viewport's lowest corner at the test values.</summary>
    public void TestShake() => MoveCorner(new Vector2(test1, test2));

    protected override void OnCreate() => Init();

    protected override void OnFixedUpdate()
    {
        if (!_isInShake || (_delyTime -= Time.FixedDelta) >= 0 || shakeTime <= 0)
        {
            return;
        }

        if ((shakeTime -= Time.FixedDelta) <= 0)
        {
            _selfCamera.Viewport = _orignalRect;
            _isInShake = false;
            _frameTime = PrimedFrameTime;
        }
        else if ((_frameTime += Time.FixedDelta) > 1 / fps)
        {
            _frameTime = 0;
            MoveCorner(_orignalRect.Min - _shakeLevel * SHAKE_DETLA * new Vector2(Rand.Value, Rand.Value));
        }
    }

    private void MoveCorner(Vector2 corner) => _selfCamera.Viewport = Rect.FromCorners(corner, _orignalRect.Max);
}
