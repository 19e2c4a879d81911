/*
 * Reads the quests and answers which of them fit a type, a cycle or a role's level. Each row
 * gathers its objectives in its own OnLoadFinish, while the table's OnLoadFinish groups quest ids
 * by required level. The lookups by type scan the whole table on each call; the lookup by level
 * uses the index and finds nothing before it is built.
 */
using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One quest.</summary>
public sealed class QuestData : QueryRow<int>, IDataQuery
{
    public override int Entry => Int(QuestDataDef.id);
    public QuestType Type => (QuestType)Byte(QuestDataDef.type);
    public QuestCycle Cycle => (QuestCycle)Byte(QuestDataDef.cycle);
    public string Title => Text(QuestDataDef.title);
    public int RequiredLevel => Int(QuestDataDef.required_level);
    public int LootId => Int(QuestDataDef.loot_id);

    public IReadOnlyList<int> Objectives { get; private set; } = [];

    /// <summary>The objective in one of the three places, counting from 1; 0 where there is none.</summary>
    public int ObjectiveAt(int number) => Int($"objective_id_{number}");

    /// <summary>
    /// Empty places are left out: columns of 12, 0 and 7 give the list 12, 7. A position in
    /// Objectives can therefore differ from the number that ObjectiveAt takes, where place 3 still
    /// reads 7.
    /// </summary>
    public void OnLoadFinish() => Objectives = Series("objective_id_", QuestQuery.OBJECTIVE_MAX_NUM);
}

/// <summary>The quest table.</summary>
public sealed class QuestQuery : CQuery<int, QuestData>, IDataQuery
{
    /// <summary>
    /// Must cover the numbered objective columns, as Series reads no further than this.
    /// </summary>
    public const int OBJECTIVE_MAX_NUM = 3;

    private static Dictionary<int, IReadOnlyList<int>> _byLevel = [];

    public static List<int> GetQuests(QuestType type) =>
        [.. GetAll().Where(quest => quest.Type == type).Select(quest => quest.Entry)];

    /// <summary>
    /// Both conditions must hold; the result is a new list in the order of GetAll.
    /// </summary>
    public static List<int> GetQuests(QuestType type, QuestCycle cycle) =>
        [.. GetAll().Where(quest => quest.Type == type && quest.Cycle == cycle).Select(quest => quest.Entry)];

    /// <summary>The quests open to a role of this level, those of the lowest level first.</summary>
    public static List<int> GetQuests(int required_level) =>
    [
        .. _byLevel.Keys
            .Where(level => level >= 0 && level <= required_level)
            .Order()
            .SelectMany(level => _byLevel[level]),
    ];

    /// <summary>
    /// An unknown quest reads as None here, but as Once in GetCycleType, so only this method's
    /// fallback has a value of its own for a missing type.
    /// </summary>
    public static QuestType GetQuestType(int quest_id) => GetData(quest_id)?.Type ?? QuestType.None;

    public static QuestCycle GetCycleType(int quest_id) => GetData(quest_id)?.Cycle ?? QuestCycle.Once;

    public void OnLoadFinish() => _byLevel = GetAll().IndexBy(quest => quest.RequiredLevel, quest => quest.Entry);
}

/// <summary>The column names of the quest table.</summary>
public static class QuestDataDef
{
    public const string id = "id";
    public const string type = "type";
    public const string cycle = "cycle";
    public const string title = "title";
    public const string desc = "desc";
    public const string required_level = "required_level";
    public const string loot_id = "loot_id";
    public const string post_quest = "post_quest";
    public const string objective_id_1 = "objective_id_1";
    public const string objective_id_2 = "objective_id_2";
    public const string objective_id_3 = "objective_id_3";
}
