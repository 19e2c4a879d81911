/*
 * Keeps one fixed table of ready-made instruments and hands them out by name. Entries are either
 * struck, a set of sine waves that die away, or sustained, one repeating wave; whatever an entry
 * leaves unset keeps the default from Instrument. Callers share the same record, which works
 * because Play keeps its working state in locals.
 */
namespace Tessaro.Platform;

/// <summary>The band that scores can call on.</summary>
internal static class Instruments
{
    /// <summary>
    /// The three numbers of an overtone are ratio, level and ring in seconds. The longest ring, or
    /// NoiseRing if greater, caps a struck note: a marimba note held for 1 s lasts 1.3 s, not 1 +
    /// 0.8. The shaker has no overtones, so it is noise alone and ends after 0.16 s.
    /// </summary>
    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["harp"] = StruckInstrument.String(harmonics: 8, place: 0.3, ring: 3) with { Attack = 0.004, Release = 1.6 },
        ["guitar"] = StruckInstrument.String(harmonics: 14, place: 0.17, ring: 2.4) with
        {
            Release = 0.14,
            Noise = 0.15f,
            NoiseRing = 0.03,
        },
        ["bass"] = new StruckInstrument(new(1, 0.8, 4.5), new(2, 0.4, 2.5), new(3, 0.16, 1.2), new(4, 0.06, 0.6))
        {
            Attack = 0.012,
            Release = 0.16,
        },
        ["marimba"] = new StruckInstrument(new(1, 0.9, 1.3), new(3.99, 0.22, 0.35), new(9.9, 0.04, 0.09))
        {
            Release = 0.8,
            Noise = 0.25f,
            NoiseBand = 900,
            NoiseRing = 0.025,
        },

        // Two modes a hair apart beat against each other, as in a real bell.
        ["bells"] = new StruckInstrument(
            new(1, 0.6, 3.2), new(1.002, 0.2, 3.2), new(2, 0.16, 1.8), new(3.01, 0.07, 0.9), new(5.4, 0.04, 0.3))
        {
            Release = 2.4,
        },
        ["flute"] = new SustainedInstrument(0.6, 0.17, 0.1, 0.025, 0.012)
        {
            Attack = 0.05,
            Release = 0.11,
            Vibrato = 0.004,
            Noise = 0.09f,
            NoiseRing = 1.2,
        },
        ["strings"] = new SustainedInstrument(0.5, 0.24, 0.13, 0.07, 0.04, 0.02, 0.01)
        {
            Attack = 0.6,
            Release = 0.8,
            Vibrato = 0.0015,
            Players = [0.9965, 1, 1.003],
        },
        ["drum"] = new StruckInstrument(new(1, 1, 0.32), new(1.59, 0.35, 0.16), new(2.3, 0.15, 0.08))
        {
            Noise = 0.6f,
            NoiseBand = 400,
        },
        ["woodblock"] = new StruckInstrument(new(1, 0.9, 0.11), new(1.52, 0.25, 0.06), new(2.74, 0.15, 0.035))
        {
            Attack = 0.001,
            Release = 0.05,
            Noise = 0.4f,
            NoiseRing = 0.015,
        },
        ["anvil"] = new StruckInstrument(new(1, 0.5, 0.7), new(1.47, 0.35, 0.5), new(2.09, 0.25, 0.3))
        {
            Release = 0.5,
            Noise = 0.5f,
            NoiseBand = 3000,
        },
        ["shaker"] = new StruckInstrument
        {
            Attack = 0.014,
            Release = 0.05,
            Noise = 2,
            NoiseBand = 5500,
            NoiseRing = 0.16,
        },
    };

    /// <summary>
    /// The lookup is case-sensitive, and an unknown name ends in a FormatException rather than a
    /// null.
    /// </summary>
    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");
}
