/*
 * Listens to three sorts of miner change and passes each to the miner screen, but only when that
 * screen shows the miner concerned. The static queries read the role's miner table and the miners'
 * own fields afresh on each call, so they hold nothing that could go stale.
 */
using static Velmora.Common.Object.MinerObject.Tables;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Module;

/// <summary>Keeps the miner screen in step with the selected miner, and answers questions about miners.</summary>
public sealed class MinerModule : GameModule
{
    public override void Init(IKernel kernel)
    {
        // Taking all events but Create means that an event added to the enumeration later is
        // listened to as well.
        foreach (var change in Enum.GetValues<TableEvent>().Except([TableEvent.Create]))
            kernel.RCTable(MinerObject.TYPE, DeviceTable.TABLE_NAME, change, OnDeviceTableChanged);
        kernel.RCField(MinerObject.TYPE, MinerObject.Fields.CFORCE, FieldEvent.Change, OnMinerCforceChanged);
        kernel.RCField(MinerObject.TYPE, MinerObject.Fields.STRENGTH, FieldEvent.Change, OnMinerStrengthChanged);
    }

    /// <summary>The best first: by quality, then level, then kind.</summary>
    public static CDataList GetMiners(IKernel kernel, Cuid self) => MinersOf(kernel, self)
        .OrderByDescending(miner => kernel.MinerKind(miner)?.Quality ?? Quality.None)
        .ThenByDescending(miner => kernel.GetField<int>(miner, MinerObject.Fields.LEVEL))
        .ThenByDescending(miner => kernel.GetField<int>(miner, MinerObject.Fields.ENTRY))
        .ToDataList();

    /// <summary>
    /// A miner counts as pledged when its contract id is above zero. Unlike GetMiners, this keeps
    /// the order of the table.
    /// </summary>
    public static CDataList GetMortgageMiners(IKernel kernel, Cuid self) => MinersOf(kernel, self)
        .Where(miner => kernel.GetField<long>(miner, MortgageMinerObject.Fields.MORTGAGE_CONTRACT_ID) > 0)
        .ToDataList();

    /// <summary>At the top level this is the devices' share alone, and so less than the miner has now.</summary>
    public static int GetCForceForNextLevel(IKernel kernel, Cuid miner)
    {
        // Summed as long, because an int sum throws on overflow. Two devices of 2,000,000,000 each
        // make 4,000,000,000, which the saturating conversion below brings down to 2,147,483,647.
        var devices = kernel.Column<Cuid>(miner, DeviceTable.TABLE_NAME, DeviceTable.COL_DEVICE)
            .Sum(device => (long)kernel.GetField<int>(device, DeviceObject.Fields.RND_CFORCE));
        return int.CreateSaturating(devices + (GetNextMinerLevelData(kernel, miner)?.Cforce ?? 0));
    }

    /// <summary>
    /// Looks one level ahead: a miner at level 4 gets the data for level 5. A miner of unknown kind
    /// gives null, which GetCForceForNextLevel counts as 0.
    /// </summary>
    public static MinerLevelData? GetNextMinerLevelData(IKernel kernel, Cuid miner) =>
        kernel.MinerKind(miner) is { } kind
            ? MinerLevelQuery.GetData(kind.Entry, kernel.GetField<int>(miner, MinerObject.Fields.LEVEL) + 1)
            : null;

    /// <summary>
    /// The slot column is matched by value, and the enumeration is cast so that a byte is compared.
    /// </summary>
    public static Cuid GetDeviceForSlot(IKernel kernel, Cuid miner, DeviceSlot slot) =>
        kernel.RowWith(miner, DeviceTable.TABLE_NAME, DeviceTable.COL_SLOT, (byte)slot)
            .Get<Cuid>(DeviceTable.COL_DEVICE);

    private static IEnumerable<Cuid> MinersOf(IKernel kernel, Cuid role) =>
        kernel.Column<Cuid>(role, MinerTable.TABLE_NAME, MinerTable.COL_MINER);

    /// <summary>
    /// The handlers are registered on the miner type, so self is the miner here and not the role.
    /// </summary>
    private static void OnDeviceTableChanged(IKernel kernel, Cuid self, CDataList args) =>
        ScreenShowing(self)?.UpdateDeviceOnMiner(self);

    private static void OnMinerCforceChanged(IKernel kernel, Cuid self, CDataList args) =>
        ScreenShowing(self)?.UpdateMiner(self);

    private static void OnMinerStrengthChanged(IKernel kernel, Cuid self, CDataList args) =>
        ScreenShowing(self)?.UpdateMinerVit(kernel.GetField<int>(self, MinerObject.Fields.STRENGTH));

    // Miners at work change all the time; another's change must not take over the details or the selection.
    private static MinerPanel? ScreenShowing(Cuid miner) =>
        Panels.Get<MinerPanel>() is { } screen && screen._SelectMiner == miner ? screen : null;
}
