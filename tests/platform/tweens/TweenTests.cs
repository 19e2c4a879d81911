/*
 * Starts tweens on a transform, advances time with StepSeconds or Step, and compares the place
 * reached with one worked out by hand. xUnit builds the class anew for each case, so no test sees
 * a target moved by another. Several tests also expect a PlayingCount of 0, which shows that
 * finished, stopped and failed tweens are let go.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class TweenTests : RuntimeTest
{
    private readonly Transform _target;

    public TweenTests() => _target = new SceneObject("target").Transform;

    private float Y => _target.LocalPosition.Y;

    [Theory]
    [InlineData(Ease.Linear, 50)]
    [InlineData(Ease.OutQuad, 75)]
    [InlineData(Ease.OutBack, 108.77f)]
    public void An_easing_shapes_the_way_and_ends_on_the_target(Ease ease, float halfway)
    {
        _target.TweenLocalY(100, 1).Eased(ease);

        // Half the time gives 50 when linear and 1 - 0.5 * 0.5 = 0.75 of the way for OutQuad,
        // while OutBack overshoots to 108.77 before it returns to 100.
        StepSeconds(0.5f);
        Assert.Equal(halfway, Y, 0.01f);
        StepSeconds(0.5f);
        Assert.Equal(100, Y);
    }

    [Fact]
    public void A_sequence_starts_each_step_where_the_last_one_ended()
    {
        var completions = 0;
        Tween.Sequence(_target.TweenLocalY(100, 1), _target.TweenLocalY(0, 0.5f).Eased(Ease.Linear).Delay(1))
            .OnComplete(() => completions++);

        // 1 s of the first step, 1 s of delay and 0.25 s of the 0.5 s step leave Y halfway from
        // 100 to 0.
        StepSeconds(2.25f);
        Assert.Equal(50, Y, 0.01f);
        Assert.Equal(0, completions);
        StepSeconds(1);

        Assert.Equal((0, 1, 0), (Y, completions, Tween.PlayingCount));
    }

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 5)]
    public void A_loop_starts_over_or_turns_back(bool yoyo, float expected)
    {
        _target.TweenLocalY(20, 1).Eased(Ease.Linear).Loop(yoyo: yoyo);

        // Three passes are over and a quarter of the fourth: 5 from the start or, with yoyo, where
        // that pass runs backwards, 20 - 5 = 15.
        StepSeconds(3.25f);

        Assert.Equal(expected, Y, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Without_a_duration_the_end_is_reached_at_once(float seconds)
    {
        _target.TweenLocalY(7, seconds);

        // No step comes before this check, so the value must be set within the call.
        Assert.Equal(7, Y);
    }

    [Fact]
    public void A_step_without_a_duration_waits_for_its_turn_and_its_delay()
    {
        Tween.Sequence(
            _target.TweenLocalY(100, 1).Eased(Ease.Linear),
            _target.TweenLocalY(30, 0),
            _target.TweenLocalY(0, -1).Delay(1));
        List<float> seen = [Y];

        foreach (var seconds in new[] { 0.5f, 0.5f, 0.5f, 0.5f })
        {
            StepSeconds(seconds);
            seen.Add(Y);
        }

        // At 1 s the first step ends at 100 and the timeless one follows in the same frame, so 30
        // is seen; the last waits out its delay until 2 s.
        Assert.Equal([0, 50, 30, 30, 0], seen.Select(y => MathF.Round(y, 2)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stopped_or_orphaned_tween_does_not_complete(bool orphaned)
    {
        var tween = _target.TweenLocalY(100, 1).OnComplete(() => Assert.Fail("Completed."));
        Step(6);
        var reached = Y;

        (orphaned ? _target.Owner.DestroyImmediate : (Action)tween.Stop)();
        StepSeconds(2);

        Assert.Equal((reached, 0), (Y, Tween.PlayingCount));
    }

    [Fact]
    public void A_failure_is_logged_with_its_stack_and_stops_neither_other_tweens_nor_listeners()
    {
        var (other, completions) = (new SceneObject("other").Transform, 0);
        // Throws past halfway. Only this error and the one from OnComplete are expected, so the
        // tween must not be tried again in later frames.
        Tween.Over(other, 1, fraction => _ = fraction > 0.5f ? throw new InvalidOperationException("Broken.") : 0);
        _target.TweenLocalY(10, 0.5f)
            .OnComplete(() => throw new InvalidOperationException("Broken at the end."))
            .OnComplete(() => completions++);
        other.TweenLocalY(20, 1);

        StepSeconds(1);

        var errors = TakeErrors();
        Assert.Equal(2, errors.Length);
        Assert.All(errors, error => Assert.Contains(" at ", error, StringComparison.Ordinal));
        Assert.Equal((10, 1, 20, 0), (Y, completions, other.LocalPosition.Y, Tween.PlayingCount));
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed_facing_forward()
    {
        var cart = Place("""<PathTween wayPoints="0 0 0, 1 0 0, 2 0 0, 10 0 0" duration="2" />""").Transform;

        StepSeconds(1);
        // Half the time means half of the length of 10. Equal time per segment would put the cart
        // at 1.5.
        Assert.Equal(5, cart.Position.X, 0.2f);
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, cart.Rotation).X, 0.001f);
        StepSeconds(1);
        Assert.Equal(new Vector3(10, 0, 0), cart.Position);
    }
}
