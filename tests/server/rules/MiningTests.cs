/*
 * Checks the yield of pits, the strength of miners and the trips of carts as time passes. Wait
 * moves the clock and lets Zone catch up, while Time.Advance only moves the clock, so tests that
 * use it must read messages or log in again before they trust Zone. The numbers build on a first
 * pit with a force of 190, which yields 0.19 in a round of 20 seconds.
 */
using static Velmora.Common.Object.PitObject.Fields;
using static Velmora.Common.Object.TramcarObject.Fields;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class MiningTests : ServerTest
{
    /// <summary>
    /// Looked up anew at each use, so it names another pit once the first is gone.
    /// </summary>
    private Cuid Pit => Zone.Pits[0];

    [Fact]
    public async Task A_heap_is_paid_out_once()
    {
        var (order, ore) = (Zone.Orders(Pit)[0], Zone.Ore(Pit)[0]);
        // A chip found by chance can put a notice before the answer, so only the end is compared.
        Assert.EndsWith($"310 {order} {ore}", (await Player.Request(COLLECT_ORE, Pit, order)).Replies);
        Assert.Equal(200 + ore, Zone.Zorvik);

        // The next heap takes the freed row, and must not answer to the old order.
        await Wait(TimeSpan.FromSeconds(20));
        await AssertRefused(Notice.OreGone, COLLECT_ORE, Pit, order);
    }

    [Fact]
    public async Task Each_round_moves_the_yield_from_the_reserves_to_a_heap()
    {
        var (heaps, reserves) = (Zone.Ore(Pit).Count, Zone.Field<decimal>(Pit, RESERVES));
        // The pit itself counts 20, and its three miners add 110, 40 and 20.
        Assert.Equal(20 + 110 + 40 + 20, Zone.Field<int>(Pit, CUR_CFORCE));
        await Wait(TimeSpan.FromSeconds(19));
        Assert.Equal(heaps, Zone.Ore(Pit).Count);
        await Wait(TimeSpan.FromSeconds(1));
        // Skipping the earlier heaps leaves just the new one: a force of 190 gives 0.19.
        Assert.Equal([0.19m], Zone.Ore(Pit).Skip(heaps));
        Assert.Equal(reserves - 0.19m, Zone.Field<decimal>(Pit, RESERVES));
    }

    [Fact]
    public async Task Ore_arrives_without_being_asked_for()
    {
        var heaps = Zone.Ore(Pit).Count;
        Time.Advance(TimeSpan.FromSeconds(20));
        // Nothing is requested here, so only messages that the server sends of its own accord can
        // end the loop.
        while (Zone.Ore(Pit).Count == heaps)
            await Player.Expect();
    }

    [Fact]
    public async Task Miners_dig_on_while_the_player_is_away_until_their_strength_is_gone()
    {
        var reserves = Zone.Field<decimal>(Pit, RESERVES);
        Player.Dispose();
        Time.Advance(TimeSpan.FromDays(30));
        await LogIn();

        // A hundred minutes of rounds, five of which were played before the first login.
        var miner = Zone.Crew(Pit)[0];
        // At three rounds a minute, a hundred minutes make 300 rounds of 0.19, or 57; the range
        // leaves room at both ends.
        Assert.InRange(Zone.Ore(Pit).Sum(), 0.19m * 280, 0.19m * 302);
        // Some 300 rounds left only eight heaps, so once that number is reached, further yield has
        // to go into heaps that are already there.
        Assert.Equal(8, Zone.Ore(Pit).Count);
        Assert.True(Zone.Field<decimal>(Pit, RESERVES) < reserves - Zone.Ore(Pit).Sum());
        Assert.Equal(0, Zone.Field<int>(miner, MinerObject.Fields.STRENGTH));
        Assert.Equal(80, Zone.Field<int>(miner, MinerObject.Fields.DURABILITY));
        // With no miner fit to work, even the pit's own 20 stops counting.
        Assert.Equal(0, Zone.Field<int>(Pit, CUR_CFORCE));

        Assert.Equal("311; notice_fed", (await Player.Request(BUY_SHOP_STRENGTH, miner)).Replies);
        Assert.Equal((1990, 130), (Zone.Diamonds, Zone.Field<int>(Pit, CUR_CFORCE)));
        await Wait(TimeSpan.FromMinutes(5));
        // Feeding restored 20 + 110 for 10 diamonds, but after five more minutes this miner gives
        // only four fifths of its force, 88 of 110.
        Assert.Equal(20 + 88, Zone.Field<int>(Pit, CUR_CFORCE));

        await Player.Request(UNUSE_MINER, Pit, miner);
        await Wait(TimeSpan.FromMinutes(3));
        // Fits a loss of one a minute at work and a gain of one a minute at rest: 100 - 5 + 3 =
        // 98.
        Assert.Equal(98, Zone.Field<int>(miner, MinerObject.Fields.STRENGTH));
        Assert.Equal(82, Zone.Field<int>(miner, MinerObject.Fields.DURABILITY));
    }

    [Fact]
    public async Task Miners_take_the_lowest_free_rows_up_to_the_limit()
    {
        // Taken before any change, so the names below keep referring to the first order.
        var (crew, free) = (Zone.Crew(Pit), Zone.FreeMiners);
        Assert.Equal("306", (await Player.Request(UNUSE_MINER, Pit, crew[1])).Replies);
        var turn = await Player.Request(USE_MINER, Pit, free[0]);
        Assert.Equal(CustomOpcode.SERVER.USE_MINER, turn.Messages[^1].Get<int>(1));
        await Player.Request(USE_MINER, Pit, free[1]);
        // The first newcomer takes the row that crew[1] left, and the second goes to the end.
        // These four fill the pit.
        Assert.Equal([crew[0], free[0], crew[2], free[1]], Zone.Crew(Pit));
        Assert.Equal(20 + 110 + 70 + 20 + 20, Zone.Field<int>(Pit, CUR_CFORCE));
        await AssertRefused(Notice.PitFull, USE_MINER, Pit, crew[1]);
    }

    [Fact]
    public async Task A_survey_opens_a_pit_that_can_be_entered()
    {
        var answer = (await Player.Request(SURVEY_PIT, (byte)SurveyType.Normal, 3)).Messages[^1];
        Assert.Equal((304, Zone.Pits[2]), (answer.Get<int>(1), answer.Get<Cuid>(2)));
        Assert.Equal("307", (await Player.Request(MINING, Zone.Pits[2])).Replies);
        Assert.Equal(QuestStatus.Complete, Zone.Quest(SurveyQuest));
    }

    [Fact]
    public async Task A_cart_is_robbed_halfway_pays_on_arrival_and_sets_out_again()
    {
        var cart = Zone.Carts[0];
        Assert.Equal(0.57m, Zone.Field<decimal>(cart, CUR_RESERVES));
        await Wait(TimeSpan.FromSeconds(10));
        // A trip takes three minutes and this one ends 100 seconds into the test, so its halfway
        // point of 90 seconds comes after 10.
        Assert.Equal([Neighbour.Id], Zone.Column<Cuid>(cart, TramcarObject.Tables.RobbedTable.TABLE_NAME, 0));
        // The robber takes a fifth: 0.57 × 0.8 = 0.456.
        Assert.Equal(0.456m, Zone.Field<decimal>(cart, CUR_RESERVES));

        await Wait(TimeSpan.FromSeconds(89));
        var before = Zone.Zorvik;
        await Wait(TimeSpan.FromSeconds(1));
        // Arrival pays 95 percent of what is left: 0.456 × 0.95 = 0.4332.
        Assert.Equal(before + 0.4332m, Zone.Zorvik);
        Assert.Equal(Time.GetUtcNow().UtcDateTime.AddMinutes(3), Zone.Field<DateTime>(cart, ARRIVE_TIME));
        Assert.Empty(Zone.Rows(cart, TramcarObject.Tables.RobbedTable.TABLE_NAME));
    }

    [Fact]
    public async Task The_neighbour_can_be_robbed_once_a_trip()
    {
        Assert.Equal("317 1", (await Player.Request(ROB_ORE, Neighbour.Id, Zone.Carts[^1])).Replies);
        Assert.Equal(200.4m, Zone.Zorvik);
        await AssertRefused("317 3", ROB_ORE, Neighbour.Id, Zone.Carts[^1]);
        // A full trip of three minutes has to pass before the neighbour's cart can be robbed
        // again.
        await Wait(TimeSpan.FromMinutes(3));
        Assert.Equal("317 1", (await Player.Request(ROB_ORE, Neighbour.Id, Zone.Carts[^1])).Replies);
    }

    [Fact]
    public async Task An_exhausted_pit_gives_its_slot_and_miners_back()
    {
        // The identifier is kept because the Pit property would return another pit after this one
        // has gone.
        var pit = Pit;
        var crew = Zone.Crew(pit);
        while (Zone.Field<decimal>(pit, RESERVES) > 0)
        {
            // The crew rests for two hours and then works for two. A full miner tires in about 100
            // minutes, so each spell is long enough to recover or to use up its strength.
            foreach (var miner in crew)
                await Player.Request(UNUSE_MINER, pit, miner);
            Time.Advance(TimeSpan.FromHours(2));
            foreach (var miner in crew)
                await Player.Request(USE_MINER, pit, miner);
            Time.Advance(TimeSpan.FromHours(2));
            // The clock was advanced without reading messages, so a new login fetches the reserves
            // for the loop condition.
            await LogIn();
        }

        // With its reserves at 0 the pit still stands while heaps lie in it; collecting them is
        // what removes it.
        foreach (var order in Zone.Orders(pit))
            await Player.Request(COLLECT_ORE, pit, order);
        Assert.DoesNotContain(pit, Zone.Pits);
        Assert.Empty(crew.Except(Zone.FreeMiners));
        // Asks for slot 1, which only the removal has freed; the other surveys ask for 3.
        Assert.Equal("304", (await Player.Request(SURVEY_PIT, (byte)SurveyType.Normal, 1)).Replies);
    }
}
