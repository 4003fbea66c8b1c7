namespace Kerbside.Engine;

/// <summary>Arranges whatever has changed, once a frame before drawing.</summary>
public static class UiLayout
{
    /// <summary>Layouts that size each other settle in a few rounds; this only ends a contradictory set.</summary>
    private const int MaxArrangements = 10_000;

    private static readonly PerGame<Queue<LayoutGroup>> StaleGroups = new(() => new());

    /// <summary>Arranges now, for code that must measure what it has just changed.</summary>
    public static void Flush()
    {
        var groups = StaleGroups.Value;
        for (int i = 0; i < MaxArrangements && (Text.FitShown() || groups.Count > 0); i++)
        {
            if (groups.TryDequeue(out var group))
            {
                group.ArrangeIfStale();
            }
        }
    }

    internal static void Enqueue(LayoutGroup group) => StaleGroups.Value.Enqueue(group);
}
