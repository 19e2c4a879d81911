using System.Diagnostics;

namespace Velmora.Bench;

/// <summary>Times pieces of work in turns, so that the changing load of a busy machine falls on all alike.</summary>
internal static class Measure
{
    private const int WarmUpRounds = 10;
    private const int Rounds = 31;
    private static readonly TimeSpan Turn = TimeSpan.FromMilliseconds(60);

    /// <summary>The median time of one call of each piece of work, with the garbage collections it causes.</summary>
    public static double[] Milliseconds(params Action[] work)
    {
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => Array.ConvertAll(work, TakeTurn)).ToList();
        return [.. work.Select((_, i) => rounds[WarmUpRounds..].Select(round => round[i]).Median())];
    }

    /// <summary>What one call allocates on this thread, after a first call has warmed it up.</summary>
    public static long Bytes(Action work)
    {
        work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    private static double TakeTurn(Action work)
    {
        GC.Collect();
        var clock = Stopwatch.StartNew();
        var calls = 0;
        for (; clock.Elapsed < Turn || calls == 0; calls++)
            work();
        return clock.Elapsed.TotalMilliseconds / calls;
    }
}
