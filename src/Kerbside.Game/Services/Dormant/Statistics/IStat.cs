/*
 * Sets what a receiver must accept; StatManager passes on level progress and events but never
 * calls Init.
 */
namespace Kerbside.Game;

/// <summary>A receiver of statistics.</summary>
public interface IStat
{
    void Init(string appKey, string channel);

    void StartLevel(string level);

    void FailLevel(string level);

    void FinishLevel(string level);

    void Event(string eventId);

    void Event(string eventId, Dictionary<string, string> attributes);
}
