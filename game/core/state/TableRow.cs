namespace Game;

/// <summary>One row of an object's table. A row that does not exist reads as defaults.</summary>
public readonly record struct TableRow(IKernel Kernel, Cuid Owner, string Table, int Number)
{
    public bool Exists => Number >= 0;

    public T? Get<T>(int column) => Kernel.GetRowCol<T>(Owner, Table, Number, column);

    public string Text(int column) => Get<string>(column) ?? "";
}
