/*
 * Drives the real window with simulated mouse, keyboard and close requests, then checks widget
 * state, pixel colours, the clipboard and the frame counter. Each test runs inside Show, which has
 * run two frames before the body starts. Simulated input is followed by shown.Frames or Window.Run
 * before its effect is asserted.
 */
using System.Numerics;
using SkiaSharp;
using static Velmora.Desktop.Tests.WindowFixture;

namespace Velmora.Desktop.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1260, 540)]
    public Task Every_one_of_ten_instant_clicks_arrives(int width, int height) => Show(["miner_window"], shown =>
    {
        var (button, clicks) = (Find<Button>("btn_upgrade"), 0);
        button.Clicked += () => clicks++;
        shown.Window.Resize(width, height);
        shown.Frames(2);
        var place = PixelOf(button);

        // No frame runs between the clicks, so the one frame after the loop has to deliver all
        // ten.
        for (var i = 0; i < 10; i++)
            shown.Window.Simulate.Click(place);
        shown.Frames();

        Assert.Equal(new Vector2(width, height), Screen.Size);
        Assert.Equal(10, clicks);
        // M11 is the widget's horizontal scale, so the probe stays 80 of the button's own units
        // from its pivot at any window size: at a scale of 0.75 that is 60 pixels.
        var seen = shown.ColorAt(place + new Vector2(80, 0) * button.Rectangle.LocalToWorld.M11);
        Assert.True(seen.Green > seen.Red + 40, $"The green button is not where it is clicked, but {seen}.");
    });

    [Fact]
    public Task Chinese_is_composed_typed_and_copied_to_the_system() => Show(["miner_window"], shown =>
    {
        var (field, player) = (Find<InputField>("input_name"), shown.Window.Simulate);

        player.Click(PixelOf(field));
        player.Compose("kuang");
        shown.Frames();
        Assert.Equal("", field.Value);

        player.Type("矿工老赵");
        player.Type("们");
        player.PressKey(Key.Backspace);
        player.PressKey(Key.A, KeyModifiers.Control);
        player.PressKey(Key.C, KeyModifiers.Control);
        shown.Frames();
        Assert.Equal("矿工老赵", field.Value);
        Assert.Equal("矿工老赵", SDL.SDL3.SDL_GetClipboardText());
    });

    [Fact]
    public Task A_model_is_drawn_inside_its_widget() => Show(["town", "miner_window"], shown =>
    {
        var view = Find<ModelView>("model");
        // Pixel y grows downwards, so the corner lies 150 pixels left of the pivot and 170 above
        // it.
        var (middle, corner) = (PixelOf(view), PixelOf(view) - new Vector2(150, 170));
        shown.Window.Capture(Artifact("window/kit.png"));
        var (model, around) = (shown.ColorAt(middle), shown.ColorAt(corner));

        // Without the model the middle must change and the corner must not, which shows that the
        // model was drawn at the one and not at the other.
        view.Model = null;

        Assert.NotEqual(model, shown.ColorAt(middle));
        Assert.Equal(around, shown.ColorAt(corner));
    });

    [Fact]
    public Task Scenery_casts_shadows_and_hides_what_moves_behind_it() => Show(["yard"], shown =>
    {
        // Projecting the world points anew at each call lets AssertYard repeat the same checks
        // after the camera has moved.
        SKColor Seen(float x, float y, float z) =>
            shown.ColorAt(Assert.NotNull(Camera.Main?.Project(new Vector3(x, y, z))).Pixel);

        void AssertYard()
        {
            Assert.True(Seen(3, 0, 0).Red < Seen(-3, 0, 0).Red - 50, "The wall casts no shadow.");
            Assert.Equal(SKColors.Blue, Seen(0, 2, -0.5f));
            Assert.Equal(SKColors.Red, Seen(5, 0.5f, 3));
        }

        AssertYard();

        // The picture kept while the camera rested must not outlast the view.
        shown.Window.Simulate.Press(new Vector2(600, 600));
        shown.Window.Simulate.Release(new Vector2(400, 600));
        shown.Window.Simulate.TurnWheel(new Vector2(640, 360), 2);
        shown.Frames();
        Assert.True(Camera.Main?.Transform.Position is { X: > 1, Y: < 9 });
        AssertYard();
    });

    [Fact]
    public Task A_window_out_of_sight_runs_its_frames_without_drawing_them() => Show(["miner_window"], shown =>
    {
        var counter = Find<Button>("btn_upgrade").Owner.Add<PaintCounter>();
        shown.Frames();

        Hide();
        shown.Frames(3);

        // Two frames in Show, one before hiding and three after make 6; the counter, added after
        // the first two, painted in just one of them.
        Assert.Equal((6, 1), (Clock.Frame, counter.Count));

        static unsafe void Hide()
        {
            using var windows = SDL.SDL3.SDL_GetWindows();
            SDL.SDL3.SDL_HideWindow(windows is null ? null : windows[0]);
        }
    });

    [Fact]
    public Task Closing_the_window_ends_the_run() => Show([], shown =>
    {
        var frames = Clock.Frame;
        // Run blocks until the window closes, so the close request is posted beforehand and
        // carried out from within the run.
        MainThread.Post(shown.Window.Simulate.CloseWindow);
        Device.RunInBackground = true;

        shown.Window.Run();

        Assert.Equal(frames + 2, Clock.Frame);
    });

    private sealed class PaintCounter : Graphic
    {
        public int Count { get; private set; }

        protected override void Paint(in Brush brush) => Count++;
    }
}
