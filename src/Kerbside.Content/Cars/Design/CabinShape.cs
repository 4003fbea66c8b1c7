namespace Kerbside.Content;

/// <summary>
/// The glazed top. The four positions are Z on the centre line: foot and head of the screen, then of the rear window.
/// </summary>
internal sealed record CabinShape(float Front, float RoofFront, float RoofBack, float Back, float Height)
{
    /// <summary>A screen and nothing else; the cockpit reaches to <see cref="Back"/>.</summary>
    public bool IsOpen { get; init; }

    /// <summary>How far the screen's corners lie behind its middle.</summary>
    public float Wrap { get; init; } = 0.2f;

    /// <summary>The roof's width as a share of the cabin's.</summary>
    public float Tumble { get; init; } = 0.76f;

    /// <summary>The rear window's width as a share of the screen's.</summary>
    public float Boat { get; init; } = 0.97f;

    /// <summary>How much lower the roof's ends are than its middle.</summary>
    public float Arc { get; init; } = 0.05f;

    /// <summary>How far the walls swell outward.</summary>
    public float Bulge { get; init; } = 0.045f;

    /// <summary>The radius of the rear pillars, seen from above.</summary>
    public float RearCorner { get; init; } = 0.16f;

    /// <summary>The Z of each pillar between two side windows, from the front.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>The share of the side that is glazed, along the sill and along the roof.</summary>
    public (float Sill, float Eave) Glazed { get; init; } = (0.9f, 0.95f);

    /// <summary>The share of the rear wall's height at which its window starts; 1 for none.</summary>
    public float RearSill { get; init; } = 0.16f;

    public CarCoat Walls { get; init; } = CarCoat.Paint;

    public CarCoat Roof { get; init; } = CarCoat.Paint;

    public CarCoat Frames { get; init; } = CarCoat.Black;
}
