using Tessaro.Client.Security;

namespace Game.Tests;

public sealed class LoginTests : GameTest
{
    [Theory]
    [InlineData("", "", "账号不可为空")]
    [InlineData(Account, "", "密码不可为空")]
    [InlineData(Account, "12345", "密码不得小于6位")]
    public void Incomplete_input_is_refused_before_connecting(string account, string password, string refusal)
    {
        player.SubmitLogin(account, password);

        Assert.Equal(refusal, player.MessageBox);
        Assert.Equal("", LoginPanel.LastAccount);
        Assert.False(player.SeesLoadingView);
    }

    [Theory]
    [InlineData(Account, Account)]
    [InlineData("12800138000", "")]
    [InlineData("1380013800", "")]
    public void Only_a_remembered_mobile_number_comes_back_and_the_password_never_does(string stored, string shown)
    {
        var login = player.Screen<LoginPanel>();
        login.Type("input_file_password", Password);
        Panels.Hide<LoginPanel>();
        Preferences.SetString($"{GameMain.GameID:D}account", stored);

        login = player.Summon<LoginPanel>();

        Assert.Equal(
            (shown, ""),
            (login.Get<InputField>("input_file_account").Value, login.Get<InputField>("input_file_password").Value));
    }

    [Fact]
    public void The_request_carries_the_digest_and_no_secret_reaches_the_log()
    {
        var digest = UMD5.ComputeHash("123456");
        player.SubmitLogin("138x0013800099", "123456");

        Assert.Equal(
            Cells.Describe([1, GameMain.GameID, Account, digest, "127.0.0.1", "velmorapc", 1]),
            Cells.Describe(Assert.Single(server.TakeMessages())));
        server.Send(SystemOpcode.SERVER.LOGIN_CERT, LoginResult.Success, "public-key", "session-key");
        player.Settle();

        Assert.Equal("登录成功", player.Toast);
        Assert.True(player.SeesLoadingView);
        Assert.Contains(player.Log.Lines, line => line.Contains("opcode=LOGIN_CERT"));
        var log = string.Join('\n', player.Log.Lines);
        Assert.All(["-key", digest, "123456"], secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void A_wrong_password_is_told_and_the_next_try_gets_in()
    {
        player.SubmitLogin(Account, "mistaken");
        server.Send(SystemOpcode.SERVER.LOGIN_CERT, LoginResult.PassWordError);
        player.Settle();
        Assert.Equal("密码错误", player.Toast);

        player.SubmitLogin(Account, Password);
        Assert.Equal(2, server.TakeMessages().Length);
        server.SendZone(Zone.New());
        player.ArriveIn("city");

        Assert.False(player.Sees<LoginPanel>());
        Assert.Equal("石头掌柜", player.Hub.Text("text_nickname"));
    }

    [Fact]
    public void A_server_that_is_down_gives_the_offline_notice_in_place_of_the_loading_view()
    {
        server.Web.Stop();
        player.SubmitLogin(Account, Password);

        var notice = player.Screen<OfflinePanel>();
        Assert.Equal("网络连接已断开，请重新登录", notice.Text("lb_tip"));
        notice.Tap("btn_middle_enter");

        var login = player.ReachLogin();
        Assert.Equal(Account, login.Get<InputField>("input_file_account").Value);
        Assert.Equal("", login.Get<InputField>("input_file_password").Value);
    }

    [Fact]
    public void A_cut_connection_leads_back_in_as_another_role_with_nothing_left_open()
    {
        var first = Zone.New();
        first.AddPit(1, cart: first.AddTravellingCart(0, 600));
        LogIn(first);
        PopupPanel.Confirm("旧的问题", () => { });
        player.Screen<PopupPanel>();

        var second = Zone.New().WithDiamonds(7);
        second.AddPit(1, cart: second.AddTravellingCart(0, 600));
        second.AddPit(2, cart: second.AddTravellingCart(0, 600));
        LogInAgain(second);

        Assert.False(player.Sees<PopupPanel>());
        Assert.False(GameData.Instance.Kernel.Exists(first.Role));
        Assert.Equal("7", player.Hub.Text("text_diamond_num"));
        Assert.Equal(2, player.Scene.Root.GetAllInChildren<PathTween>().Count());
    }
}
