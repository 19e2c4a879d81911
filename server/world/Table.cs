using Corvane.Construct.Kernel;

namespace Velmora.Server;

/// <summary>A handle on one table of an object.</summary>
internal sealed record Table(CKernel Kernel, Cuid Owner, string Name)
{
    /// <summary>The rows as they are now, by number; the table may change while they are walked.</summary>
    public IReadOnlyList<Row> Rows =>
        [.. Kernel.GetRows(Owner, Name).CopyList<int>().Order().Select(number => new Row(this, number))];

    public Row? Find<T>(int column, T value)
    {
        var number = Kernel.FindRow(Owner, Name, column, value);
        return number < 0 ? null : new Row(this, number);
    }

    /// <summary>Takes the lowest free row number. The cells must have the kinds of the columns.</summary>
    public Row Add(CDataList cells) => new(this, Kernel.AddRow(Owner, Name, cells));

    /// <summary>Replaces the row that has the same first cell, or adds one.</summary>
    public void Put(int key, CDataList cells)
    {
        var row = CDataList.New().Add(key).Append(cells);
        if (Find(0, key) is { } old)
            Kernel.SetRow(Owner, Name, old.Number, row);
        else
            Add(row);
    }

    public void Clear() => Kernel.ClearTable(Owner, Name);
}
