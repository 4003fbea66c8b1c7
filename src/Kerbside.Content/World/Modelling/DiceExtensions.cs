namespace Kerbside.Content;

/// <summary>Draws from a seeded <see cref="Random"/>, so that generated scenery is the same in every run.</summary>
public static class DiceExtensions
{
    public static float Range(this Random dice, float min, float max) => min + (max - min) * dice.NextSingle();

    public static bool Chance(this Random dice, float probability) => dice.NextSingle() < probability;

    public static T Pick<T>(this Random dice, params T[] choices) => choices[dice.Next(choices.Length)];
}
