/*
 * Keeps quest progress in two role tables, one row per quest and one per objective. TurnOver
 * accepts quests, other rules report deeds through Count, and Submit pays out. A quest goes from
 * Doing to Complete to Rewarded, and only a fresh Accept sets it back to Doing. Goals are copied
 * into the objective rows, while objective types and loot are looked up in the game data.
 */
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>Quests are accepted by themselves, count what the player does, and are claimed once.</summary>
internal static class Quests
{
    public static void Submit(Player player, int id)
    {
        var row = Accepted(player).Find(QuestTable.COL_QUEST_ID, id) ?? throw Refusal.BadRequest();
        if (Status(row) == QuestStatus.Rewarded)
            throw Refusal.Failure(SUBMIT_QUEST, Notice.AlreadyClaimed);
        if (Status(row) != QuestStatus.Complete)
            throw Refusal.Failure(SUBMIT_QUEST, Notice.NotEarned);

        // Marked before the loot is given, so that a second claim finds the quest already
        // rewarded.
        row.Set(QuestTable.COL_STATUS, (byte)QuestStatus.Rewarded);
        // Claiming is a deed in itself and can complete another quest that asks for claimed
        // quests.
        Count(player, ObjectiveType.CompleteQuest);
        Loots.Award(player, QuestOf(row).LootId);
        player.Send(Message.Answer(SUBMIT_QUEST).Add(true));
    }

    /// <summary>Counts one deed towards every open objective of its type.</summary>
    public static void Count(Player player, ObjectiveType deed)
    {
        foreach (var quest in Accepted(player).Rows.Where(row => Status(row) == QuestStatus.Doing))
        {
            // Objectives without a row come back as null and OfType drops them. The list is fixed
            // here because it is used twice, for counting and for the final check.
            var objectives = QuestOf(quest).Objectives
                .Select(id => Objectives(player).Find(ObjectiveTable.COL_OBJECTIVE_ID, id))
                .OfType<Row>()
                .ToList();
            // Met objectives are skipped, so progress stops at the goal: with a goal of 3,
            // progress 2 becomes 3 and the objective is complete, and a fourth deed changes
            // nothing.
            foreach (var objective in objectives.Where(row => !IsMet(row) && ObjectiveOf(row).Type == deed))
            {
                objective.Set(ObjectiveTable.COL_CUR_PROGRESS, objective.Get<int>(ObjectiveTable.COL_CUR_PROGRESS) + 1);
                if (IsMet(objective))
                    objective.Set(ObjectiveTable.COL_OBJECTIVE_STATUS, (byte)ObjectiveStatus.Complete);
            }

            // All is true for an empty list, so a quest without objectives completes at the next
            // deed of any type.
            if (objectives.All(IsMet))
                quest.Set(QuestTable.COL_STATUS, (byte)QuestStatus.Complete);
        }
    }

    /// <summary>Accepts the quests that the role lacks, and yesterday's daily ones afresh.</summary>
    public static void TurnOver(Player player)
    {
        foreach (var id in QuestQuery.GetQuests(player.Role.Level))
        {
            var since = Accepted(player).Find(QuestTable.COL_QUEST_ID, id)?.Get<DateTime>(QuestTable.COL_ACCEPT_TIME);
            // A daily quest accepted yesterday at 23:50 is renewed today, one accepted today at
            // 00:05 is kept. Status plays no part, so a completed daily quest that was not claimed
            // starts over too. Quests with another cycle are accepted only once.
            if (since is null || (since < player.Today && QuestQuery.GetCycleType(id) == QuestCycle.Day))
                Accept(player, QuestQuery.GetData(id).Required());
        }
    }

    private static void Accept(Player player, QuestData quest)
    {
        foreach (var id in quest.Objectives)
        {
            var goal = ObjectiveQuery.GetData(id).Required().Count;
            // Put is keyed by objective id, so accepting again resets progress to 0. The values
            // must follow the table's column order.
            Objectives(player).Put(id, CDataList.New()
                .Add((byte)ObjectiveStatus.Doing).Add(0).Add(goal).Add((byte)ObjectiveParent.Quest).Add(quest.Entry));
        }

        Accepted(player).Put(quest.Entry, CDataList.New().Add((byte)QuestStatus.Doing).Add(player.Now));
    }

    private static Table Accepted(Player player) => player.Role.Table(QuestTable.TABLE_NAME);

    private static Table Objectives(Player player) => player.Role.Table(ObjectiveTable.TABLE_NAME);

    private static QuestStatus Status(Row quest) => (QuestStatus)quest.Get<byte>(QuestTable.COL_STATUS);

    /// <summary>
    /// Compares with the goal stored in the row, so a changed goal in the game data counts only
    /// from the next Accept.
    /// </summary>
    private static bool IsMet(Row objective) =>
        objective.Get<int>(ObjectiveTable.COL_CUR_PROGRESS) >= objective.Get<int>(ObjectiveTable.COL_MAX_PROGRESS);

    private static QuestData QuestOf(Row row) => QuestQuery.GetData(row.Get<int>(QuestTable.COL_QUEST_ID)).Required();

    private static ObjectiveData ObjectiveOf(Row row) =>
        ObjectiveQuery.GetData(row.Get<int>(ObjectiveTable.COL_OBJECTIVE_ID)).Required();
}
