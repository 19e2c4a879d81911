/*
 * Plays a small model whose head and arm are each moved by one state, and compares poses with
 * values worked out by hand. The first state starts by itself; key times are shares of a state's
 * duration, and key positions are added to the rest pose. The constructor builds the model anew
 * for each test.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly Animator _animator;
    private readonly Transform _arm;
    private readonly Transform _head;

    public AnimatorTests()
    {
        var model = Place("""
            <Animator>
              <State name="idle" duration="2">
                <Track joint="head" linear="true" position="0 0 0 0, 0.5 0 4 0, 1 0 0 0" />
              </State>
              <State name="dig" duration="4"><Track joint="arm" rotation="0 0 90 0" /></State>
              <Group name="head" position="0 1 0" />
              <Group name="arm" position="1 0 0" />
            </Animator>
            """);
        _animator = Assert.IsType<Animator>(model.Get<Animator>());
        (_head, _arm) = (Part<Transform>(model, "head"), Part<Transform>(model, "arm"));
    }

    /// <summary>
    /// The head rests at 1 and rises by 4 until half of the 2 s are over. At 0.25 s it has risen by
    /// 1, at 1 s by 4, and 2.5 s is 0.5 s into the second loop, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(1, 5)]
    [InlineData(2.5f, 3)]
    public void The_first_state_loops_from_the_rest_pose(float seconds, float height)
    {
        StepSeconds(seconds);

        AssertNear(new Vector3(0, height, 0), _head.Position);
    }

    [Fact]
    public void Copies_in_different_places_fall_out_of_step_within_their_variation()
    {
        Transform Hand(int x) => Part<Transform>(Place($"""
            <Animator position="{x} 0 0" variation="0.1">
              <State duration="2"><Track joint="hand" linear="true" position="0 0 0 0, 1 0 2 0" /></State>
              <Group name="hand" />
            </Animator>
            """), "hand");
        Transform[] hands = [Hand(1), Hand(2), Hand(3)];

        StepSeconds(1);

        Assert.Distinct(hands.Select(hand => hand.Position.Y));
        // Halfway through the state the hand would be at 1 without variation.
        Assert.All(hands, hand => Assert.InRange(hand.Position.Y, 0.9f, 1.1f));
    }

    [Fact]
    public void A_cross_fade_blends_from_the_present_pose_over_a_share_of_the_new_state()
    {
        StepSeconds(1);
        // A quarter of dig's 4 s makes a fade of 1 s.
        _animator.CrossFade("dig", 0.25f);

        StepSeconds(0.5f);
        // The head was 4 above rest and dig does not move it, so half the fade leaves 2, a height
        // of 3. Had idle run on beneath the fade, the height would be 2. The arm has turned 45 of
        // its 90 degrees.
        AssertNear(new Vector3(0, 3, 0), _head.Position);
        AssertNear(new Vector3(1.7071f, 0, 0.7071f), _arm.ToWorld(Vector3.UnitZ));

        // Into the second loop, which must not fade again.
        StepSeconds(3.75f);
        AssertNear(new Vector3(0, 1, 0), _head.Position);
        AssertNear(new Vector3(2, 0, 0), _arm.ToWorld(Vector3.UnitZ));
    }

    [Fact]
    public void An_unknown_state_or_joint_is_logged_and_the_model_plays_on()
    {
        _animator.CrossFade("dance", 0.1f);
        Place("""<Animator><State><Track joint="tail" /></State></Animator>""");
        Step();

        Assert.Equal("idle", _animator.Current?.Name);
        // Errors come in the order in which they were caused: the state, then the joint.
        Assert.Collection(TakeErrors(), line => Assert.Contains("dance", line), line => Assert.Contains("tail", line));
    }
}
