/*
 * Checks that a rob request still goes out, with an empty target identifier, when the configured
 * target is missing or unreadable. The base class is told not to start, because the settings must
 * be replaced before Launch.
 */
namespace Game.Tests;

public sealed class RobTargetTests() : GameTest(start: false)
{
    [Theory]
    [InlineData("rob_target_cuid=\"", "rob_target_cuid=\"nobody")]
    [InlineData("rob_target_cuid=", "target=")]
    [InlineData("<tramcar ", "<cart ")]
    public void A_configured_target_that_is_missing_or_no_identifier_goes_out_empty(string setting, string instead)
    {
        UseSettings(Settings.Replace(setting, instead));
        Launch();
        player.ReachLogin();
        var zone = Zone.New();
        var cart = zone.AddTravellingCart(secondsGone: 1, secondsLeft: 600);
        zone.AddPit(1, cart: cart);
        LogIn(zone);

        player.Summon<TramcarPanel>().Tap("btn_rob");

        server.AssertRequest(CustomOpcode.CLIENT.ROB_ORE, Cuid.Empty, cart);
    }
}
