using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kerbside.Tools;

/// <summary>
/// Finds leaks. Each time the game is back at the start screen it walks everything that the host holds, and counts the
/// nodes, components, running routines, handlers of each event, and destroyed objects still listed. A count that rises time
/// after time and never falls back is a leak, and so is a handler that is subscribed again and again.
/// </summary>
internal sealed class Census
{
    private const int MostRises = 3;
    private const int MostSubscriptions = 2;

    /// <summary>These grow up to a limit: a row for each level short of stars, a tile for each stretch of map seen.</summary>
    private static readonly string[] Growing = [nameof(FillUpLevelItem), "LevelMap(Clone)/Scenery/"];

    /// <summary>What all games share.</summary>
    private static readonly Type[] LeftOut = [typeof(Mesh), typeof(Sprite), typeof(ResourceLibrary), typeof(LevelFile)];

    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, string Name)[]> FieldsByType = new();

    private readonly Dictionary<string, List<int>> _risesOf = [];
    private readonly Dictionary<string, int> _counts = [];
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<(object Value, string Holder)> _toVisit = new();

    public void Take()
    {
        Reach(GameHost.Current, "the host");
        while (_toVisit.TryPop(out var next))
        {
            Visit(next.Value, next.Holder);
        }

        foreach (var (name, count) in _counts)
        {
            var rises = _risesOf.TryGetValue(name, out var known) ? known : _risesOf[name] = [];
            rises.RemoveAll(earlier => earlier >= count);
            rises.Add(count);
            if (rises.Count - 1 > MostRises && !Growing.Any(name.Contains))
            {
                throw new SoakFault($"{name} keep growing: {string.Join(", ", rises)}.");
            }
        }

        _counts.Clear();
        _seen.Clear();
    }

    private static bool IsDestroyed(object? value) => value is SceneObject thing && !thing.Exists();

    private static bool IsIn(string space, Type type) => type.Namespace?.StartsWith(space, StringComparison.Ordinal) == true;

    /// <summary>Our own objects, and whatever may hold some.</summary>
    private static bool IsWalked(Type type) => !type.IsArray && IsIn("Kerbside", type)
        ? type.Assembly != typeof(Census).Assembly && !type.IsEnum && !LeftOut.Contains(type)
        : type == typeof(object) || type.IsInterface || type.IsSubclassOf(typeof(Delegate))
            || (type.IsArray ? IsWalked(type.GetElementType()!) && !type.GetElementType()!.IsValueType : type.IsGenericType);

    private static (FieldInfo, string)[] FieldsOf(Type? type) => type == null ? [] :
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => IsWalked(field.FieldType) && (!field.FieldType.IsValueType || field.FieldType.IsGenericType))
            .Select(field => (field, $"{type.Name}.{field.Name.TrimStart('<').Split('>')[0]}")),
        .. FieldsOf(type.BaseType),
    ];

    private static string? KindOf(object value, string holder) => value switch
    {
        Node node => $"The nodes {node.Path}",
        Component { Node: not (null or RectNode) } component => $"The {component.GetType().Name}s on {component.Node.Path}",
        Routine { IsRunning: true } or TimerManager.DelayHandleInstance or GameModeManager =>
            $"The {value.GetType().Name}s held by {holder}",
        _ => null,
    };

    private void Count(string? kind)
    {
        if (kind != null)
        {
            _counts[kind] = _counts.GetValueOrDefault(kind) + 1;
        }
    }

    /// <summary>Of a field that many objects have, the fullest counts.</summary>
    private void KeepFullest(string kind, int count) => _counts[kind] = Math.Max(count, _counts.GetValueOrDefault(kind));

    private void Reach(object? value, string holder)
    {
        if (value != null && !IsDestroyed(value) && IsWalked(value.GetType()) && _seen.Add(value))
        {
            _toVisit.Push((value, holder));
        }
    }

    private void Visit(object value, string holder)
    {
        switch (value)
        {
            case Delegate handlers:
                VisitHandlers(handlers.GetInvocationList(), holder);
                break;
            case IEnumerable items when value is Array || IsIn("System.Collections", value.GetType()):
                KeepFullest($"The destroyed objects in {holder}", items.Cast<object?>().Count(IsDestroyed));
                foreach (object? item in items)
                {
                    Reach(item, holder);
                }

                break;
            default:
                Count(KindOf(value, holder));
                bool isOurs = IsIn("Kerbside", value.GetType());
                foreach (var (field, name) in FieldsByType.GetOrAdd(value.GetType(), FieldsOf))
                {
                    Reach(field.GetValue(value), isOurs ? name : holder);
                }

                break;
        }
    }

    private void VisitHandlers(Delegate[] handlers, string holder)
    {
        // Live components are counted in their own right.
        KeepFullest($"The handlers of {holder}", handlers.Count(handler => !(handler.Target as Component).Exists()));
        foreach (var same in handlers.GroupBy(handler => handler))
        {
            string name = $"{same.Key.Method.DeclaringType?.Name}.{same.Key.Method.Name} on {holder}";
            if (same.Count() > MostSubscriptions)
            {
                throw new SoakFault($"{name} is subscribed {same.Count()} times.");
            }

            Reach(same.Key.Target, holder);
        }
    }
}
