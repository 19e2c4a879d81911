/*
 * Walks a CDataList and writes it in one pass. WriteCell wraps each value twice: in a message for
 * the cell and, inside it, in one whose field number is the kind. Lists and objects recurse
 * through WriteList and WriteObject and share one depth counter. Every Begin needs its End,
 * innermost first, because End takes the length from all bytes since Begin and may shift them to
 * widen the length.
 */
using static Corvane.Construct.Data.CGlobal;

namespace Corvane.Construct.Data.Wire;

/// <summary>Writes a message's bytes; what the wire cannot carry throws <see cref="InvalidDataException"/>.</summary>
/// <remarks>Each method writes its value as the given field, or leaves the field out where the contract does.</remarks>
internal sealed partial class MessageWriter(WireWriter wire)
{
    /// <summary>
    /// The number of lists and objects now open. It is counted as the reader counts it and has the
    /// same limit of 100.
    /// </summary>
    private int _depth;

    public static byte[] Write(CDataList message)
    {
        using var wire = new WireWriter();
        // The outermost list gets no key or length, as MessageReader.Read starts directly at its
        // cells.
        new MessageWriter(wire).WriteCells(message);
        // Copies the bytes out before the using block returns the buffer to the pool.
        return wire.ToArray();
    }

    private void WriteList(int field, CDataList? list)
    {
        // Null leaves the field out, while an empty list writes an empty message, so the two read
        // back differently.
        if (list is null)
            return;
        var start = wire.Begin(field);
        WriteCells(list);
        wire.End(start);
    }

    private void WriteCells(CDataList list)
    {
        _depth = WireFormat.Deeper(_depth);
        foreach (var cell in list.Cells)
            WriteCell(PROTO_DATA_LIST, cell);
        _depth--;
    }

    private void WriteCell(int field, CData? cell)
    {
        var start = wire.Begin(field);
        // KindOf throws for a null cell or an unlisted type, so the switch needs no default. The
        // kind is written even when the value is left out: int 0 in a list becomes 0A 02 2A 00, a
        // cell of two bytes holding field 5 with length 0.
        var kind = wire.Begin(KindOf(cell));
        switch (cell)
        {
            case CData<int> c: wire.Number(PROTO_DATA_VALUE, c.Value); break;
            case CData<long> c: wire.Number(PROTO_DATA_VALUE, c.Value); break;
            case CData<byte> c: wire.Number(PROTO_DATA_VALUE, c.Value); break;
            case CData<bool> c: wire.Number(PROTO_DATA_VALUE, c.Value ? 1 : 0); break;
            case CData<string> c: wire.Text(PROTO_DATA_VALUE, c.Value); break;
            case CData<float> c: wire.Float(PROTO_DATA_VALUE, c.Value); break;
            case CData<Cuid> c: WriteCuid(PROTO_DATA_VALUE, c.Value); break;
            case CData<DateTime> c: WriteTime(PROTO_DATA_VALUE, c.Value); break;
            case CData<decimal> c: WriteDecimal(PROTO_DATA_VALUE, c.Value); break;
            case CData<Guid> c: WriteGuid(PROTO_DATA_VALUE, c.Value); break;
            case CData<CObject> c: WriteObject(PROTO_DATA_VALUE, c.Value); break;
            case CData<CDataList> c: WriteList(PROTO_DATA_VALUE, c.Value); break;
            case CData<CBigInt> c: WriteBigInt(PROTO_DATA_VALUE, c.Value); break;
            // Z is 0 and so left out, which gives a message with at most X and Y.
            case CData<CVector2> c: WriteVector(PROTO_DATA_VALUE, new CVector3(c.Value, 0)); break;
            case CData<CVector3> c: WriteVector(PROTO_DATA_VALUE, c.Value); break;
        }

        wire.End(kind);
        wire.End(start);
    }

    /// <summary>
    /// Must list the same types as the switch in WriteCell: a type added only here would send its
    /// kind without a value and read back as the default. ReadCell needs a matching arm too.
    /// </summary>
    private static int KindOf(CData? cell) => cell switch
    {
        CData<int> => PROTO_DATA_TYPE_INT,
        CData<long> => PROTO_DATA_TYPE_LONG,
        CData<byte> => PROTO_DATA_TYPE_BYTE,
        CData<bool> => PROTO_DATA_TYPE_BOOL,
        CData<string> => PROTO_DATA_TYPE_STRING,
        CData<float> => PROTO_DATA_TYPE_FLOAT,
        CData<Cuid> => PROTO_DATA_TYPE_CUID,
        CData<DateTime> => PROTO_DATA_TYPE_TIME,
        CData<decimal> => PROTO_DATA_TYPE_DECIMAL,
        CData<Guid> => PROTO_DATA_TYPE_GUID,
        CData<CObject> => PROTO_DATA_TYPE_OBJECT,
        CData<CDataList> => PROTO_DATA_TYPE_LIST,
        CData<CBigInt> => PROTO_DATA_TYPE_BIGINT,
        CData<CVector2> => PROTO_DATA_TYPE_VECTOR2,
        CData<CVector3> => PROTO_DATA_TYPE_VECTOR3,
        null => throw new InvalidDataException("A list holds an empty slot."),
        _ => throw new InvalidDataException($"The wire has no kind for {cell.GetType()}."),
    };
}
