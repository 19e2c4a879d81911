/*
 * Builds a spoilt copy of a message by walking down through its lists, objects and tables. Mutate
 * stores the share and the mode in fields, which the recursive steps read, so one instance handles
 * one message at a time. Cuids met on the way are kept across messages and used as replacements
 * later.
 */
using Corvane.Construct.Data;

namespace Velmora.Desktop.Tests;

/// <summary>Spoils a message at any depth: cells go missing, change their kind, or take an absurd value.</summary>
internal sealed class Mutations(Random random)
{
    /// <summary>
    /// The type argument decides a cell's kind, and OfSameKind matches kinds exactly: the 0 beside
    /// long.MinValue is a long and never replaces an int.
    /// </summary>
    private static readonly CData[] Oddities =
    [
        .. Cells(true, false),
        .. Cells<byte>(0, 1, 2, 3, 4, 5, 255),
        .. Cells(0, -1, 1, 7, 1001, 2402, 987_654, int.MinValue, int.MaxValue),
        .. Cells(0, -1, long.MinValue, long.MaxValue),
        .. Cells(-1f, float.NaN, float.PositiveInfinity),
        .. Cells(0, -0.5m, decimal.MinValue, decimal.MaxValue),
        .. Cells(null, "", "{9} {", "<color=#", "../nothing", new string('矿', 500)),
        .. Cells(DateTime.MinValue, DateTime.UnixEpoch, DateTime.MaxValue),
        .. Cells(Guid.Empty),
        .. Cells(Cuid.Empty, Cuid.New()),
        .. Cells(null, new CObject(), new CObject { Type = "no_such_type", Cuid = Cuid.New() }),
        .. Cells(null, CDataList.New(), CDataList.New().Add(1)),
    ];

    /// <summary>The objects seen so far, any of which may turn up where another is expected.</summary>
    private readonly List<CData> _known = [];

    private double _share;
    private bool _keepsShape;

    /// <summary>Spoils about that share of the cells, and never the opcode.</summary>
    public CDataList Spoil(CDataList message, double share) => Mutate(message, share, keepsShape: false);

    /// <summary>Leaves every cell, kind and object in its place, so that absurd values get to the screens.</summary>
    public CDataList Exaggerate(CDataList message, double share) => Mutate(message, share, keepsShape: true);

    private static IEnumerable<CData> Cells<T>(params T?[] values) => values.Select(CData.Create);

    private static void AddField<T>(CObject target, string name, CData<T> cell) => target.CreateField(name, cell.Value);

    private CDataList Mutate(CDataList message, double share, bool keepsShape)
    {
        (_share, _keepsShape) = (share, keepsShape);
        // Cell 0, the opcode, is copied as it is, so the message must have at least one cell.
        return message.GetRange(0, 1).Append(SpoilList(message.GetRange(1, message.Count - 1)));
    }

    /// <summary>
    /// With a share of 0.3, each call breaks something with a chance of 0.1; when the shape is
    /// kept, it never does.
    /// </summary>
    private bool Breaks() => !_keepsShape && random.NextDouble() < _share / 3;

    private CDataList SpoilList(CDataList list)
    {
        var cells = Enumerable.Range(0, list.Count).Select(list.GetItem).OfType<CData>().ToList();
        if (cells.Count > 0 && Breaks())
        {
            var first = random.Next(cells.Count);
            // Drops one cell or the whole tail: of five cells with first = 2, either cell 2 or
            // cells 2 to 4.
            cells.RemoveRange(first, random.Next(2) == 0 ? 1 : cells.Count - first);
        }

        return new CDataList(cells.Select(SpoilCell));
    }

    private CData SpoilCell(CData cell)
    {
        if (cell is CData<Cuid> && _known.Count < 100)
            _known.Add(cell);
        if (Breaks())
            return Oddities[random.Next(Oddities.Length)];

        // Lists and objects are entered, not swapped. A cell holding null matches no type pattern
        // and falls to the last arm, whatever its kind.
        return cell.Value switch
        {
            CDataList list => CData.Create(SpoilList(list)),
            CObject whole => CData.Create(SpoilObject(whole)),
            Cuid when _keepsShape => cell,
            _ => random.NextDouble() < _share ? OfSameKind(cell) : cell,
        };
    }

    /// <summary>
    /// A kind with no known alternative keeps its cell.
    /// </summary>
    private CData OfSameKind(CData cell) =>
        Oddities.Concat(_known).Where(other => other.GetType() == cell.GetType()).ToArray() is [_, ..] others
            ? others[random.Next(others.Length)]
            : cell;

    private CObject SpoilObject(CObject whole)
    {
        var spoilt = new CObject { Cuid = Sometimes(whole.Cuid), Type = Sometimes(whole.Type) };
        foreach (var field in whole.GetFields().Where(_ => !Breaks()))
        {
            // The dynamic argument makes the runtime pick T from the cell's actual type, as
            // AddField needs a CData<T>.
            if (field is { Name: { } name, Cell: { } cell })
                AddField(spoilt, name, (dynamic)SpoilCell(cell));
        }

        foreach (var table in whole.GetTables().Where(_ => !Breaks()))
        {
            var copy = spoilt.CreateTable(table.Name ?? "", table.ColTypes ?? CDataList.Empty);
            // A changed row number may be refused or collide with another; the result is ignored,
            // so such a row may be lost.
            foreach (var row in table.GetRows().ToList<int>())
                copy.TrySetRow(Sometimes(row), SpoilList(table.GetRow(row) ?? CDataList.Empty), out _);
        }

        return spoilt;
    }

    private T? Sometimes<T>(T? value) => Breaks() ? (T?)OfSameKind(CData.Create(value)).Value : value;
}
