namespace Kerbside.Engine;

/// <summary>Numbers the <see cref="PerGame{T}"/> values of the process.</summary>
internal static class PerGameSlots
{
    private static readonly int[] Counter = [0];

    public static int Next() => Interlocked.Increment(ref Counter[0]);
}
