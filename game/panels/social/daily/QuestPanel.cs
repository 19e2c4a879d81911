using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>The player's quests, those that wait to be claimed first.</summary>
[Template("panel/quest_panel")]
public sealed class QuestPanel : GamePanel
{
    private SceneObject lay_content => Find("Content");
    private ScrollView scrollbar_vertical => Find<ScrollView>("scroll_view");
    private UAtlas atlas_quality => Find<UAtlas>();
    private SceneObject text_empty => Find();
    private RowList all_obj_list => field ??= new(Find("lay_mission"), lay_content);

    /// <summary>The type and cycle only decide whether the list is rebuilt: it always holds every quest.</summary>
    public void RefreshTaskPanel(QuestType questType, QuestCycle questCycle)
    {
        if ((questType, questCycle) is not (QuestType.Quest, QuestCycle.Day))
            return;

        var quests = Kernel.Rows(Role, QuestTable.TABLE_NAME)
            .Select(QuestItemData.Read)
            .OrderBy(quest => quest.quest_status != QuestStatus.Complete)
            .ThenBy(quest => quest.quest_status == QuestStatus.Rewarded);
        all_obj_list.Clear();
        foreach (var quest in quests)
            AddRow(quest);
        text_empty.Active = all_obj_list.Count == 0;
    }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<QuestPanel>);

    protected override void OnShow()
    {
        ScrollToTop(scrollbar_vertical);
        RefreshTaskPanel(QuestType.Quest, QuestCycle.Day);
    }

    private static string Describe(QuestStatus status) => status switch
    {
        QuestStatus.Doing => "<color=#00BA46>正在进行</color>",
        QuestStatus.Rewarded => "<color=#808080>已领取</color>",
        _ => "",
    };

    private static (int Done, int Goal) ProgressOf(int objective)
    {
        var row = Kernel.RowWith(Role, ObjectiveTable.TABLE_NAME, ObjectiveTable.COL_OBJECTIVE_ID, objective);
        return (row.Get<int>(ObjectiveTable.COL_CUR_PROGRESS), row.Get<int>(ObjectiveTable.COL_MAX_PROGRESS));
    }

    /// <summary>The first objective has the bar; the others put their progress before their words.</summary>
    private static void ShowObjectives(SceneObject row, QuestData quest)
    {
        var words = "";
        for (var number = 1; number <= QuestQuery.OBJECTIVE_MAX_NUM; number++)
        {
            if (ObjectiveQuery.GetData(quest.ObjectiveAt(number)) is not { } objective)
                continue;

            var (done, goal) = ProgressOf(objective.Entry);
            var progress = Invariant($"{done}/{goal}");
            if (number == 1)
            {
                row.SetText("text_progress", progress);
                row.Need<Slider>("slider_progress").Value = (float)done / Math.Max(goal, 1);
            }

            words += (number == 1 ? "" : $"{progress}:") + GameL10N.GetText(objective.Desc);
        }

        row.SetText("text_objective_desc", words);
    }

    private void AddRow(QuestItemData quest)
    {
        var row = all_obj_list.Add();
        row.SetText("text_state", Describe(quest.quest_status));
        row.SetActive("img_complete", quest.quest_status == QuestStatus.Complete);
        row.SetActive("btn_get", quest.quest_status == QuestStatus.Complete);
        row.OnTap("btn_get", () =>
        {
            row.Active = false;
            Request(CustomOpcode.CLIENT.SUBMIT_QUEST).Add(quest.quest_id);
        });

        if (QuestQuery.GetData(quest.quest_id) is not { } record)
            return;
        row.SetText("text_title", GameL10N.GetText(record.Title));
        ShowObjectives(row, record);
        ShowReward(row, record);
    }

    private void ShowReward(SceneObject row, QuestData quest)
    {
        var (item, count) = LootQuery.GetFixedItems(quest.LootId).LastOrDefault();
        if (item is null || Art.PathOf(item.IconId) is not { } picture)
            return;

        row.SetActive("img_gift", false);
        row.Need<Image>("img_loot_bg").ShowQuality(atlas_quality, item.Quality);
        row.Need<RawImage>("img_loot").ShowPicture(picture);
        row.SetText("text_loot_num", Format.Number(count));
    }

    private sealed record QuestItemData(int quest_id, QuestStatus quest_status)
    {
        public static QuestItemData Read(TableRow row) =>
            new(row.Get<int>(QuestTable.COL_QUEST_ID), (QuestStatus)row.Get<byte>(QuestTable.COL_STATUS));
    }
}
