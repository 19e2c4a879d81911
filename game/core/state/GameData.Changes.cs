/*
 * Applies object, field and table changes from the server to the kernel, one handler per message
 * kind. The system listener calls them with the opcode already removed, so index 0 is the object's
 * id. Field and table changes are first resolved through the object's definition, which supplies
 * the names and value types; a change whose object, field or table has no definition is dropped.
 */
using Corvane.Construct.Config;

namespace Game;

// The server's changes, written into the kernel.
public sealed partial class GameData
{
    /// <summary>[object, event, the whole object on entry]</summary>
    private void OnSystem_ObjectChanged(CDataList change)
    {
        var cuid = change.Get<Cuid>(0);
        switch ((ObjectEvent)change.Get<byte>(1))
        {
            case ObjectEvent.OnDestroy:
                Kernel.Destroy(cuid);
                break;
            case ObjectEvent.OnLeave:
                Kernel.Leave(cuid);
                break;
            case ObjectEvent.OnEntry:
                // Loaded before Entry, which refers to the object only by its id.
                Kernel.Load(change.Get<CObject>(2));
                Kernel.Entry(cuid);
                break;
        }
    }

    /// <summary>[object, field, event, old value, new value]</summary>
    private void OnSystem_FieldChanged(CDataList change)
    {
        var cuid = change.Get<Cuid>(0);
        // The field's declared type picks the ValueKind that writes item 4, the new value; the old
        // value at 3 is not used.
        if (DefinitionOf(cuid)?.GetField(change.Get<string>(1) ?? "") is { } field)
            ValueKind.Of(field.Type)?.SetField(Kernel, cuid, field.Name, change.GetItem(4));
    }

    /// <summary>[object, table, event, row, then the row's values or: column, old value, new value]</summary>
    private void OnSystem_TableChanged(CDataList change)
    {
        var cuid = change.Get<Cuid>(0);
        if (DefinitionOf(cuid)?.GetTable(change.Get<string>(1) ?? "") is not { } table)
            return;

        var row = change.Get<int>(3);
        switch ((TableEvent)change.Get<byte>(2))
        {
            case TableEvent.AddRow or TableEvent.SetRow:
                // Here the row's values begin at item 4, so everything from there on is passed as
                // the row.
                Kernel.SetRow(cuid, table.Name, row, From(change, 4));
                break;
            case TableEvent.DelRow:
                Kernel.DelRow(cuid, table.Name, row);
                break;
            case TableEvent.SetCol:
                var column = change.Get<int>(4);
                // For a single cell, item 4 is the column and 6 the new value. The column's type
                // is looked up in the table definition, and a type without a ValueKind leaves the
                // cell unchanged.
                var kind = ValueKind.Of((DataItem)table.ColTypes.Get<byte>(column));
                kind?.SetRowCol(Kernel, cuid, table.Name, row, column, change.GetItem(6));
                break;
            case TableEvent.Clear:
                Kernel.ClearTable(cuid, table.Name);
                break;
        }
    }

    private CObjectDef? DefinitionOf(Cuid cuid) => Kernel.GetObjectDef(Kernel.GetType(cuid));
}
