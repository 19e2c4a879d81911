/*
 * Writes small scores as resources, loads them as clips and examines the rendered samples for
 * pitch, timing, looping and error texts; the shipped scores are then checked for level, length
 * and a smooth seam. Render goes from text to samples, Index turns seconds into a position among
 * interleaved samples, and Strength measures how much of one frequency they hold.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class ScoreTests : RuntimeTest
{
    /// <summary>
    /// Numbered steps are checked against Am as degrees above its root: 3 from C4 is C5, a third
    /// above A4, and 12 from B1 is E4, an octave and a fifth above A2.
    /// </summary>
    [Theory]
    [InlineData("harp", "A4", 440)]
    [InlineData("flute", "Bb4", 466.16)]
    [InlineData("marimba", "F#5", 739.99)]
    [InlineData("bells from=C4", "3", 523.25)]
    [InlineData("bass from=B1", "12", 329.63)]
    public void A_step_sounds_at_its_time_and_pitch(string track, string step, double hertz)
    {
        // At 60 beats a minute the bar lasts two seconds, so the second of its two steps starts at
        // second 1.
        var samples = Render($"score tempo=60 beats=2\nchords\n| Am |\ntrack {track}\n| . {step} |");

        var (rest, note) = (samples[..Index(1)], samples[Index(1)..Index(1.5)]);
        Assert.All(rest, sample => Assert.Equal(0, sample));
        // Compares the 25 semitones from an octave below to an octave above; the expected pitch
        // has to be the strongest.
        var semitones = Enumerable.Range(-12, 25).MaxBy(shift => Strength(note, hertz * Math.Pow(2, shift / 12.0)));
        Assert.Equal(0, semitones);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var samples = Render("score tempo=120 beats=2 loop\ntrack bells pan=-1\n| . . . A4 | *2");

        Assert.Equal(Index(2), samples.Length);
        // The bar lasts one second and is played twice, with notes at 0.75 and 1.75 seconds. Sound
        // in the first tenth can thus only be the last note's tail.
        Assert.True(samples[..Index(0.1)].Max() > 0.1f);
        Assert.All(samples.Where((_, index) => index % 2 == 1), right => Assert.Equal(0, right));
    }

    [Theory]
    [InlineData("track kazoo", "(1): there is no instrument \"kazoo\"")]
    [InlineData("score tempo=0", "(1): \"0\" is no number from 20 to 1000")]
    [InlineData("track harp\n\n| H4 |", "(3): \"H4\" is not a note")]
    [InlineData("track harp\n| C4 . _ |", "(2): there is no note to hold")]
    [InlineData("track harp\n| 1 |", "(2): the score has no chords")]
    [InlineData("chords\n| C | G |\ntrack harp\n| 1 |", "(4): the track that ends here has 1 bars instead of 2")]
    public void A_faulty_score_names_file_line_and_fault(string score, string fault) =>
        Assert.EndsWith($"tune.score{fault}.", Assert.Throws<InvalidDataException>(() => Render(score)).Message);

    [Theory]
    [InlineData("music/music_bgm_1", 40, 60)]
    [InlineData("music/music_bgm_2", 40, 60)]
    [InlineData("music/music_bgm_3", 40, 60)]
    [InlineData("sound/button_click", 0.05, 0.3)]
    [InlineData("sound/sound_loot_open", 1, 4)]
    public void The_games_scores_leave_headroom_and_join_without_a_click(string path, float shortest, float longest)
    {
        Resources.UseFolders(Path.Join(AppContext.BaseDirectory, "resources"));
        var clip = Assert.IsType<AudioClip>(Resources.Load(path));
        var samples = SamplesOf(clip);

        Assert.InRange(clip.Seconds, shortest, longest);
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.5f);
        // Left is compared with left and right with right, since a jump between the last frame and
        // the first is what clicks.
        Assert.Equal(samples[^2], samples[0], 0.02f);
        Assert.Equal(samples[^1], samples[1], 0.02f);
    }

    /// <summary>
    /// Rounds down to a whole frame before multiplying by the channels, so the result is the index
    /// of a left sample.
    /// </summary>
    private static int Index(double seconds) => (int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;

    /// <summary>
    /// One term of a Fourier transform: samples in step with the frequency add up, others cancel
    /// out.
    /// </summary>
    private static double Strength(float[] samples, double hertz) => samples
        .Select((sample, index) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * index / Index(1)))
        .Aggregate(Complex.Add).Magnitude;

    private float[] Render(string score)
    {
        Resource("tune.score", score);
        return SamplesOf(Assert.IsType<AudioClip>(Resources.Load("tune")));
    }

    private static float[] SamplesOf(AudioClip clip) =>
        Array.ConvertAll(clip.Samples.ToArray(), sample => (float)sample);
}
