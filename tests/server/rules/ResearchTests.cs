/*
 * Plays technology research on a clock that moves only in Wait, so a deadline can be checked to
 * the second. Requests go through Player, and the outcome is read from the technology table, the
 * pits, the carts and the miners in the mirror. Finish brings nodes to Researched by paying
 * instead of waiting, which lets a test start from a later state of the tree.
 */
using static Velmora.Common.Object.RoleObject.Tables.TechnologyTable;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class ResearchTests : ServerTest
{
    [Fact]
    public async Task Research_takes_its_time_and_opens_the_next_node()
    {
        Assert.Equal("332 1", (await Player.Request(TECHNOLOGY_RESEARCH, 1)).Replies);
        // A new player has 2000 diamonds, so node 1 costs 50.
        Assert.Equal(1950, Zone.Diamonds);
        // One second short of the 30 that node 1 takes: it still counts as running, and node 2 is
        // still closed.
        await Wait(TimeSpan.FromSeconds(29));
        await AssertRefused("332 3", TECHNOLOGY_RESEARCH, 1);
        await AssertRefused("332 6", TECHNOLOGY_RESEARCH, 2);

        Assert.Equal(Notice.ResearchDone, (await Wait(TimeSpan.FromSeconds(1))).Replies);
        await AssertRefused("332 4", TECHNOLOGY_RESEARCH, 1);
        await Wait(TimeSpan.FromSeconds(10));
        // This is 0.1995, compared exactly because decimal has no rounding error here. The last
        // entry is the one in the highest row.
        Assert.Equal(0.19m * 1.05m, Zone.Ore(Zone.Pits[0])[^1]);
        Assert.Equal("332 1", (await Player.Request(TECHNOLOGY_RESEARCH, 2)).Replies);
    }

    [Fact]
    public async Task Speeding_up_buys_five_minutes_at_a_time()
    {
        await Finish(1, 2);
        await Player.Request(TECHNOLOGY_RESEARCH, 6);
        var diamonds = Zone.Diamonds;
        await Player.Request(TECHNOLOGY_RESEARCH_SPEED_UP, 6);
        // The clock has not moved since the start, so an end five minutes from now after one
        // purchase means that node 6 takes ten. The second purchase uses up the rest and completes
        // it without a wait.
        Assert.Equal(Time.GetUtcNow().UtcDateTime.AddMinutes(5), Zone.Cell<DateTime>(TABLE_NAME, 6, COL_END_TIME));
        Assert.Equal((diamonds - 10, 6), (Zone.Diamonds, Zone.Carts.Count));

        await Player.Request(TECHNOLOGY_RESEARCH_SPEED_UP, 6);
        Assert.Equal((byte)ResearchStatus.Researched, Zone.Cell<byte>(TABLE_NAME, 6, COL_STATUS));
        await AssertRefused(Notice.NotResearching, TECHNOLOGY_RESEARCH_SPEED_UP, 6);
    }

    [Fact]
    public async Task The_whole_tree_unlocks_every_slot_and_improves_carts_and_stamina()
    {
        // Each purchase brings 4200 diamonds, which makes 2000 + 3 * 4200 = 14600 to pay for the
        // tree.
        for (var bought = 0; bought < 3; bought++)
            await Player.Request(BUY_GAME_PRODUCT, 4L, Client.TradePassword);
        await Finish([.. Enumerable.Range(1, 17)]);

        Assert.Equal(12, Zone.Carts.Count);
        Assert.Equal(24, Zone.Field<int>(Zone.Role, RoleObject.Fields.MINER_CAP));
        Assert.All(Zone.Carts, cart => Assert.Equal((17, 5m, 80), (
            Zone.Field<int>(cart, TramcarObject.Fields.SPEED),
            Zone.Field<decimal>(cart, TramcarObject.Fields.MAX_RESERVES),
            Zone.Field<int>(cart, TramcarObject.Fields.ROB_REDUCE))));

        // Strength is read after the research, so the 10 points lost in 20 minutes, one every two
        // minutes, show the improved rate.
        var miner = Zone.Crew(Zone.Pits[0])[0];
        var strength = Zone.Field<int>(miner, MinerObject.Fields.STRENGTH);
        await Wait(TimeSpan.FromMinutes(20));
        Assert.Equal(strength - 10, Zone.Field<int>(miner, MinerObject.Fields.STRENGTH));
    }

    /// <summary>
    /// Nodes must come in an order in which each can start, as a refused start fails the assertion.
    /// The loop ends because Request syncs the mirror before it returns, and a refused speed-up,
    /// say for lack of diamonds, fails instead of looping forever.
    /// </summary>
    private async Task Finish(params int[] technologies)
    {
        foreach (var id in technologies)
        {
            Assert.Equal("332 1", (await Player.Request(TECHNOLOGY_RESEARCH, id)).Replies);
            while (Zone.Cell<byte>(TABLE_NAME, id, COL_STATUS) != (byte)ResearchStatus.Researched)
                Assert.EndsWith($"333 {id}", (await Player.Request(TECHNOLOGY_RESEARCH_SPEED_UP, id)).Replies);
        }
    }
}
