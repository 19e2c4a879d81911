using System.Diagnostics;
using System.Numerics;
using Tessaro.Platform;
using Velmora.Desktop;
using Velmora.Testing;
using Velmora.Tour;

namespace Velmora.Bench;

/// <summary>The real window as a player has it: every frame is drawn to the end, sixty a second at most.</summary>
internal sealed class TimedDisplay : IDisplay, IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float FrameSeconds = 1 / 60f;

    /// <summary>The time that one frame may take, in milliseconds.</summary>
    public const double FrameLimit = 16.7;

    private long _frameStart;

    public GameWindow Window { get; } = new(Width, Height, "Velmora");

    /// <summary>Fails as the game would, for the groups whose window is another process's.</summary>
    public static void Require() => new TimedDisplay().Dispose();

    /// <summary>Waits until the next frame is due.</summary>
    public void Rest()
    {
        var spare = TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    /// <summary>The milliseconds from taking in the events to the driver's last pixel.</summary>
    public double TimeFrame(float seconds = FrameSeconds, bool draw = true)
    {
        Rest();
        _frameStart = Stopwatch.GetTimestamp();
        Window.Frame(seconds, draw);
        if (draw)
            Window.FinishDrawing();
        return Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
    }

    public double[] TimeFrames(int count) => [.. Enumerable.Range(0, count).Select(_ => TimeFrame())];

    /// <summary>Times frames in which the pointer swings about a point, held down, and something follows.</summary>
    public double[] TimeDrag<T>(int count, Vector2 middle, Vector2 swing, Func<T> dragged)
    {
        var (times, places) = (new double[count], new HashSet<T>());
        Window.Simulate.Move(middle);
        Window.Simulate.Press(middle);
        for (var frame = 0; frame < count; frame++)
        {
            Window.Simulate.Move(middle + swing * MathF.Sin(frame / 10f));
            times[frame] = TimeFrame();
            places.Add(dragged());
        }

        Window.Simulate.Release(middle);
        return places.Count > count * 0.8
            ? times
            : throw new InvalidOperationException($"The drag took effect in only {places.Count} frames of {count}.");
    }

    public void Frame(float seconds) => TimeFrame(seconds);

    public void Post(InputEvent input) => new WindowDisplay(Window).Post(input);

    public void Capture(string pngPath) => Window.Capture(pngPath);

    public void Dispose() => Window.Dispose();
}
