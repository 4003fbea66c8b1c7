namespace Kerbside.Tools;

/// <summary>
/// The measurements of one area of the game. Every class that implements this is found by the <c>bench</c> verb.
/// </summary>
public interface IBenchSet
{
    IEnumerable<BenchCase> Cases { get; }
}
