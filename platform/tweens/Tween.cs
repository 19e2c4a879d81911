namespace Tessaro.Platform;

/// <summary>A change over time. It runs from its creation, and ends early when its target is destroyed.</summary>
public abstract class Tween
{
    private static readonly List<Tween> Playing = [];

    private readonly Component _target;
    private Action? _completed;
    private float _delay;
    private bool _stopped;

    private protected Tween(Component target)
    {
        _target = target;
        Playing.Add(this);
    }

    public static int PlayingCount => Playing.Count;

    public bool IsRunning => !_stopped && _target.Exists;

    /// <summary>Moves a number from what it is when the tween begins to an end value.</summary>
    public static ValueTween To(Component target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, seconds, () =>
        {
            var start = get();
            return amount => set(float.Lerp(start, end, amount));
        });

    /// <summary>Hands <paramref name="apply"/> the eased fraction of the way, every frame.</summary>
    public static ValueTween Over(Component target, float seconds, Action<float> apply) =>
        new(target, seconds, () => apply);

    /// <summary>Takes over newly made tweens and plays them one after the other.</summary>
    public static Tween Sequence(Tween first, params Tween[] rest)
    {
        Tween[] steps = [first, .. rest];
        Playing.RemoveAll(steps.Contains);
        var sequence = new TweenSequence(first._target, steps);
        sequence.Postpone();
        return sequence;
    }

    public Tween Delay(float seconds)
    {
        _delay = seconds;
        if (seconds > 0)
            Postpone();
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Stop() => _stopped = true;

    internal static void AdvanceAll(float seconds)
    {
        // A completion may start tweens, or gather some into a sequence; those begin in the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
            Playing[i].Advance(seconds);
        Playing.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Clear() => Playing.Clear();

    /// <summary>
    /// Gives the time that was left over. A failure is logged and ends the tween; a failing completion listener
    /// stops neither the others nor the tween's end.
    /// </summary>
    internal float Advance(float seconds)
    {
        if (!IsRunning)
            return seconds;

        var waited = Math.Min(_delay, seconds);
        _delay -= waited;
        try
        {
            if (_delay > Clock.Tolerance || !Play(seconds - waited, out var left) || !IsRunning)
                return 0;
            Stop();
            Runtime.Raise(_completed);
            return left;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
            return 0;
        }
    }

    /// <summary>True when the end has been reached, with the time that was left over.</summary>
    private protected abstract bool Play(float seconds, out float left);

    /// <summary>Takes back what was done at once, so that it is done when the tween's turn comes.</summary>
    private protected virtual void Postpone() { }

    private sealed class TweenSequence(Component target, Tween[] steps) : Tween(target)
    {
        private protected override bool Play(float seconds, out float left)
        {
            left = seconds;
            foreach (var step in steps)
            {
                left = step.Advance(left);
                if (step.IsRunning)
                    return false;
            }

            return true;
        }

        // The last made comes back first, so that each step gives back the value that it found.
        private protected override void Postpone()
        {
            for (var i = steps.Length - 1; i >= 0; i--)
                steps[i].Postpone();
        }
    }
}
