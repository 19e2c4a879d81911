/*
 * Covers the settings panel: what it shows of the player and the account, and its music and sound
 * switches. Each switch is judged by the clips in the mixer and by the position of its knob,
 * before and after a simulated restart of the client.
 */
using Tessaro.Client.Global;

namespace Game.Tests;

public sealed class SettingTests : GameTest
{
    private const string Music = "music_bgm_2";
    private const string Click = "button_click";

    [Fact]
    public void The_player_is_shown_and_the_account_is_neither_shown_nor_held_in_full()
    {
        var zone = LogIn(Zone.New());

        var settings = player.Open<SettingPanel>("btn_set");

        Assert.Equal("石头掌柜", settings.Text("text_name"));
        Assert.Same(
            Resources.Load($"icon/head/{UNative.GetHeadIconIndex(zone.Role)}"), settings.Get<Image>("img_head").Sprite);
        // The label's text is masked, 13800138000 becoming 138****8000, and the label is hidden as
        // well.
        Assert.Equal("账号:138****8000", settings.Text("text_account"));
        Assert.False(settings.Shows("text_account"));
        Assert.Equal(
            ["btn_close"],
            settings.Root.GetAllInChildren<Button>().Where(IsInSight).Select(button => button.Owner.Name));

        bool IsInSight(Button button) => player.Look(button.Owner).IsVisible;
    }

    [Theory]
    [InlineData("music", Music, Click)]
    [InlineData("sound", Click, Music)]
    public void A_switch_silences_its_own_audio_until_it_is_turned_on_again_even_after_a_restart(
        string kind, string silenced, string other)
    {
        var settings = EnterSettings();
        var onPosition = Knob();
        AssertHeard(silenced, other);

        settings.Tap($"toggle_{kind}");
        // AssertHeard compares the whole set of clip names, so this also proves that the silenced
        // clip is gone.
        AssertHeard(other);
        Assert.Equal(onPosition - 80, Knob(), 0.01f);

        Runtime.Reset();
        Launch();
        player.ReachLogin();
        // The old view belongs to the run before the restart. Assigning the same variable also
        // moves Knob to the new one, since the local function reads settings at each call.
        settings = EnterSettings();
        AssertHeard(other);
        Assert.False(settings.Get<Toggle>($"toggle_{kind}").IsOn);
        Assert.Equal(onPosition - 80, Knob(), 0.01f);

        settings.Tap($"toggle_{kind}");
        settings.Tap("btn_close");
        AssertHeard(silenced, other);
        Assert.Equal(onPosition, Knob(), 0.01f);

        float Knob() => settings[$"img_{kind}_circle"].Root.Transform.LocalPosition.X;
    }

    /// <summary>Nothing drains the mixer here, so a button's click stays in it until it is stopped.</summary>
    private static void AssertHeard(params string[] clips) =>
        Assert.Equal(clips.Order(), AudioMixer.Playing.Select(clip => clip.Name).Distinct().Order());

    private View EnterSettings()
    {
        LogIn(Zone.New());
        return player.Open<SettingPanel>("btn_set");
    }
}
