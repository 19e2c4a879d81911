namespace Tessaro.Platform;

/// <summary>A room: parallel echoes that lose their treble as they die, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float BassCut = 0.03f;
    private const float Smear = 0.6f;

    // Primes, so that the echoes never fall together.
    private static readonly int[] EchoDelays = [1087, 1237, 1381, 1523, 1697, 1871, 2053, 2251];
    private static readonly int[] SmearDelays = [587, 409, 277, 131];

    /// <param name="level">How loud the room is beside the sound itself.</param>
    /// <param name="offset">Samples added to every delay: a different number for each ear makes the room wide.</param>
    public static void Add(float[] channel, float level, float seconds, int offset)
    {
        var source = WithoutBass(channel);
        var room = new float[channel.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(source, room, delay + offset, seconds);
        foreach (var delay in SmearDelays)
            AllPass(room, delay + offset);

        if (Signal.Energy(room) is > 0 and var energy)
            Signal.Add(room, channel, level * (float)Math.Sqrt(Signal.Energy(source) / energy));
    }

    // Low notes would only muddy the room.
    private static float[] WithoutBass(float[] channel)
    {
        var rest = new float[channel.Length];
        var bass = 0f;
        for (var index = 0; index < channel.Length; index++)
        {
            bass = Flush(bass + (channel[index] - bass) * BassCut);
            rest[index] = channel[index] - bass;
        }
        return rest;
    }

    private static void AddEchoes(float[] source, float[] room, int delay, float seconds)
    {
        var feedback = MathF.Pow(0.001f, delay / (seconds * AudioMixer.SampleRate));
        var line = new float[delay];
        var dull = 0f;
        for (int index = 0, slot = 0; index < source.Length; index++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            room[index] += line[slot];
            dull = line[slot] * (1 - Damping) + dull * Damping;
            line[slot] = Flush(source[index] + dull * feedback);
        }
    }

    private static void AllPass(float[] room, int delay)
    {
        var line = new float[delay];
        for (int index = 0, slot = 0; index < room.Length; index++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var fed = Flush(room[index] + line[slot] * Smear);
            room[index] = line[slot] - fed * Smear;
            line[slot] = fed;
        }
    }

    // Rounds a dying value to zero before it turns subnormal, which processors are very slow with.
    private static float Flush(float value) => value + 1e-18f - 1e-18f;
}
