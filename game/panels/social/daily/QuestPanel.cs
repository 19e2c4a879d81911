using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>The player's quests, those that wait to be claimed first.</summary>
[Template("panel/quest_panel")]
public sealed partial class QuestPanel : GamePanel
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
            new QuestItem(all_obj_list.Add(), quest.quest_id).RefreshItem(atlas_quality);
        text_empty.Active = all_obj_list.Count == 0;
    }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<QuestPanel>);

    protected override void OnShow()
    {
        ScrollToTop(scrollbar_vertical);
        RefreshTaskPanel(QuestType.Quest, QuestCycle.Day);
    }

    private sealed record QuestItemData(int quest_id, QuestStatus quest_status)
    {
        public static QuestItemData Read(TableRow row) =>
            new(row.Get<int>(QuestTable.COL_QUEST_ID), (QuestStatus)row.Get<byte>(QuestTable.COL_STATUS));
    }
}
