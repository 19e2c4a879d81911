/*
 * Each frame advances a clock, samples the current state's tracks on top of every joint's rest
 * pose, and writes the result to the transforms. OnCreate collects the joints and enters the first
 * state; CrossFade switches states and remembers the pose to blend from.
 */
namespace Tessaro.Platform;

/// <summary>Moves the joints below its object through named states, beginning with the first.</summary>
public sealed class Animator : Component
{
    private readonly List<Joint> _joints = [];
    /// <summary>
    /// Counted in shares of the current state's duration, as _fade is, not in seconds.
    /// </summary>
    private float _time;
    private float _fade;
    private float _pace = 1;

    [Items("State")]
    public AnimationState[] States { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>The share by which the speed differs from place to place, so that copies fall out of step.</summary>
    public float Variation { get; set; }

    public AnimationState? Current { get; private set; }

    /// <summary>Blends from the present pose into a state, over a share of that state's duration.</summary>
    public void CrossFade(string state, float normalizedTransitionTime)
    {
        if (Array.Find(States, candidate => candidate.Name == state) is not { } next)
        {
            Log.Error($"\"{Owner}\" has no animation state \"{state}\".");
            return;
        }

        (Current, _time, _fade) = (next, 0, normalizedTransitionTime);
        _pace = 1 + Variation * Noise.At(Transform.Position, seed: 0);
        foreach (var joint in _joints)
        {
            joint.FadedFrom = Pose.Of(joint.Transform);
            joint.Track = Array.Find(next.Tracks, track => track.Joint == joint.Transform.Owner.Name);
        }
    }

    protected override void OnCreate()
    {
        // Takes the joints of all states, so that one without a track in the new state goes back
        // to rest. They must be listed before CrossFade hands out tracks.
        foreach (var name in States.SelectMany(state => state.Tracks, (_, track) => track.Joint).Distinct())
        {
            if (Owner.Find(name) is { } joint)
                _joints.Add(new Joint(joint.Transform));
            else
                Log.Error($"\"{Owner}\" has no joint \"{name}\".");
        }

        if (States is [var first, ..])
            CrossFade(first.Name, 0);
        PoseJoints();
    }

    protected override void OnUpdate()
    {
        if (Current is null)
            return;

        // With a duration of 2, a speed and pace of 1 and a frame of 0.1 seconds, this adds 0.05,
        // so a fade of 0.25 takes about five frames.
        _time += Clock.FrameDuration * Speed * _pace / Current.Duration;
        // Wrapping waits for the fade to end, or a fade longer than one round would start over.
        if (_time >= _fade)
            (_time, _fade) = (_time % 1, 0);
        PoseJoints();
    }

    private void PoseJoints()
    {
        foreach (var joint in _joints)
        {
            var pose = joint.Track?.Apply(joint.Rest, _time % 1) ?? joint.Rest;
            (_time < _fade ? Pose.Blend(joint.FadedFrom, pose, _time / _fade) : pose).ApplyTo(joint.Transform);
        }
    }

    private sealed class Joint(Transform transform)
    {
        public Transform Transform { get; } = transform;

        /// <summary>
        /// Read once, before the animator first moves the joint; tracks are offsets from it, so
        /// they do not add up over frames.
        /// </summary>
        public Pose Rest { get; } = Pose.Of(transform);

        public Pose FadedFrom { get; set; }

        public AnimationTrack? Track { get; set; }
    }
}
