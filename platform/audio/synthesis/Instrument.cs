namespace Tessaro.Platform;

/// <summary>Makes the sound of one note, in one channel and the same every time.</summary>
internal abstract record Instrument
{
    protected const int Rate = AudioMixer.SampleRate;

    /// <summary>The seconds in which a note swells.</summary>
    public double Attack { get; init; } = 0.002;

    /// <summary>The seconds in which it dies away once let go.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>The level of the noise in it: a finger, a breath, the seeds in a shaker.</summary>
    public float Noise { get; init; }

    /// <summary>The middle of the noise's band, in hertz.</summary>
    public double NoiseBand { get; init; } = 2000;

    /// <summary>The seconds in which the noise falls by 60 dB.</summary>
    public double NoiseRing { get; init; } = 0.05;

    /// <summary>The seconds after which nothing is left of a note, however long it is held.</summary>
    protected virtual double Longest => double.PositiveInfinity;

    /// <summary>The samples that a note held for so many seconds lasts.</summary>
    public int Length(double seconds) => (int)(Math.Min(seconds + Release, Longest) * Rate);

    public float[] Play(double frequency, int length)
    {
        var samples = new float[length];
        AddTone(samples, frequency);
        AddNoise(samples);

        var attack = Math.Min((int)(Attack * Rate), length);
        for (var index = 0; index < attack; index++)
            samples[index] *= Ease((float)index / attack);
        var release = Math.Min((int)(Release * Rate), length);
        for (var index = 0; index < release; index++)
            samples[^(index + 1)] *= Ease((float)index / release);
        return samples;
    }

    protected abstract void AddTone(float[] samples, double frequency);

    /// <summary>The factor from one sample to the next that loses 60 dB in so many seconds.</summary>
    protected static double Decay(double seconds) => Math.Pow(0.001, 1 / (seconds * Rate));

    private static float Ease(float share) => share * share * (3 - 2 * share);

    private void AddNoise(float[] samples)
    {
        var random = new Random(1);
        var (tuning, decay) = (2 * Math.Sin(Math.PI * NoiseBand / Rate), Decay(NoiseRing));
        double level = Noise, low = 0, band = 0;
        for (var index = 0; index < samples.Length && level > Noise * 0.001; index++, level *= decay)
        {
            // White noise through a state-variable filter, of which the band-pass output is taken.
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - band * 0.7);
            samples[index] += (float)(band * level);
        }
    }
}
