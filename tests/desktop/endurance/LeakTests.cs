/*
 * Checks that repeated play leaves no objects, GL names or memory behind. AssertLevel plays a
 * round three times, measures, plays it many more times and measures again; the second Level may
 * exceed the first by a small allowance. After each round NotePictures adds new pictures to
 * _pictures as weak references, and Measure counts those still alive. Measure first lets the game
 * settle, clears the recorded traffic and collects garbage, so that the numbers show what is still
 * held.
 */
using Silk.NET.OpenGL;
using Xunit.Abstractions;

namespace Velmora.Desktop.Tests;

public sealed class LeakTests(ITestOutputHelper output)
{
    private const int Mebibyte = 1 << 20;

    private readonly List<WeakReference> _pictures = [];

    [Fact]
    public Task Opening_and_closing_every_screen_200_times_leaves_nothing_behind() => Sitting.Play(sitting =>
    {
        sitting.Launch();
        sitting.LogIn();
        sitting.Player.Open<RechargePanel>("btn_recharge").Tap("btn_close");

        // The server's own doings, such as a new mail, would pass for growth.
        sitting.Line.IsMuted = true;
        AssertLevel(sitting, rounds: 200, drawn =>
        {
            foreach (var screen in AnyScreen.OverTheHub)
            {
                screen.Show();
                sitting.Player.Await(() => !Resources.IsBusy, "the screen to load");
                sitting.Window.Frame(0.25f, draw: false);
                sitting.Window.Frame(0.25f, drawn);
                screen.Hide();
                sitting.Window.Frame(0.25f, draw: false);
            }
        });
    });

    [Fact]
    public Task Going_through_every_scene_20_times_leaves_nothing_behind() => Sitting.Play(sitting =>
    {
        var player = sitting.Player;
        sitting.Launch();
        sitting.LogIn();

        AssertLevel(sitting, rounds: 20, _ =>
        {
            player.Scene.Tap("btn1");
            Visit("mine");
            player.Hub.Tap("btn_return");
            Visit("city");
            sitting.Line.Cut();
            player.Screen<OfflinePanel>().Tap("btn_middle_enter");
            Visit("login");
            // Logging in again brings the game back to where the round began, so that rounds can
            // follow one another.
            sitting.LogIn();
        });

        void Visit(string scene)
        {
            player.ArriveIn(scene);
            sitting.Window.Frame(0);
        }
    });

    /// <summary>
    /// Asks about the names 1 to 65,536 one by one; objects with higher names would not be counted.
    /// </summary>
    private static int CountGlObjects(Func<uint, bool> isOne) =>
        Enumerable.Range(1, 1 << 16).Count(name => isOne((uint)name));

    /// <summary>A leak of one in each round exceeds every allowance. The first rounds only fill the caches.</summary>
    private void AssertLevel(Sitting sitting, int rounds, Action<bool> round)
    {
        var before = After(3);
        var after = After(rounds);
        output.WriteLine($"before: {before}\nafter:  {after}");

        // For 200 rounds the allowance is 100 and for 20 it is 10, so one leaked object per round
        // overshoots it twofold.
        var few = rounds / 2;
        Assert.InRange(after.SceneObjects, 1, before.SceneObjects + few);
        Assert.InRange(after.Tweens, 0, before.Tweens + few);
        Assert.InRange(after.Routines, 0, before.Routines + few);
        Assert.InRange(after.Pictures, 1, before.Pictures + few);
        Assert.InRange(after.GlTextures, 1, before.GlTextures + few);
        Assert.InRange(after.GlBuffers, 1, before.GlBuffers + few);
        Assert.InRange(after.HeapBytes, 1, before.HeapBytes + Mebibyte);
        Assert.InRange(after.ResidentBytes, 1, before.ResidentBytes + (96 * Mebibyte));

        Level After(int times)
        {
            for (var left = times - 1; left >= 0; left--)
            {
                // Of 200 rounds, those with 150, 100, 50 and 0 left are drawn, so the last one is
                // among them; the three warm-up rounds are all drawn.
                round(times < 10 || left % 50 == 0);
                NotePictures();
            }

            return Measure(sitting);
        }
    }

    /// <summary>Notes every picture in a widget, to count later those that something still holds.</summary>
    private void NotePictures()
    {
        var known = _pictures.Select(picture => picture.Target);
        var shown = Scenes.Roots.SelectMany(root => root.GetAllInChildren<Graphic>())
            .Select(graphic => (graphic as RawImage)?.Texture ?? (graphic as Image)?.Sprite);
        // Except drops pictures already noted as well as repeats among the new ones, so each live
        // picture is counted once. Strong references here would themselves keep the pictures
        // alive.
        _pictures.AddRange([.. shown.OfType<object>().Except(known).Select(picture => new WeakReference(picture))]);
    }

    private Level Measure(Sitting sitting)
    {
        sitting.Player.Wait(5);
        sitting.Window.Frame(0);
        sitting.Player.Log.Lines.Clear();
        sitting.Line.FromServer.Clear();
        sitting.Line.FromGame.Clear();
        // Objects with finalizers outlive the first collection and can be freed only by one that
        // follows their finalizers, hence the second.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // How many of the last round's pictures the driver still keeps would depend on how long the round took.
        sitting.Window.ForgetUndrawnPictures();
        using var gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
        return new Level(
            Scenes.Roots.Sum(root => root.Subtree().Count()),
            Tween.PlayingCount,
            Routines.RunningCount,
            _pictures.Count(picture => picture.IsAlive),
            CountGlObjects(gl.IsTexture),
            CountGlObjects(gl.IsBuffer),
            GC.GetTotalMemory(forceFullCollection: true),
            Environment.WorkingSet);
    }

    private sealed record Level(
        int SceneObjects, int Tweens, int Routines, int Pictures, int GlTextures, int GlBuffers,
        long HeapBytes, long ResidentBytes);
}
