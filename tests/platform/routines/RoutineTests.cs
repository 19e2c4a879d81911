/*
 * Starts routines, steps the manual clock and compares the frame numbers that they noted in
 * _frames. A routine runs up to its first yield inside Start, which is why the lists begin with
 * frame 0, before any step. The tests cover when waits resume, the ways to stop a routine, and a
 * failure that leaves its neighbour running.
 */
using System.Collections;

namespace Tessaro.Platform.Tests;

public sealed class RoutineTests : RuntimeTest
{
    private readonly List<long> _frames = [];

    [Fact]
    public void Each_wait_resumes_in_its_frame()
    {
        Routines.Start(Waits());

        Step(100);

        // One second is 60 frames, so 1 + 60 = 61, then 61 + 3 = 64. Waiting for a started routine
        // takes one frame more than its own nine: 64 + 9 + 1 = 74.
        Assert.Equal([0, 1, 61, 64, 74], _frames);

        IEnumerator Waits()
        {
            _frames.Add(Clock.Frame);
            yield return null;
            _frames.Add(Clock.Frame);
            yield return Wait.Seconds(1);
            _frames.Add(Clock.Frame);
            yield return Wait.Frames(3);
            _frames.Add(Clock.Frame);
            yield return Routines.Start(Wait.Frames(9));
            _frames.Add(Clock.Frame);
        }
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("tag")]
    [InlineData("owner")]
    public void A_routine_stops_and_others_go_on(string by)
    {
        var owner = new SceneObject("owner").Add<Probe>();
        var routine = Routines.Start(Counting(), "counting", owner);
        var other = Routines.Start(Wait.Frames(100), "other");
        Step();

        Action stop = by switch
        {
            "handle" => routine.Stop,
            "tag" => () => Routines.Stop("counting"),
            _ => owner.Owner.DestroyImmediate,
        };
        stop();
        Step(3);

        Assert.Equal([0, 1], _frames);
        Assert.True(other.IsRunning);
    }

    [Fact]
    public void A_failure_is_logged_and_ends_only_that_routine()
    {
        // Holds back in frame 0, so that the exception comes from a step and not from the call to
        // Start.
        static bool BreaksLater() => Clock.Frame > 0 ? throw new InvalidOperationException("Broken.") : false;
        var failing = Routines.Start(Wait.Until(BreaksLater));
        Routines.Start(Counting());

        Step(2);

        Assert.Contains("Broken.", Assert.Single(TakeErrors()));
        Assert.False(failing.IsRunning);
        Assert.Equal([0, 1, 2], _frames);
    }

    /// <summary>
    /// Has no end of its own, so a gap in _frames means that something stopped it.
    /// </summary>
    private IEnumerator Counting()
    {
        while (true)
        {
            _frames.Add(Clock.Frame);
            yield return Wait.Frame;
        }
    }
}
