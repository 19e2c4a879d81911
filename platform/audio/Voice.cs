namespace Tessaro.Platform;

/// <summary>One playing of a clip. The main thread steers it while the audio thread advances it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops = false, int position = 0)
{
    // A wave cut in mid-swing clicks, so a voice that starts or stops there fades over 20 ms.
    private const float FadePerFrame = 50f / AudioMixer.SampleRate;

    private volatile bool _stopped;
    private float _fade = loops || position > 0 ? 0 : 1;

    public AudioClip Clip => clip;

    /// <summary>The index of the next sample.</summary>
    public int Position { get; private set; } = position;

    /// <summary>False until the mixer has taken anything from it.</summary>
    public bool WasHeard { get; private set; }

    public bool IsPlaying => !_stopped;

    public void Stop() => _stopped = true;

    /// <summary>Adds its next samples to the buffer; false once it has nothing more to give.</summary>
    public bool MixInto(Span<float> buffer)
    {
        WasHeard = true;
        var samples = clip.Samples;
        var volume = source.Volume;
        for (var index = 0; index + 1 < buffer.Length; index += AudioMixer.Channels)
        {
            if (Position == samples.Length && loops)
                Position = 0;
            _fade = _stopped ? _fade - FadePerFrame : Math.Min(1, _fade + FadePerFrame);
            if (Position == samples.Length || _fade <= 0)
            {
                Stop();
                return false;
            }

            buffer[index] += (float)samples[Position] * volume * _fade;
            buffer[index + 1] += (float)samples[Position + 1] * volume * _fade;
            Position += AudioMixer.Channels;
        }
        return true;
    }
}
