/*
 * Answers the tests' questions about a zone with typed values from the kernel. Most members narrow
 * down to Field, Cell or Column, and Column goes through the rows in ascending order, so [0] and
 * [^1] mean the lowest and highest row. Lists are built anew on each read and do not follow later
 * messages. Role must have been set by INIT_ZONE before the members that use it.
 */
using static Velmora.Common.Object.RoleObject.Tables;

namespace Velmora.Server.Tests;

// What the tests ask about a zone.
public sealed partial class Mirror
{
    public int Diamonds => Field<int>(Role, RoleObject.Fields.DIAMOND);

    public decimal Zorvik => Field<decimal>(Role, RoleObject.Fields.ZORVIK);

    /// <summary>
    /// Empty ids and the neighbour's are dropped, so an index counts own pits, not rows. Carts has
    /// no such filter, and its indexes need not match these.
    /// </summary>
    public List<Cuid> Pits => [.. Column<Cuid>(PitTable.TABLE_NAME, PitTable.COL_PIT).Where(IsOwnObject)];

    public List<Cuid> Carts => Column<Cuid>(PitTable.TABLE_NAME, PitTable.COL_TRAMCAR);

    public List<Cuid> Miners => Column<Cuid>(MinerTable.TABLE_NAME, MinerTable.COL_MINER);

    /// <summary>
    /// Miners in no crew of an own pit, in the order of Miners.
    /// </summary>
    public List<Cuid> FreeMiners => [.. Miners.Except(Pits.SelectMany(Crew))];

    public List<Cuid> Items => Column<Cuid>(Inventory.TABLE_NAME, Inventory.COL_ITEM);

    public List<string> Mails => Column<string>(MailTable.TABLE_NAME, MailTable.COL_MAIL_ID);

    public List<Cuid> Crew(Cuid pit) => Column<Cuid>(pit, PitObject.Tables.MinerTable.TABLE_NAME, 0);

    public List<long> Orders(Cuid pit) => Column<long>(pit, PitObject.Tables.OreTable.TABLE_NAME, 0);

    public List<decimal> Ore(Cuid pit) =>
        Column<decimal>(pit, PitObject.Tables.OreTable.TABLE_NAME, PitObject.Tables.OreTable.COL_ORE);

    public List<Cuid> Worn(Cuid miner) => Column<Cuid>(miner, MinerObject.Tables.DeviceTable.TABLE_NAME, 0);

    public List<Cuid> ItemsOf(int entry) => Items.FindAll(item => Field<int>(item, ItemObject.Fields.ENTRY) == entry);

    /// <summary>
    /// Keeps stacks apart: [1, 1] is two stacks of one, [2] a single stack.
    /// </summary>
    public List<int> Stacks(int entry) => ItemsOf(entry).ConvertAll(item => Field<int>(item, ItemObject.Fields.STACK));

    public QuestStatus Quest(int id) => (QuestStatus)Cell<byte>(QuestTable.TABLE_NAME, id, QuestTable.COL_STATUS);

    public T? Field<T>(Cuid id, string field) => _kernel.GetField<T>(id, field);

    /// <summary>A cell of the role's table, in the row that starts with the key.</summary>
    public T? Cell<T>(string table, dynamic key, int column) =>
        _kernel.GetRowCol<T>(Role, table, (int)_kernel.FindRow(Role, table, 0, key), column);

    public List<int> Rows(Cuid id, string table) => [.. _kernel.GetRows(id, table).CopyList<int>().Order()];

    public List<T> Column<T>(string table, int column) => Column<T>(Role, table, column);

    /// <summary>
    /// OfType leaves out null cells, so the list can be shorter than the table.
    /// </summary>
    public List<T> Column<T>(Cuid id, string table, int column) =>
        [.. Rows(id, table).Select(row => _kernel.GetRowCol<T>(id, table, row, column)).OfType<T>()];
}
