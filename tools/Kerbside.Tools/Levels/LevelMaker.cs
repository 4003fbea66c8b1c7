namespace Kerbside.Tools;

/// <summary>Makes the text of every level that is not written by hand.</summary>
internal static class LevelMaker
{
    /// <summary>A file that does not begin with this is someone's own work, and is left alone.</summary>
    public const string Signature = "# Made by the `levels` tool. Delete this line to keep your own changes.";

    /// <summary>
    /// A level's seed is its id, unless that gave a poor level: then list it here, and count up until it is good.
    /// </summary>
    private static readonly Dictionary<int, int> Retakes = new()
    {
        [1014] = 1, // barely long enough, as were the next two
        [1023] = 1,
        [1062] = 1,
        [1181] = 1, // too tight for its place
        [1225] = 1, // had a short cut
    };

    public static IEnumerable<(int Id, Func<string> Make)> Recipes() =>
    [
        .. Career.Briefs().Concat(Races.Briefs()).Select(brief => Recipe(brief.Id, seed => Composer.Compose(brief, seed))),
        .. Trail.All.Select(trail => Recipe(trail.Id, trail.Compose)),
    ];

    private static (int Id, Func<string> Make) Recipe(int id, Func<int, string> compose) =>
        (id, () => Signature + '\n' + compose(id + 10_000 * Retakes.GetValueOrDefault(id)));
}
