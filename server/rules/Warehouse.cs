/*
 * Adds, removes, merges and opens stacks of items, each of which is an object named by a row of
 * the role's inventory table. New stacks go through NewStack and Shelve; shrinking ones go through
 * Resize, which removes a stack that reaches 0. Walking the items while rows are deleted works
 * because the rows are copied into a list first.
 */
using Velmora.Common.Object;
using static Velmora.Common.Object.RoleObject.Tables.Inventory;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>The stacks of the role's inventory. None is ever empty or above its kind's limit.</summary>
internal static class Warehouse
{
    public static void OpenBox(Player player, Cuid id)
    {
        // The pattern fails for an unknown id as well as for an item of another type, so both get
        // the same answer.
        if (player.Role.Items.FirstOrDefault(item => item.Id == id) is not { Kind.Type: ItemType.MinerBox } box)
            throw new Refusal(Message.Answer(USE_ITEM).Add(false));
        if (!Miners.HasRoom(player))
            throw Refusal.Failure(USE_ITEM, Notice.MinersFull);

        // Read before the box shrinks, since opening the last one destroys the object from which
        // the kind is looked up.
        var kind = box.Kind;
        Resize(player, box, box.Stack - 1);
        Miners.Hire(player, kind.MinerEntry, kind.MinerLevel);
        player.Send(Message.Answer(USE_ITEM).Add(true));

        // The loot screen can only show a loot group, so there is one numbered like each miner that a box holds.
        Loots.Show(player, kind.MinerEntry);
    }

    /// <summary>Merges the stacks of each kind into as few as possible.</summary>
    public static void Pack(Player player)
    {
        foreach (var stacks in player.Role.Items.GroupBy(item => item.Kind))
        {
            // Fills the stacks in turn from the total. With a limit of 10, stacks of 7, 6 and 4
            // hold 17 and become 10, 7 and 0, and the last is removed.
            var left = stacks.Sum(item => item.Stack);
            foreach (var item in stacks)
            {
                var size = Math.Min(left, stacks.Key.MaxStack);
                Resize(player, item, size);
                left -= size;
            }
        }

        player.Send(Message.Answer(PACK_INVENTORY));
        player.Toast(Notice.Packed);
    }

    /// <summary>
    /// Tops up open stacks before making new ones. With a limit of 10 and a stack of 8, adding 15
    /// puts 2 there, then makes stacks of 10 and 3. The limit must be at least 1, or the loop would
    /// not advance.
    /// </summary>
    public static void Add(Player player, int entry, int count)
    {
        var kind = ItemQuery.GetData(entry).Required();
        while (count > 0)
        {
            var open = player.Role.Items.FirstOrDefault(item => item.Entry == entry && item.Stack < kind.MaxStack);
            var added = Math.Min(count, kind.MaxStack - (open?.Stack ?? 0));
            if (open is null)
                Shelve(player, NewStack(player, kind, added));
            else
                open.Stack += added;
            count -= added;
        }
    }

    /// <summary>Refuses the request when there are fewer.</summary>
    public static void Take(Player player, int entry, int count)
    {
        // Drains stacks in row order: 7 out of stacks of 5 and 4 removes the first and leaves 2.
        // If the stock runs short, the stacks are already gone when the refusal is thrown, and its
        // undoing restores them.
        foreach (var item in player.Role.Items.Where(item => item.Entry == entry))
        {
            var taken = Math.Min(count, item.Stack);
            Resize(player, item, item.Stack - taken);
            count -= taken;
        }

        if (count > 0)
            throw new Refusal(Message.Toast(Notice.NoItems).Add(ItemQuery.GetData(entry).Required().Name));
    }

    public static void Shelve(Player player, Item item) =>
        player.Role.Table(TABLE_NAME).Add(CDataList.New().Add(item.Id));

    /// <summary>
    /// Removes only the row and leaves the object alive. An item without a row is ignored.
    /// </summary>
    public static void Unshelve(Player player, Item item) =>
        player.Role.Table(TABLE_NAME).Find(COL_ITEM, item.Id)?.Delete();

    private static Item NewStack(Player player, ItemData kind, int size)
    {
        var isDevice = kind.Type == ItemType.Device;
        var item = new Item(player, player.Create(isDevice ? DeviceObject.TYPE : ItemObject.TYPE))
        {
            Entry = kind.Entry,
            Stack = size,
        };
        // The upper bound of Next is exclusive, hence the + 1: a range of 3 to 5 can give 3, 4 or
        // 5.
        if (isDevice)
            item.RndCforce = Random.Shared.Next(kind.MinCforce, kind.MaxCforce + 1);
        // Comes after the fields are set, so that the client receives a complete object, and
        // before Shelve adds the row that names it.
        item.Enter();
        return item;
    }

    private static void Resize(Player player, Item item, int size)
    {
        if (size > 0)
        {
            item.Stack = size;
            return;
        }

        // The row goes first, because no row may name a destroyed object.
        Unshelve(player, item);
        item.Destroy();
    }
}
