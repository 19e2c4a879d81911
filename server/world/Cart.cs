/*
 * Gives typed access to a cart's load, speed, losses and trip times, all of which live in the
 * owner's kernel. A property reads or writes the kernel on each use, so two handles with the same
 * owner and id are equal and see the same values. Robberies is likewise a handle, whose rows are
 * read when asked for.
 */
using static Velmora.Common.Object.TramcarObject.Fields;
using static Velmora.Common.Object.TramcarObject.Tables;

namespace Velmora.Server;

/// <summary>The ore cart of one slot.</summary>
internal sealed record Cart(Player Owner, Cuid Id) : Entity(Owner, Id)
{
    public int Entry { get => Get<int>(ENTRY); set => Set(ENTRY, value); }
    public decimal MaxReserves { get => Get<decimal>(MAX_RESERVES); set => Set(MAX_RESERVES, value); }
    public decimal CurReserves { get => Get<decimal>(CUR_RESERVES); set => Set(CUR_RESERVES, value); }
    public int Speed { get => Get<int>(SPEED); set => Set(SPEED, value); }
    public int TransportLoss { get => Get<int>(TRANSPORT_LOSS); set => Set(TRANSPORT_LOSS, value); }
    public int RobReduce { get => Get<int>(ROB_REDUCE); set => Set(ROB_REDUCE, value); }
    public DateTime StartTime { get => Get<DateTime>(START_TIME); set => Set(START_TIME, value); }
    public DateTime ArriveTime { get => Get<DateTime>(ARRIVE_TIME); set => Set(ARRIVE_TIME, value); }
    public bool IsWorking { get => Get<bool>(IS_WORKING); set => Set(IS_WORKING, value); }

    /// <summary>Who has robbed the cart on this trip.</summary>
    public Table Robberies => Table(RobbedTable.TABLE_NAME);
}
