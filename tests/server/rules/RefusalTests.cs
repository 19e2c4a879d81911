/*
 * Sends requests that the server must turn down, and checks the exact reply as well as the absence
 * of any change. The rows of the theory hold constants only, so objects of the zone appear as
 * members of The and pass through Resolve once the player has logged in. AssertRefused does the
 * checking: it compares the dump of the mirror from before the request with that of a new login.
 * Each call of it therefore leaves Player as another client.
 */
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;
using static Velmora.Server.Tests.Client;
using static Velmora.Server.Tests.The;

namespace Velmora.Server.Tests;

public sealed class RefusalTests : ServerTest
{
    private const string Bad = Notice.BadRequest;

    /// <summary>
    /// A row gives the expected replies, the opcode, and then the arguments, possibly none. For
    /// example, USE_MINER with OtherPit and Worker becomes Pits[1] and the first of the crew of
    /// Pits[0], a miner already at work, hence MinerBusy. The C# type of a literal counts, as 1 and
    /// 1L travel as different kinds. Amounts are written as double because an attribute cannot hold
    /// a decimal; Resolve casts them, and 7e28 still fits below the decimal limit of about 7.9e28.
    /// </summary>
    [Theory]
    [InlineData(Bad, 4242)]
    [InlineData(Bad, GM_MSG_REQUEST, 3, 1000)]
    [InlineData(Bad, SIGN)]
    [InlineData(Bad, SIGN, 1L)]
    [InlineData(Bad, SIGN, 1, 1)]
    [InlineData(Bad, SIGN, 2)]
    [InlineData(Bad, SURVEY_PIT, (byte)2, 3)]
    [InlineData(Notice.SlotUnavailable, SURVEY_PIT, (byte)1, 1)]
    [InlineData(Notice.SlotUnavailable, SURVEY_PIT, (byte)1, 7)]
    [InlineData(Notice.SlotUnavailable, SURVEY_PIT, (byte)1, 0)]
    [InlineData(Notice.SlotUnavailable, SURVEY_PIT, (byte)1, int.MaxValue)]
    [InlineData(Bad, MINING, Worker)]
    [InlineData(Notice.NoPit, USE_MINER, Nothing, Idler)]
    [InlineData(Notice.MinerBusy, USE_MINER, OtherPit, Worker)]
    [InlineData(Bad, UNUSE_MINER, OtherPit, Worker)]
    [InlineData(Bad, UNUSE_MINER, Pit, Idler)]
    [InlineData(Notice.OreGone, COLLECT_ORE, OtherPit, Order)]
    [InlineData(Notice.OreGone, COLLECT_ORE, Pit, -1L)]
    [InlineData("317 2", ROB_ORE, Nothing, Cart)]
    [InlineData("317 2", ROB_ORE, Rival, Pit)]
    [InlineData(Bad, UPGRADE_MINER, Hat)]
    [InlineData(Bad, DEL_MINER, Pit)]
    [InlineData(Notice.StrengthFull, BUY_SHOP_STRENGTH, Idler)]
    [InlineData(Bad, USE_MINER_DEVICE, Chip, Idler)]
    [InlineData(Bad, USE_MINER_DEVICE, Idler, Hat)]
    [InlineData(Bad, UNUSE_MINER_DEVICE, Hat, Idler)]
    [InlineData("210 False", USE_ITEM, Hat)]
    [InlineData(Bad, BUY_SHOP_GOODS, -1, 0)]
    [InlineData(Bad, BUY_SHOP_GOODS, int.MaxValue, 0)]
    [InlineData(Bad, BUY_SHOP_GOODS, 1, CopperChip)]
    [InlineData(Notice.NoItems, BUY_SHOP_GOODS, 1, HalfOff)]
    [InlineData("332 2", TECHNOLOGY_RESEARCH, 18)]
    [InlineData("332 5", TECHNOLOGY_RESEARCH, 2)]
    [InlineData("332 2", TECHNOLOGY_RESEARCH, -1)]
    [InlineData(Notice.NotResearching, TECHNOLOGY_RESEARCH_SPEED_UP, 1)]
    [InlineData(Bad, SUBMIT_QUEST, 0)]
    [InlineData($"102 False; {Notice.NotEarned}", SUBMIT_QUEST, SignQuest)]
    [InlineData($"2036 False; {Notice.BadCode}", REWARD, "")]
    [InlineData($"313 False; {Notice.NotEarned}", PROMOTE_AWARD, 3)]
    [InlineData($"313 False; {Notice.NotEarned}", PROMOTE_AWARD, 0)]
    [InlineData($"313 False; {Notice.NotEarned}", PROMOTE_AWARD, -1)]
    [InlineData(Bad, MARK_READ_MAIL, "none")]
    [InlineData(Bad, DELETE_MAIL, "none")]
    [InlineData("322 False none", TAKE_MAIL_ITEM, "none")]
    [InlineData(Bad, UnlistedOpcode.OPEN_ACTIVITY, NoGuid)]
    [InlineData(Notice.NobodyFound, UnlistedOpcode.SEARCH_FRIEND, "老赵")]
    [InlineData("3308 4", BUY_GAME_PRODUCT, 0L, TradePassword)]
    [InlineData("3308 4", BUY_GAME_PRODUCT, long.MaxValue, TradePassword)]
    [InlineData("3308 5", BUY_GAME_PRODUCT, 1L, "")]
    [InlineData("3308 6", BUY_GAME_PRODUCT, 1L, "123456")]
    [InlineData("3309 4", MORTGAGE_MINER, 9L, TradePassword)]
    [InlineData("3309 4", MORTGAGE_MINER, -1L, TradePassword)]
    [InlineData("3309 5", MORTGAGE_MINER, 1L, "")]
    [InlineData("3310 2", UNMORTGAGE_MINER, 0L, TradePassword)]
    [InlineData("12 0", MIGRATION_ZORVIK_TO_MAINNET, 0.0, TradePassword)]
    [InlineData("12 0", MIGRATION_ZORVIK_TO_MAINNET, -5.0, TradePassword)]
    [InlineData("12 0", MIGRATION_ZORVIK_TO_MAINNET, 0.00001, TradePassword)]
    [InlineData("12 2", MIGRATION_ZORVIK_TO_MAINNET, 200.01, TradePassword)]
    [InlineData("12 2", MIGRATION_ZORVIK_TO_MAINNET, 7e28, TradePassword)]
    [InlineData("12 3", MIGRATION_ZORVIK_TO_MAINNET, 1.0, "")]
    public Task A_refused_request_says_why_and_changes_nothing(string replies, int opcode, params object[] arguments) =>
        AssertRefused(replies, opcode, [.. arguments.Select(Resolve)]);

    [Fact]
    public async Task Another_players_objects_are_out_of_reach()
    {
        // The other account logs in first, because LogIn makes its client the Player and the
        // requests below must come from the default account.
        var victim = await LogIn("13911112222");
        var theirs = victim.Zone;
        // These ids stay valid although each AssertRefused logs in anew, since it requires the new
        // dump, ids included, to equal the old one.
        var mine = (await LogIn()).Zone;
        await AssertRefused(Bad, DEL_MINER, theirs.Miners[0]);
        await AssertRefused(Bad, USE_MINER, mine.Pits[0], theirs.FreeMiners[0]);
        await AssertRefused(Bad, COLLECT_ORE, theirs.Pits[0], theirs.Orders(theirs.Pits[0])[0]);
        await AssertRefused(Bad, USE_MINER_DEVICE, theirs.ItemsOf(WickerHat)[0], mine.Miners[0]);
        await AssertRefused("210 False", USE_ITEM, theirs.ItemsOf(WoodenBox)[0]);
        await AssertRefused("317 2", ROB_ORE, theirs.Role, theirs.Carts[0]);
        // The first client has not read since its login, so this covers what reached it during all
        // the requests above, notices as well as changes.
        Assert.Empty((await victim.Sync()).Messages);
    }

    /// <summary>
    /// The player starts with one QuarterOff, so the request gets past the coupon and fails on the
    /// diamonds. Turn.Changes must be empty too, so even a pair of messages that takes the coupon
    /// and returns it would fail the test.
    /// </summary>
    [Fact]
    public Task A_coupon_is_given_back_when_the_diamonds_then_fall_short() =>
        AssertRefused(Notice.NoDiamonds, BUY_SHOP_GOODS, Goods(GoldenBox), QuarterOff);
}
