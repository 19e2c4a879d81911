using System.Numerics;
using Tessaro.Client.Flow;
using static Velmora.Common.Object.PitObject.Tables;

namespace Game.Tests;

public sealed class MineTests : GameTest
{
    private View[] Bubbles => [.. player.Hub["group_mine_panel"].Rows.Where(row => row.Root.Name == "lay_mine")];

    [Fact]
    public void Miners_dig_at_the_points_of_their_rows_under_their_names_and_titles()
    {
        var zone = Zone.New();
        var pit = zone.AddPit(1);
        (int, int, string)[] crew =
            [(0, Apprentice, "甲"), (2, Blaster, "乙"), (3, Unknown, "无名"), (5, Digger, "丙"), (6, Digger, "丁")];
        foreach (var (row, entry, name) in crew)
            zone.Kernel.SetRow(pit, MinerTable.TABLE_NAME, row, Cells.Of(zone.AddMiner(entry, name)));
        LogIn(zone);

        var mine = EnterPit(1);

        var points = Enumerable.Range(1, 6);
        Assert.Equal(["甲", "", "乙", "", "", "丙"], points.Select(n => mine.Get<WorldLabel>($"mine_name_{n}").Text));
        Assert.Equal([1, 0, 1, 0, 0, 1], points.Select(n => Diggers(mine[$"pit_point_{n}"])));
        Assert.Equal(["初出茅庐"], player.Screen<TitlePanel>()["img_title_1"].Texts);
        Assert.Equal(["初出茅庐", "开山裂石"], player.Screen<TitlePanel>().Texts);
    }

    [Fact]
    public void Refreshes_that_overtake_a_loading_model_place_it_once_and_are_harmless_back_in_the_city()
    {
        var zone = Zone.New();
        var pit = zone.AddPit(1);
        LogIn(zone);
        var mine = EnterPit(1);

        zone.AddRow(pit, MinerTable.TABLE_NAME, zone.AddMiner(King, "甲"));
        UFlow.Instance.GetStage<MineStage>()!.RefreshMineStage();
        UFlow.Instance.GetStage<MineStage>()!.RefreshMineStage();
        player.Settle();
        Assert.Equal(1, Diggers(mine));

        server.Answer(CustomOpcode.SERVER.USE_MINER);
        Assert.Equal(1, Diggers(mine));
        Assert.Equal("当前矿工:1/3", player.Hub.Text("text_mine_count"));
        Assert.Equal(["点石成金"], player.Screen<TitlePanel>().Texts);

        player.Hub.Tap("btn_return");
        player.ArriveIn("city");
        server.Answer(CustomOpcode.SERVER.UNUSE_MINER);
    }

    [Fact]
    public void The_hub_shows_the_figures_of_the_pit()
    {
        var zone = Zone.New();
        var pit = zone.AddPit(1, entry: 2, miners: [zone.AddMiner(Apprentice, "甲"), zone.AddMiner(Apprentice, "乙")]);
        zone.Kernel.SetField(pit, PitObject.Fields.CUR_CFORCE, 80);
        zone.Kernel.SetField(pit, PitObject.Fields.MAX_CFORCE, 1200);
        zone.Kernel.SetField(pit, PitObject.Fields.RESERVES, 12.34565m);
        LogIn(zone);

        EnterPit(1);

        Assert.False(player.Hub.Shows("group_main"));
        var figures = player.Hub["group_mine_panel"].Texts[..5];
        Assert.Equal(["赤铜矿洞", "当前算力:80", "MC算力:1200", "本矿井储量:12.3456", "当前矿工:2/4"], figures);
    }

    [Fact]
    public void A_bubble_is_collected_once_and_flies_away()
    {
        var zone = Zone.New();
        var pit = zone.AddPit(1);
        foreach (var order in new[] { 11L, 12L, 13L })
            zone.AddRow(pit, OreTable.TABLE_NAME, order, 1.5m, DateTime.UnixEpoch);
        LogIn(zone);
        EnterPit(1);

        var top = Bubbles[2];
        var places = Bubbles.Select(bubble => bubble.Root.Transform.LocalPosition);
        Assert.All(places, place => Assert.True(place is { X: >= -500 and <= 500, Y: >= -200 and <= 220 }));
        top.Tap();
        Assert.False(top.Root.Need<Button>().Listens);
        server.AssertRequest(CustomOpcode.CLIENT.COLLECT_ORE, pit, 13L);

        player.Wait(1);
        var goal = player.Hub["tweener_point"].Root.Transform.Position;
        Assert.True(Vector3.Distance(top.Root.Transform.Position, goal) < 1);
        player.Wait(0.3f);
        Assert.Equal(2, Bubbles.Length);

        player.Hub.Tap("btn_return");
        player.ArriveIn("city");
        Assert.Single(player.Hub.Root.Subtree(), child => child.Name == "lay_mine");
    }

    private static int Diggers(View place) =>
        place.Root.GetAllInChildren<Animator>().Count(model => model.Current?.Name == "excavate");
}
