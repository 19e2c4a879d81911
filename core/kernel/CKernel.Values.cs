/*
 * Reads and writes the fields and table cells of stored objects, and turns each write that took
 * effect into events. Reads look up the object, then its field or table, and fall back to a
 * default when either is missing. Writes to fields and rows leave it to the field or table to
 * decide whether anything changed and to describe the change in a list. That list goes first to
 * the data handlers and then, if the definition is marked Sync, to the sync hooks.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Kernel;

// Typed access to fields and tables.
public sealed partial class CKernel
{
    /// <summary>
    /// On an unconstrained T the question mark adds no null to value types: a missing int field
    /// reads as 0, which the caller cannot tell from a stored 0.
    /// </summary>
    public T? GetField<T>(Cuid cuid, string field_name) =>
        FieldOf(cuid, field_name) is { } field ? field.Get<T>() : default;

    public T? GetRowCol<T>(Cuid cuid, string table_name, int row, int col) =>
        TableOf(cuid, table_name) is { } table ? table.GetRowCol<T>(row, col) : default;

    public int FindRow<T>(Cuid cuid, string table_name, int col, T value) =>
        TableOf(cuid, table_name)?.FindRow(col, value) ?? CGlobal.INVALID_ROW;

    public CDataList? GetRowValue(Cuid cuid, string table_name, int row) =>
        TableOf(cuid, table_name) is { } table ? table.GetRow(row) : CDataList.Empty;

    public CDataList GetRows(Cuid cuid, string table_name) => TableOf(cuid, table_name)?.GetRows() ?? CDataList.Empty;

    /// <summary>One list cell per row, holding the stored row itself.</summary>
    public CDataList GetRowsValues(Cuid cuid, string table_name) =>
        TableOf(cuid, table_name) is { } table ? new CDataList(table.GetRowsValues()) : CDataList.Empty;

    public void SetField<T>(Cuid cuid, string field_name, T value)
    {
        // The tests run left to right, so a null value never reaches the field, and a refused or
        // unchanged value returns before any handler hears of it.
        if (value is null || FieldOf(cuid, field_name) is not { } field || !field.TrySet(value, out var change))
            return;

        _DataSystem.CallbackField(cuid, field_name, FieldEvent.Change, change);
        CallbackFieldData(cuid, field_name, FieldEvent.Change, change);
    }

    public void SetRowCol<T>(Cuid cuid, string table_name, int row, int col, T value)
    {
        if (TableOf(cuid, table_name) is { } table && table.TrySetRowCol(row, col, value, out var change))
            RaiseTableEvent(cuid, table_name, TableEvent.SetCol, change);
    }

    public int AddRow(Cuid cuid, string table_name, CDataList? value)
    {
        if (TableOf(cuid, table_name) is not { } table || !table.TryAddRow(value, out var change))
            return CGlobal.INVALID_ROW;

        // The change is [row, cells…]. The number is taken out before the handlers receive that
        // same list, so nothing they do to it can alter the result.
        var row = change.Get<int>(0);
        RaiseTableEvent(cuid, table_name, TableEvent.AddRow, change);
        return row;
    }

    public void SetRow(Cuid cuid, string table_name, int row, CDataList? value)
    {
        if (TableOf(cuid, table_name) is { } table && table.TrySetRow(row, value, out var change))
            RaiseTableEvent(cuid, table_name, TableEvent.SetRow, change);
    }

    public void DelRow(Cuid cuid, string table_name, int row)
    {
        if (TableOf(cuid, table_name) is { } table && table.TryDelRow(row, out var change))
            RaiseTableEvent(cuid, table_name, TableEvent.DelRow, change);
    }

    public void ClearTable(Cuid cuid, string table_name)
    {
        // The pattern fails for a missing table as well as for an empty one, so clearing nothing
        // raises no event.
        if (TableOf(cuid, table_name) is not { IsEmpty: false } table)
            return;

        table.Clear();
        RaiseTableEvent(cuid, table_name, TableEvent.Clear, CDataList.Empty);
    }

    private CField? FieldOf(Cuid cuid, string field_name) => GetObject(cuid)?.GetField(field_name);

    private CTable? TableOf(Cuid cuid, string table_name) => GetObject(cuid)?.GetTable(table_name);

    /// <summary>
    /// Table writes go through here to keep one order: handlers first, sync hooks second.
    /// </summary>
    private void RaiseTableEvent(Cuid cuid, string table_name, TableEvent table_event, CDataList change)
    {
        _DataSystem.CallbackTable(cuid, table_name, table_event, change);
        CallbackTableData(cuid, table_name, table_event, change);
    }

    // Both look the object up afresh: a handler may have removed it.
    private void CallbackFieldData(Cuid cuid, string field_name, FieldEvent field_event, CDataList change)
    {
        // A definition that is missing or not marked Sync fails the pattern, and the change then
        // stays local.
        if (GetObjectDef(GetType(cuid))?.GetField(field_name) is { Sync: true })
            OfferChange(SyncType.Field, cuid, field_name, (byte)field_event, change);
    }

    private void CallbackTableData(Cuid cuid, string table_name, TableEvent table_event, CDataList change)
    {
        if (GetObjectDef(GetType(cuid))?.GetTable(table_name) is { Sync: true })
            OfferChange(SyncType.Table, cuid, table_name, (byte)table_event, change);
    }

    /// <summary>
    /// Builds a new list, [cuid, name, event code] followed by the change, which for a field is
    /// [old, new]. The code may stand for a FieldEvent or a TableEvent, so a hook needs the sync
    /// type to read it.
    /// </summary>
    private void OfferChange(SyncType sync_type, Cuid cuid, string name, byte event_code, CDataList change) =>
        Offer(sync_type, cuid, new CDataList().Add(cuid).Add(name).Add(event_code).Append(change));
}
