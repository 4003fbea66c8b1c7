namespace Kerbside.Engine;

/// <summary>
/// A sprite, or without one a plain rectangle. A sprite that has a border is sliced: its corners keep their size.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the middle of the rectangle rather than stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Enlarges or shrinks the corners of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod Fill { get; set; } = FillMethod.LeftToRight;

    /// <summary>How much of the picture shows, 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;
}
