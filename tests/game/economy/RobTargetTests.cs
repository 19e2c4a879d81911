namespace Game.Tests;

public sealed class RobTargetTests() : GameTest(start: false)
{
    [Fact]
    public void A_configured_target_that_is_no_identifier_goes_out_empty()
    {
        UseSettings(Settings.Replace("rob_target_cuid=\"", "rob_target_cuid=\"nobody"));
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
