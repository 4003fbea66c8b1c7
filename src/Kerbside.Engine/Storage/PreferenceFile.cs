/*
 * Keeps the preferences in memory and mirrors them to one JSON file. The constructor loads the
 * file, Get, Set, Remove and Clear work on the dictionary alone, and Save writes the whole of it
 * when _changed is set. SaveUnlessRefused does the same until a write fails, after which only a
 * successful Save makes it write again.
 */
using System.Buffers;
using System.Text.Json;

namespace Kerbside.Engine;

/// <summary>One flat JSON object whose values are doubles or strings.</summary>
internal sealed class PreferenceFile
{
    private readonly OrderedDictionary<string, object> _values = [];
    private readonly string _path;
    private bool _changed;
    private bool _lastWriteFailed;

    public PreferenceFile(string path)
    {
        _path = path;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            // Read closes the file before the handler runs, so SetAside can rename it. A root that
            // is not an object, or a value such as true, raises InvalidOperationException; a disk
            // failure is not caught and reaches the caller.
            Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // Drops the entries read before the damage was met, so the store starts empty rather
            // than half filled.
            _values.Clear();
            Log.Error($"The preferences are damaged and were kept as {SafeFile.SetAside(path)}: {exception.Message}");
        }
    }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Compared before the value is replaced. A double never equals a string, so a change of
        // kind counts as a change too.
        _changed |= !value.Equals(Get(key));
        _values[key] = value;
    }

    public void Remove(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>Leaves a disk that has refused to the next <see cref="Save"/>, rather than ask it again every frame.</summary>
    public void SaveUnlessRefused()
    {
        if (!_lastWriteFailed)
        {
            Save();
        }
    }

    public void Save()
    {
        if (!_changed)
        {
            return;
        }

        try
        {
            SafeFile.Write(_path, Serialize());
            _changed = _lastWriteFailed = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // _changed stays true, so the next Save tries again with the values of that moment.
            _lastWriteFailed = true;
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private void Read()
    {
        using var stream = File.OpenRead(_path);
        using var document = JsonDocument.Parse(stream);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // If a name occurs twice in the file, the later value wins.
            _values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
        }
    }

    private ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            if (value is double number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
        // The writer holds text back until it is flushed; without this the span would miss it.
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
