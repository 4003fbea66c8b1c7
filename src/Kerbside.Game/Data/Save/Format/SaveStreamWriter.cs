/*
 * Turns the object graph of a save record into bytes. WriteGraph writes the header, the library
 * and then the root, and goes on taking objects from _pending until none is left, since each one
 * written may queue more. WriteObject and WritePairs walk the contents, WriteValue picks the form
 * of each value, and BeginClass describes a class only at its first use. An instance serves one
 * stream, because its ids and its tables of what has been written build up in its fields.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Kerbside.Game;

/// <summary>
/// Writes a save record as an [MS-NRBF] stream. Values are written in place; an object is written as a reference and
/// follows later as a record of its own. The same record always gives the same bytes.
/// </summary>
internal sealed class SaveStreamWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    /// <summary>
    /// A DateTime's ticks stay below 2^62, which leaves the top two bits for its kind.
    /// </summary>
    private const int DateTimeKindShift = 62;

    /// <summary>
    /// First in, first out, so objects follow in the order in which their references were written.
    /// </summary>
    private readonly Queue<(int Id, StoredType Type, object Value)> _pending = new();
    /// <summary>
    /// Compared by identity: a shared object keeps one id, while two equal but separate objects
    /// stay separate.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);

    /// <summary>By text rather than by reference, or a record would be written differently once it had been read back.</summary>
    private readonly Dictionary<string, int> _textIds = [];

    /// <summary>For each class, the id of the record that spelt out its members.</summary>
    private readonly Dictionary<StoredType, int> _describedBy = [];

    /// <summary>
    /// Starts at the library's id, so the first id handed out is 3 and clashes with neither the
    /// root nor the library.
    /// </summary>
    private int _lastId = LibraryId;

    private enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4 }

    /// <summary>
    /// The names must be those of the .NET types, because WriteTypeDetail parses them from the
    /// type's name: a float is looked up as Single.
    /// </summary>
    private enum PrimitiveType : byte { Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

    public static void Write(Stream stream, BaseSaveDataContent root)
    {
        // Disposing the writer flushes it but leaves the stream open for the caller, who still
        // needs its bytes.
        using var output = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        new SaveStreamWriter(output).WriteGraph(root);
    }

    private static BinaryType BinaryTypeOf(StoredType type) => type.Kind switch
    {
        StoredKind.Primitive => BinaryType.Primitive,
        StoredKind.Text => BinaryType.String,
        _ => type.IsOurs ? BinaryType.Class : BinaryType.SystemClass,
    };

    private void WriteGraph(BaseSaveDataContent root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(noHeaders);
        output.Write(majorVersion);
        output.Write(minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(StoredType.Library);

        _pending.Enqueue((RootId, StoredType.Of(root.GetType()), root));
        while (_pending.TryDequeue(out var next))
        {
            WriteObject(next.Id, next.Type, next.Value);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, StoredType type, object value)
    {
        if (type.Kind == StoredKind.PairArray)
        {
            WritePairs(id, type.Pair!, (IDictionary)value);
            return;
        }

        BeginClass(id, type);
        if (type.Kind == StoredKind.Map)
        {
            // The change counter and the hash size only need to be plausible; the count serves for both.
            int count = ((IDictionary)value).Count;
            output.Write(count);
            // The map stands in as the value behind both references. Each gets an id of its own,
            // and a PairArray reference later brings the same map to WritePairs.
            WriteLater(type.Members[1].Type, value);
            output.Write(count);
            WriteLater(type.Members[3].Type, value);
        }

        // Values carry no names in the stream, so they must come in the order in which BeginClass
        // lists the members.
        for (int i = 0; i < type.Fields.Length; i++)
        {
            WriteValue(type.Members[i].Type, type.Fields[i].GetValue(value));
        }
    }

    private void WritePairs(int id, StoredType pair, IDictionary map)
    {
        const byte plainArray = 0;
        const int rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(plainArray);
        output.Write(rank);
        output.Write(map.Count);
        output.Write((byte)BinaryTypeOf(pair));
        WriteTypeDetail(pair);
        for (var entries = map.GetEnumerator(); entries.MoveNext();)
        {
            // Pairs are written inside the array and never queued, so each takes an id that
            // nothing refers to.
            BeginClass(NextValueId(), pair);
            WriteValue(pair.Members[0].Type, entries.Key);
            WriteValue(pair.Members[1].Type, entries.Value);
        }
    }

    private void WriteValue(StoredType type, object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime time:
                // The shift is done before the "or": Utc is 1 and sets bit 62, Local is 2 and sets
                // bit 63, and Unspecified leaves the ticks as they are.
                output.Write(time.Ticks | (long)time.Kind << DateTimeKindShift);
                break;
            case Enum:
                // An enum is a class record with a single int, written in place. The cast unboxes,
                // so an enum based on another type than int would throw.
                BeginClass(NextValueId(), type);
                output.Write((int)value);
                break;
            case string text when _textIds.TryGetValue(text, out int id):
                Begin(SerializationRecordType.MemberReference, id);
                break;
            case string text:
                // The id is stored at the first sight of a text. If that was 5, an equal text met
                // later becomes only a reference to 5.
                Begin(SerializationRecordType.BinaryObjectString, _textIds[text] = ++_lastId);
                output.Write(text);
                break;
            case not null when _objectIds.TryGetValue(value, out int id):
                Begin(SerializationRecordType.MemberReference, id);
                break;
            default:
                // The id is recorded before the object itself is written, so a later reference
                // finds it and objects that refer to each other are not queued again and again.
                _objectIds[value] = WriteLater(type, value);
                break;
        }
    }

    /// <summary>
    /// Writes the reference now and queues the object under the same id, which WriteGraph uses when
    /// its turn comes.
    /// </summary>
    private int WriteLater(StoredType type, object value)
    {
        Begin(SerializationRecordType.MemberReference, ++_lastId);
        _pending.Enqueue((_lastId, type, value));
        return _lastId;
    }

    /// <summary>Values that nothing can refer to have negative ids.</summary>
    private int NextValueId() => -(++_lastId);

    private void BeginClass(int id, StoredType type)
    {
        // From its second use on, a class is given by the id of the record that described it, and
        // the values follow at once.
        if (_describedBy.TryGetValue(type, out int description))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(description);
            return;
        }

        // This id is negative when the first use was an enum or a pair, and later records cite it
        // with its sign.
        _describedBy[type] = id;
        var record = type.IsOurs
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(type.Name);
        output.Write(type.Members.Length);
        // All names come first, then all type bytes, then the details, each in member order; they
        // are matched by position.
        Array.ForEach(type.Members, member => output.Write(member.Name));
        Array.ForEach(type.Members, member => output.Write((byte)BinaryTypeOf(member.Type)));
        Array.ForEach(type.Members, member => WriteTypeDetail(member.Type));
        if (type.IsOurs)
        {
            output.Write(LibraryId);
        }
    }

    /// <summary>
    /// Text adds nothing here, as its type byte already says everything.
    /// </summary>
    private void WriteTypeDetail(StoredType type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive:
                output.Write((byte)Enum.Parse<PrimitiveType>(type.Type.Name));
                break;
            case BinaryType.SystemClass:
                output.Write(type.Name);
                break;
            case BinaryType.Class:
                output.Write(type.Name);
                output.Write(LibraryId);
                break;
        }
    }

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
