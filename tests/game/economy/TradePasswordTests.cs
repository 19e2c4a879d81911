/*
 * Takes three trades (recharge, contract and withdrawal) up to their password prompt and puts the
 * same four demands on it. Begin logs in, walks the named trade to the prompt and returns the box
 * with its input field. The theories then press Enter, cancel or leave the scene, and read the
 * field, the box and the messages that reached the server.
 */
namespace Game.Tests;

/// <summary>The password box behaves the same on each screen that has one.</summary>
public sealed class TradePasswordTests : TradeTest
{
    /// <summary>
    /// A name added here needs its own case in Begin; without one it falls into the default branch
    /// and tests the withdrawal a second time.
    /// </summary>
    public static TheoryData<string> Trades => ["recharge", "contract", "withdrawal"];

    [Theory]
    [MemberData(nameof(Trades))]
    public void An_empty_password_is_refused_and_the_box_stays_open(string trade)
    {
        var (box, _) = Begin(trade);
        player.Press(Key.Enter);

        Assert.Equal("交易密码不可为空!", player.MessageBox);
        Assert.True(box.IsVisible);
        Assert.False(player.SeesLoadingView);
        server.AssertNoRequest();
    }

    [Theory]
    [MemberData(nameof(Trades))]
    public void Eight_masked_characters_leave_as_their_digest_only(string trade)
    {
        var (box, field) = Begin(trade);
        // The extra 9 has to be dropped: the field must still hold exactly TradePassword, which
        // shows that its length limit is at work.
        player.Type(TradePassword + "9");
        Assert.Equal((TradePassword, true), (field.Value, field.IsMasked));
        player.Press(Key.Enter);

        // The digest is the last element of the message, whatever the trade puts before it, so one
        // assertion serves all three.
        Assert.Equal(Digest, Assert.Single(server.TakeMessages())[^1]);
        Assert.Equal(("", false), (field.Value, box.IsVisible));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains(TradePassword) || line.Contains(Digest));
    }

    [Theory]
    [MemberData(nameof(Trades))]
    public void Cancelling_forgets_the_password(string trade)
    {
        var (box, field) = Begin(trade);
        player.Type(TradePassword);
        box.Tap("btn_close_verify");
        // A key pressed after closing must not land in the field; otherwise its value would be "1"
        // instead of empty.
        player.Type("1");

        Assert.Equal(("", false), (field.Value, box.IsVisible));
        server.AssertNoRequest();
    }

    [Theory]
    [MemberData(nameof(Trades))]
    public void Leaving_the_scene_forgets_the_password(string trade)
    {
        var (_, field) = Begin(trade);
        player.Type(TradePassword);
        LoginStage.Open();
        player.ArriveIn("login");

        Assert.Equal("", field.Value);
    }

    private (View Box, InputField Field) Begin(string trade)
    {
        LogIn(WithProduct(Zone.New().WithTokens(10)));
        switch (trade)
        {
            case "recharge":
                var recharge = OpenRecharge();
                recharge.Row("一袋钻石").Tap();
                return (recharge["group_recharge_verify"], recharge.Get<InputField>("input_pay"));
            case "contract":
                var contracts = player.Open<ContractPanel>("btn_contract");
                contracts.Row("爆破能手").Tap("btn_buy");
                return (contracts["group_verify"], contracts.Get<InputField>("input_pay"));
            // Unlike the other two, the withdrawal needs an amount first; 1 lies within the 10
            // tokens given above.
            default:
                var withdrawal = player.Open<WithdrawPanel>("btn_withdraw");
                withdrawal.Type("input_num", "1");
                withdrawal.Tap("btn_withdraw");
                return (withdrawal["group_recharge_verify"], withdrawal.Get<InputField>("input_code"));
        }
    }
}
