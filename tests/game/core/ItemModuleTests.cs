namespace Game.Tests;

public sealed class ItemModuleTests
{
    [Fact]
    public void Items_are_gathered_in_inventory_order_and_never_of_an_unknown_kind()
    {
        var zone = Zone.New();
        var (kernel, role) = (zone.Kernel, zone.Role);
        Assert.Equal(0, ItemModule.GetItems(kernel, role).Count);

        var pick = zone.AddDevice(IronPick, cforce: 10);
        var chip = zone.AddItem(CopperChip);
        var hat = zone.AddDevice(WickerHat, cforce: 4);
        zone.AddItem(Unknown);

        Assert.Equal([pick, chip, hat], ItemModule.GetItems(kernel, role).ToList<Cuid>());
        Assert.Equal([pick, hat], ItemModule.GetItems(kernel, role, ItemType.Device).ToList<Cuid>());
        Assert.Equal([pick], ItemModule.GetDevices(kernel, role, DeviceSlot.Pick).ToList<Cuid>());
    }
}
