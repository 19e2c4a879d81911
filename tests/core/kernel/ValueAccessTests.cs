/*
 * Checks reading and writing fields and tables through the kernel, and the events that writes
 * raise. The constructor listens to three fields of the miner and to every kind of change in two
 * tables, "bag" from the base type "thing" and "diary" from the miner itself. A write is stored
 * first, then offered to the handlers, and last to the hooks if the field or table is synced.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Kernel;

public sealed class ValueAccessTests : WatchedKernel
{
    public ValueAccessTests()
    {
        foreach (var field in new[] { "level", "name", "secret" })
            Kernel.RCField("miner", field, FieldEvent.Change, Listen(field));
        foreach (var change in Enum.GetValues<TableEvent>())
        {
            Kernel.RCTable("thing", "bag", change, Listen($"{change}"));
            Kernel.RCTable("miner", "diary", change, Listen($"diary {change}"));
        }
    }

    [Fact]
    public void Each_write_reaches_the_handlers_and_then_the_hooks()
    {
        // A handler hears the old and the new value; the hook hears the id, the field name and a
        // change code before them.
        Kernel.SetField(Miner, "level", 3);
        AssertHeard("level miner [0 3]", "Field hook miner [miner level 2b 0 3]");
        Assert.Equal(0, Kernel.AddRow(Miner, "bag", Ints(7, 8)));
        AssertHeard("AddRow miner [0 7 8]", "Table hook miner [miner bag 2b 0 7 8]");
        // The first round creates row 4 and the second writes equal cells over it. Unlike a field,
        // a row raises its event even when its content stays the same.
        for (var again = 0; again < 2; again++)
        {
            Kernel.SetRow(Miner, "bag", 4, Ints(9));
            AssertHeard("SetRow miner [4 9]", "Table hook miner [miner bag 4b 4 9]");
        }

        Kernel.SetRowCol(Miner, "bag", 0, 1, 6);
        AssertHeard("SetCol miner [0 1 8 6]", "Table hook miner [miner bag 5b 0 1 8 6]");
        // The event carries the row as it was when deleted, with the 6 written just before, not
        // the 8 it was added with.
        Kernel.DelRow(Miner, "bag", 0);
        AssertHeard("DelRow miner [0 7 6]", "Table hook miner [miner bag 3b 0 7 6]");
        Kernel.ClearTable(Miner, "bag");
        AssertHeard("Clear miner []", "Table hook miner [miner bag 6b]");
        Assert.Equal(0, Kernel.GetRows(Miner, "bag").Count);
    }

    [Fact]
    public void What_is_not_marked_sync_stays_from_the_hooks()
    {
        Kernel.SetField(Miner, "secret", 1);
        Kernel.AddRow(Miner, "diary", Ints(2));

        AssertHeard("secret miner [0 1]", "diary AddRow miner [0 2]");
    }

    [Fact]
    public void A_write_that_changes_nothing_raises_nothing()
    {
        // In turn: the value already held, a long for an Int field, null for a string, an unknown
        // field, an unknown object, a negative row, a null row, and changes to rows of an empty
        // table. None of them throws; AddRow reports its refusal with -1.
        Kernel.SetField(Miner, "level", 0);
        Kernel.SetField(Miner, "level", 5L);
        Kernel.SetField<string?>(Miner, "name", null);
        Kernel.SetField(Miner, "missing", 5);
        Kernel.SetField(Cuid.New(), "level", 5);
        Kernel.SetRow(Miner, "bag", -1, Ints(1));
        Kernel.SetRow(Miner, "bag", 0, null);
        Kernel.SetRowCol(Miner, "bag", 0, 0, 1);
        Kernel.DelRow(Miner, "bag", 0);
        Kernel.ClearTable(Miner, "bag");
        Assert.Equal(-1, Kernel.AddRow(Miner, "bag", null));
        Assert.Equal(-1, Kernel.AddRow(Miner, "missing", Ints(1)));

        AssertHeard();
    }

    [Fact]
    public void Reads_hand_out_the_stored_rows()
    {
        var row = Ints(7, 8);
        Kernel.SetRow(Miner, "bag", 5, row);
        Kernel.AddRow(Miner, "bag", Ints(1, 2));

        // Rows are listed in the order they were added, not by number. The added row got number 0
        // although 5 was already taken.
        Assert.Equal([5, 0], Kernel.GetRows(Miner, "bag").ToList<int>());
        Assert.Equal((8, 5), (Kernel.GetRowCol<int>(Miner, "bag", 5, 1), Kernel.FindRow(Miner, "bag", 1, 8)));
        // The caller's own list is stored and handed out again without a copy, so whoever holds it
        // shares it with the table.
        Assert.Same(row, Kernel.GetRowValue(Miner, "bag", 5));
        Assert.Same(row, Kernel.GetRowsValues(Miner, "bag").Get<CDataList>(0));
    }

    [Fact]
    public void What_is_missing_reads_as_a_default()
    {
        Assert.Equal(0, Kernel.GetField<int>(Cuid.New(), "level"));
        Assert.Null(Kernel.GetField<string>(Miner, "missing"));
        Assert.Equal(Cuid.Empty, Kernel.GetRowCol<Cuid>(Miner, "missing", 0, 0));
        Assert.Equal(-1, Kernel.FindRow(Miner, "missing", 0, 0));
        // The two misses differ: an absent row in an existing table gives null, while an absent
        // table gives the shared empty list, which callers can enumerate without a null check.
        Assert.Null(Kernel.GetRowValue(Miner, "bag", 0));
        Assert.Same(CDataList.Empty, Kernel.GetRowValue(Miner, "missing", 0));
        Assert.Same(CDataList.Empty, Kernel.GetRows(Miner, "missing"));
        Assert.Same(CDataList.Empty, Kernel.GetRowsValues(Miner, "missing"));
    }

    [Fact]
    public void Typed_reads_allocate_nothing()
    {
        var other = Kernel.Create("unit", Miner, CDataList.Empty);
        Kernel.SetField(other, "level", 3);
        Kernel.AddRow(Miner, "bag", Ints(4));
        int Read() => Kernel.GetField<int>(other, "level") + Kernel.GetRowCol<int>(Miner, "bag", 0, 0);
        // A first read keeps one-time allocations out of the measurement. The counter belongs to
        // the current thread, so tests running beside this one do not disturb it.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var sum = Read();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((7, 0), (sum, allocated));
    }

    [Fact]
    public void A_nested_write_completes_before_the_outer_one_reaches_the_hooks()
    {
        // This handler writes "name" from within the change of "level". The inner write runs its
        // handlers and its hook to the end, so the hooks hear "name" before "level", in the
        // reverse order of the writes' beginnings.
        Kernel.RCField("miner", "level", FieldEvent.Change, (kernel, self, _) => kernel.SetField(self, "name", "x"));

        Kernel.SetField(Miner, "level", 1);

        AssertHeard(
            "level miner [0 1]", "name miner [ x]",
            "Field hook miner [miner name 2b  x]", "Field hook miner [miner level 2b 0 1]");
    }

    [Fact]
    public void The_change_of_an_object_that_a_handler_destroyed_is_not_offered()
    {
        // The handler destroys the object before the hooks' turn. They hear the destruction, but
        // no field change for an object that no longer exists.
        Kernel.RCField("miner", "level", FieldEvent.Change, (kernel, self, _) => kernel.Destroy(self));

        Kernel.SetField(Miner, "level", 1);

        AssertHeard("level miner [0 1]", "Object hook miner [miner 2b]");
    }
}
