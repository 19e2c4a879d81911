/*
 * Turns a score into a finished clip. Perform lists every stroke of every track, Channel mixes the
 * strokes once for each ear and adds the room, and Interleave joins both ears, folding the tail of
 * a looping score back onto its start. Render then scales the result to the score's peak.
 * Randomness is seeded by track index, so the order and number of random draws are part of the
 * result.
 */
namespace Tessaro.Platform;

/// <summary>Performs a score, on any thread and the same every time.</summary>
internal static class Synthesiser
{
    private const int Rate = AudioMixer.SampleRate;
    private const int Echoes = 3;
    private const float EchoLevel = 0.38f;
    private const float EchoPan = 0.7f;
    /// <summary>
    /// Serves both as the floor for the measured peak and as the level below which a clip's end is
    /// cut.
    /// </summary>
    private const float Silence = 0.0005f;

    // Players are never exact, and music that is sounds like a machine.
    private const double LatestSeconds = 0.008;
    private const float Unevenness = 0.16f;
    private const float OffBeatStrength = 0.85f;

    public static AudioClip Render(Score score, string name)
    {
        // The list is needed because the strokes are walked several times, and a lazy sequence
        // would synthesise them anew each time.
        var strokes = score.Tracks.SelectMany((track, seed) => Perform(score, track, new Random(seed))).ToList();
        var written = Samples(score.Bars * score.BarSeconds);
        // Strokes may ring past the last bar, so the mix is as long as the latest of them, plus
        // the room's time.
        var ringing = strokes.Select(stroke => stroke.Start + stroke.Sound.Length).Append(written).Max();
        var length = ringing + Samples(score.Room);

        var left = Channel(score, strokes, length, side: -1);
        var right = Channel(score, strokes, length, side: 1);
        var samples = Interleave(left, right, score.Loops ? written : length);
        // The floor keeps a silent score from dividing by zero.
        var gain = score.Peak / Math.Max(Signal.Peak(samples), Silence);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return new AudioClip(name, score.Loops ? samples : WithoutSilentEnd(samples));
    }

    private static IEnumerable<Stroke> Perform(Score score, Track track, Random random)
    {
        // Strokes of equal pitch and length share one array, so nothing may write to a stroke's
        // sound.
        var sounds = new Dictionary<(int Pitch, int Length), float[]>();
        foreach (var note in track.Notes)
        {
            var length = track.Instrument.Length(note.Length * score.BarSeconds);
            // Notes come up to 8 ms late, never early; those at 0 stay exact.
            var start = note.Start * score.BarSeconds + (note.Start > 0 ? random.NextDouble() * LatestSeconds : 0);
            // Rounding absorbs floating-point error. In a bar of 4 beats, 0.25 gives beat 1, on
            // the beat, while 0.125 gives 0.5 and is played at 0.85.
            var onBeat = double.IsInteger(Math.Round(note.Start * score.BeatsInBar, 6));
            var gain = track.Volume * note.Strength * (onBeat ? 1 : OffBeatStrength)
                * (1 - random.NextSingle() * Unevenness);
            foreach (var (index, pitch) in note.Pitches.Index())
            {
                if (!sounds.TryGetValue((pitch, length), out var sound))
                    sounds[(pitch, length)] = sound = track.Instrument.Play(Pitch.Frequency(pitch), length);

                var stroke = new Stroke(sound, Samples(start + index * track.Strum), gain, track.Pan);
                yield return stroke;
                for (var echo = 1; echo <= Echoes && track.Echo > 0; echo++)
                {
                    // Echoes come at one, two and three times the delay with gains of 0.38, 0.144
                    // and 0.055, alternating left and right whatever the track's pan.
                    var delay = Samples(echo * track.Echo * score.BeatSeconds);
                    var pan = echo % 2 == 0 ? EchoPan : -EchoPan;
                    yield return new Stroke(sound, stroke.Start + delay, gain * MathF.Pow(EchoLevel, echo), pan);
                }
            }
        }
    }

    private static float[] Channel(Score score, List<Stroke> strokes, int length, int side)
    {
        var channel = new float[length];
        // Equal-power panning: the squares of both gains add up to 1, so the centre gives each ear
        // 0.707. A pan beyond -1 to 1 would give NaN on one side.
        foreach (var (sound, start, gain, pan) in strokes)
            Signal.Add(sound, channel.AsSpan(start), gain * MathF.Sqrt((1 + side * pan) / 2));
        if (score.Reverb > 0)
            Reverb.Add(channel, score.Reverb, score.Room, offset: side * 12);
        return channel;
    }

    /// <summary>What lies beyond <paramref name="frames"/> wraps round, which leaves a loop no seam.</summary>
    private static float[] Interleave(float[] left, float[] right, int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        for (var index = 0; index < left.Length && frames > 0; index++)
        {
            // With 100 frames, frame 250 of the mix lands on frame 50. A score that does not loop
            // passes the full length, so nothing wraps.
            var slot = index % frames * AudioMixer.Channels;
            samples[slot] += left[index];
            samples[slot + 1] += right[index];
        }
        return samples;
    }

    private static float[] WithoutSilentEnd(float[] samples)
    {
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence);
        // Rounds up to a whole frame: in stereo, a last loud sample at 6 or 7 keeps 8 samples, and
        // none at all (-1) keeps 0.
        return samples[..((last + AudioMixer.Channels) / AudioMixer.Channels * AudioMixer.Channels)];
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>One pitch sounded once.</summary>
    private readonly record struct Stroke(float[] Sound, int Start, float Gain, float Pan);
}
