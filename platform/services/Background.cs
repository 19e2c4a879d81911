namespace Tessaro.Platform;

/// <summary>Work off the main thread, which reports back on it and never outlives a reset of the runtime.</summary>
internal static class Background
{
    private static CancellationTokenSource _run = new();

    static Background() => Runtime.Resetting += () => Interlocked.Exchange(ref _run, new()).Cancel();

    /// <summary>Cancelled when the runtime is reset.</summary>
    public static CancellationToken Lifetime => _run.Token;

    /// <summary>A failure of the work is logged, and <paramref name="done"/> is then not called.</summary>
    public static void Run<T>(Func<T> work, Action<T> done)
    {
        var lifetime = Lifetime;
        Task.Run(work).ContinueWith(
            task => Report(() => done(task.GetAwaiter().GetResult()), lifetime), TaskScheduler.Default);
    }

    /// <summary>Runs an action on the main thread, unless the lifetime has ended by then.</summary>
    public static void Report(Action action, CancellationToken lifetime) => MainThread.Post(() =>
    {
        if (!lifetime.IsCancellationRequested)
            action();
    });
}
