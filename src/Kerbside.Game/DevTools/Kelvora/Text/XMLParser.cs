/*
 * Turns XML text into dictionaries of rows, each a dictionary of field names to trimmed text. The
 * text comes from a resource, a disk file or the caller, passes through Parse, and ends in
 * ReadRows, which the LoadMap and LoadIntMap variants share and steer with two functions: one
 * reads the key, the other adjusts field names. A failed load travels as null until ReadRows turns
 * it into an exception. The overloads that return bool catch that and report false. Saving is
 * separate and only writes bytes or UTF-8 text.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Kerbside.Game.Kelvora;

/// <summary>
/// Reads XML tables: each child of the root is a row, whose first child holds its key and whose others are its fields.
/// The loaders log their failures and do not throw.
/// </summary>
public sealed class XMLParser
{
    /// <summary>
    /// The last letter must be one of these, with an underscore before it and at least one
    /// character before that: "speed_f" becomes "speed", while "pos_x" and "_f" stay whole.
    /// </summary>
    private const string TypeSuffixLetters = "isflkm";

    /// <summary>Parses a document without a DTD, so that it can name no other file. Throws for a malformed one.</summary>
    public static XElement Parse(string xml)
    {
        using var reader = XmlReader.Create(
            new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        return XElement.Load(reader);
    }

    public static string LoadText(string fileName) => Logged(() => Utils.LoadResource(fileName)) ?? "";

    public static XElement? LoadXML(string xml) => Logged(() => Parse(xml));

    /// <summary>From a text resource.</summary>
    public static XElement? Load(string fileName) => LoadText(fileName) is { Length: > 0 } text ? LoadXML(text) : null;

    /// <summary>From a file on the disk.</summary>
    public static XElement? LoadOutter(string fileName) =>
        Utils.LoadFile(fileName.Replace('\\', '/')) is { Length: > 0 } text ? LoadXML(text) : null;

    public static Dictionary<string, Dictionary<string, string>> LoadMap(XElement? xml) =>
        ReadRows(xml, $"{xml}", key => key.Trim(), tag => tag);

    /// <summary>Drops a type suffix such as "_f" from the fields' names. A malformed key throws.</summary>
    public static Dictionary<int, Dictionary<string, string>> LoadIntMap(XElement? xml, string source) => ReadRows(
        xml,
        source,
        key => int.Parse(key, CultureInfo.InvariantCulture),
        tag => tag is [_, .., '_', var letter] && TypeSuffixLetters.Contains(letter) ? tag[..^2] : tag);

    /// <summary>
    /// The map is cleared first, so it is null whenever this returns false. One malformed key loses
    /// the whole table, and XML that can't be parsed is also reported as a file that does not
    /// exist, after its own exception was logged.
    /// </summary>
    public static bool LoadIntMap(
        string fileName, bool isForceOutterRecoure, ref Dictionary<int, Dictionary<string, string>>? map)
    {
        map = null;
        try
        {
            if ((isForceOutterRecoure ? LoadOutter(fileName) : Load(fileName)) is { } xml)
            {
                map = LoadIntMap(xml, fileName);
            }
            else
            {
                LoggerHelper.Error("File not exist: " + fileName);
            }
        }
        catch (Exception exception)
        {
            LoggerHelper.Error($"Load Int Map Error: {fileName}  {exception.Message}");
        }

        return map != null;
    }

    /// <summary>
    /// The path needs a forward slash, because the folder is whatever precedes the last one:
    /// "out/table.xml" works, "table.xml" throws.
    /// </summary>
    public static void SaveBytes(string fileName, byte[] buffer)
    {
        Directory.CreateDirectory(Utils.GetDirectoryName(fileName));
        SafeFile.Write(fileName, buffer);
    }

    public static void SaveText(string fileName, string text) => SaveBytes(fileName, Encoding.UTF8.GetBytes(text));

    /// <param name="key">Receives the file's name without folder and extension.</param>
    public Dictionary<string, Dictionary<string, string>> LoadMap(string fileName, ref string key)
    {
        // Set before loading, so the caller has the name even if the next line throws, as it does
        // when nothing could be loaded.
        key = Path.GetFileNameWithoutExtension(fileName);
        return LoadMap(Load(fileName));
    }

    public bool LoadMap(string fileName, ref Dictionary<string, Dictionary<string, string>>? map) =>
        (map = Logged(() => LoadMap(Load(fileName)))) != null;

    private static T? Logged<T>(Func<T> load) where T : class
    {
        try
        {
            return load();
        }
        catch (Exception exception)
        {
            LoggerHelper.Except(exception);
            return null;
        }
    }

    private static Dictionary<TKey, Dictionary<string, string>> ReadRows<TKey>(
        XElement? xml, string source, Func<string, TKey> readKey, Func<string, string> fieldName) where TKey : notnull
    {
        // Keeps a failed load apart from a root without children, which gives an empty table.
        ArgumentNullException.ThrowIfNull(xml);
        var table = new Dictionary<TKey, Dictionary<string, string>>();
        foreach (var (index, row) in xml.Elements().Index())
        {
            // The key is read only once a first child is known to exist, and an exception from
            // readKey abandons the whole table. For a repeated key the first row stays.
            if (row.Elements().FirstOrDefault() is not { } first)
            {
                LoggerHelper.Warning($"empty row in row NO.{index + 1} of {source}");
            }
            else if (readKey(first.Value) is var key && table.ContainsKey(key))
            {
                LoggerHelper.Warning($"Key {key} already exist, in {source}.");
            }
            else
            {
                table[key] = ReadFields(row, fieldName);
            }
        }

        return table;
    }

    private static Dictionary<string, string> ReadFields(XElement row, Func<string, string> fieldName)
    {
        var fields = new Dictionary<string, string>();
        // Skips the key's element; since numbering comes first, the first field has index 1.
        foreach (var (index, field) in row.Elements().Index().Skip(1))
        {
            string name = fieldName(field.Name.LocalName);
            // Names are compared after any suffix is dropped, so "hp_i" and "hp_f" collide in an
            // integer-keyed table and the first is kept.
            if (!fields.TryAdd(name, field.Value.Trim()))
            {
                LoggerHelper.Warning($"Key {name} already exist, index {index} of {field}.");
            }
        }

        return fields;
    }
}
