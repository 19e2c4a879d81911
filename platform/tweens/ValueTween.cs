namespace Tessaro.Platform;

/// <summary>
/// A tween of one value. With a duration of zero or less the value is at its end at once, or, when the tween is delayed
/// or a step of a sequence, as soon as its turn comes.
/// </summary>
public sealed class ValueTween : Tween
{
    public const int Endless = -1;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Ease _ease;
    private int _loops = 1;
    private bool _yoyo;
    private double _elapsed;

    /// <param name="begin">Reads the start value after any delay, and gives the step that applies a fraction.</param>
    internal ValueTween(Component target, float seconds, Func<Action<float>> begin) : base(target)
    {
        (_duration, _begin) = (seconds, begin);
        if (seconds <= 0)
            (_apply = begin())(1);
    }

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays that many times; a yoyo runs every other time backwards instead of starting over.</summary>
    public ValueTween Loop(int times = Endless, bool yoyo = false)
    {
        (_loops, _yoyo) = (times, yoyo);
        return this;
    }

    /// <summary>One that has leapt to its end at its creation goes back to where it began.</summary>
    private protected override void Postpone()
    {
        if (_duration > 0 || _apply is not { } apply)
            return;
        apply(0);
        _apply = null;
    }

    private protected override bool Play(float seconds, out float left)
    {
        left = seconds;
        if (_duration <= 0)
        {
            if (_apply is null)
                (_apply = _begin())(1);
            return true;
        }

        _apply ??= _begin();
        _elapsed += seconds;
        var total = (double)_duration * _loops;
        var done = _loops != Endless && _elapsed + Clock.Tolerance >= total;
        var round = done ? _loops - 1 : (long)(_elapsed / _duration);
        var fraction = done ? 1 : (float)((_elapsed / _duration) - round);
        _apply(_ease.Apply(_yoyo && round % 2 == 1 ? 1 - fraction : fraction));
        left = done ? (float)Math.Max(0, _elapsed - total) : 0;
        return done;
    }
}
