namespace Kerbside.Content;

/// <summary>A tyre and its rim.</summary>
/// <param name="Spokes">0 gives a plain domed cap.</param>
/// <param name="Metal">The rim's colour as 0xRRGGBB.</param>
internal sealed record WheelStyle(float Radius, float Width, int Spokes, uint Metal = 0xD5DAE0)
{
    /// <summary>The rim's radius as a share of the tyre's.</summary>
    public float Rim { get; init; } = 0.68f;

    /// <summary>The share of the rim that the spokes cover.</summary>
    public float Cover { get; init; } = 0.36f;

    /// <summary>Degrees by which each spoke leans, as on a turbine.</summary>
    public float Twist { get; init; }

    /// <summary>Each spoke is a V of two.</summary>
    public bool IsSplit { get; init; }

    /// <summary>The colour of the rim's edge, if it is not the spokes'.</summary>
    public uint? Lip { get; init; }

    public bool IsWhitewall { get; init; }

    public bool IsKnobbly { get; init; }
}
