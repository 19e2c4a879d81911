/*
 * Checks what can happen to a miner: upgrades, devices, dismissal, the end of a contract, boxes
 * and the limit on their number. Tests read identifiers from Zone, send requests through Player
 * and then read the same Zone again, which by then reflects the changes. AssertSound closes the
 * tests that move devices or miners about, to catch references left behind.
 */
using static Velmora.Common.Object.MinerObject.Fields;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class MinerTests : ServerTest
{
    [Fact]
    public async Task An_upgrade_costs_diamonds_and_chips_and_changes_the_level_first()
    {
        var miner = Zone.Crew(Zone.Pits[0])[0];
        var turn = await Player.Request(UPGRADE_MINER, miner);
        Assert.Equal($"302; {Notice.MinerUpgraded}", turn.Replies);
        // The list is ordered, so the level must be sent before the force.
        Assert.Equal([LEVEL, CFORCE], turn.ChangesOf(miner));
        Assert.Equal((2, 124), (Zone.Field<int>(miner, LEVEL), Zone.Field<int>(miner, CFORCE)));
        // The pit's force is the sum of its own 20 and the crew's: the upgrade took this miner
        // from 110 to 124, so 20 + 124 + 40 + 20 = 204.
        Assert.Equal(204, Zone.Field<int>(Zone.Pits[0], PitObject.Fields.CUR_CFORCE));
        Assert.Equal(1975, Zone.Diamonds);
        Assert.Equal([18, 10], Zone.Stacks(CopperChip));

        Assert.Equal("212; notice_packed", (await Player.Request(PACK_INVENTORY)).Replies);
        // Packing keeps the 28 chips but tops up the first stack from the second, so 18 and 10
        // become 20 and 8.
        Assert.Equal([20, 8], Zone.Stacks(CopperChip));
    }

    [Fact]
    public async Task Upgrades_end_with_the_chips_and_at_the_top_level()
    {
        var apprentice = Zone.FreeMiners[1];
        // Eight upgrades; the variable names the level that each one reaches.
        for (var level = 2; level <= 9; level++)
            await Player.Request(UPGRADE_MINER, apprentice);
        Assert.Equal([2], Zone.Stacks(CopperChip));
        // Two chips are left, which is too few for the next upgrade.
        await AssertRefused(Notice.NoItems, UPGRADE_MINER, apprentice);

        // Four purchases bring just enough for the last upgrade, which leaves no chip over.
        for (var chip = 0; chip < 4; chip++)
            await Player.Request(BUY_SHOP_GOODS, Goods(CopperChip), 0);
        await Player.Request(UPGRADE_MINER, apprentice);
        Assert.Empty(Zone.Stacks(CopperChip));
        // There are no chips now either, so this notice shows that the level is checked before the
        // cost.
        await AssertRefused(Notice.MinerTopLevel, UPGRADE_MINER, apprentice);
    }

    [Fact]
    public async Task A_device_replaces_the_one_in_its_slot_and_can_be_taken_off()
    {
        var (miner, hat, helmet) = (Zone.FreeMiners[1], Zone.ItemsOf(WickerHat)[0], Zone.ItemsOf(SteelHelmet)[0]);
        Assert.Equal("303", (await Player.Request(USE_MINER_DEVICE, hat, miner)).Replies);
        // A worn hat cannot be given to a second miner without being taken off first.
        await AssertRefused(Notice.BadRequest, USE_MINER_DEVICE, hat, Zone.FreeMiners[0]);

        await Player.Request(USE_MINER_DEVICE, helmet, miner);
        Assert.Equal([helmet], Zone.Worn(miner));
        Assert.Contains(hat, Zone.Items);
        // The miner has 20 of its own and the helmet may add anything from 22 to 32, so only a
        // range can be checked.
        Assert.InRange(Zone.Field<int>(miner, CFORCE), 20 + 22, 20 + 32);

        Assert.Equal("301", (await Player.Request(UNUSE_MINER_DEVICE, helmet, miner)).Replies);
        Assert.Equal(20, Zone.Field<int>(miner, CFORCE));
        Zone.AssertSound();
    }

    [Fact]
    public async Task A_fired_miner_leaves_the_pit_and_hands_back_the_devices()
    {
        var (miner, hat) = (Zone.Crew(Zone.Pits[0])[0], Zone.ItemsOf(WickerHat)[0]);
        await Player.Request(USE_MINER_DEVICE, hat, miner);
        // The order matters: the miner leaves the pit (306) before it is removed altogether (309).
        Assert.Equal("notice_miner_fired; 306; 309", (await Player.Request(DEL_MINER, miner)).Replies);
        Assert.DoesNotContain(miner, Zone.Miners);
        Assert.Contains(hat, Zone.Items);
        Zone.AssertSound();
    }

    [Fact]
    public async Task Miners_leave_after_a_year()
    {
        // One second short of the year the seven miners must still be there; the next second takes
        // them away.
        await Wait(TimeSpan.FromDays(365) - TimeSpan.FromSeconds(1));
        Assert.Equal(7, Zone.Miners.Count);
        Assert.Contains(Notice.MinerLeft, (await Wait(TimeSpan.FromSeconds(1))).Replies);
        Assert.Empty(Zone.Miners);
    }

    [Fact]
    public async Task A_box_holds_one_miner()
    {
        var box = Zone.ItemsOf(WoodenBox)[0];
        Assert.Equal("210 True; 104 1002", (await Player.Request(USE_ITEM, box)).Replies);
        // A new account has seven miners, so the one from the box is at index 7.
        Assert.Equal(1002, Zone.Field<int>(Zone.Miners[7], ENTRY));
        await AssertRefused("210 False", USE_ITEM, box);
    }

    [Fact]
    public async Task No_way_of_getting_a_miner_passes_the_cap()
    {
        // Fills up from seven to the cap of twelve with five purchases.
        for (var count = Zone.Miners.Count; count < 12; count++)
            await Player.Request(BUY_SHOP_GOODS, ApprenticeGoods, 0);
        await AssertRefused(Notice.MinersFull, BUY_SHOP_GOODS, ApprenticeGoods, 0);
        // The shop, the box and the mortgage each have their own form of refusal, but must respect
        // the same cap.
        await AssertRefused($"210 False; {Notice.MinersFull}", USE_ITEM, Zone.ItemsOf(WoodenBox)[0]);
        await AssertRefused("3309 8", MORTGAGE_MINER, 1L, Client.TradePassword);
    }
}
