namespace Tessaro.Platform;

/// <summary>Plays its clip, and any number of others once. It starts when told and stops with its object.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _clipVoice;
    private Voice? _paused;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; it also governs what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether <see cref="Play"/> repeats the clip without end.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => _voices.Exists(voice => voice.IsPlaying);

    /// <summary>Plays the clip from its start, or from where it was paused. Without a clip it does nothing.</summary>
    public void Play()
    {
        var position = _paused is { } paused && paused.Clip == Clip ? paused.Position : 0;
        _paused = null;
        if (_clipVoice is not null)
            AudioMixer.Stop(_clipVoice);
        _clipVoice = Clip is null ? null : Start(new Voice(this, Clip, Loop, position));
    }

    /// <summary>Plays a clip on top of whatever is playing, also while the source is paused.</summary>
    public void PlayOnce(AudioClip clip) => Start(new Voice(this, clip));

    /// <summary>Falls silent. The source's own clip keeps its place; those played once are over.</summary>
    public void Pause()
    {
        var paused = _clipVoice is { IsPlaying: true } ? _clipVoice : _paused;
        Stop();
        _paused = paused;
    }

    public void Stop()
    {
        _voices.ForEach(AudioMixer.Stop);
        _voices.Clear();
        _clipVoice = _paused = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private Voice Start(Voice voice)
    {
        _voices.RemoveAll(earlier => !earlier.IsPlaying);
        _voices.Add(voice);
        AudioMixer.Start(voice);
        return voice;
    }
}
