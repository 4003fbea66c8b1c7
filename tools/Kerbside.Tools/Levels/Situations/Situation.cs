namespace Kerbside.Tools;

/// <summary>Something that a level asks of the driver, built on a stretch of its route.</summary>
/// <param name="Shortest">Metres of road that it needs.</param>
/// <param name="Longest">Metres of road that it can use.</param>
/// <param name="TryBuild">Changes nothing and returns false if the ground around the stretch does not allow it.</param>
internal sealed record Situation(string Name, float Shortest, float Longest, Func<Stretch, bool> TryBuild)
{
    /// <summary>The kinds of site that have no room for it.</summary>
    public SiteKind[] NotIn { get; init; } = [];

    /// <summary>Its star is off the easy line, and is always placed.</summary>
    public bool HidesStar { get; init; }

    /// <summary>It would look out of place among lawns and flower beds.</summary>
    public bool IsIndustrial { get; init; }

    public bool Suits(Site site, Scenery scenery) => !NotIn.Contains(site.Kind) && !(IsIndustrial && scenery.IsPlanted);
}
