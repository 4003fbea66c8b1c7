namespace Kerbside.Game;

/// <summary>A running total of spending in the preferences, whose event is sent when it reaches its limit.</summary>
internal readonly record struct SpendingCounter(string Key, string EventId, int Limit)
{
    public void Add(Price price) => PreferenceTools.SetSumBuyGameProps(Key, price.Amount, EventId, Limit);
}
