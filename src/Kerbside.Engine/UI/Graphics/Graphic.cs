namespace Kerbside.Engine;

/// <summary>Something drawn in a rectangle. A parent is drawn first, then its children in order.</summary>
public abstract class Graphic : UiComponent
{
    private Color _fadeFrom = Color.White;
    private Color _fadeTo = Color.White;
    private float _fadeStart;
    private float _fadeSeconds;
    private RasterMemory _raster;

    /// <summary>Multiplies the picture. A channel above 1 brightens it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches stop here, however transparent it is.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Draws it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>A second multiplier, with which controls show their state while <see cref="Color"/> stays the game's.</summary>
    public Color Tint => _fadeSeconds <= 0 ? _fadeTo : Color.Lerp(_fadeFrom, _fadeTo, (Time.RealNow - _fadeStart) / _fadeSeconds);

    internal ref RasterMemory Raster => ref _raster;

    /// <summary>Fades <see cref="Tint"/> over unscaled time.</summary>
    public void FadeTint(Color tint, float seconds) =>
        (_fadeFrom, _fadeTo, _fadeStart, _fadeSeconds) = (Tint, tint, Time.RealNow, seconds);
}
