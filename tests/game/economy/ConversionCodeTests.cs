/*
 * Follows a gift code from the input field to the request and on to the answer, once empty and
 * once too long.
 */
namespace Game.Tests;

public sealed class ConversionCodeTests : GameTest
{
    [Theory]
    [InlineData("", "", false)]
    [InlineData(" Gift-2024-ABC", " Gift-2024-A", true)]
    public void Up_to_twelve_characters_go_out_as_typed_and_only_success_is_told(string typed, string sent, bool valid)
    {
        LogIn(Zone.New());
        var redemption = player.Open<ConversionCodePanel>("btn_conversion");
        redemption.Type("input_code", typed);
        redemption.Tap("btn_confirm");
        // The leading space counts: of the 14 characters typed, the first 12 are sent untrimmed,
        // and an empty code is sent too.
        server.AssertRequest(CustomOpcode.CLIENT.REWARD, sent);

        server.Answer(CustomOpcode.SERVER.REWARD, valid);
        Assert.Equal(valid ? "领取成功！" : null, player.Toast);
        // An answer leaves the field alone; only closing and reopening clears it.
        Assert.Equal(sent, redemption.Get<InputField>("input_code").Value);

        redemption.Tap("btn_close");
        Assert.Equal("", player.Open<ConversionCodePanel>("btn_conversion").Get<InputField>("input_code").Value);
    }
}
