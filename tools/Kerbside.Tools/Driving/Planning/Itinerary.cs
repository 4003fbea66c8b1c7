namespace Kerbside.Tools;

/// <summary>Decides between which bays each star is fetched.</summary>
public static class Itinerary
{
    /// <summary>The shortest order that keeps the bays in theirs and ends in the last.</summary>
    public static List<Waypoint> Shortest(
        FloorGrid floor, Vector2 start, IReadOnlyList<Waypoint> bays, IReadOnlyList<Waypoint> stars)
    {
        if (stars.Count == 0)
        {
            return [.. bays];
        }

        var distances = bays.Concat(stars).ToDictionary(waypoint => waypoint, waypoint => floor.DistancesFrom(waypoint.Point));
        IEnumerable<List<Waypoint>> orders = [[.. bays]];
        foreach (var star in stars)
        {
            orders = orders.SelectMany(order => order.Select((_, i) => (List<Waypoint>)[.. order[..i], star, .. order[i..]]));
        }

        return orders.MinBy(Length)!;

        float Length(List<Waypoint> order) =>
            order.Select((next, i) => distances[next][floor.Nearest(i == 0 ? start : order[i - 1].Point)]).Sum();
    }
}
