/*
 * Checks the shipped tables against each other, against the constants that name their columns, and
 * against what the screens rely on. The first two tests compare names and raw cell values, while
 * the last goes through the query classes and looks at parsed rows. The constructor reads
 * GameContent.Define ahead of each test, since xUnit makes a new instance for every one.
 */
using System.Xml.Linq;
using static Velmora.Server.Tests.Shipped;

namespace Velmora.Server.Tests;

/// <summary>The shipped tables: everything that they name exists.</summary>
public sealed class TableTests
{
    public TableTests() => _ = GameContent.Define;

    /// <summary>
    /// A column may have two targets, and its values must then exist in both: item's miner_entry
    /// has to be a miner's entry and a loot id as well.
    /// </summary>
    [Theory]
    [InlineData("achievement", "loot_id", "loot", "id")]
    [InlineData("achievement", "post_achievement", "achievement", "id")]
    [InlineData("achievement", "objective_id_", "objective", "id")]
    [InlineData("const", "create_role_id", "create_role", "id")]
    [InlineData("const", "pit_mining_loot", "loot", "id")]
    [InlineData("create_role", "gift_pit_entry", "pit", "entry")]
    [InlineData("create_role", "gift_miner_entry", "miner", "entry")]
    [InlineData("create_role", "gift_item_entry", "item", "entry")]
    [InlineData("item", "icon_id", "art", "art_id")]
    [InlineData("item", "miner_entry", "miner", "entry")]
    [InlineData("item", "miner_entry", "loot", "id")]
    [InlineData("level", "upgrade_loot", "loot", "id")]
    [InlineData("loot", "item_entry", "item", "entry")]
    [InlineData("loot", "miner_entry", "miner", "entry")]
    [InlineData("miner", "icon_id", "art", "art_id")]
    [InlineData("miner", "model_id", "art", "art_id")]
    [InlineData("miner", "quality", "quality", "quality")]
    [InlineData("miner_level", "entry", "miner", "entry")]
    [InlineData("miner_level", "spend_itemid_", "item", "entry")]
    [InlineData("miner_mortgage", "miner_entry", "miner", "entry")]
    [InlineData("pit", "art_id", "art", "art_id")]
    [InlineData("promote_award", "loot_id", "loot", "id")]
    [InlineData("quest", "loot_id", "loot", "id")]
    [InlineData("quest", "objective_id_", "objective", "id")]
    [InlineData("shop_goods", "device_entry", "item", "entry")]
    [InlineData("shop_goods", "miner_entry", "miner", "entry")]
    [InlineData("sign", "entry_", "loot", "id")]
    [InlineData("technology", "require_id_", "technology", "id")]
    [InlineData("tramcar", "model_id", "art", "art_id")]
    public void Every_reference_resolves(string table, string columns, string target, string key)
    {
        // Zero counts as no reference. Something must remain after it is filtered out, or the
        // check below would pass on nothing.
        var named = Values(table, columns).Where(value => value != "0").ToList();
        Assert.NotEmpty(named);
        // Values are compared as text, so 07 would not match 7.
        Assert.Empty(named.Except(Read(target).Elements().Select(row => row.Attribute(key)?.Value)));
    }

    [Fact]
    public void Every_table_declares_the_columns_of_its_constants_and_its_rows_use_no_others()
    {
        var byName = typeof(QueryPath).Assembly.GetExportedTypes().ToLookup(type => type.Name.ToLowerInvariant());
        // Pins the number of tables, so adding or removing a path means changing it here.
        Assert.Equal(20, Constants(typeof(QueryPath)).Count());
        Assert.All(Constants(typeof(QueryPath)), path =>
        {
            var table = XElement.Load(Path.Combine(GameContent.Folder, path));
            var declared = table.Attributes().Select(column => column.Name.LocalName).ToList();
            // A root named miner_level leads to minerleveldatadef, the lower-case name of its
            // constants class. The root's own name is not lowered, so it must already be lower
            // case, and Single fails on no class or on two.
            var columns = byName[table.Name.LocalName.Replace("_", "") + "datadef"].Single();
            // The root's attributes declare the columns. A declared column without a constant
            // passes; a constant or a cell without a declaration does not.
            Assert.Empty(Constants(columns).Except(declared));
            Assert.Empty(table.Elements().Attributes().Select(cell => cell.Name.LocalName).Except(declared));
        });
    }

    [Fact]
    public void The_tables_hold_what_the_screens_assume()
    {
        // An upgrade names one item, in the columns that its question reads, and must never look like a loss.
        Assert.All(MinerQuery.GetAll(), miner =>
        {
            var levels = MinerLevelQuery.GetAll().Where(level => level.Entry.Entry == miner.Entry).ToList();
            // Levels must come in order without a gap or repeat: a maximum of 3 needs exactly 1,
            // 2, 3.
            Assert.Equal(Enumerable.Range(1, miner.MaxLevel), levels.Select(level => level.Entry.Level));
            // Level 1 is skipped, so only the levels that an upgrade leads to need a single item
            // as their price.
            Assert.All(levels.Skip(1), level => Assert.Equal(level.SpendItem1, Assert.Single(level.SpendItems)));
            // Zipping the list with itself shifted by one pairs level 1 with 2, 2 with 3 and so
            // on. Cforce must rise at each step; equal values fail.
            Assert.All(levels.Zip(levels.Skip(1)), step => Assert.True(step.First.Cforce < step.Second.Cforce));
        });

        // Quests and days show the item of their reward; the tree draws one line to each of its nodes.
        var rewards = QuestQuery.GetAll().Select(quest => quest.LootId)
            .Concat(Enumerable.Range(1, 7).Select(SignQuery.GetAll()[0].LootOfDay));
        // Rows without an item may stand beside it, but exactly one fixed row of each reward must
        // name an item.
        Assert.All(rewards, group => Assert.Single(LootQuery.GetFixedRows(group), row => row.ItemEntry != 0));
        Assert.Equal(Enumerable.Range(1, 17), TechnologyQuery.GetAll().Select(node => node.Entry));
        // One requirement with a lower entry rules out loops and leads each node back to node 1:
        // node 5 may require any of 1 to 4.
        Assert.All(TechnologyQuery.GetAll().Skip(1), node => Assert.InRange(node.Requires.Single(), 1, node.Entry - 1));
        Assert.Empty(Values("technology", "mod_field_").Except(Constants(typeof(Mod))));

        // The mine has five title plates, the refill box names its price, and a coupon must not round a price up.
        Assert.All(PitQuery.GetAll(), pit => Assert.InRange(pit.MinerLimit, 1, 5));
        Assert.Equal(10, ConstQuery.Get<int>(ConstDataDef.shop_strength_diamond));
        var coupons = ItemQuery.GetAll().Where(item => item.Type == ItemType.DiscountCoupon);
        // Takes the coupons in table order: a price of 100 comes to 75 with the first and 50 with
        // the second, and a third coupon would fail.
        Assert.Equal([75, 50], coupons.Select(coupon => coupon.Discounted(100)));
        Assert.All(MinerMortgageQuery.GetAll(), contract => Assert.Equal(365, contract.Days));
    }
}
