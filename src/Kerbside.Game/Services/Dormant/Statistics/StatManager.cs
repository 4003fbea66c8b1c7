/*
 * Keeps one list of receivers for each game and repeats every call to them in turn. Nothing is
 * stored, so a receiver misses whatever was sent before it was added.
 */
namespace Kerbside.Game;

/// <summary>Hands each statistic to every receiver, in the order they were added.</summary>
public sealed class StatManager
{
    private static readonly PerGame<StatManager> Current = new(() => new StatManager());

    private readonly List<IStat> _statList = [];

    public static StatManager instance => Current.Value;

    public void Add(IStat stat)
    {
        // Adding the same receiver twice would otherwise count each statistic twice.
        if (!_statList.Contains(stat))
        {
            _statList.Add(stat);
        }
    }

    /// <summary>
    /// A receiver that throws keeps the later ones from being told, and none may add another
    /// receiver during the call, since ForEach throws when its list changes.
    /// </summary>
    public void StartLevel(string level) => _statList.ForEach(stat => stat.StartLevel(level));

    public void FailLevel(string level) => _statList.ForEach(stat => stat.FailLevel(level));

    public void FinishLevel(string level) => _statList.ForEach(stat => stat.FinishLevel(level));

    public void Event(string eventId) => _statList.ForEach(stat => stat.Event(eventId));

    /// <summary>
    /// The receivers share one dictionary, so none should change it.
    /// </summary>
    public void Event(string eventId, Dictionary<string, string> attributes) =>
        _statList.ForEach(stat => stat.Event(eventId, attributes));
}
