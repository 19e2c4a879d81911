using System.Diagnostics;
using System.Numerics;
using SDL;
using SkiaSharp;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>The window that hosts the runtime: it gives it input and time, and shows and plays the outcome.</summary>
/// <remarks>There is one at a time, and all its members belong to the thread that made it.</remarks>
public sealed class GameWindow : IDisposable
{
    private const string NoFont = "No Chinese font is installed: please install Noto Sans CJK (fonts-noto-cjk).";

    /// <summary>After a stall, animations go on from about where they were instead of leaping ahead.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.5);

    private readonly SdlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly EventPump _events;
    private readonly AudioOutput _audio;
    private readonly Housekeeping _housekeeping = new();
    private readonly Func<SKImage> _takePicture;

    public GameWindow(int width, int height, string title)
        : this(title, new SKSizeI(width, height))
    {
    }

    /// <summary>Without a size, the window gets one that suits the display.</summary>
    /// <exception cref="StartupException">There is no display, no OpenGL or no Chinese font.</exception>
    public GameWindow(string title, SKSizeI? size = null)
    {
        // Both take a while: one loads the graphics driver, the other searches the system's fonts.
        var hasChinese = Task.Run(() => Fonts.HasChinese);
        _window = new SdlWindow(title, size);
        try
        {
            if (!hasChinese.Result)
                throw new StartupException(NoFont);
            _renderer = new FrameRenderer(SdlWindow.FindGlFunction);
        }
        catch (StartupException)
        {
            _window.Dispose();
            throw;
        }

        _events = new EventPump(_window);
        _audio = new AudioOutput();
        _takePicture = TakePicture;
        Simulate = new SimulatedInput(_window);
        Clipboard.Connect(() => SDL3.SDL_GetClipboardText() ?? "", text => SDL3.SDL_SetClipboardText(text));
        MeasureScreen();
    }

    public SimulatedInput Simulate { get; }

    /// <summary>The player has closed the window, or the game has asked to quit.</summary>
    public bool IsClosing => _events.CloseRequested || Device.QuitRequested;

    /// <summary>Runs frames in real time, at the display's pace, until <see cref="IsClosing"/>.</summary>
    public void Run()
    {
        var previous = Stopwatch.GetTimestamp();
        while (!IsClosing)
        {
            var start = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(previous, start);
            previous = start;
            if (_events.LostFocus && !Device.RunInBackground)
                _events.Pump();
            else
                Frame((float)Math.Min(elapsed.TotalSeconds, LongestFrame.TotalSeconds));

            // Swapping waits for the display only where the driver can, and a minimised window does not swap at all.
            var spare = _window.RefreshInterval - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }

    /// <summary>Takes in the waiting events, steps the runtime by the given time, and shows the result.</summary>
    public void Frame(float seconds, bool draw = true)
    {
        _housekeeping.Pass(seconds, playerActed: _events.Pump());
        MeasureScreen();
        Runtime.Step(seconds);
        _window.TextInput.Follow(Input.Focus);
        if (!draw || _window.IsOutOfSight)
            return;

        ScreenCapture.Serve(_takePicture);
        _renderer.Draw(_window.PixelSize);
        _window.Swap();
    }

    /// <summary>Waits for the driver to do all that it has been given, so that a frame can be timed whole.</summary>
    public void FinishDrawing() => _renderer.Finish();

    /// <summary>
    /// Drops the driver's copies of the pictures that are no longer drawn, which it otherwise keeps for a second of
    /// real time, so that what stays is what the game holds.
    /// </summary>
    public void ForgetUndrawnPictures() => _renderer.ForgetUndrawnPictures();

    /// <summary>Draws the present state once more, at its finest, and gives the pixels.</summary>
    public SKImage TakePicture()
    {
        _renderer.Draw(_window.PixelSize, finest: true);
        return _renderer.ReadPicture();
    }

    public void Capture(string pngPath)
    {
        using var picture = TakePicture();
        ScreenCapture.Save(picture, pngPath);
    }

    /// <summary>The widgets follow in the next frame.</summary>
    public void Resize(int width, int height) => _window.Resize(width, height);

    public void Dispose()
    {
        _audio.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void MeasureScreen() => Screen.Size = new Vector2(_window.PixelSize.Width, _window.PixelSize.Height);
}
