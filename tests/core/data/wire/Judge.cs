/*
 * Rebuilds a message cell by cell through its readable members, giving WireContractTests a second
 * encoding to compare with. A list goes to its cells, and a cell goes by its type to the overload
 * for its value. Objects, table columns, table rows and list cells lead back to the list, so a
 * value that contained itself would never finish. A null result leaves that field out of the
 * generated message.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

/// <summary>Restates our values as the messages generated from contract.proto, without the help of our codec.</summary>
internal static class Judge
{
    public static Contract.List? Of(CDataList? list) =>
        list is null ? null : new() { Cells = { Enumerable.Range(0, list.Count).Select(i => Of(list.GetItem(i))) } };

    /// <summary>
    /// The type argument of the cell picks the kind, even when the value is null: a null string or
    /// list still gets its kind message, only without a value in it.
    /// </summary>
    private static Contract.Cell? Of(CData? cell) => cell switch
    {
        CData<bool> c => new() { Bool = new() { Value = c.Value } },
        CData<byte> c => new() { Byte = new() { Value = c.Value } },
        CData<int> c => new() { Int = new() { Value = c.Value } },
        CData<float> c => new() { Float = new() { Value = c.Value } },
        CData<long> c => new() { Long = new() { Value = c.Value } },
        CData<string> c => new() { String = c.Value is null ? new() : new() { Value = c.Value } },
        CData<Cuid> c => new() { Cuid = new() { Value = Of(c.Value) } },
        CData<CObject> c => new() { Object = new() { Value = Of(c.Value) } },
        CData<DateTime> c => new() { Time = new() { Value = Of(c.Value) } },
        CData<Guid> c => new() { Guid = new() { Value = Of(c.Value) } },
        CData<CBigInt> c => new() { BigInt = new() { Value = Of(c.Value) } },
        CData<decimal> c => new() { Decimal = new() { Value = Of(c.Value) } },
        CData<CVector2> { Value: var v } => new() { Vector2 = new() { Value = new() { X = v.X, Y = v.Y } } },
        CData<CVector3> { Value: var v } => new() { Vector3 = new() { Value = new() { X = v.X, Y = v.Y, Z = v.Z } } },
        CData<CDataList> c => new() { List = new() { Value = Of(c.Value) } },
        _ => null,
    };

    private static Contract.Cuid Of(Cuid value) => new() { Ident = Of(value.Root), Serial = Of(value.Self) };

    private static Contract.Guid? Of(Guid value) => value == Guid.Empty ? null : new()
    {
        Low = BitConverter.ToUInt64(value.ToByteArray(), 0),
        High = BitConverter.ToUInt64(value.ToByteArray(), 8),
    };

    private static Contract.Time Of(DateTime value)
    {
        // The two ends of the calendar have a form of their own, scale 15 with the count -1 or 1,
        // and must be caught before the division below.
        if (value == DateTime.MinValue || value == DateTime.MaxValue)
            return new() { Count = value == DateTime.MinValue ? -1 : 1, Scale = 15 };

        long[] units = [864000000000, 36000000000, 600000000, 10000000, 10000, 1];
        var ticks = value.Ticks - 621355968000000000;
        // The first unit that divides the ticks since 1970 is the largest, and the last unit, 1,
        // divides them all, so an index is found. One second past 1970 is 10000000 ticks: scale 3,
        // count 1.
        var scale = Array.FindIndex(units, unit => ticks % unit == 0);
        return new() { Count = ticks / units[scale], Scale = scale };
    }

    private static Contract.Decimal? Of(decimal value)
    {
        // The fourth word holds the scale in bits 16 to 23 and the sign in bit 31. For -1.5 the
        // scale is 1 and the sign 1, so SignScale is 3. Zero gives null whatever its scale.
        var bits = Array.ConvertAll(decimal.GetBits(value), word => (uint)word);
        return value == 0 ? null : new()
        {
            Low = bits[0] + ((ulong)bits[1] << 32),
            High = bits[2],
            SignScale = (bits[3] >> 16 & 0xFF) * 2 + (bits[3] >> 31),
        };
    }

    /// <summary>
    /// Used counts 32-bit words at eight hex digits each, rounded up: nine digits give (9 + 7) / 8
    /// = 2.
    /// </summary>
    private static Contract.BigInt? Of(CBigInt? value) => value is null ? null : new()
    {
        Digits = new()
        {
            Data = { value.GetDataAsString().Trim().Split(' ').Select(uint.Parse) },
            Used = (value.ToHexString().Length + 7) / 8,
        },
    };

    private static Contract.Object? Of(CObject? value) => value is null ? null : new()
    {
        Type = value.Type,
        Cuid = Of(value.Cuid),
        Fields = { value.GetFields().Select(Of) },
        Tables = { value.GetTables().Select(Of) },
    };

    private static Contract.FieldEntry Of(CField field) =>
        new() { Key = field.Name, Value = new() { Name = field.Name, Value = Of(field.Cell) } };

    /// <summary>
    /// Rows keep the order of GetRows, since the tests compare bytes and not just contents.
    /// </summary>
    private static Contract.TableEntry Of(CTable table)
    {
        var rows = table.GetRows().ToList<int>()
            .Select(row => new Contract.RowEntry { Key = row, Value = Of(table.GetRow(row)) });
        var value = new Contract.Table
        {
            Name = table.Name,
            Cols = Of(table.ColTypes),
            Rows = { rows },
            UsedMaxRow = table.UsedMaxRow,
        };
        return new() { Key = table.Name, Value = value };
    }
}
