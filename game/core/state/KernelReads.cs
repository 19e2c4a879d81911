/*
 * Extends the kernel with typed shortcuts over its field and table reads. Rows wraps each row
 * number in a TableRow, which goes back to the kernel only when a cell is read, and Column is
 * built on Rows. The kind lookups read an entry number from the object and pass it to the matching
 * query.
 */
namespace Game;

/// <summary>The kernel's reads in the shapes that screens want.</summary>
public static class KernelReads
{
    extension(IKernel kernel)
    {
        public string GetText(Cuid owner, string field) => kernel.GetField<string>(owner, field) ?? "";

        /// <summary>In the table's own order.</summary>
        public IEnumerable<TableRow> Rows(Cuid owner, string table) =>
            kernel.GetRows(owner, table).ToList<int>().Select(number => new TableRow(kernel, owner, table, number));

        // The row numbers are asked for at the call, but each cell is read only while the result
        // is enumerated, so a second pass reads the kernel again.
        public IEnumerable<T?> Column<T>(Cuid owner, string table, int column) =>
            kernel.Rows(owner, table).Select(row => row.Get<T>(column));

        /// <summary>The first row with that value in that column.</summary>
        public TableRow RowWith<T>(Cuid owner, string table, int column, T value) =>
            new(kernel, owner, table, kernel.FindRow(owner, table, column, value));

        public MinerData? MinerKind(Cuid miner) =>
            MinerQuery.GetData(kernel.GetField<int>(miner, MinerObject.Fields.ENTRY));

        public ItemData? ItemKind(Cuid item) => ItemQuery.GetData(kernel.GetField<int>(item, ItemObject.Fields.ENTRY));

        public int StackOf(Cuid item) => kernel.GetField<int>(item, ItemObject.Fields.STACK);

        public PitData? PitKind(Cuid pit) => PitQuery.GetData(kernel.GetField<int>(pit, PitObject.Fields.ENTRY));
    }

    public static CDataList ToDataList(this IEnumerable<Cuid> cuids) => new(cuids.Select(CData.Create));
}
