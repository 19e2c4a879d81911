/*
 * Writes objects with their fields and tables as nested messages. Cells and lists go back through
 * WriteCell and WriteList, so an object can hold further objects. A null object, field or table is
 * left out whole, and inside a map entry that leaves the key alone, which ReadEntry stores as a
 * null value.
 */
using static Corvane.Construct.Data.CGlobal;
using static Corvane.Construct.Data.Wire.WireFormat;

namespace Corvane.Construct.Data.Wire;

// Objects, with their fields and tables.
internal sealed partial class MessageWriter
{
    private void WriteObject(int field, CObject? value)
    {
        if (value is null)
            return;
        // Shares its counter with WriteCells: a list in an object in a list is at level 3.
        _depth = Deeper(_depth);
        var start = wire.Begin(field);
        wire.Text(PROTO_OBJECT_TYPE, value.Type);
        WriteCuid(PROTO_OBJECT_CUID, value.Cuid);
        foreach (var (name, member) in value.FieldDic)
        {
            var entry = wire.Begin(PROTO_OBJECT_FIELDS);
            wire.Text(EntryKey, name);
            WriteField(EntryValue, member);
            wire.End(entry);
        }

        foreach (var (name, table) in value.TableDic)
        {
            var entry = wire.Begin(PROTO_OBJECT_TABLES);
            wire.Text(EntryKey, name);
            WriteTable(EntryValue, table);
            wire.End(entry);
        }

        wire.End(start);
        _depth--;
    }

    private void WriteField(int field, CField? value)
    {
        if (value is null)
            return;
        var start = wire.Begin(field);
        wire.Text(PROTO_FIELD_NAME, value.Name);
        if (value.Cell is not null)
            WriteCell(PROTO_FIELD_VALUE, value.Cell);
        wire.End(start);
    }

    private void WriteTable(int field, CTable? value)
    {
        if (value is null)
            return;
        var start = wire.Begin(field);
        wire.Text(PROTO_TABLE_NAME, value.Name);
        WriteList(PROTO_TABLE_COLS, value.ColTypes);
        foreach (var (row, cells) in value.RowValues)
        {
            var entry = wire.Begin(PROTO_TABLE_ROW_VALUES);
            // Uses Varint, not Number, so that row 0 is still written as a key. A negative row is
            // sign-extended to 64 bits, and ReadInt cuts it back.
            wire.Varint(EntryKey, (ulong)row);
            WriteList(EntryValue, cells);
            wire.End(entry);
        }

        wire.Number(PROTO_TABLE_USED_MAX_ROWS, value.UsedMaxRow);
        wire.End(start);
    }
}
