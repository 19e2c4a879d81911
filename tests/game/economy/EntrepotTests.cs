/*
 * Tests the warehouse screen, whose tabs show the role's devices, materials and consumables beside
 * the details of the selected item. Tests stock the zone first and then call Open, which logs in,
 * opens the screen and taps a tab. The grid is rebuilt when a tab is chosen or the server answers
 * successfully, and not when the stock changes; several tests rely on that gap to tell a rebuild
 * from a stale grid.
 */
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode;

namespace Game.Tests;

public sealed class EntrepotTests : GameTest
{
    private readonly Zone _zone = Zone.New();

    private View Warehouse => player.Screen<EntrepotPanel>();

    /// <summary>
    /// Other rows under Content are filtered out, so an index here counts items only.
    /// </summary>
    private View[] Items => [.. Warehouse["Content"].Rows.Where(row => row.Root.Name == "lay_item")];

    /// <summary>
    /// Takes every text in the grid, so an empty array means that no item shows a count.
    /// </summary>
    private string[] Counts => Warehouse["Content"].Texts;

    private string[] Details =>
        [Warehouse.Text("text_detil_name"), Warehouse.Text("text_detil_level"), Warehouse.Text("text_suanli")];

    [Fact]
    public void Devices_show_no_count_and_the_selected_one_shows_its_figures()
    {
        _zone.AddDevice(WickerHat, cforce: 7);
        _zone.AddDevice(SteelPick, cforce: 48);
        _zone.AddItem(CopperChip);
        _zone.AddItem(Unknown);
        Open();

        // Four items are in stock, but only the two devices belong to this tab, and neither shows
        // a number.
        Assert.Empty(Counts);
        // The first item is selected without a tap. It is the pick, although the hat was added
        // before it.
        Assert.Equal(["精钢镐", "等级:2", "<color=#8AD720>算力:</color>48"], Details);
        Assert.Same(Resources.Load("ui/quality/purple"), Items[0].Get<Image>("img_toggle_background").Sprite);
        Assert.False(Warehouse.Shows("btn_use") || Warehouse.Shows("btn_neaten") || Warehouse.Shows("text_empty"));

        Items[1].Tap();

        Assert.Equal(["藤编帽", "等级:1", "<color=#8AD720>算力:</color>7"], Details);
        // Selecting is exclusive: the second item's mark takes away the first one's.
        Assert.Equal([false, true], Items.Select(item => item.Shows("img_selected")));
        var hat = Resources.Load("icon/item/wicker_hat");
        Assert.Same(hat, Items[1].Get<RawImage>("img_icon").Texture);
        Assert.Same(hat, Warehouse.Get<RawImage>("img_article").Texture);
    }

    [Fact]
    public void Coupons_and_boxes_are_sorted_together_by_quality_then_entry_then_stack()
    {
        (int, int)[] stacks = [(WoodenBox, 9), (QuarterOff, 2), (HalfOff, 5), (QuarterOff, 7), (SilverBox, 1)];
        // Added out of order on purpose, with differing stacks so that each count identifies its
        // item.
        foreach (var (entry, stack) in stacks)
            _zone.AddItem(entry, stack);
        Open("toggle_consumables");

        // Reads as silver box 1, half off 5, quarter off 7 and 2, wooden box 9. Equal coupons put
        // the larger stack first, and boxes and coupons mix because quality outranks the kind.
        Assert.Equal(["1", "5", "7", "2", "9"], Counts);
        Assert.Equal(["学者银箱", "", ""], Details);
        Assert.True(Warehouse.Shows("btn_use"));
        Items[1].Tap();
        // Item 1 is a coupon, which cannot be used from here, unlike a box.
        Assert.False(Warehouse.Shows("btn_use"));
    }

    [Theory]
    [InlineData("toggle_equip", "暂无装备", false)]
    [InlineData("toggle_material", "暂无材料", true)]
    [InlineData("toggle_consumables", "暂无消耗品", false)]
    public void An_empty_tab_says_so(string tab, string text, bool canPack)
    {
        Open(tab);

        Assert.Contains(text, Warehouse.Texts);
        Assert.Equal(canPack, Warehouse.Shows("btn_neaten"));
        Assert.False(Warehouse.Shows("img_article"));
    }

    [Fact]
    public void The_selected_box_is_opened_after_a_confirmation()
    {
        _zone.AddItem(SilverBox);
        // The id is kept because the request must name the selected box, which stands second, not
        // the one selected at first.
        var box = _zone.AddItem(WoodenBox);
        Open("toggle_consumables");
        Items[1].Tap();

        Warehouse.Tap("btn_use");
        Assert.Equal("是否使用 镐手木箱?", player.MessageBox);
        // Cancelling sends nothing and keeps the selection, so the same button can ask again.
        player.Cancel();
        server.AssertNoRequest();

        Warehouse.Tap("btn_use");
        player.Confirm();
        server.AssertRequest(CLIENT.USE_ITEM, box);
    }

    [Fact]
    public void Only_a_successful_use_rebuilds_and_the_last_box_takes_its_button_with_it()
    {
        _zone.AddItem(WoodenBox);
        Open("toggle_consumables");
        // The stock is emptied ahead of the answers: the item that survives the failed one shows
        // that only success rebuilds.
        _zone.Kernel.ClearTable(_zone.Role, Inventory.TABLE_NAME);

        server.Answer(SERVER.USE_ITEM, false);
        Assert.Equal("使用道具失败", player.Toast);
        Assert.Single(Items);

        server.Answer(SERVER.USE_ITEM, true);
        Assert.Empty(Items);
        Assert.Equal(["", "", ""], Details);
        Assert.False(Warehouse.Shows("btn_use"));
    }

    [Fact]
    public void Packing_asks_nothing_and_shows_with_the_answer()
    {
        _zone.AddItem(SilverChip, 3);
        var copper = _zone.AddItem(CopperChip, 8);
        Open("toggle_material");

        Warehouse.Tap("btn_neaten");
        server.AssertRequest(CLIENT.PACK_INVENTORY);
        _zone.Kernel.SetField(copper, ItemObject.Fields.STACK, 20);
        // Gives the client time to react to the new stack; the grid must still say 8 until the
        // answer arrives.
        player.Settle();
        Assert.Equal(["3", "8"], Counts);

        server.Answer(SERVER.PACK_INVENTORY);
        Assert.Equal(["3", "20"], Counts);
    }

    [Fact]
    public void Every_showing_starts_on_the_devices()
    {
        _zone.AddDevice(WickerHat, cforce: 7);
        Open("toggle_material");
        // Closes on the material tab, so that a remembered tab would be noticed on the next
        // showing.
        Warehouse.Tap("btn_close");

        player.Open<EntrepotPanel>("btn_entrepot");

        Assert.True(Warehouse.Get<Toggle>("toggle_equip").IsOn);
        Assert.Equal("藤编帽", Details[0]);
    }

    [Fact]
    public void A_showing_brings_the_grid_to_the_top_and_every_rebuild_all_but_to_the_bottom()
    {
        // Forty of each kind overfill both tabs, without which the grid could not scroll.
        for (var i = 0; i < 40; i++)
        {
            _zone.AddDevice(WickerHat, cforce: i);
            _zone.AddItem(CopperChip);
        }

        LogIn(_zone);
        var grid = player.Open<EntrepotPanel>("btn_entrepot").Get<ScrollView>("scroll_view_equip");
        player.Wait(0.5f);
        // For the vertical bar 1 is the top and 0 the bottom, while the offset counts from the
        // top.
        Assert.Equal((1f, 0f), (grid.VerticalBar!.Value, grid.Offset.Y));

        Warehouse.Tap("toggle_material");
        AssertAllButAtTheBottom();
        Items[0].Tap();
        // The tap moved the grid away from the resting value. Otherwise the check after the answer
        // would pass even if the rebuild scrolled nothing.
        Assert.NotEqual(0.00001f, grid.VerticalBar.Value, 0.000001f);
        server.Answer(SERVER.PACK_INVENTORY);
        player.Wait(0.5f);
        AssertAllButAtTheBottom();

        Warehouse.Tap("btn_close");
        player.Open<EntrepotPanel>("btn_entrepot");
        player.Wait(0.5f);
        Assert.Equal((1f, 0f), (grid.VerticalBar.Value, grid.Offset.Y));

        void AssertAllButAtTheBottom()
        {
            // The tolerance is a tenth of the expected value, so a bar at exactly 0 fails.
            Assert.Equal(0.00001f, grid.VerticalBar.Value, 0.000001f);
            Assert.True(grid.Offset.Y > 0);
            // Scrolling down does not change the selection, which stays on the first item.
            Assert.True(Items[0].Shows("img_selected"));
        }
    }

    [Fact]
    public void An_item_without_a_picture_is_not_shown_with_that_of_another()
    {
        // Takes away only the hat's picture; the pick keeps its own for comparison.
        using var noArt = new Omission<string, ArtData>(art => art.Entry == "icon_wicker_hat");
        _zone.AddDevice(WickerHat, cforce: 7);
        _zone.AddDevice(SteelPick, cforce: 48);
        Open();
        var picture = Warehouse.Get<RawImage>("img_article");

        Items[1].Tap();
        // The picture is switched off, since the pick's would otherwise remain beside the hat's
        // name.
        Assert.Equal(("藤编帽", false), (Details[0], picture.Enabled));
        Items[0].Tap();
        Assert.True(picture.Enabled);
    }

    [Fact]
    public void An_answer_rebuilds_the_closed_warehouse_without_opening_it()
    {
        Open("toggle_material");
        // Held on to because the closed screen is still read below.
        var warehouse = Warehouse;
        warehouse.Tap("btn_close");
        _zone.AddItem(CopperChip);

        server.Answer(SERVER.PACK_INVENTORY);

        // The details already name the new chip although the screen stays closed.
        Assert.Equal(("铜芯片", false), (warehouse.Text("text_detil_name"), player.Sees<EntrepotPanel>()));
    }

    private void Open(string tab = "toggle_equip")
    {
        LogIn(_zone);
        player.Open<EntrepotPanel>("btn_entrepot").Tap(tab);
    }
}
