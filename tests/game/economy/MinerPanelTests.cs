/*
 * Exercises the miner screen from a player's side. Each test puts miners, pits or devices into a
 * Zone, opens MinerPanel from the hub, then reads texts, sliders and visibility or checks which
 * requests reached the server. Most tests go through Open, which logs in and then opens the
 * screen, so what a test adds before it arrives with the login. Changes made to the zone's Kernel
 * afterwards reach a screen that is already open, and some tests rely on that.
 */
using Corvane.Construct.Helper;
using static Velmora.Common.Object.MinerObject;
using static Velmora.Common.Opcode.CustomOpcode;
using MinerTable = Velmora.Common.Object.RoleObject.Tables.MinerTable;

namespace Game.Tests;

public sealed class MinerPanelTests : GameTest
{
    private readonly Zone _zone = Zone.New();

    [Fact]
    public void Miners_are_listed_best_first_and_marked_when_at_work()
    {
        _zone.AddMiner(Digger, "小镐", level: 5);
        // The expected rows leave this miner out: an Unknown entry gets no row.
        _zone.AddMiner(Unknown, "无名");
        _zone.AddPit(1, miners: _zone.AddMiner(Digger, "大镐", level: 7));
        // At level 1 this miner still comes before levels 7 and 5, so level is not the first thing
        // the list is sorted by.
        _zone.AddMiner(Geologist, "学者", type: MortgageMinerObject.TYPE);
        var screen = Open();

        var rows = screen["content"].Rows;
        Assert.Equal([["学者", "Lv.1"], ["大镐", "Lv.7", "挖矿中"], ["小镐", "Lv.5"]], rows.Select(row => row.Texts));
        Assert.Same(Resources.Load("ui/quality/purple"), rows[0].Get<Image>("img_quality").Sprite);
        // The first row is selected on opening. The tip belongs to the miner working in the pit,
        // so it is hidden here and appears once 大镐 is selected.
        Assert.Equal(("学者", false), (screen.Text("text_name"), screen.Shows("img_tips_2")));

        rows[1].Tap();
        Assert.Equal(("大镐", true), (screen.Text("text_name"), screen.Shows("img_tips_2")));
        Assert.Equal([false, true, false], rows.Select(row => row.Root.Need<Toggle>().IsOn));
    }

    [Fact]
    public void The_details_show_the_miner_and_ask_for_the_time()
    {
        var miner = _zone.AddMiner(Apprentice, "阿福", level: 5);
        // Text and slider come from the same field: 80 of 100 gives "80/100" and 0.8, and the
        // durability of 25 gives "25/100" and 0.25.
        _zone.Kernel.SetField(miner, Fields.STRENGTH, 80);
        _zone.Kernel.SetField(miner, Fields.DURABILITY, 25);
        var screen = Open();

        string[] labels = ["text_miner_title", "text_minerLevel", "text_cforce", "text_tili", "text_jingli"];
        Assert.Equal(["初出茅庐", "Lv.5", "算力:36 ->  40", "80/100", "25/100"], labels.Select(screen.Text));
        Assert.Equal((0.8f, 0.25f), (screen.Get<Slider>("slider_vit").Value, screen.Get<Slider>("slider_vigor").Value));
        Assert.Equal("apprentice", screen.Get<ModelView>("ui3d_modul").Model?.Name);

        // Once as the first row comes on, and once more for the first miner of the list.
        object?[] ask = [SystemOpcode.CLIENT.REQ_SERVER_TIME];
        Assert.Equal([ask, ask], server.TakeMessages());
    }

    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(5, 1, true)]
    [InlineData(29, 5, true)]
    [InlineData(30, 5, false)]
    public void Every_fifth_level_earns_a_star_and_the_top_level_has_no_upgrade(int level, int stars, bool grows)
    {
        // Stars are whole steps of five levels: 4 / 5 = 0, 5 / 5 = 1 and 29 / 5 = 5. Level 30
        // would give 6 but must stay at 5.
        _zone.AddMiner(King, "大王", level);
        var screen = Open();

        Assert.Equal(stars, screen.Get<Slider>("slider_star").Value);
        Assert.Equal((grows, !grows), (screen.Shows("btn_upgrade"), screen.Shows("obj_top_level")));
        Assert.Equal(grows, screen.Text("text_cforce").Contains("->", StringComparison.Ordinal));
    }

    [Fact]
    public void A_miner_stronger_than_its_next_level_has_no_upgrade_but_is_not_at_the_top()
    {
        // With 500 stored there is no gain to announce, so the arrow and the upgrade button both
        // go. The top-level mark must stay hidden too, because it depends on the level and not on
        // the missing button.
        _zone.Kernel.SetField(_zone.AddMiner(Apprentice, "阿福"), Fields.CFORCE, 500);
        var screen = Open();

        Assert.Equal("算力:500", screen.Text("text_cforce"));
        Assert.False(screen.Shows("btn_upgrade") || screen.Shows("obj_top_level"));
    }

    [Theory]
    [InlineData(2, "365天")]
    [InlineData((364 * 24) + 2, "1天")]
    [InlineData(365 * 24, "小于1天")]
    public void The_hire_runs_by_the_servers_clock(int hoursHired, string left)
    {
        // One o'clock matters: two hours earlier is the previous date, so counting calendar dates
        // would give 364 days. The 8758 hours left are shown as 365 days, 22 hours left count as 1
        // day, and nothing left reads as less than a day.
        var now = new DateTime(2020, 6, 1, 1, 0, 0, DateTimeKind.Utc);
        _zone.Kernel.SetField(_zone.AddMiner(Digger, "阿福"), Fields.CREATE_TIME, now.AddHours(-hoursHired));
        // Open is not used here because the server's time has to arrive after the login and before
        // the panel is opened.
        LogIn(_zone);
        server.Send(SystemOpcode.SERVER.RES_SERVER_TIME, now);

        Assert.Equal($"雇佣时间剩余：{left}", player.Open<MinerPanel>("btn_miner").Text("text_gysj"));
    }

    [Fact]
    public void The_hire_runs_by_the_devices_clock_until_the_server_has_told_the_time()
    {
        // No server time is sent in this test. Of 365 days 299.5 are left, shown as 300, and the
        // half day keeps the result steady while the test runs.
        _zone.Kernel.SetField(_zone.AddMiner(Digger, "阿福"), Fields.CREATE_TIME, CTimeHelper.Now.AddDays(-65.5));

        Assert.Equal("雇佣时间剩余：300天", Open().Text("text_gysj"));
    }

    [Theory]
    [InlineData("button_addVit", "是否花费10钻石补充满体力？", CLIENT.BUY_SHOP_STRENGTH)]
    [InlineData("btn_upgrade", "是否花费10钻石，铜芯片X2 升级角色？", CLIENT.UPGRADE_MINER)]
    [InlineData("btn_fire", "是否解雇 阿福 矿工？", CLIENT.DEL_MINER)]
    public void An_action_is_confirmed_for_the_miner_that_it_was_asked_about(string button, string question, int opcode)
    {
        // This miner is selected on opening, so the tap on 阿福 below is a real change of selection.
        _zone.AddMiner(King, "大王");
        var miner = _zone.AddMiner(Apprentice, "阿福");
        var screen = Open();
        screen.Row("阿福").Tap();

        screen.Tap(button);
        player.Cancel();
        server.AssertNoRequest();

        screen.Tap(button);
        Assert.Equal(question, player.MessageBox);
        // The answer arrives while the question is still open and moves the selection back to 大王.
        // Confirming must still send 阿福's identifier, so the request has to keep the miner it was
        // asked about and not read the current selection.
        server.Answer(SERVER.DEL_MINER, Cuid.New());
        Assert.Equal("大王", screen.Text("text_name"));
        player.Confirm();
        server.AssertRequest(opcode, miner);
    }

    /// <summary>
    /// One miner serves both cases: strength 100 is already full, and level 99 has no following
    /// level to pay for. Each refusal must come before any popup or request.
    /// </summary>
    [Theory]
    [InlineData("button_addVit", "体力已满")]
    [InlineData("btn_upgrade", "该矿工无法继续升级")]
    public void What_cannot_be_done_is_refused_with_a_toast(string button, string toast)
    {
        // A level that the table lacks gives no computing power, so the upgrade is still offered.
        _zone.Kernel.SetField(_zone.AddMiner(Apprentice, "阿福", level: 99), Fields.STRENGTH, 100);
        Open().Tap(button);

        Assert.Equal(toast, player.Toast);
        Assert.False(player.Sees<PopupPanel>());
        server.AssertNoRequest();
    }

    [Theory]
    [InlineData(CopperChip, 0, "是否花费10钻石，铜芯片X0 升级角色？")]
    [InlineData(Unknown, 2, "该矿工无法继续升级")]
    public void The_upgrade_names_the_first_item_columns_as_they_stand(int item, int count, string answer)
    {
        // Only the first item column counts. A count of 0 is still written out as X0, and an
        // Unknown first item refuses the upgrade although the second column holds a valid item.
        // The using keeps the changed row in place until the test ends.
        using var cost = new Rewrite(
            MinerLevelQuery.GetData(Apprentice, 2),
            ("entry", Apprentice), ("level", 2), ("cforce", 24), ("spend_diamond", 10),
            ("spend_itemid_1", item), ("spend_itemcount_1", count),
            ("spend_itemid_2", SilverChip), ("spend_itemcount_2", 3));
        var miner = _zone.AddMiner(Apprentice, "阿福");
        Open().Tap("btn_upgrade");

        var asked = player.Sees<PopupPanel>();
        Assert.Equal(answer, asked ? player.MessageBox : player.Toast);
        if (asked)
            player.Confirm();
        server.AssertRequests(asked ? [[CLIENT.UPGRADE_MINER, miner]] : []);
    }

    [Fact]
    public void Only_changes_to_the_selected_miner_reach_the_details()
    {
        // Level 2 puts 阿福 above the level 1 miner, which makes it the selected one.
        var (selected, other) = (_zone.AddMiner(Apprentice, "阿福", level: 2), _zone.AddMiner(Apprentice, "阿宝"));
        var screen = Open();
        var before = screen.Texts;

        _zone.Kernel.SetField(other, Fields.STRENGTH, 7);
        _zone.Kernel.SetField(other, Fields.CFORCE, 21);
        // Compares every text on the screen, so a change to the other miner that leaked into the
        // details would show up here.
        Assert.Equal(before, screen.Texts);

        _zone.Kernel.SetField(selected, Fields.STRENGTH, 50);
        Assert.Equal(("50/100", 0.5f), (screen.Text("text_tili"), screen.Get<Slider>("slider_vit").Value));
        _zone.Kernel.SetField(selected, Fields.LEVEL, 3);
        // Level and power are separate fields, so both are set before the check. Level 3 with 28
        // then looks ahead to the 32 of level 4, just as level 5 shows 36 -> 40.
        _zone.Kernel.SetField(selected, Fields.CFORCE, 28);
        Assert.Equal(("算力:28 ->  32", "Lv.3"), (screen.Text("text_cforce"), screen.Row("阿福").Text("lab_level")));
    }

    [Fact]
    public void Once_the_last_miner_has_left_there_is_nothing_to_see_or_send()
    {
        _zone.Wear(_zone.AddMiner(Digger, "阿福"), IronPick, cforce: 12);
        var screen = Open();
        // Opens the device group and selects a device first, so that the test can prove they are
        // cleared and not merely never shown.
        screen.Tap("lay_item_4");
        screen.Row("铁镐").Tap();
        // Throws away what opening and tapping have sent, so the final check covers only what
        // happens after the miner has gone.
        server.TakeMessages();

        _zone.Kernel.ClearTable(_zone.Role, MinerTable.TABLE_NAME);
        // The answer makes the panel read the emptied table again. Its identifier matches no
        // miner, so the refresh cannot depend on finding one.
        server.Answer(SERVER.DEL_MINER, Cuid.New());
        // Tapping a device slot without a miner must neither bring the device group back nor send
        // anything.
        screen.Tap("lay_item_4");

        string[] gone =
        [
            "button_addVit", "btn_upgrade", "btn_fire", "btn_demount", "ui3d_modul", "img_miner_title", "img_icon",
            "group_equip_panel", "lab_name",
        ];
        Assert.DoesNotContain(gone, screen.Shows);
        Assert.Equal(("", "算力:"), (screen.Text("text_name"), screen.Text("text_cforce")));
        Assert.True(screen.Shows("obj_no_miner"));
        Assert.Empty(server.TakeMessages());
    }

    [Fact]
    public void A_miner_of_an_unknown_kind_has_no_row_and_no_devices_but_can_be_fired()
    {
        var miner = _zone.AddMiner(Unknown, "无名", level: 10);
        _zone.Wear(miner, IronPick, cforce: 12);
        _zone.AddDevice(SteelPick, cforce: 45);
        var screen = Open();

        Assert.Empty(screen["content"].Rows);
        // The miner is selected although it has no row: its level still fills the stars, 10 / 5 =
        // 2, and its identifier is what the dismissal sends below.
        Assert.Equal(("", 2f), (screen.Text("text_name"), screen.Get<Slider>("slider_star").Value));
        screen.Tap("lay_item_4");
        Assert.False(screen.Shows("group_equip_panel"));
        // The entry decides whether the slots work, so all seven are disabled even though this
        // miner wears a device and another lies in the bag.
        Assert.DoesNotContain(Enumerable.Range(1, 7), slot => screen.Get<Toggle>($"lay_item_{slot}").Enabled);

        screen.Tap("btn_fire");
        player.Confirm();
        server.AssertRequest(CLIENT.DEL_MINER, miner);
    }

    private View Open()
    {
        LogIn(_zone);
        return player.Open<MinerPanel>("btn_miner");
    }
}
