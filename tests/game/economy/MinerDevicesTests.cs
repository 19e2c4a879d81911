/*
 * Tests the device slots on the miner screen, the bag that opens from a slot and the box that
 * describes one device. The constructor gives 阿福 a worn pick and the role three spares, logs in
 * and opens the screen, which starts with 阿福 selected. Slots follow the zone's tables directly,
 * while fitting and taking off only send requests. AssertSlot lets the client settle before it
 * reads a slot.
 */
using static Velmora.Common.Object.MinerObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode;

namespace Game.Tests;

public sealed class MinerDevicesTests : GameTest
{
    private const string HatSlot = "lay_item_1", GloveSlot = "lay_item_2", PickSlot = "lay_item_4";

    private readonly Zone _zone = Zone.New();
    private readonly Cuid _miner, _other, _worn, _spare;
    private readonly View _screen;

    public MinerDevicesTests()
    {
        (_miner, _other) = (_zone.AddMiner(Apprentice, "阿福", level: 2), _zone.AddMiner(Apprentice, "阿宝"));
        _worn = _zone.Wear(_miner, DiamondPick, cforce: 120);
        // The stronger pick is added before the weaker one, so the order in the bag cannot come
        // from the inventory.
        _spare = _zone.AddDevice(SteelPick, cforce: 45);
        _zone.AddDevice(IronPick, cforce: 12);
        _zone.AddDevice(WickerHat, cforce: 5);
        LogIn(_zone);
        _screen = player.Open<MinerPanel>("btn_miner");
    }

    [Fact]
    public void The_slots_follow_what_the_selected_miner_wears()
    {
        AssertSlot(PickSlot, "golden", "diamond_pick");
        // The total of 148 is 28 more than the worn pick gives by itself.
        Assert.EndsWith("->  148", _screen.Text("text_cforce"), StringComparison.Ordinal);

        // The hat goes to the miner who is not selected, so the slots on screen must not change.
        _zone.Wear(_other, WickerHat, cforce: 5);
        AssertSlot(HatSlot, "white", null);
        AssertSlot(PickSlot, "golden", "diamond_pick");

        _zone.Kernel.ClearTable(_miner, DeviceTable.TABLE_NAME);
        AssertSlot(PickSlot, "white", null);
        _zone.Wear(_miner, IronPick, cforce: 12);
        AssertSlot(PickSlot, "green", "iron_pick");

        // Selecting 阿宝 brings up his hat and clears the pick slot.
        _screen.Row("阿宝").Tap();
        AssertSlot(HatSlot, "white", "wicker_hat");
        AssertSlot(PickSlot, "white", null);
    }

    [Fact]
    public void A_slot_does_not_keep_the_last_miners_picture_while_the_next_is_on_its_way()
    {
        _zone.Wear(_other, IronPick, cforce: 12);

        Panels.Get<MinerPanel>()!.UpdateMiner(_other);

        // Must be read before AssertSlot, which settles and would let the new picture arrive
        // first.
        Assert.NotSame(Resources.Load("icon/item/diamond_pick"), _screen[PickSlot].Get<RawImage>("img_icon").Texture);
        AssertSlot(PickSlot, "green", "iron_pick");
    }

    [Fact]
    public void The_bag_holds_the_worn_device_and_then_the_slots_spares_plainest_first()
    {
        // Lists the worn pick in the inventory too; the bag must still show it only once, at the
        // head.
        _zone.WithRow(RoleObject.Tables.Inventory.TABLE_NAME, _worn);
        _screen.Tap(PickSlot);
        // The spares rise by their figure, 12 before 45, and the hat is absent because it belongs
        // to another slot.
        Assert.Equal([["已装备", "钻石镐", "算力:120"], ["铁镐", "算力:12"], ["精钢镐", "算力:45"]], Bag());
        Assert.False(_screen.Shows("text_empty"));

        _screen.Tap(GloveSlot);
        Assert.Empty(Bag());
        Assert.True(_screen.Shows("text_empty"));
    }

    [Fact]
    public void The_bag_closes_with_its_button_or_another_miner_and_opens_again()
    {
        // The second round opens the bag again after the first closed it, then closes it by
        // selecting the other miner.
        foreach (var closer in new[] { _screen["btn_equip_close"], _screen.Row("阿宝") })
        {
            _screen.Tap(PickSlot);
            Assert.True(_screen.Shows("group_equip_panel"));
            closer.Tap();
            Assert.False(_screen.Shows("group_equip_panel"));
        }
    }

    [Fact]
    public void A_spare_device_is_described_and_can_only_be_fitted()
    {
        var box = Inspect("精钢镐");
        // The first "装备" is not a button text of the tap below but one of two equal texts; no text
        // for taking off is among them.
        Assert.Equal(["装备", "精钢镐", "算力:45", "等级:2", "千锤百炼，凿岩如同切豆腐。", "装备"], box.Texts);

        box.Tap("btn_fit_on");
        server.AssertRequest(CLIENT.USE_MINER_DEVICE, _spare, _miner);
        // Box and bag both close on the tap, without waiting for an answer.
        Assert.False(box.IsVisible || _screen.Shows("group_equip_panel"));
    }

    [Fact]
    public void The_worn_device_can_only_be_taken_off()
    {
        var box = Inspect("钻石镐");
        Assert.False(box.Shows("btn_fit_on"));
        box.Tap("btn_equipinfo_close");
        server.AssertNoRequest();

        // Closing the box left the bag open, so the row can be tapped again.
        _screen.Row("钻石镐").Tap();
        box.Tap("btn_demount");
        server.AssertRequest(CLIENT.UNUSE_MINER_DEVICE, _worn, _miner);
    }

    [Fact]
    public void A_worn_device_of_an_unknown_kind_leaves_its_slot_empty_and_takes_no_tap()
    {
        // Built by hand with nothing but an unknown entry, then placed in the glove slot by its
        // table row.
        var device = _zone.Add(DeviceObject.TYPE, (ItemObject.Fields.ENTRY, Unknown));
        _zone.AddRow(_miner, DeviceTable.TABLE_NAME, device, DeviceSlot.Gloves);
        AssertSlot(GloveSlot, "white", null);

        _screen.Tap(GloveSlot);
        // The bag does list the device, but tapping it opens no description.
        Assert.Single(_screen["equip_content"].Rows).Tap();
        Assert.False(_screen.Shows("group_equip_information_panel"));
    }

    private IEnumerable<string[]> Bag() => _screen["equip_content"].Rows.Select(row => row.Texts);

    /// <summary>
    /// Works for devices of the pick slot only, and for the miner selected at the time.
    /// </summary>
    private View Inspect(string pick)
    {
        _screen.Tap(PickSlot);
        _screen.Row(pick).Tap();
        return _screen["group_equip_information_panel"];
    }

    /// <summary>
    /// A null icon stands for an empty slot: the placeholder must show and the picture must not.
    /// Exactly one of the two is visible in either case.
    /// </summary>
    private void AssertSlot(string name, string frame, string? icon)
    {
        player.Settle();
        var slot = _screen[name];
        Assert.Same(Resources.Load($"ui/quality/{frame}"), slot.Get<Image>("Background").Sprite);
        Assert.Equal((icon is not null, icon is null), (slot.Shows("img_icon"), slot.Shows("img_icon_empty")));
        if (icon is not null)
            Assert.Same(Resources.Load($"icon/item/{icon}"), slot.Get<RawImage>("img_icon").Texture);
    }
}
