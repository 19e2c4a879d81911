using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

/// <summary>A runtime with the game's kit, a pointer to work widgets with and a surface to look at them on.</summary>
public abstract class WidgetTest : RuntimeTest
{
    private SceneObject? _container;

    protected SceneObject Container => _container ??= Load("_UIRoot").Copy().Children[0];

    protected static void Post(params InputEvent[] events)
    {
        foreach (var input in events)
            Input.Post(input);
        Step();
    }

    protected static void Tap(Vector2 pixel) => Post(new PointerPressed(pixel), new PointerReleased(pixel));

    protected static SKColor PixelAt(Vector2 pixel)
    {
        using var bitmap = new SKBitmap((int)Screen.Size.X, (int)Screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        WidgetPainter.Paint(canvas);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Puts a template into the root canvas and lets it be laid out.</summary>
    protected SceneObject Show(string template)
    {
        Resource("fixture.xml", template);
        var copy = Load("fixture").Copy(Container);
        Step();
        return copy;
    }

    protected T Find<T>(string name) where T : class => Assert.IsType<T>(Container.Find(name)?.Get<T>(), false);

    protected SKRect Area(string name) => Find<RectangleTransform>(name).WindowBounds;

    protected Vector2 Centre(string name) => Find<RectangleTransform>(name).WindowCentre;

    protected void Tap(string name) => Tap(Centre(name));

    /// <summary>Records the names of the buttons that are clicked from now on.</summary>
    protected List<string> RecordClicks()
    {
        var clicks = new List<string>();
        foreach (var button in Container.GetAllInChildren<Button>())
            button.Clicked += () => clicks.Add(button.Owner.Name);
        return clicks;
    }

    private SceneObject Load(string path)
    {
        Resources.UseFolders(Path.Join(AppContext.BaseDirectory, "resources"), Folder);
        return Assert.IsType<SceneObject>(Resources.Load(path));
    }
}
