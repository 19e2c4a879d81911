/*
 * Reads the item column of the role's inventory and keeps the items whose kind passes a test. The
 * public methods differ only in that test; Gather does the reading and drops items without a known
 * kind before the test runs.
 */
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>Gathers the role's items, in inventory order. An item of an unknown kind is never among them.</summary>
public sealed class ItemModule : GameModule
{
    public static CDataList GetItems(IKernel kernel, Cuid self) => Gather(kernel, self, _ => true);

    public static CDataList GetItems(IKernel kernel, Cuid self, ItemType item_type) =>
        Gather(kernel, self, kind => kind.Type == item_type);

    public static CDataList GetDevices(IKernel kernel, Cuid self, DeviceSlot slot) =>
        Gather(kernel, self, kind => kind.Type == ItemType.Device && kind.DeviceSlot == slot);

    /// <summary>
    /// The kind is looked up once per item, and the test never receives null.
    /// </summary>
    private static CDataList Gather(IKernel kernel, Cuid self, Func<ItemData, bool> wanted) =>
        kernel.Column<Cuid>(self, Inventory.TABLE_NAME, Inventory.COL_ITEM)
            .Where(item => kernel.ItemKind(item) is { } kind && wanted(kind))
            .ToDataList();
}
