using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

public sealed partial class QuestPanel
{
    /// <summary>One row of the list: a quest's title, objectives, reward and state, and its claim.</summary>
    private sealed class QuestItem(SceneObject obj, int quest_id)
    {
        public void RefreshItem(UAtlas atlas_quality)
        {
            var status = (QuestStatus)Kernel.RowWith(Role, QuestTable.TABLE_NAME, QuestTable.COL_QUEST_ID, quest_id)
                .Get<byte>(QuestTable.COL_STATUS);
            obj.SetText("text_state", Describe(status));
            obj.SetActive("img_complete", status == QuestStatus.Complete);
            obj.SetActive("btn_get", status == QuestStatus.Complete);
            obj.OnTap("btn_get", () =>
            {
                obj.Active = false;
                Request(CustomOpcode.CLIENT.SUBMIT_QUEST).Add(quest_id);
            });

            if (QuestQuery.GetData(quest_id) is not { } quest)
                return;
            obj.SetText("text_title", GameL10N.GetText(quest.Title));
            ShowObjectives(obj, quest);
            ShowReward(obj, quest, atlas_quality);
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
        private static void ShowObjectives(SceneObject obj, QuestData quest)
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
                    obj.SetText("text_progress", progress);
                    obj.Need<Slider>("slider_progress").Value = (float)done / Math.Max(goal, 1);
                }

                words += (number == 1 ? "" : $"{progress}:") + GameL10N.GetText(objective.Desc);
            }

            obj.SetText("text_objective_desc", words);
        }

        private static void ShowReward(SceneObject obj, QuestData quest, UAtlas atlas_quality)
        {
            var (item, count) = LootQuery.GetFixedItems(quest.LootId).LastOrDefault();
            if (item is null || Art.PathOf(item.IconId) is not { } picture)
                return;

            obj.SetActive("img_gift", false);
            obj.Need<Image>("img_loot_bg").ShowQuality(atlas_quality, item.Quality);
            obj.Need<RawImage>("img_loot").ShowPicture(picture);
            obj.SetText("text_loot_num", Format.Number(count));
        }
    }
}
