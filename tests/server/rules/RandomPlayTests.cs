/*
 * Plays at random for 2500 steps and then checks that the client's Zone, built up from messages
 * alone, equals what a new login receives. Moves lists every kind of request with arguments drawn
 * from the current Zone, some of them deliberately unfit, and Pick chooses one. A step may be
 * refused, but must not end in a server error.
 */
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class RandomPlayTests : ServerTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task After_random_play_the_messages_have_told_all_that_a_fresh_login_does(int seed)
    {
        // The seed fixes the choices made here but not those of the server, so two runs with one
        // seed can still differ.
        var random = new Random(seed);
        HashSet<int> asked = [], effective = [];
        for (var step = 0; step < 2500; step++)
        {
            // About one step in 25 lets time pass: usually under 200 seconds, but one time in ten
            // 40,000, about eleven hours, so that days change too.
            if (random.Next(25) == 0)
                await Wait(TimeSpan.FromSeconds(random.Next(10) == 0 ? 40_000 : random.Next(200)));

            var (opcode, arguments) = Pick(random, Moves(random, Zone));
            var turn = await Player.Request(opcode, arguments);
            Assert.DoesNotContain(Notice.ServerError, turn.Replies);
            asked.Add(opcode);
            // Records a request as useful if it changed something at least once.
            if (turn.Changes.Any())
                effective.Add(opcode);
            if (step % 50 == 0)
                Zone.AssertSound();
        }

        // Two requests never change anything, and the server draws lots of its own, so a few more may find no use.
        Assert.Equal(30, asked.Count);
        // The upper bound is the 30 kinds less the two without effects. A request added to Moves
        // changes both this range and the count above.
        Assert.InRange(effective.Count, 22, 28);
        Zone.AssertSound();
        // The dump of the played client is taken first, before LogIn puts a new client in its
        // place.
        Assert.Equal(Zone.Dump(), (await LogIn()).Zone.Dump());
    }

    /// <summary>
    /// Fails on an empty list, so callers add a filler such as "none" or 0 where a list may run
    /// out.
    /// </summary>
    private static T Pick<T>(Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private static (int Opcode, object[] Arguments)[] Moves(Random random, Mirror zone)
    {
        // One identifier in ten is of the wrong kind of object.
        Cuid Any(List<Cuid> ids) =>
            Pick(random, ids is [] || random.Next(10) == 0 ? [zone.Role, .. zone.Carts, .. zone.Items] : ids);

        // An empty list also makes Any draw from the wrong kinds, so there is an identifier to
        // send even when no pit or miner is left.
        var (pit, miner, item) = (Any(zone.Pits), Any(zone.Miners), Any(zone.Items));
        var mail = Pick(random, [.. zone.Mails, "none"]);
        var activity = Pick(random, zone.Column<Guid>(RoleObject.Tables.ActivityBoard.TABLE_NAME, 0));
        // Runs from -1 to 11, so it strays below the valid numbers as well as hitting them.
        var small = random.Next(-1, 12);
        var digest = random.Next(10) == 0 ? "" : Client.TradePassword;
        // Arguments are drawn for all the moves although one is sent. Firing aims at a miner only
        // while there are more than six, and a mail is rarely deleted, so that play does not run
        // dry.
        return
        [
            (SURVEY_PIT, [(byte)1, small]),
            (MINING, [pit]),
            (USE_MINER, [pit, miner]),
            (UNUSE_MINER, [pit, Any(zone.Crew(pit))]),
            (COLLECT_ORE, [pit, Pick(random, [.. zone.Orders(pit), 0])]),
            (ROB_ORE, [Neighbour.Id, Any(zone.Carts)]),
            (UPGRADE_MINER, [miner]),
            (BUY_SHOP_STRENGTH, [miner]),
            (DEL_MINER, [zone.Miners.Count > 6 ? miner : item]),
            (USE_MINER_DEVICE, [item, miner]),
            (UNUSE_MINER_DEVICE, [Any(zone.Worn(miner)), miner]),
            (USE_ITEM, [item]),
            (PACK_INVENTORY, []),
            (BUY_SHOP_GOODS, [Pick(random, ShopGoodsQuery.GetAll()).Entry, Pick(random, [0, 0, QuarterOff])]),
            (TECHNOLOGY_RESEARCH, [small]),
            (TECHNOLOGY_RESEARCH_SPEED_UP, [small]),
            (SIGN, [1]),
            (SUBMIT_QUEST, [small]),
            (REWARD, ["VELMORA888"]),
            (PROMOTE_AWARD, [small]),
            (MARK_READ_MAIL, [mail]),
            (TAKE_MAIL_ITEM, [mail]),
            (DELETE_MAIL, [random.Next(5) == 0 ? mail : "none"]),
            (UnlistedOpcode.OPEN_ACTIVITY, [activity]),
            (UnlistedOpcode.SEARCH_FRIEND, [mail]),
            (QUERY_GAME_PRODUCTS, []),
            (BUY_GAME_PRODUCT, [(long)small, digest]),
            (MORTGAGE_MINER, [(long)small, digest]),
            (UNMORTGAGE_MINER, [zone.Field<long>(miner, MortgageMinerObject.Fields.MORTGAGE_ID), digest]),
            (MIGRATION_ZORVIK_TO_MAINNET, [small * 1.25m, digest]),
        ];
    }
}
