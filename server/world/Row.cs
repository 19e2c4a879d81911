/*
 * Reads, writes and deletes one row by its number. Drop the handle after Delete, since Table.Add
 * may give the number to a new row.
 */
namespace Velmora.Server;

/// <summary>A handle on one row of a table.</summary>
internal sealed record Row(Table Table, int Number)
{
    public T Get<T>(int column) where T : struct => Table.Kernel.GetRowCol<T>(Table.Owner, Table.Name, Number, column);

    public void Set<T>(int column, T value) => Table.Kernel.SetRowCol(Table.Owner, Table.Name, Number, column, value);

    public void Delete() => Table.Kernel.DelRow(Table.Owner, Table.Name, Number);
}
