/*
 * Runs a test body against a real window and offers helpers to find widgets, advance frames and
 * read pixels. Show queues the work on WindowThread, resets the runtime, loads the templates, runs
 * two frames and then calls the test. Errors logged meanwhile are gathered in a list, which is
 * asserted empty once window and runtime are torn down.
 */
using System.Numerics;
using SDL;
using SkiaSharp;

namespace Velmora.Desktop.Tests;

/// <summary>Templates shown in a real window, on a fresh runtime. A logged error fails the test.</summary>
internal sealed class WindowFixture(GameWindow window)
{
    public GameWindow Window => window;

    public static Task Show(string[] templates, Action<WindowFixture> test) => WindowThread.Run(() =>
    {
        List<string> errors = [];
        Runtime.Reset();
        Resources.UseFolders(Beside("resources"), Beside("fixtures"));
        GameMain.RegisterComponents();
        Log.Written += Record;
        try
        {
            using var window = new GameWindow(1280, 720, "Velmora");
            foreach (var path in templates)
                Assert.IsType<SceneObject>(Resources.Load(path)).Copy();
            var fixture = new WindowFixture(window);
            fixture.Frames(2);
            test(fixture);
        }
        finally
        {
            // The window is already disposed here, as its using scope ends with the try block.
            // Record stays subscribed until after the reset, so errors logged during either
            // teardown count too.
            Runtime.Reset();
            Log.Written -= Record;
        }

        Assert.Empty(errors);

        void Record(LogSeverity severity, string line)
        {
            if (severity >= LogSeverity.Error)
                errors.Add(line);
        }
    });

    /// <summary>A path under the repository's "artifacts" folder, which holds this test's own binaries.</summary>
    public static string Artifact(string path) => Path.GetFullPath(Beside($"../../../{path}"));

    /// <summary>Holds until SDL next shuts down.</summary>
    public static void Pretend(string hint, string value) =>
        SDL3.SDL_SetHintWithPriority(hint, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>
    /// Roots without the name give null, which OfType drops; Single then throws unless exactly one
    /// root yields a match.
    /// </summary>
    public static T Find<T>(string name) where T : Component =>
        Scenes.Roots.Select(root => root.Find(name)?.Get<T>()).OfType<T>().Single();

    /// <summary>The window pixel of a widget's pivot.</summary>
    public static Vector2 PixelOf(Widget widget) =>
        new(widget.Rectangle.Position.X, Screen.Size.Y - widget.Rectangle.Position.Y);

    public void Frames(int count = 1)
    {
        // Fixed steps of 1/60 s keep game time independent of the machine's speed.
        for (var i = 0; i < count; i++)
            window.Frame(1 / 60f);
    }

    public SKColor ColorAt(Vector2 pixel)
    {
        using var picture = window.TakePicture();
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private static string Beside(string path) => Path.Join(AppContext.BaseDirectory, path);
}
