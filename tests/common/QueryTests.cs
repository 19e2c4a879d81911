/*
 * Checks the static query classes against the rows that Fixture loads: which rows get into an
 * index, in what order, and what a lookup returns when nothing matches. The tables are shared by
 * the whole run and the tests just read them, so their order does not matter.
 */
using Velmora.Common.Const;
using Velmora.Common.Query;

namespace Velmora.Common.Tests;

public sealed class QueryTests
{
    public QueryTests() => Fixture.Load();

    [Fact]
    public void Indices_keep_load_order_and_the_first_row_of_a_key()
    {
        // The second row of item 7 has another type but is dropped as a duplicate, so it appears
        // in no index.
        Assert.Equal([7, 3], ItemQuery.GetItems(ItemType.Chip));
        Assert.Null(ItemQuery.GetItems(ItemType.Device));
        Assert.Equal("first", QualityQuery.EvaluateContent(Quality.Green, QualityEvaluate.Miner));
        // Of the rows 5, 0, 2 and 6, those above 0 and up to 5 are returned.
        Assert.Equal([5, 2], PromoteAwardQuery.GetAwards(5));
        Assert.Equal(0.25m, ConstQuery.Get<decimal>(ConstDataDef.pit_mining_coefficient));
    }

    [Fact]
    public void Lookups_of_what_is_missing_never_fail()
    {
        Assert.Equal("", QualityQuery.EvaluateContent(Quality.Green, QualityEvaluate.Device));
        Assert.Equal("", RandomContentQuery.Random(RandomContentType.MinerNamePrefix));
        Assert.Empty(PitQuery.GetWeights(SurveyType.Normal));
        Assert.Null(ShopGoodsQuery.GetGoodsList(ShopType.Equip));
        Assert.Null(MinerLevelQuery.GetData(1, 1));
        // The value is stored as a decimal; asking for an int gives the default instead of a
        // conversion.
        Assert.Equal(0, ConstQuery.Get<int>(ConstDataDef.pit_mining_coefficient));
        Assert.Equal(0, TramcarQuery.Get<int>(TramcarDataDef.speed));
        Assert.Equal((QuestType.None, QuestCycle.Once), (QuestQuery.GetQuestType(9), QuestQuery.GetCycleType(9)));
    }

    [Fact]
    public void Loot_rows_gather_in_groups_by_their_type()
    {
        Assert.Equal([1], LootQuery.GetLoot(1)?.FixedLoots);
        Assert.Equal([(2, 5)], LootQuery.GetLoot(1)?.RandomLoots);
        Assert.Null(LootQuery.GetLoot(2));
        // Loot 3 has a random row of weight 0 and a row of type 9. Neither is listed, yet the
        // group exists, unlike loot 2.
        Assert.True(LootQuery.GetLoot(3) is { FixedLoots.Count: 0, RandomLoots.Count: 0 });
    }

    [Fact]
    public void Quests_are_found_by_level_type_and_cycle()
    {
        // Quest 2 has no required level, which counts as 0, so it precedes quest 1 at level 2.
        // Quest 3 needs level 3, and quest 4, at level -1, is not listed even when -1 is asked
        // for.
        Assert.Equal([2, 1], QuestQuery.GetQuests(2));
        Assert.Empty(QuestQuery.GetQuests(-1));
        Assert.Equal([1, 2], QuestQuery.GetQuests(QuestType.Quest));
        Assert.Equal([1], QuestQuery.GetQuests(QuestType.Quest, QuestCycle.Day));
    }

    /// <summary>
    /// Achievement 1 is listed once for each of its two objectives. Indexing stops at achievement
    /// 2, whose objective 99 is unknown, so achievement 3 is missing although its objective exists.
    /// </summary>
    [Fact]
    public void Achievements_are_indexed_up_to_the_first_unknown_objective() =>
        Assert.Equal([1, 1], AchievementQuery.GetAchievements(ObjectiveType.Mining));

    [Fact]
    public void Numbered_columns_count_only_when_complete_and_positive()
    {
        // Objective 1 is -1 and objective 2 is absent; the gap does not end the search, so
        // objective 3 is still found.
        Assert.Equal([8], QuestQuery.GetData(1)?.Objectives);
        Assert.Equal([(3, 2)], CreateRoleQuery.GetData(1)?.GiftItems);
        // mod_value_2 has no mod_field_2 beside it and is left out.
        Assert.Equal([("speed", 3)], TechnologyQuery.GetData(1)?.Mods);
        Assert.Equal([4], TechnologyQuery.GetData(1)?.Requires);
    }
}
