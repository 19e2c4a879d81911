/*
 * Exposes a miner's fields, its device table and the pit where it works, all read from the owner's
 * kernel on each use. Workplace is not stored: it searches the crews of the role's pits, and finds
 * the miner because records with the same owner and id are equal.
 */
using static Velmora.Common.Object.MinerObject.Fields;
using static Velmora.Common.Object.MinerObject.Tables;
using static Velmora.Common.Object.MortgageMinerObject.Fields;

namespace Velmora.Server;

/// <summary>One miner. The two mortgage fields read 0 unless the miner is on contract.</summary>
internal sealed record Miner(Player Owner, Cuid Id) : Entity(Owner, Id)
{
    public int Entry { get => Get<int>(ENTRY); set => Set(ENTRY, value); }
    public int Level { get => Get<int>(LEVEL); set => Set(LEVEL, value); }
    public string RndName { get => Text(RND_NAME); set => Set(RND_NAME, value); }
    /// <summary>
    /// Stamina keeps this and Durability between 0 and their configured maximums; the setter itself
    /// checks nothing.
    /// </summary>
    public int Strength { get => Get<int>(STRENGTH); set => Set(STRENGTH, value); }
    public int Durability { get => Get<int>(DURABILITY); set => Set(DURABILITY, value); }
    public int Cforce { get => Get<int>(CFORCE); set => Set(CFORCE, value); }
    public DateTime CreateTime { get => Get<DateTime>(CREATE_TIME); set => Set(CREATE_TIME, value); }
    /// <summary>
    /// Stamina.Rest counts a free miner's rest from here, and moves it only when at least one beat
    /// has passed.
    /// </summary>
    public DateTime LastOpTime { get => Get<DateTime>(LAST_OP_TIME); set => Set(LAST_OP_TIME, value); }
    public long MortgageId { get => Get<long>(MORTGAGE_ID); set => Set(MORTGAGE_ID, value); }
    public long MortgageContractId { get => Get<long>(MORTGAGE_CONTRACT_ID); set => Set(MORTGAGE_CONTRACT_ID, value); }

    /// <summary>The pit in which the miner works; null for a free one.</summary>
    public Pit? Workplace => Owner.Role.Pits.FirstOrDefault(pit => pit.Miners.Contains(this));

    public Table DeviceSlots => Table(DeviceTable.TABLE_NAME);

    /// <summary>
    /// Makes a new handle for each row of the device table; DeviceSlots gives the rows themselves.
    /// </summary>
    public IEnumerable<Item> Devices =>
        Ids(DeviceTable.TABLE_NAME, DeviceTable.COL_DEVICE).Select(id => new Item(Owner, id));
}
