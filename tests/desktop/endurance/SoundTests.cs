/*
 * Checks the game's music and sounds by reading the samples that SDL writes to a temporary file.
 * Record sets the hints for that driver before Sitting.Play runs the test. Listen marks the file's
 * length, performs an action, lets the game run until enough new samples have arrived and returns
 * them; Peak and AssertMusic judge the result. Lengths are counted in 32-bit float samples across
 * all channels, not in bytes.
 */
using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Velmora.Desktop.Tests;

/// <summary>Listens to what SDL's disk driver records in place of a loudspeaker, many times faster than life.</summary>
public sealed class SoundTests(ITestOutputHelper output) : IDisposable
{
    private const int SamplesPerSecond = AudioMixer.SampleRate * AudioMixer.Channels;

    /// <summary>
    /// GetTempFileName creates the file, so Listen can ask for its length before any sound is
    /// written.
    /// </summary>
    private readonly string _recording = Path.GetTempFileName();

    public void Dispose() => File.Delete(_recording);

    [Fact]
    public Task Each_scene_plays_its_whole_music_without_clipping() => Record(sitting =>
    {
        var player = sitting.Player;
        sitting.Launch();
        player.ReachLogin();
        AssertMusic(player, "music_bgm_1");
        sitting.LogIn();
        AssertMusic(player, "music_bgm_2");
        player.Scene.Tap("btn1");
        player.ArriveIn("mine");
        AssertMusic(player, "music_bgm_3");

        // Everything so far: also the changes of music, and the clicks on top of it.
        Assert.InRange(Peak(Read(0)), 0.1f, 0.99f);
    });

    [Fact]
    public Task The_switches_silence_music_and_sounds_also_after_a_restart() => Record(sitting =>
    {
        var player = sitting.Player;
        sitting.Launch();
        sitting.LogIn();
        Flip("toggle_music");
        Assert.Equal(0, Peak(Listen(player, 1)));
        Assert.NotEqual(0, Peak(Listen(player, 1, () => player.Open<ShopPanel>("btn_shop").Tap("btn_close"))));

        Flip("toggle_sound");
        Assert.Equal(0, Peak(Listen(player, 1, () =>
        {
            sitting.Launch();
            sitting.LogIn();
            player.Open<ShopPanel>("btn_shop").Tap("btn_close");
        })));

        Flip("toggle_music");
        Assert.NotEqual(0, Peak(Listen(player, 1)));

        void Flip(string toggle)
        {
            var settings = player.Open<SettingPanel>("btn_set");
            settings.Tap(toggle);
            settings.Tap("btn_close");
            // Three seconds pass so that the clicks in this dialog are not heard in the next
            // Listen.
            Listen(player, 3);
        }
    });

    /// <summary>
    /// Max throws on an empty array, so a missing recording cannot pass for silence.
    /// </summary>
    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private async Task Record(Action<Sitting> test)
    {
        await WindowThread.Run(() =>
        {
            WindowFixture.Pretend("SDL_AUDIO_DRIVER", "disk");
            WindowFixture.Pretend("SDL_AUDIO_DISK_OUTPUT_FILE", _recording);
            // At 0.05 a second of sound takes a twentieth of a second.
            WindowFixture.Pretend("SDL_AUDIO_DISK_TIMESCALE", "0.05");
            WindowFixture.Pretend("SDL_AUDIO_FORMAT", "F32");
        });
        await Sitting.Play(test);
    }

    private void AssertMusic(Player player, string piece)
    {
        var clip = Assert.IsType<AudioClip>(Resources.Load($"music/{piece}"));
        player.Await(() => AudioMixer.Playing.SequenceEqual([clip]), $"{piece} alone to play");

        var heard = Listen(player, clip.Seconds + 2);

        // The last chunk may be shorter than a second and is left out. The lowest RMS of the
        // others exposes a gap that the peak would hide.
        var quietest = heard.Chunk(SamplesPerSecond).SkipLast(1).Min(second => Math.Sqrt(second.Average(x => x * x)));
        output.WriteLine($"{piece}: {clip.Seconds:F0} s, peak {Peak(heard):F2}, quietest second {quietest:F3} RMS");
        // A thousand samples from one second into the clip must appear unchanged in the recording:
        // floats are compared exactly, so a different volume or another sound on top would fail.
        var phrase = Array.ConvertAll(clip.Samples.Slice(SamplesPerSecond, 1000).ToArray(), sample => (float)sample);
        Assert.True(heard.AsSpan().IndexOf(phrase) >= 0, $"{piece} was not heard.");
        Assert.InRange(quietest, 0.005, 1);
        Assert.InRange(Peak(heard), 0.1f, 0.9f);
    }

    /// <summary>What is heard during the action, and for that long after it.</summary>
    private float[] Listen(Player player, float seconds, Action? action = null)
    {
        var start = Recorded();
        action?.Invoke();
        var end = Recorded() + (seconds * SamplesPerSecond);
        // Each pass waits in Await for the file to grow beyond now, until the end mark is reached.
        // Read then goes to the end of the file, so more than was asked for may come back.
        while (Recorded() is var now && now < end)
            player.Await(() => Recorded() > now, "the recording to go on");
        return Read(start);

        long Recorded() => new FileInfo(_recording).Length / sizeof(float);
    }

    private float[] Read(long firstSample)
    {
        using var file = new FileStream(_recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // The integer division drops a last sample that is only partly written.
        var samples = new float[(file.Length / sizeof(float)) - firstSample];
        file.Position = firstSample * sizeof(float);
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
