/*
 * Steps through a stack of enumerators, the innermost on top. Advance runs until one yields
 * something other than an enumerator, then records that value with the frame and time. From these,
 * IsDue and AwaitsEndOfFrame tell Routines when to advance again.
 */
using System.Collections;

namespace Tessaro.Platform;

/// <summary>A running step routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _calls = new();
    private readonly Component? _owner;
    private object? _awaited;
    private long _yieldFrame;
    private double _yieldTime;
    private bool _stopped;

    internal Routine(IEnumerator steps, string? tag, Component? owner)
    {
        _calls.Push(steps);
        _owner = owner;
        Tag = tag;
    }

    public bool IsRunning => !_stopped && _owner is not { Exists: false };

    internal string? Tag { get; }

    internal bool AwaitsEndOfFrame => _awaited == Wait.EndOfFrame;

    /// <summary>
    /// Seconds(0.5) yielded at time 2 holds until about 2.5; then, as for null, a later frame is
    /// also required.
    /// </summary>
    internal bool IsDue => _awaited switch
    {
        Routine other => !other.IsRunning,
        Wait wait when Clock.Time + Clock.Tolerance < _yieldTime + wait.Duration => false,
        _ => Clock.Frame > _yieldFrame && !AwaitsEndOfFrame,
    };

    public void Stop() => _stopped = true;

    /// <summary>Runs up to the next wait. A failure is logged and ends the routine.</summary>
    internal void Advance()
    {
        try
        {
            while (IsRunning && _calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    _calls.Pop();
                }
                else if (steps.Current is IEnumerator nested)
                {
                    _calls.Push(nested);
                }
                else
                {
                    (_awaited, _yieldFrame, _yieldTime) = (steps.Current, Clock.Frame, Clock.Time);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached when the steps run out, throw or are stopped; otherwise an exhausted routine
        // would count as running and hold up those awaiting it.
        Stop();
    }
}
