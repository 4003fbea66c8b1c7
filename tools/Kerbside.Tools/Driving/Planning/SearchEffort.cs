namespace Kerbside.Tools;

/// <summary>How one <see cref="RouteSearch"/> goes about it.</summary>
/// <param name="Step">Metres.</param>
/// <param name="Greed">How many times the time still to go counts. More finds a route sooner, and a worse one.</param>
/// <param name="Expansions">After so many it gives up.</param>
public sealed record SearchEffort(float Step, float Greed, int Expansions)
{
    /// <summary>Each is tried when the one before has failed.</summary>
    public static IReadOnlyList<SearchEffort> Ladder { get; } =
        [new(1.1f, 1.5f, 15_000), new(1, 3, 40_000), new(0.6f, 6, 200_000)];
}
