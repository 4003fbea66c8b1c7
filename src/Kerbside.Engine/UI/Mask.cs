namespace Kerbside.Engine;

/// <summary>Cuts the pictures and touches of its descendants to its rectangle. Masks may be nested and turned.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Rounds the cut. The curve is not smoothed, so lay a frame over it.</summary>
    public float CornerRadius { get; set; }
}
