using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Corvane.Construct.Interface;

namespace Corvane.Construct.System;

/// <summary>Millisecond timers, known by object and name. They fire only inside <see cref="Execute"/>.</summary>
public sealed partial class CTimerSystem(IKernel kernel)
{
    private static readonly EqualityComparer<(Cuid Owner, string Name)> KeyComparer =
        EqualityComparer<(Cuid Owner, string Name)>.Create(
            (a, b) => a == b, key => HashCode.Combine(CuidComparer.Instance.GetHashCode(key.Owner), key.Name));

    private readonly IKernel _Kernel = kernel;
    private readonly Dictionary<int, CTimer> _TimerDic = [];
    private readonly Dictionary<(Cuid, string), int> _ObjectDic = new(KeyComparer);
    private readonly SortedDictionary<long, HashSet<int>> _TimerHeap = [];
    private readonly Queue<int> _DelTimers = [];
    private readonly Queue<int> _AddTimers = [];
    private int _Serial;

    public void AddTimer(Cuid cuid, string timer_name, long over_millseconds, CTimerCallback callback) =>
        AddTimer(cuid, timer_name, over_millseconds, count: 1, callback);

    /// <summary>Never replaces or restarts a timer. A negative count beats until the timer is deleted.</summary>
    public void AddTimer(Cuid cuid, string timer_name, long gap_millseconds, int count, CTimerCallback callback)
    {
        if (gap_millseconds <= 0 || count == 0 || FindTimer(cuid, timer_name))
            return;

        var now = CTimeHelper.NowMilliseconds;
        var timer = CTimer.New(
            ++_Serial, cuid, timer_name, gap_millseconds, count, now, now + gap_millseconds, callback);
        _TimerDic.Add(timer.Serial, timer);
        _ObjectDic.Add((cuid, timer_name), timer.Serial);
        Schedule(timer);
    }

    public bool FindTimer(Cuid cuid, string timer_name) => _ObjectDic.ContainsKey((cuid, timer_name));

    /// <summary>The timer stays registered until the next pass, as does one that has had its last beat.</summary>
    public void DelTimer(Cuid cuid, string timer_name)
    {
        if (_ObjectDic.TryGetValue((cuid, timer_name), out var serial))
            _DelTimers.Enqueue(serial);
    }

    public bool HasTimer() => _TimerDic.Count > 0;

    /// <summary>One pass. A timer fires at most once in it, so overdue beats are caught up one per pass.</summary>
    public void Execute()
    {
        while (_DelTimers.TryDequeue(out var serial))
            Remove(serial);

        FireDueTimers();

        while (_AddTimers.TryDequeue(out var serial))
        {
            if (_TimerDic.TryGetValue(serial, out var timer))
                Schedule(timer);
        }
    }

    public void Clear()
    {
        _TimerDic.Clear();
        _ObjectDic.Clear();
        _TimerHeap.Clear();
        _DelTimers.Clear();
        _AddTimers.Clear();
    }

    private void Schedule(CTimer timer)
    {
        if (!_TimerHeap.TryGetValue(timer.StopTicks, out var bucket))
            _TimerHeap[timer.StopTicks] = bucket = [];
        bucket.Add(timer.Serial);
    }

    private void Remove(int serial)
    {
        if (!_TimerDic.Remove(serial, out var timer))
            return;

        _ObjectDic.Remove((timer.Cuid, timer.Name));
        _TimerHeap.GetValueOrDefault(timer.StopTicks)?.Remove(serial);
    }

    private void FireDueTimers()
    {
        while (_TimerHeap.Count > 0)
        {
            var now = CTimeHelper.NowMilliseconds;
            var (due, bucket) = _TimerHeap.First();
            if (now < due)
                return;

            foreach (var serial in bucket.ToArray())
            {
                // A callback that throws leaves the bucket to the next pass, which must not repeat this beat.
                bucket.Remove(serial);
                if (_TimerDic.TryGetValue(serial, out var timer))
                    Fire(timer, now);
            }

            _TimerHeap.Remove(due);
        }
    }

    private void Fire(CTimer timer, long now)
    {
        timer.Beat();
        if (timer.RemainBeatCount == 0)
        {
            _DelTimers.Enqueue(timer.Serial);
        }
        else
        {
            timer.Reset();
            _AddTimers.Enqueue(timer.Serial);
        }

        timer.Func(_Kernel, timer.Cuid, timer.Name, now, timer.RemainBeatCount);
    }
}
