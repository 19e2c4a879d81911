namespace Tessaro.Platform;

/// <summary>Sums everything that is playing. The host pulls from it, on any thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float LimiterKnee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    static AudioMixer() => Runtime.Resetting += () =>
    {
        lock (Gate)
            Voices.Clear();
    };

    /// <summary>The clips that are playing, oldest first.</summary>
    public static IReadOnlyList<AudioClip> Playing
    {
        get
        {
            lock (Gate)
                return [.. Voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip)];
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, each between -1 and 1.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            for (var index = Voices.Count - 1; index >= 0; index--)
            {
                if (!Voices[index].MixInto(buffer))
                    Voices.RemoveAt(index);
            }
        }

        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal static void Start(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    internal static void Stop(Voice voice)
    {
        lock (Gate)
        {
            voice.Stop();

            // Nothing to fade; and with no audio device, nobody would ever come to collect it.
            if (!voice.WasHeard)
                Voices.Remove(voice);
        }
    }

    /// <summary>Leaves ordinary levels alone and bends what is louder, where clipping would crackle.</summary>
    private static float Limit(float sample)
    {
        const float room = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + room * MathF.Tanh(excess / room), sample);
    }
}
