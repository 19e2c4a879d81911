/*
 * Bridges a cell whose type is known only at run time to the kernel's generic setters. Of looks a
 * DataItem up in a fixed table and returns the shared Typed<T> writer for it. That writer unwraps
 * the cell with Read and calls the kernel's SetField or SetRowCol with T.
 */
namespace Game;

/// <summary>Writes a received cell as the kind that the definition names. Another kind reads as the default.</summary>
internal abstract class ValueKind
{
    private static readonly Dictionary<DataItem, ValueKind> Kinds = new()
    {
        [DataItem.Bool] = new Typed<bool>(),
        [DataItem.Byte] = new Typed<byte>(),
        [DataItem.Int] = new Typed<int>(),
        [DataItem.Float] = new Typed<float>(),
        [DataItem.Long] = new Typed<long>(),
        [DataItem.String] = new Typed<string>(),
        [DataItem.Cuid] = new Typed<Cuid>(),
        [DataItem.Time] = new Typed<DateTime>(),
        [DataItem.Object] = new Typed<CObject>(),
        [DataItem.Guid] = new Typed<Guid>(),
        [DataItem.BigInt] = new Typed<CBigInt>(),
        [DataItem.Decimal] = new Typed<decimal>(),
        [DataItem.Vector2] = new Typed<CVector2>(),
        [DataItem.Vector3] = new Typed<CVector3>(),
        [DataItem.List] = new Typed<CDataList>(),
    };

    /// <summary>
    /// Returns null for a DataItem without an entry in Kinds, so check the result before writing
    /// through it.
    /// </summary>
    public static ValueKind? Of(DataItem kind) => Kinds.GetValueOrDefault(kind);

    public abstract void SetField(IKernel kernel, Cuid cuid, string field, CData? cell);

    public abstract void SetRowCol(IKernel kernel, Cuid cuid, string table, int row, int column, CData? cell);

    private sealed class Typed<T> : ValueKind
    {
        public override void SetField(IKernel kernel, Cuid cuid, string field, CData? cell) =>
            kernel.SetField(cuid, field, Read(cell));

        public override void SetRowCol(IKernel kernel, Cuid cuid, string table, int row, int column, CData? cell) =>
            kernel.SetRowCol(cuid, table, row, column, Read(cell));

        /// <summary>
        /// Nothing is converted: in Typed&lt;int&gt;, a CData&lt;long&gt; cell gives 0 just as a
        /// null cell does, and that 0 is still written to the kernel.
        /// </summary>
        private static T? Read(CData? cell) => cell is CData<T> typed ? typed.Value : default;
    }
}
