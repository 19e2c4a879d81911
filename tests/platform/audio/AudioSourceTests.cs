/*
 * Plays short made-up clips on one AudioSource and compares the mixer's output sample by sample.
 * Mix pulls interleaved stereo frames from the static AudioMixer, and a later call goes on where
 * the last one ended, so the order of Play, Pause and Mix is part of what is tested. Expected
 * values are worked out by hand from the clips.
 */
namespace Tessaro.Platform.Tests;

public sealed class AudioSourceTests : RuntimeTest
{
    // Long enough for any fade to be over.
    private const int Settled = 1000;

    // Its steps are ones that a clip's half precision keeps exactly.
    private const float Rise = 1f / 4096;
    /// <summary>
    /// The last step is 2047, which still fits the 11 significant bits of a half. A longer ramp at
    /// this rise would be rounded and break the exact comparisons.
    /// </summary>
    private const int RampFrames = 2048;

    private static readonly AudioClip Ramp =
        new("ramp", [.. Enumerable.Range(0, 2 * RampFrames).Select(index => index / 2 * Rise)]);

    private readonly AudioSource _source;

    public AudioSourceTests() => _source = new SceneObject("sound").Add<AudioSource>();

    [Fact]
    public void Sounds_add_up_at_the_sources_volume_and_then_end()
    {
        _source.Volume = 0.5f;
        _source.PlayOnce(new AudioClip("short", [0.5f, -0.5f]));
        _source.PlayOnce(new AudioClip("long", [0.25f, 0.25f, 0.125f, 0]));

        // First frame: (0.5 + 0.25) * 0.5 = 0.375 left and (-0.5 + 0.25) * 0.5 = -0.125 right. The
        // short clip is then over, which leaves 0.125 * 0.5.
        Assert.Equal([0.375f, -0.125f, 0.0625f, 0, 0, 0], Mix(3));
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_over_without_a_gap()
    {
        (_source.Clip, _source.Loop) = (Ramp, true);
        _source.Play();

        Assert.Equal([0.5f - Rise, 0.5f - Rise, 0, 0, Rise, Rise], Mix(RampFrames + 2)[^6..]);
        Assert.Equal([Ramp], AudioMixer.Playing);
    }

    [Theory]
    [InlineData(true, 2 * Settled * Rise)]
    [InlineData(false, Settled * Rise)]
    public void Pausing_keeps_the_place_and_stopping_does_not(bool pause, float resumedAt)
    {
        _source.Clip = Ramp;
        _source.Play();
        Mix(Settled);

        (pause ? _source.Pause : (Action)_source.Stop)();
        _source.Play();

        // The last sample is frame 1000 of this mix: 1000 + 1000 after a pause, 1000 after a stop.
        // Both lie within the ramp's 2048 frames.
        Assert.Equal(resumedAt, Mix(Settled + 1)[^1]);
    }

    [Fact]
    public void A_destroyed_source_fades_out_instead_of_clicking()
    {
        _source.PlayOnce(Ramp);
        Mix(Settled);

        _source.Owner.DestroyImmediate();

        var tail = Mix(Settled);
        Assert.Equal(Settled * Rise, tail[0], 0.001f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_sound_played_after_a_pause_replaces_the_one_before()
    {
        _source.PlayOnce(Ramp);
        _source.Pause();
        _source.PlayOnce(new AudioClip("click", [0.5f, 0.5f]));

        // The ramp starts at zero, so its survival would show in the second frame, as Rise instead
        // of 0.
        Assert.Equal([0.5f, 0.5f, 0, 0], Mix(2));
    }

    [Fact]
    public void An_overloud_mix_is_bent_and_not_clipped()
    {
        _source.PlayOnce(new AudioClip("loud", [1.05f, 1.2f, -5, 0]));

        var mixed = Mix(2);

        // Plain clipping would turn 1.05 and 1.2 into the same value.
        Assert.True(mixed[0] < mixed[1]);
        Assert.All(mixed, sample => Assert.InRange(sample, -1, 1));
    }

    private static float[] Mix(int frames)
    {
        var buffer = new float[frames * AudioMixer.Channels];
        AudioMixer.Mix(buffer);
        return buffer;
    }
}
