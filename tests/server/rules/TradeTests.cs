/*
 * Checks what trades cost and what guards them: coupons in the shop, the trade password, and the
 * refund of a mortgage contract. Each test begins on a new server with 2000 diamonds and 200
 * Zorvik, and reads the balances back from the mirror. The order of requests within a test
 * matters, because the first trade that succeeds fixes the password for the later ones.
 */
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;
using static Velmora.Server.Tests.Client;

namespace Velmora.Server.Tests;

public sealed class TradeTests : ServerTest
{
    /// <summary>
    /// A coupon of 0 means none. With QuarterOff an IronPick costs 100 - 25 = 75.
    /// </summary>
    [Theory]
    [InlineData(IronPick, 0, 100)]
    [InlineData(IronPick, QuarterOff, 75)]
    [InlineData(CopperChip, QuarterOff, 12)]
    public async Task Goods_cost_their_price_less_the_coupon_rounded_up(int item, int coupon, int price)
    {
        var owned = Zone.Stacks(item).Sum();
        Assert.EndsWith(Notice.Bought, (await Player.Request(BUY_SHOP_GOODS, Goods(item), coupon)).Replies);
        Assert.Equal((2000 - price, owned + 1), (Zone.Diamonds, Zone.Stacks(item).Sum()));
        // The pattern matches exactly one stack of one. It must hold when no coupon was used, and
        // must fail once the coupon is spent.
        Assert.Equal(coupon == 0, Zone.Stacks(QuarterOff) is [1]);
    }

    [Fact]
    public async Task The_first_successful_trade_sets_the_trade_password()
    {
        // 999 is more than the balance of 200, so this trade fails and must not set the password;
        // otherwise the next request would be refused.
        await AssertRefused("12 2", MIGRATION_ZORVIK_TO_MAINNET, 999m, WrongPassword);
        Assert.Equal("12 1", (await Player.Request(MIGRATION_ZORVIK_TO_MAINNET, 12.25m, TradePassword)).Replies);
        Assert.Equal(187.75m, Zone.Zorvik);

        await AssertRefused("12 5", MIGRATION_ZORVIK_TO_MAINNET, 1m, WrongPassword);
        await AssertRefused("3308 6", BUY_GAME_PRODUCT, 1L, WrongPassword);
        await AssertRefused("3309 6", MORTGAGE_MINER, 1L, WrongPassword);
        // Empties the account, as 12.25 + 187.75 = 200, so the mortgage below is refused despite
        // the right password.
        Assert.Equal("12 1", (await Player.Request(MIGRATION_ZORVIK_TO_MAINNET, 187.75m, TradePassword)).Replies);
        await AssertRefused("3309 2", MORTGAGE_MINER, 1L, TradePassword);
    }

    [Fact]
    public async Task Products_are_paid_in_their_own_token()
    {
        // Asks twice to show that a repeated query does not add the products a second time.
        await Player.Request(QUERY_GAME_PRODUCTS);
        Assert.Equal("3307", (await Player.Request(QUERY_GAME_PRODUCTS)).Replies);
        Assert.Equal([1, 2, 3, 4], Zone.Column<long>(RoleObject.Tables.GameProductTable.TABLE_NAME, 0));

        Assert.Equal("3308 1", (await Player.Request(BUY_GAME_PRODUCT, 2L, TradePassword)).Replies);
        for (var bought = 0; bought < 6; bought++)
            await Player.Request(BUY_GAME_PRODUCT, 4L, TradePassword);
        Assert.Equal((2000 + 320 + 6 * 4200, 171.2m), (Zone.Diamonds, Zone.Zorvik));
        // Gives AssertRefused a first dump that comes from a fresh login, like the one it compares
        // it with.
        await LogIn();
        await AssertRefused("3308 2", BUY_GAME_PRODUCT, 4L, TradePassword);
    }

    [Fact]
    public async Task A_contract_pays_back_the_share_of_the_term_that_was_served()
    {
        Assert.Equal("3309 1", (await Player.Request(MORTGAGE_MINER, 1L, TradePassword)).Replies);
        var miner = Zone.Miners[^1];
        // This id names the player's own mortgage and is what UNMORTGAGE_MINER takes; the contract
        // id, 1, names the offer that was chosen.
        var mortgage = Zone.Field<long>(miner, MortgageMinerObject.Fields.MORTGAGE_ID);
        Assert.Equal(1, Zone.Field<long>(miner, MortgageMinerObject.Fields.MORTGAGE_CONTRACT_ID));
        Assert.Equal(150, Zone.Zorvik);
        await AssertRefused(Notice.MinerMortgaged, DEL_MINER, miner);
        await AssertRefused("3310 3", UNMORTGAGE_MINER, mortgage, "");
        await AssertRefused("3310 5", UNMORTGAGE_MINER, mortgage, WrongPassword);

        await Wait(TimeSpan.FromDays(73));
        // Read after the wait, so that whatever the balance did in those days stays out of the
        // sum. The contract cost 50, and 50 * 73 / 365 = 10 comes back.
        var before = Zone.Zorvik;
        Assert.Equal("309; 3310 1", (await Player.Request(UNMORTGAGE_MINER, mortgage, TradePassword)).Replies);
        Assert.Equal(before + 10, Zone.Zorvik);
        await AssertRefused("3310 2", UNMORTGAGE_MINER, mortgage, TradePassword);
    }
}
