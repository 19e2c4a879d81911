/*
 * Tests the technology tree: its nodes and connecting lines, the pane for the selected technology,
 * the countdown, and the requests and answers of research. Open logs in with a zone whose
 * technology rows come from Research, then opens the panel. Node, Tint, Fill, Lines and Lit read
 * the drawn tree, so the checks rest on what the player would see. Timed effects are reached with
 * player.Wait, which has to outlast the animation or tick being checked.
 */
using System.Numerics;
using Corvane.Construct.Helper;
using static Velmora.Common.Object.RoleObject.Tables.TechnologyTable;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Game.Tests;

public sealed class TechTreeTests : GameTest
{
    private static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Color Yellow = new(1, 0.9215686f, 0.0156863f, 1);

    private View Tree => player.Screen<TechTreePanel>();

    /// <summary>
    /// A line counts as lit when its img_bling has exactly this yellow, so both colour constants
    /// must match the panel's values.
    /// </summary>
    private string[] Lit =>
        [.. Lines.Where(line => line.Get<Image>("img_bling").Color == Yellow).Select(line => line.Root.Name)];

    /// <summary>
    /// Nodes and lines share one parent; only the nodes carry a Toggle, and that is how the two are
    /// told apart.
    /// </summary>
    private IEnumerable<View> Lines => Tree["toggle_group"].Rows.Where(part => part.Root.Get<Toggle>() is null);

    [Fact]
    public void Every_technology_has_its_node_and_a_line_that_runs_from_its_prerequisite()
    {
        Open(Zone.New());
        var technologies = TechnologyQuery.GetAll();

        Assert.All(technologies, technology => Assert.Equal([technology.Name], Node(technology.Entry).Texts));
        Assert.Distinct(technologies.Select(technology => Node(technology.Entry).Get<Image>("img_icon").Sprite));
        var links = technologies.SelectMany(to => to.Requires, (to, from) => (From: from, To: to.Entry)).ToList();
        // Compares in order: lines must follow the table's order of technologies and, within one,
        // the order of its prerequisites.
        Assert.Equal(links.Select(link => $"line_{link.From}_{link.To}"), Lines.Select(line => line.Root.Name));
        Assert.All(links, link =>
        {
            var line = Tree.Get<RectangleTransform>($"line_{link.From}_{link.To}");
            Assert.InRange(Vector3.Distance(line.Position, Node(link.From).Root.Transform.Position), 0, 4);
            // A line starts at its own position and stretches along its local x axis, so the point
            // at its full width, turned into world space, is its far end. Both ends may miss their
            // node by up to 4 units.
            var end = line.ToWorld(new Vector3(line.Size.X, 0, 0));
            Assert.InRange(Vector3.Distance(end, Node(link.To).Root.Transform.Position), 0, 4);
        });
    }

    [Fact]
    public void The_view_comes_to_rest_with_every_node_clear_of_the_pane()
    {
        var zone = Open(Zone.New());
        var view = Tree.Get<ScrollView>("scroll_view");
        // Moves the view away from its resting place, so that the two scroll bar values below
        // prove that it was brought back.
        view.Offset = Vector2.Zero;
        zone.WithDiamonds(1);
        player.Wait(0.2f);

        Assert.Equal(0.35f, view.VerticalBar!.Value, 0.001f);
        Assert.Equal(0.6f, view.HorizontalBar!.Value, 0.001f);
        // A hit test at the centre of each name must land inside that node; if the pane covered
        // the name, it would land on the pane.
        Assert.All(TechnologyQuery.GetAll().Select(technology => Node(technology.Entry)), node =>
            Assert.True(Input.HitTest(node.Get<RectangleTransform>("text_name").WindowCentre)?.IsWithin(node.Root)));
    }

    [Fact]
    public void The_tree_ends_at_the_first_technology_that_the_table_lacks()
    {
        using var gap = new Omission<int, TechnologyData>(technology => technology.Entry == 16);
        // Technology 17 is researched and still in the table, yet it stays hidden because the tree
        // stops at the gap before it.
        Open(Zone.New().WithRow(TABLE_NAME, Research(17, ResearchStatus.Researched)));

        Assert.Equal([true, false, false], [Node(15).IsVisible, Node(16).IsVisible, Node(17).IsVisible]);
        Assert.False(Tree.Shows("line_10_16") || Tree.Shows("line_13_17"));

        // Asking for the missing technology must leave the pane on the first one.
        Panels.Get<TechTreePanel>()!.RefreashInfo(16);
        Assert.Equal("采矿入门", Tree.Text("text_tech_name"));
    }

    [Fact]
    public void Lines_light_when_research_begins_and_pictures_when_it_ends()
    {
        // Ids 0 and 99 have no node to draw; their rows must be passed over without disturbing the
        // others.
        var zone = Open(Zone.New()
            .WithRow(TABLE_NAME, Research(0, ResearchStatus.Researched))
            .WithRow(TABLE_NAME, Research(99, ResearchStatus.Researched))
            .WithRow(TABLE_NAME, Research(1, ResearchStatus.Researched)));
        // The row starts as Forget and is then replaced, so the lit line comes from a change made
        // while the screen is open.
        var row = zone.AddRow(zone.Role, TABLE_NAME, Research(3, ResearchStatus.Forget));
        zone.Kernel.SetRow(zone.Role, TABLE_NAME, row, Cells.Of(Research(3, ResearchStatus.Researching, 6000)));

        Assert.Equal(["line_1_3"], Lit);
        Assert.Equal([Color.White, Gray, Gray], [Tint(1), Tint(2), Tint(3)]);
        player.Wait(60);
        Assert.Equal((1, 1), (Fill(1), Fill(2)));
        // The fill runs from 0 over the time that was left, not over the whole research: 60 of
        // 6000 seconds is 0.01, whereas the share of all 100,000 seconds would be about 0.94.
        Assert.Equal(0.01f, Fill(3), 0.001f);

        zone.Kernel.SetRowCol(zone.Role, TABLE_NAME, row, COL_STATUS, (byte)ResearchStatus.Researched);
        Assert.Equal(Color.White, Tint(3));
    }

    [Fact]
    public void The_pane_shows_the_state_of_the_selected_technology()
    {
        Open(Zone.New()
            .WithRow(TABLE_NAME, Research(1, ResearchStatus.Researched))
            .WithRow(TABLE_NAME, Research(2, ResearchStatus.Researching, secondsLeft: 70_000)));
        var pane = Tree["img_tech_bg"];
        Assert.Equal(["采矿入门", "矿石产量提高5%。", "消耗", "钻石x50", "已研究完成"], pane.Texts);
        Assert.False(pane.Get<Button>("btn_research").Listens);

        Node(2).Tap();
        // Minutes are not carried over into hours: 70,000 seconds are 1166 minutes and 40 seconds.
        // With 30,000 of 100,000 seconds gone, the share is 30%.
        Assert.Equal("研究中，剩余时间：1166:40", pane.Text("text_tech_cd"));
        Assert.Equal(["30%", "加速", "正在研究中"], pane.Texts[^3..]);
        Assert.False(pane.Get<Button>("btn_research").Listens);

        Node(4).Tap();
        // Gives a countdown left over from the previous node time to tick; it must not write over
        // the texts of this one.
        player.Wait(2);
        Assert.Equal(["铺设铁轨", "矿车速度提高20%。", "消耗", "钻石x120", "未研究", "100%", "加速", "开始研究"], pane.Texts);
        Assert.True(pane.Get<Button>("btn_research").Listens);
    }

    [Theory]
    [InlineData(90, 300, 0, "01:30", "70%")]
    [InlineData(90, 300, 1, "01:29", "70%")]
    [InlineData(3, 7, 0, "00:03", "57%")]
    [InlineData(2, 4, 5, "00:01", "75%")]
    [InlineData(5, 0, 0, "00:05", "0%")]
    [InlineData(301, 300, 0, "05:01", "0%")]
    [InlineData(5, -10, 0, "00:05", "100%")]
    public void The_countdown_shows_time_and_share(int left, int whole, int waited, string time, string share)
    {
        // The share is (whole - left) / whole, held between 0% and 100%: 210 / 300 is 70%, and 301
        // left of 300 would be negative, so 0%. With -10 it is 1.5, so 100%; a whole of 0 gives
        // 0%. The 2 of 4 case ends on 00:01 and 75%, since the last text is not followed by 00:00.
        Open(Zone.New());
        Routines.Start(Panels.Get<TechTreePanel>()!.CountDown(left, whole));
        player.Wait(waited);

        Assert.Equal(($"研究中，剩余时间：{time}", share), (Tree.Text("text_tech_cd"), Tree.Text("text_cd")));
    }

    [Fact]
    public void Each_tap_sends_one_request_for_the_selected_technology()
    {
        Open(Zone.New());
        Node(2).Tap();
        // Replaces the choice of 2, so the speed-up must name 5 only.
        Node(5).Tap();
        Tree.Tap("btn_expedite_cd");
        Node(3).Tap();
        Tree.Tap("btn_research");

        server.AssertRequests([TECHNOLOGY_RESEARCH_SPEED_UP, 5], [TECHNOLOGY_RESEARCH, 3]);
        Tree.Tap("btn_return");
        Assert.False(player.Sees<TechTreePanel>());
    }

    [Theory]
    [InlineData(1, "研究成功")]
    [InlineData(2, "研究失败！")]
    [InlineData(3, "研究失败,研究中！")]
    [InlineData(4, "研究失败,已研究！")]
    [InlineData(5, "研究失败,前置科技未研究！")]
    [InlineData(6, "研究失败,前置科技正在研究！")]
    [InlineData(7, null)]
    public void An_answer_is_toasted_and_only_a_success_refreshes_the_pane(byte result, string? toast)
    {
        Open(Zone.New());
        // A marker text: only a refresh of the pane overwrites it, so finding it afterwards proves
        // that the answer left the pane alone.
        Tree.Get<Text>("text_tech_cd").Value = "旧";
        server.Answer(CustomOpcode.SERVER.TECHNOLOGY_RESEARCH, result);

        Assert.Equal((toast, result == 1 ? "未研究" : "旧"), (player.Toast, Tree.Text("text_tech_cd")));
    }

    [Fact]
    public void The_switch_slides_the_pane_away_and_a_node_brings_it_back_even_midway()
    {
        Open(Zone.New());
        Tree.Tap("btn_switch");
        player.Wait(0.4f);
        AssertPane(at: "out_point", shown: false);

        Tree.Tap("btn_switch");
        player.Wait(0.4f);
        AssertPane(at: "in_point", shown: true);

        Tree.Tap("btn_switch");
        // Stops partway through the slide. The node tap must reverse a movement that is still
        // running, and the pane must end exactly at in_point.
        player.Wait(0.1f);
        Node(2).Tap();
        player.Wait(0.4f);
        AssertPane(at: "in_point", shown: true);

        void AssertPane(string at, bool shown)
        {
            Assert.Equal(Tree[at].Root.Transform.Position, Tree["img_tech_bg"].Root.Transform.Position);
            Assert.Equal(shown, Tree.Shows("btn_research"));
            Assert.Equal(shown ? Color.White : Color.Clear, Tree["btn_switch"].Get<Image>("Background").Color);
        }
    }

    [Fact]
    public void Balances_are_followed_and_their_refreshes_leave_nothing_running()
    {
        var zone = Open(Zone.New().WithRow(TABLE_NAME, Research(1, ResearchStatus.Researching, secondsLeft: 6000)));
        player.Wait(1);
        // Taken while the research of technology 1 is running, so its animations are part of the
        // count that must not grow.
        var tweens = Tween.PlayingCount;

        zone.WithDiamonds(3).WithDiamonds(12);
        Assert.Equal("12", Tree.Text("text_diamond_num"));
        zone.WithTokens(1.23445m);
        // Four places are shown here, and the fifth must not raise the fourth: rounding halves up
        // would give 1.2345.
        Assert.Equal("1.2344", Tree.Text("text_zorvik_num"));

        // Selecting another technology must stop the countdown of the first; after two seconds its
        // text would otherwise have replaced the status.
        Node(2).Tap();
        player.Wait(2);
        Assert.Equal((tweens, "未研究"), (Tween.PlayingCount, Tree.Text("text_tech_cd")));
    }

    [Fact]
    public void The_next_role_sees_nothing_of_the_last_ones_research()
    {
        Open(Zone.New()
            .WithRow(TABLE_NAME, Research(1, ResearchStatus.Researched))
            .WithRow(TABLE_NAME, Research(2, ResearchStatus.Researching, secondsLeft: 6000)));

        // The new role has no technology rows, so any lit line, white picture or partial fill
        // could only come from the previous role.
        LogInAgain(Zone.New());
        player.Open<TechTreePanel>("btn_talent");
        player.Wait(1);

        Assert.Empty(Lit);
        Assert.Equal((Gray, 1, "开始研究"), (Tint(1), Fill(2), Tree.Text("Text")));
    }

    /// <summary>A row of the technology table, for a research of 100,000 seconds in all.</summary>
    private static object[] Research(int id, ResearchStatus status, int secondsLeft = 0)
    {
        // The start is worked back from the end, so secondsLeft alone sets the progress: 70,000
        // left means that it began 30,000 seconds ago.
        var end = CTimeHelper.Now.AddSeconds(secondsLeft);
        return [id, end.AddSeconds(-100_000), end, (byte)status];
    }

    private Zone Open(Zone zone)
    {
        LogIn(zone);
        player.Open<TechTreePanel>("btn_talent");
        return zone;
    }

    private View Node(int id) => Tree[$"toggle_tech_{id}"];

    private Color Tint(int id) => Node(id).Get<Image>("img_icon").Color;

    private float Fill(int id) => Node(id).Get<Image>("Background").FillAmount;
}
