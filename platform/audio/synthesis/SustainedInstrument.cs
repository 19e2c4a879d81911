namespace Tessaro.Platform;

/// <summary>Blown or bowed: one wave, given by the levels of its harmonics, kept up while the note is held.</summary>
internal sealed record SustainedInstrument(params double[] Harmonics) : Instrument
{
    private const int WaveLength = 4096;
    private const int SamplesPerBend = 64;
    private const double VibratoHertz = 5.2;
    private const double VibratoOnsetSeconds = 0.5;

    private readonly float[] _wave =
    [
        .. Enumerable.Range(0, WaveLength).Select(index => (float)Harmonics
            .Select((level, harmonic) => level * Math.Sin(Math.Tau * (harmonic + 1) * index / WaveLength))
            .Sum()),
    ];

    /// <summary>How far the pitch wavers, as a share of the frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>Each player's tuning. Players a little apart shimmer as an ensemble does.</summary>
    public double[] Players { get; init; } = [1];

    protected override void AddTone(float[] samples, double frequency)
    {
        var level = 1 / MathF.Sqrt(Players.Length);
        foreach (var (player, tuning) in Players.Index())
        {
            double phase = player * player * WaveLength / 7.0, step = 0;
            for (var index = 0; index < samples.Length; index++, phase += step)
            {
                if (index % SamplesPerBend == 0)
                    step = frequency * tuning * Bend((double)index / Rate, player) * WaveLength / Rate;
                samples[index] += level * _wave[(long)phase % WaveLength];
            }
        }
    }

    private double Bend(double seconds, int player) =>
        1 + Vibrato * Math.Min(1, seconds / VibratoOnsetSeconds)
        * Math.Sin(Math.Tau * (VibratoHertz - 0.4 * player) * seconds);
}
