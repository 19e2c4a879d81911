namespace Tessaro.Platform;

/// <summary>The frame loop. The host, a window or a test, owns the clock and draws after each step.</summary>
public static class Runtime
{
    /// <summary>Raised by <see cref="Reset"/>, for whatever else keeps state for the length of a run.</summary>
    public static event Action? Resetting;

    /// <summary>Runs one frame. The order below is the contract, and is told nowhere else.</summary>
    /// <remarks>
    /// Whatever joins a stage that is under way or over waits for the next frame, and no component is updated before
    /// it has started. Only the late update and the layout take in latecomers, so that nothing is drawn unplaced.
    /// </remarks>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        MainThread.RunPosted();
        Scenes.AdvanceLoads();
        ComponentSteps.Start();
        Input.Dispatch();
        ComponentSteps.Update();
        Routines.Resume();
        Tween.AdvanceAll(seconds);
        Routines.ResumeAtEndOfFrame();
        Scenes.DestroyDoomed();
        ComponentSteps.LateUpdate();
        Layout.Settle();
    }

    /// <summary>Ends the run: destroys every scene object and drops all unfinished work.</summary>
    public static void Reset()
    {
        Scenes.Clear();
        ComponentSteps.Clear();
        Routines.Clear();
        Tween.Clear();
        Resetting?.Invoke();
        MainThread.Clear();
        Clock.Reset();
    }

    /// <summary>Calls each listener under <see cref="Guard(Action)"/>, so that no failure silences the rest.</summary>
    internal static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    internal static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(value, listener);
    }

    /// <summary>Runs code that is not ours to trust: its failure is logged and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
