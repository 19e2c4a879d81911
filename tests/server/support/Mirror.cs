/*
 * Rebuilds the zone from the server's messages and asserts that each makes sense when it arrives.
 * Apply picks the kind of change by the first item; INIT_ZONE starts over, and the other changes
 * build on what is loaded, so messages must be applied in the order received. Rows tie the objects
 * together: an object has to exist before a row names it, and no row may name it when it goes.
 * Dump and AssertSound examine the result as a whole.
 */
using Corvane.Construct.Kernel;
using static Velmora.Common.Opcode.SystemOpcode.SERVER;

namespace Velmora.Server.Tests;

/// <summary>A kernel fed only by messages. It fails on any that a client could not use at the time it comes.</summary>
public sealed partial class Mirror
{
    private readonly CKernel _kernel = new(GameContent.Define);

    public Cuid Role { get; private set; }

    private IEnumerable<CObject> Objects => _kernel.GetObjects("").CopyList<CObject>().OfType<CObject>();

    public void Apply(CDataList message)
    {
        // Read for every message, but only the cases below use it; a reply may carry something
        // else in this place, and matches no case.
        var id = message.Get<Cuid>(1);
        switch (message.Get<int>(0))
        {
            case INIT_ZONE:
                Role = id;
                // Without this, objects from an earlier INIT_ZONE would remain beside the new
                // ones.
                _kernel.ClearObjects();
                message.Get<CDataList>(2)?.CopyList<CObject>().ForEach(loaded => _kernel.Load(loaded));
                break;
            case OBJECT_CHANGED when message.Get<byte>(2) == (byte)ObjectEvent.OnEntry:
                Assert.Equal(id, _kernel.Load(message.Get<CObject>(3)));
                break;
            // Entries were taken by the guarded case above, so what is left must be a destruction.
            case OBJECT_CHANGED:
                Assert.Equal(ObjectEvent.OnDestroy, (ObjectEvent)message.Get<byte>(2));
                Assert.DoesNotContain(id, NamedByRows());
                _kernel.Destroy(id);
                break;
            case FIELD_CHANGED:
                Assert.True(_kernel.Exists(id));
                // The cast to dynamic binds the call by the runtime type of the value.
                _kernel.SetField(id, message.String(2), (dynamic?)message.GetItem(5)?.Value);
                break;
            case TABLE_CHANGED:
                Assert.True(_kernel.Exists(id));
                ApplyTable(id, message.String(2), (TableEvent)message.Get<byte>(3), message.Get<int>(4), message);
                break;
        }
    }

    /// <summary>Every value of every object, one a line, in an order that does not depend on history.</summary>
    public List<string> Dump() => [.. Objects.SelectMany(Lines).Order(StringComparer.Ordinal)];

    /// <summary>Asserts that nothing is negative or empty, and that one row holds each object but the role.</summary>
    public void AssertSound()
    {
        // Works on the text of Dump: " -3" is caught as a negative value, and " stack 0" at the
        // end of a line as an empty stack, while " stack 10" passes.
        Assert.All(Dump(), line => Assert.DoesNotMatch(@" -\d| stack 0$", line));
        var working = Pits.SelectMany(Crew).ToList();
        Assert.Distinct(working);
        // A working miner is named twice, by the miner table and by a crew, so the crews are added
        // on the left. The role is named by no row, so it is added on the right. Sorting without
        // removing duplicates makes an object that is named once too often, or not at all, fail.
        Assert.Equal(
            Objects.Select(held => held.Cuid).Concat(working).Order(),
            NamedByRows().Append(Role).Order());
    }

    /// <summary>
    /// Rows may hold an empty id or the neighbour's without a matching object here, so neither
    /// takes part in the checks.
    /// </summary>
    private static bool IsOwnObject(Cuid id) => !Cuid.IsEmpty(id) && id != Neighbour.Id;

    private static IEnumerable<string> Lines(CObject held)
    {
        foreach (var field in held.GetFields())
            yield return $"{held.Type} {held.Cuid} {field.Name} {Text(field.Cell?.Value)}";

        foreach (var table in held.GetTables())
        {
            foreach (var row in table.GetRows().CopyList<int>())
            {
                var cells = string.Join(' ', table.GetRow(row)?.GetObjArray().Select(Text) ?? []);
                yield return $"{held.Type} {held.Cuid} {table.Name} {row}: {cells}";
            }
        }
    }

    /// <summary>
    /// Ticks keep the full precision of a time, and G29 drops trailing zeros, so 1.50 and 1.5 give
    /// the same line.
    /// </summary>
    private static string Text(object? value) => value switch
    {
        DateTime time => $"{time.Ticks}",
        decimal amount => $"{amount:G29}",
        _ => $"{value}",
    };

    private void ApplyTable(Cuid id, string table, TableEvent change, int row, CDataList message)
    {
        switch (change)
        {
            case TableEvent.AddRow or TableEvent.SetRow:
                // Items 0 to 4 are the opcode, id, table, event and row; a message of 8 items thus
                // brings 3 cells.
                var cells = message.GetRange(5, message.Count - 5);
                var columns = _kernel.GetObject(id)?.GetTable(table)?.ColTypes?.CopyList<byte>() ?? [];
                // Number, order and kind of the cells must match the columns, so an int sent for a
                // long column fails.
                Assert.Equal(columns.Select(kind => (DataItem)kind), cells.GetObjArray().Select(KindOf));
                _kernel.SetRow(id, table, row, cells);
                break;
            case TableEvent.SetCol:
                _kernel.SetRowCol(id, table, row, message.Get<int>(5), (dynamic?)message.GetItem(7)?.Value);
                break;
            case TableEvent.DelRow:
                _kernel.DelRow(id, table, row);
                break;
            case TableEvent.Clear:
                _kernel.ClearTable(id, table);
                break;
        }

        // Covers ids anywhere in the message, which forces the server to announce an object before
        // a row that names it.
        var named = message.GetObjArray().OfType<Cuid>().Where(IsOwnObject);
        Assert.All(named, other => Assert.True(_kernel.Exists(other)));
    }

    /// <summary>
    /// These four have C# type names that differ from the members of DataItem. Any other type must
    /// share its name with a member, or the parse throws.
    /// </summary>
    private static DataItem KindOf(object? value) => value switch
    {
        bool => DataItem.Bool,
        int => DataItem.Int,
        long => DataItem.Long,
        DateTime => DataItem.Time,
        _ => Enum.Parse<DataItem>(value?.GetType().Name ?? ""),
    };

    /// <summary>
    /// Gives an id once for each cell that names it; AssertSound counts on these repeats.
    /// </summary>
    private IEnumerable<Cuid> NamedByRows() => Objects
        .SelectMany(held => held.GetTables())
        .SelectMany(table => table.GetRowsValues())
        .SelectMany(row => row.GetObjArray().OfType<Cuid>())
        .Where(IsOwnObject);
}
