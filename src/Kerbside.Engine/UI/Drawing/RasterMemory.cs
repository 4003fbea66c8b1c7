namespace Kerbside.Engine;

/// <summary>
/// Decides how finely a graphic is rasterised. While it is scaled or resized from frame to frame, pixels that are
/// already there are stretched; once it has come to rest it is painted for exactly its size.
/// </summary>
internal struct RasterMemory
{
    private const int FramesToRest = 10;
    private const float MaxStretch = 1.35f;

    private long _frame;
    private int _stillFrames;
    private float _seenScale;
    private Vector2 _seenSize;

    /// <summary>The scale to rasterise for; 1 is the scale of the canvas.</summary>
    public float Scale { get; private set; }

    /// <summary>The size of rectangle to rasterise for.</summary>
    public Vector2 Size { get; private set; }

    public void Observe(long frame, float scale, Vector2 size)
    {
        bool wasShown = _frame == frame - 1;
        bool isStill = wasShown && MathF.Abs(scale - _seenScale) < 1e-5f && size == _seenSize;
        _stillFrames = isStill ? Math.Min(_stillFrames + 1, FramesToRest) : 0;
        bool isAtRest = _stillFrames == FramesToRest;
        Scale = isAtRest ? MathF.Round(scale, 3) : MathF.Pow(2, Math.Max(0, MathF.Ceiling(MathF.Log2(scale / MaxStretch))));
        var stretch = Vector2.Max(size / Size, Size / size);
        if (isAtRest || !wasShown || !(Math.Max(stretch.X, stretch.Y) <= MaxStretch))
        {
            Size = size;
        }

        (_frame, _seenScale, _seenSize) = (frame, scale, size);
    }
}
