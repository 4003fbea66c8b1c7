using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Kerbside.Game;

/// <summary>
/// Builds a save record from an [MS-NRBF] stream. The file never chooses what is built: its root must be one of our record
/// classes, and from there each field's own type says what must come next.
/// </summary>
internal sealed class SaveStreamReader(int streamLength)
{
    private const string MapName = "System.Collections.Generic.Dictionary`2";

    private readonly Dictionary<(ClassRecord, StoredType), object> _built = [];

    public static BaseSaveDataContent Read(byte[] bytes)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        var type = SaveVersions.RecordClasses.Select(StoredType.Of).FirstOrDefault(type => type.Name == root.TypeName.FullName)
            ?? throw new SerializationException($"{root.TypeName.FullName} is not a save record.");
        return (BaseSaveDataContent)new SaveStreamReader(bytes.Length).ReadValue(type, root);
    }

    private object ReadValue(StoredType type, object? stored) => (type.Kind, stored) switch
    {
        (StoredKind.Primitive or StoredKind.Text, not null) when stored.GetType() == type.Type => stored,
        (StoredKind.Enum, ClassRecord record) when record.TypeName.FullName == type.Name =>
            Enum.ToObject(type.Type, record.GetInt32(StoredType.EnumValue)),
        (StoredKind.Record, ClassRecord record) when record.TypeName.FullName == type.Name => ReadObject(type, record),
        (StoredKind.Map, ClassRecord record) when record.TypeName.FullName.StartsWith(MapName, StringComparison.Ordinal) =>
            ReadObject(type, record),
        _ => throw new SerializationException($"The stream has something else where a {type.Name} belongs."),
    };

    private object ReadObject(StoredType type, ClassRecord record)
    {
        if (_built.TryGetValue((record, type), out object? shared))
        {
            return shared;
        }

        object value = _built[(record, type)] = Activator.CreateInstance(type.Type)!;
        if (type.Kind == StoredKind.Map)
        {
            ReadPairs(type.Pair!, record, (IDictionary)value);
        }

        for (int i = 0; i < type.Fields.Length; i++)
        {
            type.Fields[i].SetValue(value, ReadMember(record, type.Members[i]));
        }

        return value;
    }

    private void ReadPairs(StoredType pair, ClassRecord record, IDictionary map)
    {
        // Other writers leave the member out of a map that never had an entry, which its hash size then confirms.
        if (!record.HasMember(StoredType.MapPairs) && record.GetInt32(StoredType.MapHashSize) == 0)
        {
            return;
        }

        // A few bytes can claim an array of gigabytes, so the length is checked before it is allocated.
        if (record.GetArrayRecord(StoredType.MapPairs) is not SZArrayRecord<SerializationRecord> pairs
            || pairs.Length > streamLength)
        {
            throw new SerializationException("A map's entries are missing or impossibly many.");
        }

        foreach (var entry in pairs.GetArray(allowNulls: false).Cast<ClassRecord>())
        {
            map.Add(ReadMember(entry, pair.Members[0]), ReadMember(entry, pair.Members[1]));
        }
    }

    private object ReadMember(ClassRecord record, (string Name, StoredType Type) member) =>
        ReadValue(member.Type, record.GetRawValue(member.Name));
}
