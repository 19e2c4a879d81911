using static Velmora.Common.Object.PitObject.Fields;
using static Velmora.Common.Object.PitObject.Tables;

namespace Velmora.Server;

/// <summary>One pit. Its last operation is the end of its last round of digging.</summary>
internal sealed record Pit(Player Owner, Cuid Id) : Entity(Owner, Id)
{
    public int Entry { get => Get<int>(ENTRY); set => Set(ENTRY, value); }
    public decimal Reserves { get => Get<decimal>(RESERVES); set => Set(RESERVES, value); }
    public int CurCforce { get => Get<int>(CUR_CFORCE); set => Set(CUR_CFORCE, value); }
    public int MaxCforce { get => Get<int>(MAX_CFORCE); set => Set(MAX_CFORCE, value); }
    public decimal CollectedOre { get => Get<decimal>(COLLECTED_ORE); set => Set(COLLECTED_ORE, value); }
    public DateTime CreateTime { get => Get<DateTime>(CREATE_TIME); set => Set(CREATE_TIME, value); }
    public DateTime LastOpTime { get => Get<DateTime>(LAST_OP_TIME); set => Set(LAST_OP_TIME, value); }

    public PitData Kind => PitQuery.GetData(Entry).Required();

    public Table Crew => Table(MinerTable.TABLE_NAME);

    public Table Ore => Table(OreTable.TABLE_NAME);

    public IEnumerable<Miner> Miners =>
        Ids(MinerTable.TABLE_NAME, MinerTable.COL_MINER).Select(id => new Miner(Owner, id));

    /// <summary>Takes up to this much out of the reserves, and gives what it took.</summary>
    public decimal Extract(decimal wanted)
    {
        var ore = Math.Min(Amounts.Round(wanted), Reserves);
        Reserves -= ore;
        return ore;
    }
}
