/*
 * Turns text into lists, maps, vectors and values of a type chosen at run time, and uses these to
 * fill objects from XML tables. LoadXMLText lets XMLParser split the text into rows, FromRow
 * matches a row's fields to properties by name, and GetValue converts each field, going through
 * GetCollection for lists and dictionaries, whose elements come back to GetValue. Numbers are read
 * in the invariant culture, so the machine's locale does not change a result. Failure is reported
 * in different ways: the vector parsers return false, GetValue may throw, and the XML loader logs
 * and carries on.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Kerbside.Game.Kelvora;

// Lists, maps, vectors and typed values from text, and back.
public static partial class Utils
{
    public const char LIST_SPRITER = ',';
    public const char KEY_VALUE_SPRITER = ':';
    public const char MAP_SPRITER = ',';

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// Empty pieces are removed before the rest are trimmed, so a piece of blanks survives as an
    /// empty string: "a,, b, ,c" gives "a", "b", "" and "c".
    /// </summary>
    public static List<string> ParseList(string? strList, char listSpriter = LIST_SPRITER) =>
        [.. (strList ?? "").Trim().Split(listSpriter, StringSplitOptions.RemoveEmptyEntries).Select(piece => piece.Trim())];

    /// <summary>A repeated key or a malformed pair is logged and skipped.</summary>
    public static Dictionary<string, string> ParseMap(
        string? strMap, char keyValueSpriter = KEY_VALUE_SPRITER, char mapSpriter = MAP_SPRITER)
    {
        var map = new Dictionary<string, string>();
        // Numbering comes before the filter, so a warning gives the position in the full text: in
        // "a:1,,b" the malformed "b" is index 2. Pieces are not trimmed, so in "a:1, b:2" the
        // second key is " b". Of two equal keys the first wins.
        foreach (var (index, piece) in (strMap ?? "").Split(mapSpriter).Index().Where(entry => entry.Item != ""))
        {
            if (piece.Split(keyValueSpriter) is not [var key, var value])
            {
                LoggerHelper.Warning($"KeyValuePair are not match: {piece}, index {index} of {strMap}.");
            }
            else if (!map.TryAdd(key, value))
            {
                LoggerHelper.Warning($"Key {key} already exist, index {index} of {strMap}.");
            }
        }

        return map;
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point; a decimal comma would be taken for a
    /// separator on reading back. Nothing is escaped, so an item must not contain the separator.
    /// </summary>
    public static string PackList<T>(List<T> list, char listSpriter = LIST_SPRITER) =>
        string.Join(listSpriter, list.Select(item => Convert.ToString(item, Invariant)));

    public static string PackMap<T, U>(
        IEnumerable<KeyValuePair<T, U>> pairs, char keyValueSpriter = KEY_VALUE_SPRITER, char mapSpriter = MAP_SPRITER) =>
        string.Join(mapSpriter, pairs.Select(pair => string.Create(Invariant, $"{pair.Key}{keyValueSpriter}{pair.Value}")));

    public static bool ParseVector2(string inputString, ref Vector2 result, char split = ',')
    {
        // The result is overwritten even when parsing fails, so a caller can't rely on its former
        // value surviving a false return.
        bool parsed = ParseFloats(nameof(Vector2), inputString, split, count: 2, shortest: 3, out var parts);
        result = parts.AsVector2();
        return parsed;
    }

    /// <summary>Refuses a text of fewer than seven characters.</summary>
    public static bool ParseVector3(string _inputString, ref Vector3 result)
    {
        bool parsed = ParseFloats(nameof(Vector3), _inputString, ',', count: 3, shortest: 7, out var parts);
        result = parts.AsVector3();
        return parsed;
    }

    /// <summary>Refuses a text of fewer than nine characters.</summary>
    public static bool ParseQuaternion(string _inputString, ref Quaternion result)
    {
        bool parsed = ParseFloats(nameof(Quaternion), _inputString, ',', count: 4, shortest: 9, out var parts);
        result = parts.AsQuaternion();
        return parsed;
    }

    /// <summary>
    /// Enum.TryParse also accepts a number, even one that no member has, so "99" yields that value
    /// and not the default.
    /// </summary>
    public static T ToEnum<T>(string value, T defaultValue, bool ignoreCase = true) where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase, out var parsed) ? parsed : defaultValue;

    /// <summary>
    /// Converts text to a value of a type. An enum gives its number, an unknown type nothing; a bad number throws.
    /// </summary>
    public static object? GetValue(string value, Type? type)
    {
        var vector = Vector3.Zero;
        var rotation = Quaternion.Zero;
        // The type code of an enum is that of its underlying number, so enums take the numeric
        // branch and need digits, not a member's name. Numbers pass through double: "2.6" becomes
        // 3 for an int, a value outside the target's range throws, and a long beyond 2^53 can lose
        // its last digits. Char and decimal lie outside the range of codes and give null.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => value,
            TypeCode.Boolean => value == "1" || (value != "0" && bool.Parse(value)),
            >= TypeCode.SByte and <= TypeCode.Double and var number =>
                Convert.ChangeType(double.Parse(value, Invariant), number, Invariant),
            _ when type == typeof(Vector3) => ParseVector3(value, ref vector) ? vector : Vector3.Zero,
            _ when type == typeof(Quaternion) => ParseQuaternion(value, ref rotation) ? rotation : Quaternion.Zero,
            _ when type is { IsGenericType: true } => GetCollection(value, type),
            _ => null,
        };
    }

    public static List<T> LoadXML<T>(string fileName) where T : new() => LoadXMLText<T>(LoadXMLContent(fileName));

    /// <summary>
    /// Makes an object of each row of an XML table. Failures are logged, and whatever could be read is returned.
    /// </summary>
    public static List<T> LoadXMLText<T>(string text) where T : new()
    {
        var made = new List<T>();
        try
        {
            if (!string.IsNullOrEmpty(text))
            {
                // Rows are converted one at a time while being added, so those finished before an
                // exception stay in the list. Malformed XML makes LoadXML return null, which
                // LoadIntMap answers with an exception that is caught below.
                made.AddRange(XMLParser.LoadIntMap(XMLParser.LoadXML(text), text).Select(row => FromRow<T>(row.Key, row.Value)));
            }
        }
        catch (Exception exception)
        {
            LoggerHelper.Except(exception);
            LoggerHelper.Error("error text: \n" + text);
        }

        return made;
    }

    private static T FromRow<T>(int id, Dictionary<string, string> fields) where T : new()
    {
        // Private properties are filled too, but those inherited from a base class are not.
        const BindingFlags declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Held as object so that a struct is boxed once and SetValue changes that box; with a
        // variable of type T each call would change a temporary copy.
        object item = new T();
        var properties = typeof(T).GetProperties(declared);
        foreach (var property in properties.Where(property => property.Name == "id" || fields.ContainsKey(property.Name)))
        {
            // Each property has its own try, so a bad field leaves only that property as the
            // constructor set it.
            try
            {
                property.SetValue(item, property.Name == "id" ? id : GetValue(fields[property.Name], property.PropertyType));
            }
            catch (Exception exception)
            {
                LoggerHelper.Debug($"LoadXML error: {fields.GetValueOrDefault(property.Name)} {property.PropertyType}");
                LoggerHelper.Except(exception);
            }
        }

        return (T)item;
    }

    private static object? GetCollection(string value, Type type)
    {
        var arguments = type.GetGenericArguments();
        if (type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, item) in ParseMap(value))
            {
                // ParseMap removes keys that repeat as text, but different texts can convert to
                // the same key: "1:a,1.0:b" with int keys makes this Add throw.
                map.Add(GetElement(key, arguments[0])!, GetElement(item, arguments[1]));
            }

            return map;
        }

        if (type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            ParseList(value).ForEach(item => list.Add(GetElement(item, arguments[0])));
            return list;
        }

        // Other generic types, a nullable number among them, end here and give null.
        return null;

        static object? GetElement(string text, Type element) =>
            element.IsEnum ? Enum.ToObject(element, GetValue(text, element)!) : GetValue(text, element);
    }

    private static bool ParseFloats(string kind, string text, char split, int count, int shortest, out Vector4 parts)
    {
        parts = Vector4.Zero;
        string[] pieces = text.Trim().Split(split);
        // A text that is too short or has the wrong number of pieces is refused without a log
        // entry. For a Vector3, "1,2,3" has five characters and fails, while "1.0,2,3" has seven
        // and passes.
        if (text.Trim().Length < shortest || pieces.Length != count)
        {
            return false;
        }

        try
        {
            for (int i = 0; i < count; i++)
            {
                // Components read before a bad piece stay set: "1,x" returns false with the first
                // component at 1.
                parts[i] = float.Parse(pieces[i], Invariant);
            }

            return true;
        }
        catch (FormatException exception)
        {
            LoggerHelper.Error($"Parse {kind} error: {text}{exception.Message}");
            return false;
        }
    }
}
