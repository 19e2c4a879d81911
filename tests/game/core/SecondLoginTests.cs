using Tessaro.Client.Network;

namespace Game.Tests;

/// <summary>Nothing of one attempt or session may leak into the next.</summary>
public sealed class SecondLoginTests : GameTest
{
    [Fact]
    public void What_never_reached_the_server_is_not_sent_ahead_of_the_next_login()
    {
        server.Web.Admit = _ => Task.FromResult(false);
        player.SubmitLogin("13900000000", "mistyped");
        UNetwork.Instance.SendMsg(SystemOpcode.CLIENT.REQ_SERVER_TIME);
        player.Screen<OfflinePanel>().Tap("btn_middle_enter");
        player.ReachLogin();
        server.Web.Admit = _ => Task.FromResult(true);

        player.SubmitLogin(Account, Password);

        Assert.Equal(Account, Assert.Single(server.TakeMessages())[2]);
    }

    [Fact]
    public void Enter_logs_in_once_however_long_it_is_held()
    {
        var login = player.Screen<LoginPanel>();
        login.Type("input_file_account", Account);
        login.Type("input_file_password", Password);

        player.Press(Key.Enter);
        Assert.Single(server.TakeMessages());

        player.Press(Key.Enter);
        Assert.Empty(server.TakeMessages());
    }

    [Fact]
    public void The_way_back_to_the_login_closes_every_screen_and_frees_the_camera()
    {
        LogIn(Zone.New());
        player.Summon<FansPanel>();
        player.Summon<TitlePanel>();

        server.Peer.Cut();
        player.Screen<OfflinePanel>().Tap("btn_middle_enter");
        player.ArriveIn("login");
        Assert.False(player.Sees<FansPanel>() || player.Sees<TitlePanel>());

        player.ReachLogin();
        LogIn(Zone.New());
        Assert.True(Camera.Main!.Owner.Need<TouchCamera>().Enabled);
    }

    [Fact]
    public void A_zone_that_arrives_in_the_city_replaces_the_first()
    {
        LogIn(Zone.New());
        var first = player.Scene.Root;
        var zone = Zone.New().WithDiamonds(7);
        var pit = zone.AddPit(1);

        server.SendZone(zone);
        player.Await(() => !first.Exists, "the first city to go");
        player.ArriveIn("city");

        Assert.Equal("7", player.Hub.Text("text_diamond_num"));
        EnterPit(1);
        Assert.Equal(pit, GameData.Instance.Pit);
    }
}
