namespace Kerbside.Tests;

/// <summary>
/// Tests that count the bytes a frame allocates run alone, after the others. Glyphs, meshes and other caches are
/// shared by every game in the process, so a neighbour's warm-up or eviction would be counted against them; a player's
/// process runs one game.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Counting
{
    public const string Name = "Counting allocations";
}
