using System.Collections.Concurrent;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Velmora.Desktop.Tests;

/// <summary>The one thread that ever talks to SDL, which takes the first to do so for the main thread.</summary>
internal static class WindowThread
{
    private static readonly BlockingCollection<Task> Work = [];

    static WindowThread() => new Thread(Serve) { IsBackground = true, Name = nameof(WindowThread) }.Start();

    public static async Task Run(Action test)
    {
        var task = new Task(test, TaskCreationOptions.RunContinuationsAsynchronously);
        Work.Add(task);
        await task;
    }

    private static void Serve()
    {
        foreach (var task in Work.GetConsumingEnumerable())
            task.RunSynchronously();
    }
}
