using System.Collections.Concurrent;

namespace Tessaro.Platform;

/// <summary>The way in for other threads: posted work runs, in order, at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so that a flood cannot hold this one up.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Runtime.Guard(action);
    }

    internal static void Clear() => Posted.Clear();
}
