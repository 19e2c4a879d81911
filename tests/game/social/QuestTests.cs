/*
 * Tests the quest list: its order, the texts and progress of a row, claiming a reward, and when
 * the list is drawn again. Accept and Progress write quests and objectives into the role's tables,
 * and Open logs in and shows the panel. A claim is played in three steps: the tap sends the
 * request, the test sets the new status in the row, and the answer makes the panel read it.
 */
using Corvane.Construct.Helper;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

public sealed class QuestTests : GameTest
{
    private readonly Zone _zone = Zone.New();

    [Fact]
    public void Finished_quests_come_first_and_alone_can_be_claimed()
    {
        // Accepted out of order on purpose: the list must sort them as complete, doing, failed,
        // rewarded.
        Accept(SignQuest, QuestStatus.Rewarded);
        Accept(MiningQuest, QuestStatus.Doing);
        Accept(4, QuestStatus.Failed);
        Accept(DispatchQuest, QuestStatus.Complete);
        Progress(MiningQuest, 3, 5);
        var quests = Open();
        var rows = quests["Content"].Rows;

        Assert.Equal(["开工大吉", "满载而归", "吃饱喝足", "每日点卯"], rows.Select(row => row.Text("text_title")));
        Assert.Equal([true, false, false, false], rows.Select(row => row.Shows("btn_get")));
        Assert.Equal(
            ["", "<color=#00BA46>正在进行</color>", "", "<color=#808080>已领取</color>"],
            rows.Select(row => row.Text("text_state")));
        Assert.Equal(["3", "满载而归", "在矿洞中收取5次矿石", "3/5", "正在进行"], rows[1].Texts);
        // 3 of 5 fills the slider to 0.6. The failed quest below has no objective row and falls
        // back to 0/0.
        Assert.Equal(0.6f, rows[1].Get<Slider>("slider_progress").Value);
        Assert.NotNull(rows[1].Get<RawImage>("img_loot").Texture);
        Assert.Equal("0/0", rows[2].Text("text_progress"));
        Assert.False(quests.Shows("text_empty"));
    }

    [Fact]
    public void A_claimed_row_goes_at_once_and_returns_with_the_answer()
    {
        var row = Accept(MiningQuest, QuestStatus.Complete);
        var quests = Open();
        Assert.True(player.Hub.Shows("red_dot_quest"));

        quests.Row("满载而归").Tap("btn_get");
        server.AssertRequest(CustomOpcode.CLIENT.SUBMIT_QUEST, MiningQuest);
        // The status changes before the answer is sent, since the redraw it causes takes the state
        // from this row.
        _zone.Kernel.SetRowCol(
            _zone.Role, QuestTable.TABLE_NAME, row, QuestTable.COL_STATUS, (byte)QuestStatus.Rewarded);
        Assert.Empty(quests["Content"].Rows);
        Assert.False(player.Hub.Shows("red_dot_quest"));

        server.Answer(CustomOpcode.SERVER.SUBMIT_QUEST, true);
        Assert.Contains("已领取", Assert.Single(quests["Content"].Rows).Texts);
    }

    [Fact]
    public void Later_objectives_follow_the_first_with_their_own_progress()
    {
        // The objectives go into the first and third place, so they are not neighbours. The
        // progress text belongs to the first alone, while the second's 4/5 is written into the
        // description.
        using var quest = new Rewrite(QuestQuery.GetData(SignQuest), ("objective_id_1", 1), ("objective_id_3", 2));
        Accept(SignQuest, QuestStatus.Doing);
        Progress(1, 0, 1);
        Progress(2, 4, 5);
        var row = Assert.Single(Open()["Content"].Rows);

        Assert.Equal("0/1", row.Text("text_progress"));
        Assert.Equal("完成今日签到4/5:在矿洞中收取5次矿石", row.Text("text_objective_desc"));
    }

    [Fact]
    public void A_quest_without_loot_picture_or_record_hides_no_other_and_can_be_claimed()
    {
        using var noLoot = new Rewrite(QuestQuery.GetData(SignQuest), ("title", "quest_sign"), ("loot_id", Unknown));
        using var noPicture = new Rewrite(ItemQuery.GetData(CopperChip), ("icon_id", "unknown"));
        // The unknown quest has no record and is listed under a substitute title. It stands in the
        // middle, so a failure there would also cost the row after it.
        Array.ForEach([SignQuest, Unknown, MiningQuest], id => Accept(id, QuestStatus.Complete));
        var rows = Open()["Content"].Rows;

        Assert.Equal(["每日点卯", "神秘任务", "满载而归"], rows.Select(row => row.Text("text_title")));
        // The array was taken before the first tap, so rows that leave the list when claimed do
        // not disturb the loop.
        Array.ForEach(rows, row => row.Tap("btn_get"));
        const int submit = CustomOpcode.CLIENT.SUBMIT_QUEST;
        server.AssertRequests([submit, SignQuest], [submit, Unknown], [submit, MiningQuest]);
    }

    [Fact]
    public void New_quests_replace_the_empty_notice_only_on_a_daily_refresh()
    {
        var quests = Open();
        Accept(MiningQuest, QuestStatus.Doing);
        // Each of these calls differs from a daily quest refresh in one argument, the cycle or the
        // type, and neither may redraw the list.
        Panels.Get<QuestPanel>()!.RefreshTaskPanel(QuestType.Quest, QuestCycle.Week);
        Panels.Get<QuestPanel>()!.RefreshTaskPanel(QuestType.Activity, QuestCycle.Day);
        Assert.True(quests.Shows("text_empty"));

        // Even a refused claim redraws the list, which brings in the quest accepted after opening.
        server.Answer(CustomOpcode.SERVER.SUBMIT_QUEST, false);
        Assert.False(quests.Shows("text_empty"));
    }

    [Fact]
    public void The_list_opens_at_its_top_again()
    {
        // Nine quests make the list longer than its view, so reaching the last one has to scroll
        // it.
        for (var id = 1; id <= 9; id++)
            Accept(id, QuestStatus.Doing);
        var quests = Open();
        var list = quests.Get<ScrollView>("scroll_view");
        quests.Row("开疆拓土").Tap();
        Assert.True(list.Offset.Y > 0);

        quests.Tap("btn_close");
        player.Open<QuestPanel>("btn_quest");
        Assert.Equal(0, list.Offset.Y);
    }

    /// <summary>
    /// The row number is returned so that a test can change the status later.
    /// </summary>
    private int Accept(int quest, QuestStatus status) =>
        _zone.AddRow(_zone.Role, QuestTable.TABLE_NAME, quest, status, CTimeHelper.Now);

    /// <summary>
    /// Takes an objective's id, not a quest's. Passing MiningQuest works because that quest's
    /// objective has the same number.
    /// </summary>
    private void Progress(int objective, int done, int goal) => _zone.WithRow(
        ObjectiveTable.TABLE_NAME, objective, ObjectiveStatus.Doing, done, goal, ObjectiveParent.Quest, 0);

    private View Open()
    {
        LogIn(_zone);
        return player.Open<QuestPanel>("btn_quest");
    }
}
