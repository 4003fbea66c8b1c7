namespace Kerbside.Game;

/// <summary>Wraps a list so that it is stored as a JSON object with the one member "target".</summary>
public sealed class Serialization<T>(List<T> target)
{
    public List<T> target { get; set; } = target;

    public List<T> ToList() => target;
}
