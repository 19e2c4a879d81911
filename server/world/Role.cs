/*
 * Gives access to the role's own fields and, through its tables, to the miners, items, slots and
 * pits of the player. The collections are rebuilt from the rows on each use, in row order. The Own
 * methods turn an id from a request into a handle, or refuse the request.
 */
using static Velmora.Common.Object.RoleObject.Fields;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Velmora.Server;

/// <summary>The player's root object, whose tables name all the others.</summary>
internal sealed record Role(Player Owner, Cuid Id) : Entity(Owner, Id)
{
    public int Level { get => Get<int>(LEVEL); set => Set(LEVEL, value); }
    public int Diamond { get => Get<int>(DIAMOND); set => Set(DIAMOND, value); }
    public decimal Zorvik { get => Get<decimal>(ZORVIK); set => Set(ZORVIK, value); }
    public int MinerCap { get => Get<int>(MINER_CAP); set => Set(MINER_CAP, value); }
    public int PitCap { get => Get<int>(PIT_CAP); set => Set(PIT_CAP, value); }
    public string NickName { get => Text(NICK_NAME); set => Set(NICK_NAME, value); }
    public string InviteCode { get => Text(INVITE_CODE); set => Set(INVITE_CODE, value); }
    public int PromoteNum { get => Get<int>(PROMOTE_NUM); set => Set(PROMOTE_NUM, value); }
    public DateTime CreateTime { get => Get<DateTime>(CREATE_TIME); set => Set(CREATE_TIME, value); }

    public IEnumerable<Miner> Miners =>
        Ids(MinerTable.TABLE_NAME, MinerTable.COL_MINER).Select(id => new Miner(Owner, id));

    /// <summary>What lies in the warehouse; a device that a miner wears does not.</summary>
    public IEnumerable<Item> Items => Ids(Inventory.TABLE_NAME, Inventory.COL_ITEM).Select(id => new Item(Owner, id));

    public IEnumerable<Slot> Slots => Table(PitTable.TABLE_NAME).Rows.Select(row => new Slot(Owner, row));

    /// <summary>
    /// A slot that has not been surveyed has a null pit, which OfType drops.
    /// </summary>
    public IEnumerable<Pit> Pits => Slots.Select(slot => slot.Pit).OfType<Pit>();

    public Miner OwnMiner(Cuid id) => Own(Miners, id);

    public Item OwnItem(Cuid id) => Own(Items, id);

    /// <summary>
    /// An empty id gets a notice of its own, as it means that no pit was named; an unknown id is a
    /// bad request.
    /// </summary>
    public Pit OwnPit(Cuid id) => Cuid.IsEmpty(id) ? throw Refusal.Toast(Notice.NoPit) : Own(Pits, id);

    /// <summary>
    /// Paying the whole balance is allowed: 30 out of 30 leaves 0.
    /// </summary>
    public void Pay(int diamonds)
    {
        if (diamonds > Diamond)
            throw Refusal.Toast(Notice.NoDiamonds);
        Diamond -= diamonds;
    }

    /// <summary>
    /// An overflow throws instead of wrapping round to a negative balance.
    /// </summary>
    public void Earn(int diamonds) => Diamond = checked(Diamond + diamonds);

    /// <summary>
    /// Searches only what the role's tables name, so an id that exists elsewhere is refused like
    /// one that does not exist.
    /// </summary>
    private static T Own<T>(IEnumerable<T> owned, Cuid id) where T : Entity =>
        owned.FirstOrDefault(entity => entity.Id == id) ?? throw Refusal.BadRequest();
}
