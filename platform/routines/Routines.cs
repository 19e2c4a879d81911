using System.Collections;

namespace Tessaro.Platform;

/// <summary>The scheduler of step routines. Within a frame they resume in the order of their first wait.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    public static int RunningCount => Running.Count;

    /// <summary>Runs the first step at once. The routine stops with its owner, if it has one.</summary>
    public static Routine Start(IEnumerator steps, string? tag = null, Component? owner = null)
    {
        var routine = new Routine(steps, tag, owner);
        routine.Advance();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public static void Stop(string tag)
    {
        foreach (var routine in Running)
        {
            if (routine.Tag == tag)
                routine.Stop();
        }
    }

    internal static void Resume() => ResumeWhere(static routine => routine.IsDue);

    internal static void ResumeAtEndOfFrame()
    {
        ResumeWhere(static routine => routine.AwaitsEndOfFrame);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Clear()
    {
        Running.ForEach(routine => routine.Stop());
        Running.Clear();
    }

    private static void ResumeWhere(Func<Routine, bool> isDue)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning && isDue(Running[i]))
                Running[i].Advance();
        }
    }
}
