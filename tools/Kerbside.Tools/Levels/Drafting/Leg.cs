namespace Kerbside.Tools;

/// <summary>A straight piece of a route.</summary>
/// <param name="Distance">Metres along the route at its start.</param>
/// <param name="TurnIn">Degrees to the right from the leg before; 0 on the first.</param>
/// <param name="TurnOut">Degrees to the right into the next; 0 on the last.</param>
/// <param name="Before">How far its road reaches back behind its start, to fill the corner.</param>
/// <param name="After">The same beyond its end.</param>
internal sealed record Leg(
    Spot Start, float Length, float Width, float Distance, float TurnIn, float TurnOut, float Before, float After)
{
    public Plot Road => new(Start.Move(0, (Length + After - Before) / 2), Width, Before + Length + After);

    /// <summary>From here on even a long car has straightened up after the corner.</summary>
    public float StraightFrom => Before + 4 * MathF.Abs(TurnIn) / 90;

    /// <summary>Where a car begins to line up for the next corner.</summary>
    public float StraightTo => Length - After - 3 * MathF.Abs(TurnOut) / 90;
}
