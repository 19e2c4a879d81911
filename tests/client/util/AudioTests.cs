/*
 * Judges UAudio by its effects: the clips AudioMixer is playing, the volumes of the AudioSource
 * children and the values in Preferences. Each test calls StartUp itself, so that a preference can
 * be set before the client reads it.
 */
using Tessaro.Client.Media;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class AudioTests : ClientTest
{
    private static readonly AudioClip Theme = new("theme", new float[1000]);
    private static readonly AudioClip Click = new("click", new float[1000]);

    private static UAudio Audio => UAudio.Instance;

    private static float[] Volumes => [.. Audio.Owner.GetAllInChildren<AudioSource>().Select(source => source.Volume)];

    [Fact]
    public void Volumes_are_clamped_survive_a_restart_and_reach_later_channels()
    {
        StartUp();
        Audio.PlaySound("btn", Click);
        // The music source comes first, then one source for each sound channel used so far.
        Assert.Equal([1, 1], Volumes);

        Audio.SetMusic(1.5f);
        Audio.SetSound(-0.2f);
        Assert.Equal([1, 0], Volumes);
        Assert.Equal((1, 0), (Preferences.GetFloat("music_volume"), Preferences.GetFloat("sound_volume")));

        Audio.SetMusic(0.3f);
        Audio.SetSound(0.6f);
        Restart();
        // This channel is first used after the restart, so its 0.6 must come from the stored
        // volume.
        Audio.PlaySound("loot_panel", Click);
        Assert.Equal([0.3f, 0.6f], Volumes);
    }

    [Fact]
    public void Music_given_while_switched_off_plays_when_switched_on()
    {
        Preferences.SetInt("music_switch", 0);
        StartUp();
        // Nothing plays yet, but the clip is remembered and starts at the switch below.
        Audio.PlayMusic(Click);
        Assert.Empty(AudioMixer.Playing);

        Audio.SwitchMusic();
        Assert.Equal([Click], AudioMixer.Playing);
        Audio.PlayMusic(Theme);
        Assert.Equal([Theme], AudioMixer.Playing);

        Audio.SwitchMusic();
        Assert.Empty(AudioMixer.Playing);
        Assert.Equal(0, Preferences.GetInt("music_switch"));
    }

    [Fact]
    public void A_channel_plays_one_sound_at_a_time_and_the_switch_silences_all_but_the_music()
    {
        StartUp();
        Audio.PlayMusic(Theme);
        // The second btn sound replaces the first, so three calls leave two clicks playing.
        foreach (var channel in new[] { "btn", "btn", "loot_panel" })
            Audio.PlaySound(channel, Click);
        Assert.Equal([Theme, Click, Click], AudioMixer.Playing);

        Audio.SwitchSound();
        // Unlike music, a sound asked for while switched off is lost: switching on again doesn't
        // bring it back.
        Audio.PlaySound("btn", Click);
        Audio.SwitchSound();
        Assert.Equal([Theme], AudioMixer.Playing);
        Assert.True(Audio.IsOnSound());
    }
}
