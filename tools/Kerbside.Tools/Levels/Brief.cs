namespace Kerbside.Tools;

/// <summary>What one level in town is to be. The dice settle the rest.</summary>
/// <param name="Difficulty">From 0 for the first lessons to 1 for the end of the career.</param>
/// <param name="Length">Metres of route.</param>
/// <param name="Bays">In the order of the route.</param>
/// <param name="Passages">The most important first. The last ones are left out if they will not fit.</param>
internal sealed record Brief(
    int Id, Site Site, Scenery Scenery, float Difficulty, float Length, Situation[] Bays, Situation[] Passages)
{
    public Situation Opening { get; init; } = Openings.Ahead;

    /// <summary>Passages for whatever long, empty straights are left over.</summary>
    public Situation[] Extras { get; init; } = [];

    /// <summary>What to add, each in turn, if the level would be over too soon.</summary>
    public Func<Brief, Brief>[] Reserves { get; init; } = [];

    /// <summary>One of the stars is off the easy line.</summary>
    public bool HasHardStar { get; init; }

    /// <summary>The share of corners that become bends or diagonals.</summary>
    public float Curves { get; init; }

    /// <summary>A race has no stars, and barriers along both sides.</summary>
    public bool IsRace { get; init; }

    public float RoadWidth => Maths.Lerp(7.8f, 6.2f, Difficulty);

    /// <summary>The narrowest way between two obstacles. The widest car measures 2.02 m.</summary>
    public float Gap => Maths.Lerp(4.4f, 3, Difficulty);
}
