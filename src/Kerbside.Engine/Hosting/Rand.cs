namespace Kerbside.Engine;

/// <summary>The game's random source, seeded by the host so that a run can be repeated.</summary>
public static class Rand
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => GameHost.Current.Random.NextSingle();

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameHost.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Throws for an empty list.</summary>
    public static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
