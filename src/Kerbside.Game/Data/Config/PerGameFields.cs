using System.Runtime.CompilerServices;

namespace Kerbside.Game;

/// <summary>
/// Backs many static properties of one class with per-game values, in a line each: the calling property's name is the key.
/// </summary>
public sealed class PerGameFields
{
    private readonly PerGame<Dictionary<string, object>> _values = new(() => []);

    public ref T Field<T>(T initial = default, [CallerMemberName] string name = "") where T : struct
    {
        if (!_values.Value.TryGetValue(name, out object? box))
        {
            _values.Value[name] = box = new StrongBox<T>(initial);
        }

        return ref ((StrongBox<T>)box).Value;
    }

    /// <summary>A field whose first value is worked out when it is first used.</summary>
    public ref T LazyField<T>(Func<T> initial, [CallerMemberName] string name = "") where T : struct =>
        ref Field(_values.Value.ContainsKey(name) ? default : initial(), name);

    /// <summary>A collection that starts empty.</summary>
    public T Collection<T>([CallerMemberName] string name = "") where T : class, new()
    {
        if (!_values.Value.TryGetValue(name, out object? collection))
        {
            _values.Value[name] = collection = new T();
        }

        return (T)collection;
    }
}
