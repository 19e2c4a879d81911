namespace Tessaro.Platform;

/// <summary>A piece of sound: left and right samples in turn, at <see cref="AudioMixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public string Name => name;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / AudioMixer.Channels / AudioMixer.SampleRate;
}
