/*
 * Checks CObject, which holds named fields and tables, and the rules by which a CField accepts a
 * new value. Change does the work for the field cases: it returns the old and new value, or null
 * if the field saw no difference.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

public sealed class CObjectTests
{
    private readonly CObject _miner = new() { Type = "miner" };

    [Fact]
    public void A_field_changes_only_to_a_different_value_of_its_kind()
    {
        Assert.Equal([3, 5], Change(3, 5));
        Assert.Equal([null, "text"], Change(null, "text"));
        Assert.Equal(["text", null], Change("text", null));
        // Two empty lists are still different values, and so is a vector holding NaN, which is
        // unequal to itself. A plain float NaN counts as unchanged.
        Assert.NotNull(Change(CDataList.New(), CDataList.New()));
        Assert.NotNull(Change(new CVector2(float.NaN), new CVector2(float.NaN)));

        Assert.Null(Change(float.NaN, float.NaN));
        Assert.Null(Change(0f, -0f));
        Assert.Null(Change(1.0m, 1.00m));
        Assert.Null(Change(new CBigInt(12), new CBigInt("12")));
        Assert.False(CField.Create("level", 3).TrySet(5L, out _));
    }

    [Fact]
    public void A_name_is_taken_once_among_fields_and_once_among_tables()
    {
        var columns = CDataList.New().Add((byte)DataItem.Int);
        _miner.CreateField("bag", 1);
        _miner.CreateTable("bag", columns);
        // Emptying the caller's list must not alter the table, which still reports one column type
        // below.
        columns.Clear();

        var field = Assert.Throws<InvalidOperationException>(() => _miner.CreateField("bag", 2));
        var table = Assert.Throws<InvalidOperationException>(() => _miner.CreateTable("bag", columns));
        Assert.Equal("Create Field [bag] Fail is exist", field.Message);
        Assert.Equal("Create Table [bag] Fail is exist", table.Message);
        Assert.Equal((1, 1), (_miner.GetField("bag")?.Get<int>(), _miner.GetTable("bag")?.ColTypes?.Count));
        Assert.Null(_miner.GetField("Bag"));
    }

    [Fact]
    public void Clearing_forgets_even_the_names_asked_for_last()
    {
        var (field, table) = (_miner.CreateField("level", 4), _miner.CreateTable("bag", CDataList.Empty));
        table.TryAddRow(CDataList.New(), out _);
        // Looking both names up just before Clear would expose a lookup that goes on answering
        // from its last hit.
        Assert.Equal((field, table), (_miner.GetField("level"), _miner.GetTable("bag")));

        _miner.Clear();
        Assert.Equal((null, null), (_miner.GetField("level"), _miner.GetTable("bag")));
        // The detached field keeps its value, but the table's rows are gone; the object's Type
        // survives.
        Assert.Equal((4, true, "miner"), (field.Get<int>(), table.IsEmpty, _miner.Type));
    }

    private static object?[]? Change<T>(T? from, T? to)
    {
        var field = CField.Create("field", from);
        if (!field.TrySet(to, out var change))
            return null;
        // Compared as text, so that NaN inside a vector does not fail the check.
        Assert.Equal($"{to}", $"{field.Get<T>()}");
        return change.GetObjArray();
    }
}
