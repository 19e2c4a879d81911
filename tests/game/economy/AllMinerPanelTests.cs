/*
 * Exercises the list of miners that can be sent into or called back from the current pit. The
 * constructor fills a zone with two pits and with free miners and logs in; OpenInPit then makes
 * pit 1 current before the screen is opened. Tapping only sends a request: rows change when a test
 * edits the zone's tables and lets the server answer.
 */
using static Velmora.Common.Opcode.CustomOpcode;
using MinerTable = Velmora.Common.Object.PitObject.Tables.MinerTable;

namespace Game.Tests;

public sealed class AllMinerPanelTests : GameTest
{
    private readonly Zone _zone = Zone.New();
    private readonly Cuid _pit, _working, _free;

    /// <summary>
    /// The zone is filled before LogIn. 甲 and 乙 work in pit 1, 别处 in pit 2, while 丙 and 丁 are free,
    /// 丁 being of an unknown kind.
    /// </summary>
    public AllMinerPanelTests()
    {
        (_working, _free) = (_zone.AddMiner(King, "甲", level: 29), _zone.AddMiner(Geologist, "丙", level: 4));
        _zone.Kernel.SetField(_working, MinerObject.Fields.STRENGTH, 64);
        _zone.AddMiner(Unknown, "丁");
        _pit = _zone.AddPit(1, entry: 3, miners: [_working, _zone.AddMiner(Digger, "乙")]);
        _zone.AddPit(2, miners: _zone.AddMiner(Blaster, "别处"));
        LogIn(_zone);
    }

    [Fact]
    public void This_pits_miners_head_the_list_and_those_of_other_pits_are_left_out()
    {
        var screen = OpenInPit();

        Assert.Equal(["乙", "甲", "丙", "丁"], Names(screen));
        Assert.Equal(
            ["挖矿中", "甲", "LV.29", "算力:988", "体力:64", "所在位置:3号矿场", "雇佣时间:", "— —", "召回"],
            screen.Row("甲").Texts);
        Assert.Equal("<color=#08C100>空闲</color>", screen.Row("丙").Text("text_in_mine"));
        // The values follow the order of the names above, so the 5 belongs to 甲 at level 29.
        Assert.Equal([0, 5, 0, 0], screen["Content"].Rows.Select(row => row.Get<Slider>("slider_star").Value));
    }

    [Fact]
    public void Dispatch_and_recall_name_the_pit_and_then_the_miner()
    {
        var screen = OpenInPit();
        screen.Row("丙").Tap("btn_dispatch");
        screen.Row("甲").Tap("btn_recall");

        server.AssertRequests([CLIENT.USE_MINER, _pit, _free], [CLIENT.UNUSE_MINER, _pit, _working]);
        // No answer has come yet, so 丙 must still count as free.
        Assert.False(screen.Row("丙").Shows("btn_recall"));
    }

    [Fact]
    public void The_servers_answers_move_the_rows_and_update_the_hubs_count()
    {
        var screen = OpenInPit();

        // The table changes first, since the answer carries no data and only makes the screen read
        // the zone again.
        _zone.AddRow(_pit, MinerTable.TABLE_NAME, _free);
        server.Answer(SERVER.USE_MINER);
        Assert.Equal(["乙", "丙", "甲", "丁"], Names(screen));
        Assert.StartsWith("当前矿工:3/", player.Hub.Text("text_mine_count"), StringComparison.Ordinal);

        _zone.Kernel.ClearTable(_pit, MinerTable.TABLE_NAME);
        server.Answer(SERVER.UNUSE_MINER);
        // Miners in the pit and free ones run in opposite directions: 乙, 丙, 甲 while working, but
        // 甲, 丙, 乙 once the pit is empty.
        Assert.Equal(["甲", "丙", "乙", "丁"], Names(screen));
        Assert.DoesNotContain("召回", screen.Texts);
    }

    [Fact]
    public void Without_a_current_pit_only_free_miners_are_listed()
    {
        // This answer arrives before the screen was summoned and with no pit entered; the list
        // must still come out right afterwards.
        server.Answer(SERVER.USE_MINER);
        var screen = player.Summon<AllMinerPanel>();

        Assert.Equal(["丙", "丁"], Names(screen));
        screen.Row("丙").Tap("btn_dispatch");
        // With no current pit the request keeps its shape and carries the empty id in the pit's
        // place.
        server.AssertRequest(CLIENT.USE_MINER, Cuid.Empty, _free);
    }

    [Fact]
    public void The_mine_purchase_screen_can_only_be_cancelled()
    {
        player.Summon<BuyMinePanel>().Tap("btn_cancel");

        Assert.False(player.Sees<BuyMinePanel>());
        server.AssertNoRequest();
    }

    private static IEnumerable<string> Names(View screen) =>
        screen["Content"].Rows.Select(row => row.Text("text_name"));

    private View OpenInPit()
    {
        EnterPit(1);
        return player.Open<AllMinerPanel>("btn_buy");
    }
}
