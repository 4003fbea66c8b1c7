namespace Kerbside.Engine;

/// <summary>
/// The sun, sky and air of a place; the defaults are a clear afternoon. Of those that run, the one enabled last holds.
/// With the default strengths, level ground in the sun shows about its own colour.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 SunDirection { get; set; } = Rotations.Euler(50, 55, 0).Rotate(Vector3.UnitZ);

    public Color SunColor { get; set; } = Color.Hex(0xFFEED2);

    public float SunStrength { get; set; } = 1;

    /// <summary>The fill from above, which is all that lights a shadow.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x8E9FBE);

    /// <summary>The fill from below.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x948A7C);

    public Color Zenith { get; set; } = Color.Hex(0x3F86DC);

    /// <summary>The foot of the sky, and the colour that distant things fade to.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xCFE3F2);

    /// <summary>The share of the sky under cloud, 0..1.</summary>
    public float Clouds { get; set; } = 0.4f;

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>Metres from the camera at which haze begins.</summary>
    public float HazeStart { get; set; } = 30;

    /// <summary>Metres from the camera at which haze hides everything.</summary>
    public float HazeEnd { get; set; } = 380;

    /// <summary>How dark it gets where things meet the ground, 0..1.</summary>
    public float ContactShade { get; set; } = 0.7f;

    /// <summary>
    /// The side of the square around the camera in which shadows and lamps show. A smaller one has finer shadows.
    /// </summary>
    public float ShadowRange { get; set; } = 128;

    /// <summary>The height of the ground at an X and Z, where it is not level at 0. It may be called on any thread.</summary>
    public Func<float, float, float>? GroundHeight { get; set; }

    protected internal override void OnEnable() => RenderWorld.Current.Lightings.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Lightings.Remove(this);
}
