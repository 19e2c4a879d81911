/*
 * Checks what a player meets between launching the client and reaching the hub. Each test first
 * arranges what the start-up will read, such as the published version, the switched-off features
 * or the settings, then calls Launch and follows the client through its scenes. The waiting calls
 * on the player come before the assertions, because screens and texts appear only as the start-up
 * advances.
 */
using Tessaro.Client.Global;

namespace Game.Tests;

/// <summary>
/// Starting is left to the tests, since the version and the settings must be in place before
/// Launch.
/// </summary>
public sealed class StartUpTests() : GameTest(start: false)
{
    [Fact]
    public void A_current_version_starts_with_the_notice_over_the_login_and_its_music()
    {
        Launch();
        player.AwaitStart();
        player.ArriveIn("login");

        Assert.Equal("欢迎来到矿镇", player.Screen<NoticePanel>().Text("text_notice_content"));
        Assert.True(player.Sees<LoginPanel>());
        Assert.False(player.Sees<UpdatePanel>());
        Assert.Equal(["music_bgm_1"], AudioMixer.Playing.Select(clip => clip.Name));
    }

    [Fact]
    public void An_old_version_can_only_open_the_update_link_and_quit()
    {
        server.PublishVersion("2.0");
        Launch();
        player.AwaitStart();
        player.ArriveIn("login");

        // The outdated client gets no notice, only the update prompt whose button both opens the
        // link and quits.
        Assert.False(player.Sees<NoticePanel>());
        player.Screen<UpdatePanel>().Tap("btn_yes");

        Assert.Equal([new Uri("https://example.org/update")], OpenedUrls);
        Assert.True(Device.QuitRequested);
    }

    [Fact]
    public void A_scene_switch_shows_one_of_the_four_loading_tips()
    {
        Launch();
        player.ReachLogin();

        // A hidden mask keeps its texts, so blank them: only showing it again for the switch can fill them.
        var mask = player.Look(ULoading.Instance.LoadingView!.Owner);
        mask.Get<Text>("lab_tips").Value = "";
        mask.Get<Text>("lab_progress").Value = "";
        LogIn(Zone.New());

        string[] tips = [.. Enumerable.Range(1, 4).Select(tip => GameL10N.GetText($"loading_tips_{tip}"))];
        // Rules out tips that are still their own lookup key, which would let the comparison below
        // pass on missing texts.
        Assert.DoesNotContain(tips, tip => tip.StartsWith("loading_tips_", StringComparison.Ordinal));
        // The blanked mask must be the very one shown again, otherwise its texts prove nothing
        // about the refill.
        Assert.Same(mask.Root, ULoading.Instance.LoadingView!.Owner);
        Assert.Contains(mask.Text("lab_tips"), tips);
        Assert.StartsWith("LOADING.", mask.Text("lab_progress"), StringComparison.Ordinal);
        Assert.False(player.SeesLoadingView);
    }

    [Fact]
    public void A_start_up_that_cannot_go_on_says_why_instead_of_loading_for_ever()
    {
        UseSettings(Settings.Replace("version.xml", "nothing.xml"));
        Launch();

        player.Await(() => ULoading.Instance.LoadingView is not null, "the loading view");
        var mask = player.Look(ULoading.Instance.LoadingView!.Owner);
        // An emptied progress label marks the failure; the two further seconds would expose a
        // loading text that is written again afterwards.
        player.Await(() => mask.Text("lab_progress") == "", "the failure");
        player.Wait(2);

        Assert.Equal(["无法获取版本信息，请检查网络后重新启动游戏"], mask.Texts);
    }

    [Theory]
    [InlineData("mail", "obj_mail left_bg")]
    [InlineData("recherge", "obj_recharge")]
    [InlineData("signin", "obj_signin")]
    [InlineData("quest", "obj_quest")]
    [InlineData("extract", "obj_withdraw")]
    [InlineData("contract", "obj_contract")]
    public void A_feature_that_is_switched_off_loses_its_entry_and_no_other_does(string feature, string hidden)
    {
        // Seven entries for six features, because "mail" hides both obj_mail and left_bg. The
        // filter below keeps this order, so a row naming several entries must follow it.
        string[] entries =
            ["obj_mail", "left_bg", "obj_recharge", "obj_signin", "obj_quest", "obj_withdraw", "obj_contract"];
        server.PublishVersion(Version, feature);
        Launch();
        player.ReachLogin();
        LogIn(Zone.NotSignedIn());

        var hub = player.Hub;
        Assert.Equal(hidden.Split(' '), entries.Where(entry => !hub.Shows(entry)));
        // A role that has not signed in today is greeted by the sign-in screen, unless that
        // feature is off.
        Assert.Equal(feature != "signin", player.Sees<SignPanel>());
    }
}
