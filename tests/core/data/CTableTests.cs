/*
 * Checks CTable, which finds rows by number but lists them by the slot they occupy. The
 * constructor fills rows 0 to 2 with 10 and a name, the last name being null. Store and Delete
 * assert that each step succeeds, so a test fails at the step that went wrong.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

public sealed class CTableTests
{
    private readonly CTable _table = new("items", CDataList.Empty);

    public CTableTests()
    {
        foreach (var name in new[] { "ore", "gem", null })
            _table.TryAddRow(CDataList.New().Add(10).Add(name), out _);
    }

    private IReadOnlyList<int> Rows => _table.GetRows().ToList<int>();

    [Fact]
    public void A_new_row_takes_the_slot_freed_last_and_a_replaced_row_keeps_its_own()
    {
        // Freed slots are reused last in, first out: 5 takes slot 2 and 6 takes slot 0. Row 1 is
        // replaced in place and 7 opens slot 3, giving 6, 1, 5, 7.
        Delete(0, 2);
        Store(5, 6, 1, 7);
        Assert.Equal([6, 1, 5, 7], Rows);

        Delete(1, 7, 6, 5);
        Store(1, 2, 3, 4);
        Assert.Equal([2, 4, 1, 3], Rows);

        Delete(1);
        // Clear must also forget the slot just freed, or 9 would not come first.
        _table.Clear();
        Store(9, 8, 7);
        Assert.Equal([9, 8, 7], Rows);
    }

    [Fact]
    public void The_lowest_hole_is_filled_first_and_the_mark_never_falls()
    {
        Assert.Equal(3, _table.FreeRow);
        Delete(1, 2);
        Assert.Equal(1, _table.FreeRow);
        _table.Clear();
        // Row -2 is accepted, though -1 is not, and leaves both the lowest free row and the
        // highest used mark alone.
        Store(-2);
        Assert.Equal((0, 2), (_table.FreeRow, _table.UsedMaxRow));
    }

    [Fact]
    public void Each_write_describes_its_change()
    {
        Assert.True(_table.TrySetRow(4, CDataList.New().Add("coal"), out var stored));
        Assert.Equal([4, "coal"], stored.GetObjArray());

        Assert.True(_table.TrySetRowCol(4, 0, "gold", out var changed));
        Assert.Equal([4, 0, "coal", "gold"], changed.GetObjArray());
        // The earlier change list shares its cells with the row, so it shows the later write.
        Assert.Equal("gold", stored.Get<string>(1));

        Assert.True(_table.TryDelRow(4, out var deleted));
        Assert.Equal([4, "gold"], deleted.GetObjArray());
        Assert.Null(_table.GetRow(4));
    }

    [Fact]
    public void A_write_that_does_not_fit_changes_nothing()
    {
        var before = string.Concat(_table.GetRowsValues());
        // Setting an equal value counts as no change, and a string cell refuses a write both to
        // null and from null.
        bool[] outcomes =
        [
            _table.TrySetRow(-1, CDataList.New(), out _),
            _table.TryAddRow(null, out _),
            _table.TryDelRow(3, out _),
            _table.TrySetRowCol(3, 0, 1, out _),
            _table.TrySetRowCol(0, 2, 1, out _),
            _table.TrySetRowCol(0, 0, 1L, out _),
            _table.TrySetRowCol(0, 0, 10, out _),
            _table.TrySetRowCol<string>(0, 1, null, out _),
            _table.TrySetRowCol(2, 1, "was null", out _),
        ];
        Assert.All(outcomes, Assert.False);
        Assert.Equal(before, string.Concat(_table.GetRowsValues()));
    }

    [Fact]
    public void A_search_finds_a_missing_number_as_zero_but_never_finds_null()
    {
        Store(8);
        Assert.Equal(1, _table.FindRow(1, "gem"));
        // Row 8 has no cells, so its column 0 reads as 0 and matches. Row 2 does hold a null name,
        // yet a search for null finds nothing.
        Assert.Equal(8, _table.FindRow(0, 0));
        Assert.Equal(-1, _table.FindRow(0, 11));
        Assert.Equal(-1, _table.FindRow<string>(1, null));
    }

    private void Store(params int[] rows) =>
        Assert.All(rows, row => Assert.True(_table.TrySetRow(row, CDataList.New(), out _)));

    private void Delete(params int[] rows) => Assert.All(rows, row => Assert.True(_table.TryDelRow(row, out _)));
}
