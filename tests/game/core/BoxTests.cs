namespace Game.Tests;

public sealed class BoxTests : GameTest
{
    [Theory]
    [InlineData("btn_enter", "ok")]
    [InlineData("btn_cancel", "cancel")]
    [InlineData("btn_close", "")]
    public void Each_button_hides_the_message_box_before_its_own_action_runs(string button, string expected)
    {
        var done = "";
        PopupPanel.Confirm("先前的问题", () => done += "replaced");
        PopupPanel.Confirm("确定吗？", () => Note("ok"), () => Note("cancel"));

        Assert.Equal("确定吗？", player.MessageBox);
        player.Screen<PopupPanel>().Tap(button);

        Assert.Equal(expected, done);
        Assert.False(player.Sees<PopupPanel>());

        void Note(string action) => done += player.Sees<PopupPanel>() ? "too early" : action;
    }

    [Fact]
    public void The_close_button_and_the_captions_come_back_after_a_box_without_them()
    {
        PopupPanel.ShowDisconnect();
        var box = player.Screen<PopupPanel>();
        Assert.False(box.Shows("btn_close"));
        box.Get<Text>("lbl_1").Value = box.Get<Text>("lbl_2").Value = "";
        player.Confirm();

        PopupPanel.ShowEsc();
        box = player.Screen<PopupPanel>();
        Assert.Equal((true, "确定", "取消"), (box.Shows("btn_close"), box.Text("lbl_1"), box.Text("lbl_2")));
        player.Confirm();
        Assert.True(Device.QuitRequested);
    }

    [Fact]
    public void A_new_toast_replaces_the_running_one_and_gets_its_full_time()
    {
        var finished = "";
        var screen = player.Summon<TipsPanel>(toast => toast.ShowText("第一条", () => finished += "first"));
        var strip = screen["img_tips"].Root;
        player.Wait(1.5f);
        Assert.Equal(336, strip.Transform.LocalPosition.Y, 0.01f);

        Panels.Show<TipsPanel>(toast => toast.ShowText("第二条", () => finished += "second"));
        Assert.Equal(67, strip.Transform.LocalPosition.Y, 0.01f);
        player.Wait(2.4f);
        Assert.Equal(("第二条", ""), (player.Toast, finished));
        player.Wait(0.2f);

        Assert.Equal((null, "second"), (player.Toast, finished));
    }

    [Fact]
    public void The_offline_notice_leads_to_the_login_also_when_tapped_during_a_switch()
    {
        LogIn(Zone.New());
        server.Peer.Cut();
        var button = player.Screen<OfflinePanel>().Get<Button>("btn_middle_enter");

        MineStage.Open();
        button.OnTap(default);

        player.ReachLogin();
        Assert.False(player.Sees<MainPanel>());
    }
}
