/*
 * Describes how each save type is named and laid out in the stream, and caches the result. Of
 * looks a type up and, on a miss, has Describe sort it: primitives, dates and text have no
 * members, a generic type is taken as a map, and the rest are enums or records. The types of
 * members go back through Of, so describing a record describes its field types too; a record that
 * contained its own type would recurse without end.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kerbside.Game;

/// <summary>How a type of the save record appears in an [MS-NRBF] stream: its name and its members.</summary>
internal sealed class StoredType
{
    public const string Library = "Kerbside, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string EnumValue = "value__";
    public const string PairKey = "key";
    public const string PairValue = "value";
    public const string MapHashSize = "HashSize";
    public const string MapPairs = "KeyValuePairs";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Collections = "System.Collections.Generic.";
    private const string OwnNamespace = "Kerbside.Game.";

    /// <summary>
    /// Two threads that miss at once may both run Describe, but GetOrAdd hands both the one
    /// instance that was kept.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, StoredType> Known = new();

    private StoredType(Type type, StoredKind kind, string name, params (string Name, StoredType Type)[] members) =>
        (Type, Kind, Name, Members) = (type, kind, name, members);

    public Type Type { get; }

    public StoredKind Kind { get; }

    public string Name { get; }

    public (string Name, StoredType Type)[] Members { get; }

    /// <summary>A record's fields, in the order of <see cref="Members"/>.</summary>
    public FieldInfo[] Fields { get; private init; } = [];

    /// <summary>The pair type of a map or of its array.</summary>
    public StoredType? Pair { get; private init; }

    public bool IsOurs => Kind is StoredKind.Record or StoredKind.Enum;

    /// <summary>
    /// The form a type takes as an argument inside a map's name, where the library must stand
    /// beside it, as in [DataVersion10.LevelData, Kerbside, ...].
    /// </summary>
    private string QualifiedName => $"[{Name}, {(IsOurs ? Library : SystemLibrary)}]";

    public static StoredType Of(Type type) => Known.GetOrAdd(type, Describe);

    private static StoredType Describe(Type type)
    {
        if (type.IsPrimitive || type == typeof(DateTime) || type == typeof(string))
        {
            return new StoredType(type, type == typeof(string) ? StoredKind.Text : StoredKind.Primitive, type.FullName!);
        }

        // Relies on two type arguments; a generic type with only one fails at the second index.
        if (type.IsGenericType)
        {
            return DescribeMap(type, Of(type.GenericTypeArguments[0]), Of(type.GenericTypeArguments[1]));
        }

        // Cuts the prefix by its length without checking it: Kerbside.Game.DataVersion10.LevelData
        // becomes DataVersion10.LevelData.
        string name = type.FullName![OwnNamespace.Length..];
        return type.IsEnum
            ? new StoredType(type, StoredKind.Enum, name, (EnumValue, Of(typeof(int))))
            : DescribeRecord(type, name);
    }

    private static StoredType DescribeRecord(Type type, string name)
    {
        List<FieldInfo> fields = [];
        List<(string, StoredType)> members = [];
        // Goes from the most derived class down to its bases, so the newest declaration of a name
        // is met first and keeps the plain name.
        for (var owner = type; owner != null; owner = owner.BaseType)
        {
            const BindingFlags declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (var field in owner.GetFields(declared).OrderBy(field => field.MetadataToken))
            {
                // Member names must be unique, so a hidden field goes by its class too, as the format does for private ones.
                bool hidden = fields.Exists(other => other.Name == field.Name);
                // In version 15 the new map stays VehicleSaveDatas, while the one inherited from
                // version 10 becomes SaveDataContent+VehicleSaveDatas.
                members.Add((hidden ? $"{owner.Name}+{field.Name}" : field.Name, Of(field.FieldType)));
                fields.Add(field);
            }
        }

        return new StoredType(type, StoredKind.Record, name, [.. members]) { Fields = [.. fields] };
    }

    private static StoredType DescribeMap(Type type, StoredType key, StoredType value)
    {
        string arguments = $"`2[{key.QualifiedName},{value.QualifiedName}]";
        string comparerClass = key.Kind == StoredKind.Enum ? "EnumEqualityComparer" : "GenericEqualityComparer";
        string pairName = $"{Collections}KeyValuePair{arguments}";
        // Built directly, not through Of: comparer, pair and array carry the map's own Type, so as
        // cache keys they would collide with the map.
        var comparer = new StoredType(type, StoredKind.Comparer, $"{Collections}{comparerClass}`1[{key.QualifiedName}]");
        var pair = new StoredType(type, StoredKind.Pair, pairName, (PairKey, key), (PairValue, value));
        var pairs = new StoredType(type, StoredKind.PairArray, pair.Name + "[]") { Pair = pair };
        var number = Of(typeof(int));
        (string, StoredType)[] members = [("Version", number), ("Comparer", comparer), (MapHashSize, number), (MapPairs, pairs)];
        return new StoredType(type, StoredKind.Map, $"{Collections}Dictionary{arguments}", members) { Pair = pair };
    }
}
