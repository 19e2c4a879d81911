/*
 * Reads objects, their fields and their tables, each from a WireReader that covers just its own
 * sub-message. ReadObject, ReadField and ReadTable loop until that message ends, so fields may
 * come in any order, a repeated single value replaces the earlier one and unknown fields are
 * skipped. ReadEntry fills the maps from key and value pairs. Field cells and table lists lead
 * back to ReadCell and ReadList, which can reach ReadObject again.
 */
using static Corvane.Construct.Data.CGlobal;
using static Corvane.Construct.Data.Wire.WireFormat;

namespace Corvane.Construct.Data.Wire;

// Objects, with their fields and tables.
internal static partial class MessageReader
{
    /// <summary>
    /// Takes the reader by value because it consumes a whole sub-message; the caller's reader has
    /// already moved past it in Message().
    /// </summary>
    private delegate T BodyReader<out T>(WireReader message);

    private static CObject ReadObject(WireReader message)
    {
        // Must come before any Message() call, since a child reader copies the depth when it is
        // made.
        message.Descend();
        var result = new CObject(new(message.CountOf(PROTO_OBJECT_FIELDS)), []);
        while (message.Next())
        {
            switch (message.Field)
            {
                case PROTO_OBJECT_TYPE: result.Type = ReadName(ref message); break;
                case PROTO_OBJECT_CUID: result.Cuid = ReadCuid(message.Message()); break;
                case PROTO_OBJECT_FIELDS: ReadEntry(message.Message(), result.FieldDic, ReadName, ReadField); break;
                case PROTO_OBJECT_TABLES: ReadEntry(message.Message(), result.TableDic, ReadName, ReadTable); break;
                default: message.Skip(); break;
            }
        }

        return result;
    }

    private static CField ReadField(WireReader message)
    {
        string? name = null;
        // Stays null when the field has no value message, which is how WriteField sends a null
        // cell.
        CData? cell = null;
        while (message.Next())
        {
            switch (message.Field)
            {
                case PROTO_FIELD_NAME: name = ReadName(ref message); break;
                case PROTO_FIELD_VALUE: cell = ReadCell(message.Message()); break;
                default: message.Skip(); break;
            }
        }

        return new CField(name, cell);
    }

    private static CTable ReadTable(WireReader message)
    {
        string? name = null;
        CDataList? columns = null;
        var rows = new Dictionary<int, CDataList?>(message.CountOf(PROTO_TABLE_ROW_VALUES));
        var usedMaxRow = INVALID_ROW;
        while (message.Next())
        {
            switch (message.Field)
            {
                case PROTO_TABLE_NAME: name = ReadName(ref message); break;
                case PROTO_TABLE_COLS: columns = ReadList(message.Message()); break;
                case PROTO_TABLE_ROW_VALUES: ReadEntry(message.Message(), rows, ReadInt, ReadList); break;
                case PROTO_TABLE_USED_MAX_ROWS: usedMaxRow = ReadInt(ref message); break;
                default: message.Skip(); break;
            }
        }

        return new CTable(name, columns, rows, usedMaxRow);
    }

    /// <summary>A missing key is 0 among numbers and an error among texts; a missing value is stored as null.</summary>
    private static void ReadEntry<TKey, TValue>(
        WireReader message, Dictionary<TKey, TValue?> map, ValueReader<TKey> readKey, BodyReader<TValue> readValue)
        where TKey : notnull
        where TValue : class
    {
        // Under the notnull constraint TKey? is plain int for a row number, so this is 0 and the
        // null check below can only catch reference keys.
        TKey? key = default;
        TValue? value = null;
        while (message.Next())
        {
            switch (message.Field)
            {
                case EntryKey: key = readKey(ref message); break;
                case EntryValue: value = readValue(message.Message()); break;
                default: message.Skip(); break;
            }
        }

        if (key is null)
            throw new InvalidDataException("An entry has no key.");
        // Added only now because the value may come before the key; a second equal key fails
        // instead of replacing the first.
        if (!map.TryAdd(key, value))
            throw new InvalidDataException($"Two entries have the key {key}.");
    }

    private static string ReadName(ref WireReader value) => NameCache.Get(value.Bytes());

    /// <summary>
    /// Keeps the low 32 bits: -1 arrives as ten bytes with all 64 bits set and becomes -1 again.
    /// </summary>
    private static int ReadInt(ref WireReader value) => (int)value.Varint();
}
