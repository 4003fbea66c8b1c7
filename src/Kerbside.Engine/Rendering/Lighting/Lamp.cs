namespace Kerbside.Engine;

/// <summary>A pool of light straight below its node. It is baked, so it costs nothing in a frame and must not move.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFD39A);

    /// <summary>At the centre of the pool; 1 is about as bright as the sun. Lamps add up to at most 2.</summary>
    public float Strength { get; set; } = 1;

    public float Radius { get; set; } = 7;

    protected internal override void OnEnable() => RenderWorld.Current.Lamps.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Lamps.Remove(this);
}
