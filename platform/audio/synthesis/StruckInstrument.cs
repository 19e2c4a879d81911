namespace Tessaro.Platform;

/// <summary>One vibration of a body: its frequency over the note's, its level, and the seconds it rings.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Ring);

/// <summary>A string, bar, bell or skin, set going once: sine waves that each die away at their own pace.</summary>
internal sealed record StruckInstrument(params Overtone[] Overtones) : Instrument
{
    private const double HighestFrequency = 12000;

    protected override double Longest => Overtones.Select(overtone => overtone.Ring).Append(NoiseRing).Max();

    /// <summary>A plucked string: the higher a harmonic, the weaker it is and the sooner it is gone.</summary>
    /// <param name="place">Where it is plucked, as a share of its length; towards the middle it sounds rounder.</param>
    public static StruckInstrument String(int harmonics, double place, double ring) => new(
    [
        .. Enumerable.Range(1, harmonics).Select(harmonic => new Overtone(
            Ratio: harmonic * (1 + 0.0001 * harmonic * harmonic),
            Level: 0.7 * Math.Sin(Math.PI * harmonic * place) / Math.Sin(Math.PI * place) / Math.Pow(harmonic, 1.7),
            Ring: ring / Math.Pow(harmonic, 0.7))),
    ]);

    protected override void AddTone(float[] samples, double frequency)
    {
        foreach (var (ratio, level, ring) in Overtones.Where(each => each.Ratio * frequency < HighestFrequency))
        {
            // A damped sine wave follows from its last two samples, which is far cheaper than computing each one.
            var (angle, decay) = (Math.Tau * frequency * ratio / Rate, Decay(ring));
            var (pull, drag) = (2 * decay * Math.Cos(angle), decay * decay);
            double current = 0, next = level * decay * Math.Sin(angle);
            var length = Math.Min(samples.Length, (int)(ring * Rate));
            for (var index = 0; index < length; index++)
            {
                samples[index] += (float)current;
                (current, next) = (next, pull * next - drag * current);
            }
        }
    }
}
