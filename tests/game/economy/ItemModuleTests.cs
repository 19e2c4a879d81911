/*
 * Queries a role's items straight through ItemModule, without any screen, with no filter, by type
 * and by device slot.
 */
using Game.Module;

namespace Game.Tests;

public sealed class ItemModuleTests : GameTest
{
    [Fact]
    public void Items_are_gathered_in_inventory_order_and_never_of_an_unknown_kind()
    {
        var zone = Zone.New();
        var (kernel, role) = (zone.Kernel, zone.Role);
        // An empty inventory gives an empty list, not null.
        Assert.Equal(0, ItemModule.GetItems(kernel, role).Count);

        var pick = zone.AddDevice(2401, cforce: 10);
        var chip = zone.AddItem(3001);
        var hat = zone.AddDevice(2101, cforce: 4);
        // The kind 9999 is not configured, so this item must be missing from the results below.
        zone.AddItem(9999);

        Assert.Equal([pick, chip, hat], ItemModule.GetItems(kernel, role).ToList<Cuid>());
        Assert.Equal([pick, hat], ItemModule.GetItems(kernel, role, ItemType.Device).ToList<Cuid>());
        Assert.Equal([pick], ItemModule.GetDevices(kernel, role, DeviceSlot.Pick).ToList<Cuid>());
    }
}
