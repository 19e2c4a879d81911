/*
 * Mixes and measures sample buffers for the synthesiser and the reverb.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    /// <summary>
    /// The target must be at least as long as the source.
    /// </summary>
    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var index = 0;
        // Whole vectors go first; with 8 lanes, 20 samples take two vector steps and leave four
        // for the loop below.
        for (; index <= source.Length - Vector<float>.Count; index += Vector<float>.Count)
            (Vector.Create<float>(target[index..]) + Vector.Create(source[index..]) * gain).CopyTo(target[index..]);
        for (; index < source.Length; index++)
            target[index] += source[index] * gain;
    }

    public static double Energy(float[] samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }

    /// <summary>
    /// Gives 0 for an empty array.
    /// </summary>
    public static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
