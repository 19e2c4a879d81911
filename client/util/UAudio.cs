using System.Collections;
using Tessaro.Client.Helper;
using Tessaro.Platform;

namespace Tessaro.Client.Media;

/// <summary>Plays the music, and sounds on named channels, under switches and volumes that survive restarts.</summary>
public sealed class UAudio : UEngineModule<UAudio>
{
    public const string TAG_MUSIC_VOLUME = "music_volume";
    public const string TAG_SOUND_VOLUME = "sound_volume";
    public const string TAG_MUSIC_SWITCH = "music_switch";
    public const string TAG_SOUND_SWITCH = "sound_switch";

    private readonly Dictionary<string, AudioSource> _Sounds = [];
    private AudioSource? _Music;

    private AudioSource Music => _Music ?? throw NotReady();

    public bool IsOnMusic() => UPrefsHelper.GetBool(TAG_MUSIC_SWITCH);

    public bool IsOnSound() => UPrefsHelper.GetBool(TAG_SOUND_SWITCH);

    /// <summary>While music is off the clip is kept, to be played when it is switched on.</summary>
    public void PlayMusic(AudioClip? music)
    {
        Music.Stop();
        Music.Clip = music;
        if (IsOnMusic())
            Music.Play();
    }

    /// <summary>Cuts off what the channel is playing.</summary>
    public void PlaySound(string channel, AudioClip? sound)
    {
        if (!_Sounds.TryGetValue(channel, out var source))
        {
            _Sounds[channel] = source = AddChild<AudioSource>("sound");
            source.Volume = Preferences.GetFloat(TAG_SOUND_VOLUME);
        }
        if (sound is null || !source.Exists || !IsOnSound())
            return;
        source.Pause();
        source.PlayOnce(sound);
    }

    public void SwitchMusic()
    {
        var wasOn = IsOnMusic();
        if (wasOn)
            Music.Stop();
        else
            Music.Play();
        UPrefsHelper.SetBool(TAG_MUSIC_SWITCH, !wasOn);
    }

    public void SwitchSound()
    {
        var wasOn = IsOnSound();
        if (wasOn)
        {
            foreach (var source in _Sounds.Values)
                source.Stop();
        }
        UPrefsHelper.SetBool(TAG_SOUND_SWITCH, !wasOn);
    }

    public void SetMusic(float volume) => SetVolume(TAG_MUSIC_VOLUME, [Music], volume);

    public void SetSound(float volume) => SetVolume(TAG_SOUND_VOLUME, _Sounds.Values, volume);

    protected override IEnumerator SetUp()
    {
        _Music = AddChild<AudioSource>("music");
        _Music.Loop = true;
        yield return Wait.EndOfFrame;

        foreach (var key in Absent(TAG_MUSIC_SWITCH, TAG_SOUND_SWITCH))
            Preferences.SetInt(key, 1);
        foreach (var key in Absent(TAG_MUSIC_VOLUME, TAG_SOUND_VOLUME))
            Preferences.SetFloat(key, 1);
        _Music.Volume = Preferences.GetFloat(TAG_MUSIC_VOLUME);
    }

    private static IEnumerable<string> Absent(params string[] keys) => keys.Where(key => !Preferences.Has(key));

    private static void SetVolume(string key, IEnumerable<AudioSource> sources, float volume)
    {
        volume = Math.Clamp(volume, 0, 1);
        foreach (var source in sources)
            source.Volume = volume;
        Preferences.SetFloat(key, volume);
    }
}
