/*
 * Tries what concerns only the player: the music switch, the signature card and the rules. The
 * three steps are independent of one another, and the rules panel is left open because the chapter
 * ends there.
 */
namespace Velmora.Tour;

/// <summary>Switch the music off and on, sign the player's own card, and look up the rules.</summary>
internal sealed class OwnCorner(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        SwitchMusic();
        SignCard();

        var rules = player.Summon<RulePanel>();
        Picture<RulePanel>();
        rules.Tap("toggle_rule");
        Picture<RulePanel>("rules");
    }

    private void SwitchMusic()
    {
        var settings = player.Open<SettingPanel>("btn_set");
        player.Await(MusicPlays, "the music");
        settings.Tap("toggle_music");
        // There is no wait here: the clip must be gone from the mixer as soon as the toggle is
        // tapped, and back as soon as it is tapped again.
        Assert.False(MusicPlays());
        Picture<SettingPanel>();

        settings.Tap("toggle_music");
        Assert.True(MusicPlays());
        settings.Tap("btn_close");

        // Goes by what the mixer is playing and not by the toggle's look, so a switch that only
        // changes its picture fails.
        static bool MusicPlays() =>
            AudioMixer.Playing.Any(clip => clip.Name.Contains("music", StringComparison.Ordinal));
    }

    private void SignCard()
    {
        // At thirty characters it also tries the layout, since each picture fails when a text
        // overflows. The card must show it whole.
        const string signature = "一镐一镐挖下去，总有一天会挖到属于自己的那一条闪闪发光的金脉";
        var card = player.Summon<SelfInfoPanel>();
        card.Tap("img_signature");
        card.Type("input_signature_body", signature);
        Picture<SelfInfoPanel>("editor");
        card.Tap("btn_change_signature");
        Assert.Equal(signature, card.Text("text_signature"));
        Picture<SelfInfoPanel>();
        card.Tap("btn_close");
    }
}
