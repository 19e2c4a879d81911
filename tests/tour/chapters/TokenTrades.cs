/*
 * Exercises everything that moves tokens, and the code and mint screens beside it. Trades that
 * need the trade password follow one pattern: choose, type the password, then let Finish press the
 * button and check the message. AssertSpent compares the balance with one read before the trade
 * and allows for income from the carts. Each step closes its panel before the next opens another
 * from the hub.
 */
namespace Velmora.Tour;

/// <summary>Buy diamonds, take and redeem a contract, withdraw tokens, redeem a code and look into the mint.</summary>
internal sealed class TokenTrades(Setting setting) : Chapter(setting)
{
    private const string TradePassword = "20240601";
    /// <summary>
    /// The most by which cart income may make a trade look cheaper than it was, in tokens.
    /// </summary>
    private const decimal MostThatCartsBring = 2;

    public override void Play()
    {
        LogIn();
        Recharge();
        TakeAndRedeemContract();
        Withdraw();
        RedeemCode();

        var mint = player.Summon<PerthMintPanel>();
        mint.Type("inputfield_cost", "250");
        Picture<PerthMintPanel>();
        mint.Tap("btn_return");
    }

    private void Recharge()
    {
        var (diamonds, tokens) = (Diamonds, Tokens);
        var recharge = player.Open<RechargePanel>("btn_recharge");
        // An icon 200 units wide is taken as the sign that its picture has loaded; the screen is
        // pictured only when that holds for each product.
        player.Await(
            () => recharge["recharge_content"].Rows.All(row => row.Get<RawImage>("img_icon").Rectangle.Size.X == 200),
            "the products' pictures");
        Picture<RechargePanel>();

        recharge.Row("一袋钻石").Tap();
        // No field is named, so the text goes wherever the focus is; the password prompt must be
        // open by now.
        player.Type(TradePassword);
        Picture<RechargePanel>("password");
        Finish(recharge, "btn_judge_code", "购买成功，钻石已到账");
        Assert.Equal(diamonds + 320, Diamonds);
        // With a tolerance of 2, a fall in tokens from 26.8 to 28.8 passes. Diamonds have no such
        // income and must match exactly.
        AssertSpent(28.8m, since: tokens);
        recharge.Tap("btn_close");
    }

    private void TakeAndRedeemContract()
    {
        var tokens = Tokens;
        var contracts = player.Open<ContractPanel>("btn_contract");
        Picture<ContractPanel>();
        contracts.Row("爆破能手").Tap("btn_buy");
        player.Type(TradePassword);
        Finish(contracts, "btn_sure", "抵押购买成功，矿工待派遣");
        // The balance is checked before the contract is redeemed, so only the price of 50 is in
        // the difference.
        AssertSpent(50, since: tokens);

        contracts.Tap("toggle_type_2");
        Picture<ContractPanel>("mortgaged");
        // Single both demands exactly one contract in the list and returns its row.
        Assert.Single(contracts["Content"].Rows).Tap("btn_redemption");
        player.Type(TradePassword);
        Picture<ContractPanel>("redeeming");
        Finish(contracts, "btn_sure", "赎回成功");
        Assert.True(contracts.Shows("obj_empty"));
        Picture<ContractPanel>("empty");
        contracts.Tap("btn_close");
    }

    private void Withdraw()
    {
        var tokens = Tokens;
        var withdrawal = player.Open<WithdrawPanel>("btn_withdraw");
        withdrawal.Type("input_num", "12.5");
        Picture<WithdrawPanel>();
        withdrawal.Tap("btn_withdraw");
        // A wrong password on purpose. The price of 0 below means that the balance may have risen
        // by up to 2 but must not have fallen.
        player.Type("guess");
        Finish(withdrawal, "btn_judge_code", "交易密码错误");
        AssertSpent(0, since: tokens);

        // The amount is entered again for the second attempt, and the balance read at the start
        // still serves, as the refusal cost nothing.
        withdrawal.Type("input_num", "12.5");
        withdrawal.Tap("btn_withdraw");
        player.Type(TradePassword);
        Finish(withdrawal, "btn_judge_code", "提币成功");
        AssertSpent(12.5m, since: tokens);
        withdrawal.Tap("btn_close");
    }

    private void RedeemCode()
    {
        var diamonds = Diamonds;
        var redemption = player.Open<ConversionCodePanel>("btn_conversion");
        redemption.Type("input_code", "VELMORA888");
        Picture<ConversionCodePanel>();
        redemption.Tap("btn_confirm");
        AwaitToast("领取成功");
        // The code's reward is not pinned to an amount; it only has to add diamonds.
        Assert.True(Diamonds > diamonds);

        player.Screen<LootPanel>().Tap("btn_enter");
        redemption.Tap("btn_close");
        LetToastFade();
    }

    /// <summary>The server runs on the real clock, so on a slow machine the carts may have paid in meanwhile.</summary>
    private void AssertSpent(decimal price, decimal since) =>
        Assert.InRange(since - Tokens, price - MostThatCartsBring, price);

    /// <summary>
    /// Compares the whole message, so success and refusal are told apart by the text given.
    /// Confirming closes the box and frees the panel for the next step.
    /// </summary>
    private void Finish(View screen, string button, string result)
    {
        screen.Tap(button);
        Assert.Equal(result, player.MessageBox);
        player.Confirm();
    }
}
