namespace Tessaro.Platform;

/// <summary>A piece of sound: left and right samples in turn, at <see cref="AudioMixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    // No ear tells the difference, and a minute of music is 10 MB the smaller for it.
    private readonly Half[] _samples = Array.ConvertAll(samples, sample => (Half)sample);

    public string Name => name;

    public ReadOnlySpan<Half> Samples => _samples;

    public float Seconds => (float)_samples.Length / AudioMixer.Channels / AudioMixer.SampleRate;
}
