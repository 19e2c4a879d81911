/*
 * Follows a withdrawal from typing the amount, through the checks on the button and the password,
 * to the server's answer or a lost connection. The zone's token balance drives the limits, both
 * while the amount is typed and again when the button is tapped. Authorize, inherited from
 * TradeTest, carries the tests past the password step.
 */
namespace Game.Tests;

public sealed class WithdrawTests : TradeTest
{
    /// <summary>
    /// An amount above the balance comes out as the balance's whole part: 15 against 12.3456 gives
    /// 12, and 1 against 0.5 gives 0. Digits past the second decimal and characters that belong to
    /// no number are dropped. With a balance of 1e9 the cut to seven digits comes from the length,
    /// not the balance.
    /// </summary>
    [Theory]
    [InlineData(12.3456, "15", "12")]
    [InlineData(12.3456, "3.149", "3.14")]
    [InlineData(12.3456, "3.14", "3.14")]
    [InlineData(12.3456, "-x.", ".")]
    [InlineData(0.5, "1", "0")]
    [InlineData(1e9, "12345678", "1234567")]
    public void The_amount_is_kept_within_the_balance_and_two_places(decimal balance, string typed, string kept)
    {
        LogIn(Zone.New().WithTokens(balance));
        var withdrawal = player.Open<WithdrawPanel>("btn_withdraw");
        withdrawal.Type("input_num", typed);
        Assert.Equal(kept, withdrawal.Get<InputField>("input_num").Value);

        withdrawal.Tap("btn_close");
        Assert.Equal("", player.Open<WithdrawPanel>("btn_withdraw").Get<InputField>("input_num").Value);
    }

    [Theory]
    [InlineData("", "数额不能为空")]
    [InlineData(".", null)]
    [InlineData("8", "输入的数量过多")]
    public void An_amount_that_cannot_be_withdrawn_asks_for_no_password(string typed, string? toast)
    {
        var zone = LogIn(Zone.New().WithTokens(10));
        var withdrawal = player.Open<WithdrawPanel>("btn_withdraw");
        withdrawal.Type("input_num", typed);
        // The balance falls after 8 was accepted under 10, so it is the check on the button that
        // must refuse it. A lone point is turned down without a toast.
        zone.WithTokens(7.99m);
        withdrawal.Tap("btn_withdraw");

        Assert.Equal(toast, player.Toast);
        Assert.False(withdrawal.Shows("group_recharge_verify"));
    }

    [Fact]
    public void The_whole_balance_leaves_on_the_same_connection_behind_the_loading_view()
    {
        LogIn(Zone.New().WithTokens(12.5m));
        var withdrawal = player.Open<WithdrawPanel>("btn_withdraw");
        withdrawal.Type("input_num", "12.5");
        withdrawal.Tap("btn_withdraw");
        Assert.Equal("确认提币数额：<color=#FF0000>12.5</color>", withdrawal.Text("text_make_sure"));
        // The amount now lives on in the confirmation; the field is already empty, yet the request
        // below must still carry 12.5.
        Assert.Equal("", withdrawal.Get<InputField>("input_num").Value);

        Authorize(withdrawal, "btn_judge_code");
        server.AssertRequest(CustomOpcode.CLIENT.MIGRATION_ZORVIK_TO_MAINNET, 12.5m, Digest);
        Assert.True(player.SeesLoadingView);

        server.Answer(CustomOpcode.SERVER.MIGRATION_ZORVIK_TO_MAINNET, MigrationResult.Success);
        Assert.False(player.SeesLoadingView);
        Assert.Single(server.Web.Peers);
    }

    [Fact]
    public void A_connection_lost_before_the_answer_still_leads_back_into_the_game()
    {
        LogIn(Zone.New().WithTokens(10));
        var withdrawal = player.Open<WithdrawPanel>("btn_withdraw");
        withdrawal.Type("input_num", "1");
        withdrawal.Tap("btn_withdraw");
        Authorize(withdrawal, "btn_judge_code");
        // Takes the withdrawal request out of the way, so that the final assertion sees just what
        // follows the loss.
        server.TakeMessages();

        LoseConnection();
        player.SubmitLogin(Account, Password);
        // The lost connection still counts among the peers, so more than one means that a new one
        // has been made.
        player.Await(() => server.Web.Peers.Length > 1, "the client to connect");

        Assert.Equal(SystemOpcode.CLIENT.LOGIN_CERT, Assert.Single(server.TakeMessages())[0]);
    }
}
