/*
 * Judges one measurement by a range that includes both ends; NaN fails it.
 */
namespace Kerbside.Tools;

public sealed record HandlingFigure(string What, float Value, float Least, float Most)
{
    public bool IsGood => Value >= Least && Value <= Most;

    public override string ToString() => FormattableString.Invariant($"{What}: {Value:0.####} ({Least} to {Most})");
}
