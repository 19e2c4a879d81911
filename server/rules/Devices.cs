/*
 * Moves devices between the warehouse and the miners. Fit and Remove check ownership, change the
 * miner's device table, refresh the miner's Cforce and then answer the client. TakeOff makes only
 * the move, so its caller has to do the refreshing and answering.
 */
using static Velmora.Common.Object.MinerObject.Tables.DeviceTable;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>A device lies either in the warehouse or in its slot on one miner.</summary>
internal static class Devices
{
    public static void Fit(Player player, Cuid deviceId, Cuid minerId)
    {
        var (device, miner) = (player.Role.OwnItem(deviceId), player.Role.OwnMiner(minerId));
        // Refuses an item that is no device, and otherwise takes from its kind the slot it belongs
        // in.
        if (device.Kind is not { Type: ItemType.Device, DeviceSlot: var slot })
            throw Refusal.BadRequest();

        // The slot is emptied first, since a miner wears at most one device in each; the replaced
        // one returns to the warehouse.
        if (miner.Devices.FirstOrDefault(worn => worn.Kind.DeviceSlot == slot) is { } replaced)
            TakeOff(player, miner, replaced);
        Warehouse.Unshelve(player, device);
        miner.DeviceSlots.Add(CDataList.New().Add(deviceId).Add((byte)slot));
        // Refreshed once, after the old device is off and the new one is in the table.
        Miners.RefreshCforce(miner);
        Quests.Count(player, ObjectiveType.UseDevice);
        player.Send(Message.Answer(USE_MINER_DEVICE).Add(deviceId).Add(minerId));
    }

    public static void Remove(Player player, Cuid deviceId, Cuid minerId)
    {
        var miner = player.Role.OwnMiner(minerId);
        // Only this miner's devices are searched, so one that lies in the warehouse or is worn by
        // another miner is refused.
        var device = miner.Devices.FirstOrDefault(worn => worn.Id == deviceId) ?? throw Refusal.BadRequest();
        TakeOff(player, miner, device);
        Miners.RefreshCforce(miner);
        player.Send(Message.Answer(UNUSE_MINER_DEVICE).Add(deviceId).Add(minerId));
    }

    public static void TakeOff(Player player, Miner miner, Item device)
    {
        miner.DeviceSlots.Find(COL_DEVICE, device.Id)?.Delete();
        Warehouse.Shelve(player, device);
    }
}
