/*
 * Checks the mint screen, which shows the role's balances over five fixed sample rows and lets a
 * typed cost be changed by buttons without sending a request.
 */
namespace Game.Tests;

public sealed class PerthMintTests : GameTest
{
    [Fact]
    public void Every_show_has_the_balances_and_five_sample_rows()
    {
        var zone = LogIn(Zone.New().WithDiamonds(30));
        player.Summon<PerthMintPanel>().Tap("btn_return");
        Assert.False(player.Sees<PerthMintPanel>());
        zone.WithTokens(1.23456m);
        // The second show must pick up the new balance and still have five rows, not ten.
        var mint = player.Summon<PerthMintPanel>();

        Assert.Equal(("1.23456", "30"), (mint.Text("text_zorvik_num"), mint.Text("text_diamond_num")));
        Assert.Equal(
            Enumerable.Repeat<string[]>(["100币", "铸造中，剩余**小时", "100%"], 5),
            mint["Content"].Rows.Select(row => row.Texts));
    }

    [Theory]
    [InlineData("250", "btn_reduce_icon", "150")]
    [InlineData("50", "btn_reduce_icon", "0")]
    [InlineData("", "btn_reduce_icon", "")]
    [InlineData("250", "btn_sum_icon", "250")]
    [InlineData("250", "btn_fill_icon", "")]
    public void With_no_upper_bound_the_cost_only_steps_down(string typed, string button, string cost)
    {
        // Reducing takes off 100 and stops at zero: 250 becomes 150, 50 becomes 0. An empty field
        // stays empty, adding changes nothing, and filling clears the field.
        LogIn(Zone.New());
        var mint = player.Summon<PerthMintPanel>();
        mint.Type("inputfield_cost", typed);
        mint.Tap(button);

        Assert.Equal(cost, mint.Get<InputField>("inputfield_cost").Value);
        server.AssertNoRequest();
    }
}
