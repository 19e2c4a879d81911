/*
 * Reads a message, which is itself a list of cells, into a CDataList. ReadList passes each cell's
 * sub-message to ReadCell, which picks the CData type from the first field, and ReadKind reads the
 * value through the delegate it is given. Lists and objects lead back to ReadList, so the code
 * recurses; the depth travels inside the WireReader and is raised by Descend.
 */
using System.Text;
using static Corvane.Construct.Data.CGlobal;

namespace Corvane.Construct.Data.Wire;

/// <summary>Reads a message from its bytes; anything malformed throws <see cref="InvalidDataException"/>.</summary>
internal static partial class MessageReader
{
    /// <summary>
    /// Takes the reader by reference, standing just after the value's key. It must consume that
    /// value, or the caller's next call to Next would take value bytes for a key.
    /// </summary>
    private delegate T ValueReader<out T>(ref WireReader value);

    public static CDataList Read(ReadOnlySpan<byte> bytes) => ReadList(new WireReader(bytes, depth: 0));

    private static CDataList ReadList(WireReader message)
    {
        // The outermost list is level 1; a list or object at level 101 throws before its content
        // is read.
        message.Descend();
        var cells = new List<CData>(message.CountOf(PROTO_DATA_LIST));
        var inRun = false;
        while (message.Next())
        {
            if (message.Field != PROTO_DATA_LIST)
            {
                message.Skip();
                // Cells A and B, another field, then cell C leave only C.
                inRun = false;
                continue;
            }

            // The cells are one run of their field: a later run replaces an earlier one.
            if (!inRun)
                cells.Clear();
            inRun = true;
            cells.Add(ReadCell(message.Message()));
        }

        return CDataList.Adopt(cells);
    }

    /// <summary>
    /// An empty cell gives 0, which Next can never yield as a field number, and so ends in the
    /// error. Only the first field chooses the kind, so an unknown field ahead of it is an error,
    /// while one behind it is skipped.
    /// </summary>
    private static CData ReadCell(WireReader cell) => (cell.Next() ? cell.Field : 0) switch
    {
        PROTO_DATA_TYPE_BOOL => ReadKind(ref cell, (ref value) => AtMost(1, value.Varint(), "bool") == 1),
        PROTO_DATA_TYPE_BYTE => ReadKind(ref cell, (ref value) => (byte)AtMost(255, value.Varint(), "byte")),
        PROTO_DATA_TYPE_INT => ReadKind(ref cell, ReadInt),
        PROTO_DATA_TYPE_FLOAT => ReadKind(ref cell, (ref value) => value.Float()),
        PROTO_DATA_TYPE_LONG => ReadKind(ref cell, (ref value) => (long)value.Varint()),
        PROTO_DATA_TYPE_STRING => ReadKind(ref cell, (ref value) => Encoding.UTF8.GetString(value.Bytes())),
        PROTO_DATA_TYPE_CUID => ReadKind(ref cell, (ref value) => ReadCuid(value.Message())),
        PROTO_DATA_TYPE_OBJECT => ReadKind(ref cell, (ref value) => ReadObject(value.Message())),
        PROTO_DATA_TYPE_TIME => ReadKind(ref cell, (ref value) => ReadTime(value.Message())),
        PROTO_DATA_TYPE_GUID => ReadKind(ref cell, (ref value) => ReadGuid(value.Message())),
        PROTO_DATA_TYPE_BIGINT => ReadKind(ref cell, (ref value) => ReadBigInt(value.Message())),
        PROTO_DATA_TYPE_DECIMAL => ReadKind(ref cell, (ref value) => ReadDecimal(value.Message())),
        PROTO_DATA_TYPE_VECTOR2 => ReadKind(ref cell, (ref value) => ReadVector2(value.Message())),
        PROTO_DATA_TYPE_VECTOR3 => ReadKind(ref cell, (ref value) => ReadVector3(value.Message())),
        PROTO_DATA_TYPE_LIST => ReadKind(ref cell, (ref value) => ReadList(value.Message())),
        _ => throw new InvalidDataException("A cell does not begin with its kind."),
    };

    /// <summary>Reads the rest of a cell message, which stands at its first kind field.</summary>
    private static CData<T> ReadKind<T>(ref WireReader message, ValueReader<T> read)
    {
        // The value stays default(T) when the content holds none, which is how a zero or null is
        // sent.
        var cell = new CData<T>();
        var kind = message.Field;
        // Tests at the end because ReadCell has already moved to the first field; calling Next
        // first would misread its value.
        do
        {
            if (message.Field == kind)
            {
                // The kind may occur again, and the last value found wins.
                for (var content = message.Message(); content.Next(PROTO_DATA_VALUE);)
                    cell.Value = read(ref content);
            }
            else if (message.Field is >= PROTO_DATA_TYPE_BOOL and < PROTO_DATA_TYPE_END)
                throw new InvalidDataException("A cell has two kinds.");
            else
                message.Skip();
        }
        while (message.Next());

        return cell;
    }
}
