namespace Velmora.Tour;

/// <summary>A server that dies in mid-game, and a wrong password: each has a way back in.</summary>
internal sealed class Mishaps(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        var diamonds = Diamonds;

        Server.Crash();
        var notice = player.Screen<OfflinePanel>();
        Assert.Equal("网络连接已断开，请重新登录", notice.Text("lb_tip"));
        Picture<OfflinePanel>();
        notice.Tap("btn_middle_enter");
        Server.AwaitAddress();

        player.ReachLogin();
        player.SubmitLogin(Account, "mistaken");
        AwaitToast("密码错误");
        player.Wait(1);
        Picture<LoginPanel>("refused");

        LogIn();
        Assert.Equal(diamonds, Diamonds);
    }
}
