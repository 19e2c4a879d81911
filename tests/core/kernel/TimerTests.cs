/*
 * Checks countdowns and heartbeats by moving the calibrated clock instead of waiting. Passes takes
 * hours counted from _start, and for each one Pass sets the clock, runs a single Update and
 * returns the beats that the callbacks noted. ProcessWideState makes these tests run alone and
 * resets the clock afterwards.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Corvane.Construct.Interface;
using Corvane.Construct.Kernel;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Kernel;

// The tests move the clock by hours, against which the time that they take to run is nothing.
public sealed class TimerTests : ProcessWideState
{
    private const long Hour = CGlobal.HOUR;

    private readonly CKernel _kernel = new(WatchedKernel.Schema);
    private readonly Cuid _owner = Cuid.New();
    private readonly long _start = CTimeHelper.NowMilliseconds;
    private readonly List<string> _beats = [];

    [Fact]
    public void A_countdown_fires_once_and_lingers_for_one_pass()
    {
        // Nothing is due at 0.5; at 1.5 the countdown fires, and its entry disappears in the pass
        // after that.
        _kernel.RCCountdown(_owner, "rest", Hour, Beat);

        Assert.Equal(["", "rest 0"], Passes(0.5, 1.5));
        Assert.True(_kernel.HasTimer(_owner, "rest"));
        Assert.Equal([""], Passes(9));
        Assert.False(_kernel.HasTimer(_owner, "rest"));
    }

    [Fact]
    public void A_heartbeat_does_not_drift_and_catches_up_one_beat_per_pass()
    {
        // Beats are due at hours 1, 2, 3 and 4. The first comes late, at 1.8, yet the second is
        // due at 2 and not at 2.8. At hour 9 two are overdue and each pass delivers one. The
        // number is the count of beats left.
        _kernel.RCHeartbeat(_owner, "dig", Hour, 4, Beat);

        Assert.Equal(["dig 3", "dig 2", "", "dig 1", "dig 0", ""], Passes(1.8, 2.2, 2.2, 9, 9, 9));
    }

    [Fact]
    public void A_negative_count_beats_until_deleted()
    {
        // The count still goes down by one with each beat, from -1 to -2 and -3, and so never
        // reaches the zero that ends a heartbeat.
        _kernel.RCHeartbeat(_owner, "dig", Hour, -1, Beat);
        Assert.Equal(["dig -2", "", "dig -3"], Passes(1.5, 1.5, 2.5));

        _kernel.DelTimer(_owner, "dig");
        Assert.Equal([""], Passes(9));
    }

    [Fact]
    public void Timers_fire_in_the_order_they_are_due_and_belong_to_one_object()
    {
        // Both timers are overdue at 2.5, but the countdown, due at 1, precedes the heartbeat due
        // at 2, although it was registered later. The shared name does not clash because the
        // owners differ.
        _kernel.RCHeartbeat(_owner, "dig", 2 * Hour, 9, Beat);
        _kernel.RCCountdown(Cuid.New(_owner.Root, Guid.NewGuid()), "dig", Hour, Beat);

        Assert.Equal(["dig 0, dig 8"], Passes(2.5));
    }

    [Fact]
    public void A_deleted_timer_holds_its_name_until_the_next_pass()
    {
        _kernel.RCCountdown(_owner, "rest", Hour, Beat);
        _kernel.DelTimer(_owner, "rest");
        _kernel.DelTimer(_owner, "rest");
        // Deletion takes effect in the next pass, so this registration meets a name still in use
        // and is ignored.
        _kernel.RCCountdown(_owner, "rest", Hour, Beat);

        Assert.True(_kernel.HasTimer(_owner, "rest"));
        Assert.Equal([""], Passes(9));
        Assert.False(_kernel.HasTimer(_owner, "rest"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 0)]
    public void A_timer_needs_a_gap_and_a_count(long gap, int count)
    {
        _kernel.RCHeartbeat(_owner, "dig", gap, count, Beat);

        Assert.False(_kernel.HasTimer(_owner, "dig"));
    }

    [Fact]
    public void A_failing_callback_neither_repeats_nor_loses_a_beat()
    {
        // The first beat throws after its count has been taken, so it is not repeated. The
        // countdown, due at the same hour, waits for the next pass, and the heartbeat goes on at
        // hour 2.
        _kernel.RCHeartbeat(_owner, "dig", Hour, 2, (kernel, self, name, now, count) =>
        {
            if (count == 1)
                throw new TimeoutException();
            Beat(kernel, self, name, now, count);
        });
        _kernel.RCCountdown(_owner, "rest", Hour, Beat);

        Assert.Throws<TimeoutException>(() => Passes(1.5));
        Assert.Equal(["rest 0", "dig 0"], Passes(1.5, 2.5));
    }

    [Fact]
    public void A_callback_may_clear_the_kernel_and_start_afresh()
    {
        // The countdown starts at 1.5, the time of the pass, and is due at 2.5. The silence at
        // hour 9 shows that the cleared heartbeat does not return.
        _kernel.RCHeartbeat(_owner, "dig", Hour, 9, (kernel, self, _, _, _) =>
        {
            kernel.Clear();
            kernel.RCCountdown(self, "rest", Hour, Beat);
        });

        Assert.Equal(["", "rest 0", ""], Passes(1.5, 3, 9));
    }

    private void Beat(IKernel kernel, Cuid self, string name, long now, int count) => _beats.Add(FormattableString.Invariant($"{name} {count}"));

    /// <summary>Runs a pass at each of these hours after the start, and tells what fired in it.</summary>
    private List<string> Passes(params double[] hours) => [.. hours.Select(Pass)];

    private string Pass(double hour)
    {
        _beats.Clear();
        // The hour is added to the fixed start, not to the last pass, so repeating an hour means
        // no time has gone by.
        CTimeHelper.Collabrate(_start + (long)(hour * Hour));
        _kernel.Update();
        return string.Join(", ", _beats);
    }
}
