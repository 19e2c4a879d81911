/*
 * Builds the preview command, which shows templates in a window or saves a picture of them. Run
 * hooks into the log, chooses the resources, makes the window and hands each --show path to Open
 * in the order given. Open copies a complete screen or scene as it is, and puts anything else on a
 * canvas of its own, models by way of ShowModel. A single logged error makes the exit code 1, even
 * if the picture was saved.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Game;
using Tessaro.Client.Flow;
using Tessaro.Platform;
using Size = System.Drawing.Size;

namespace Velmora.Desktop;

/// <summary>Shows screens, scenes and models by resource path, without the game, for whoever writes them.</summary>
internal static class Preview
{
    private const float FrameDuration = 1f / 60;

    private static readonly Option<string[]> Show = new("--show")
    {
        Description = "The templates to show, one over the other, such as scene/city panel/main_panel",
        AllowMultipleArgumentsPerToken = true,
        Required = true,
    };

    private static readonly Option<FileInfo> Picture = new("--picture") { Description = "Save a PNG file and exit" };

    private static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "How long to run before the picture is taken",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<Size> WindowSize = new("--size")
    {
        Description = "The window's size, such as 1280x720",
        DefaultValueFactory = _ => new Size(1600, 900),
        CustomParser = ParseSize,
    };

    private static readonly Option<DirectoryInfo[]> Folders = new Option<DirectoryInfo[]>("--resources")
    {
        Description = "The folders to read resources from, instead of the built-in ones; later ones win",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptExistingOnly();

    public static Command CreateCommand()
    {
        var command = new Command("preview", "Show screens, scenes or models without the game")
        {
            Show, Picture, Seconds, WindowSize, Folders,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult arguments)
    {
        var failed = false;
        // Hooked up before anything is loaded, so that errors logged while loading count too.
        // Warnings are printed but leave the exit code at 0.
        Log.Written += (severity, line) =>
        {
            failed |= severity >= LogSeverity.Error;
            Console.Error.WriteLine(line);
        };
        // The pattern needs at least one element, so without --resources the built-in ones stay in
        // use.
        if (arguments.GetValue(Folders) is [_, ..] folders)
            Resources.UseFolders([.. folders.Select(folder => folder.FullName)]);

        GameMain.RegisterComponents();
        try
        {
            var size = arguments.GetValue(WindowSize);
            using var window = new GameWindow(size.Width, size.Height, "Velmora");
            Array.ForEach(arguments.GetRequiredValue(Show), Open);
            if (arguments.GetValue(Picture) is { } picture)
            {
                // The test comes after the frame, so even --seconds 0 runs one frame before the
                // picture is taken.
                do
                    window.Frame(FrameDuration, draw: false);
                while (Clock.Time < arguments.GetValue(Seconds));
                window.Capture(picture.FullName);
            }
            else
            {
                window.Run();
            }
        }
        catch (Exception exception) when (exception is StartupException or TemplateException)
        {
            // Goes through the log, so that the handler above sets failed and the command returns
            // 1.
            Log.Error(exception.Message);
        }

        return failed ? 1 : 0;
    }

    private static void Open(string path)
    {
        if (Resources.Load(path) is not SceneObject template)
            throw new StartupException($"There is no template \"{path}\".");

        // A template with its own scaler or camera stands alone; anything else needs the canvas
        // made below.
        if (template.Get<CanvasScaler>() is not null || template.GetInChildren<Camera>() is not null)
        {
            // A scene that announced itself would start the whole game.
            template.Copy().Get<UScene>()?.Enabled = false;
            return;
        }

        var canvas = new SceneObject(path, rectangle: true);
        // The number of roots grows as templates are opened, so a later one lies over the earlier
        // ones.
        canvas.Add<Canvas>().SortOrder = Scenes.Roots.Count;
        canvas.Add<CanvasScaler>();
        if (template.Transform is RectangleTransform)
            template.Copy(canvas);
        else
            ShowModel(template, canvas);
    }

    /// <summary>From the front, at an angle and from the side.</summary>
    private static void ShowModel(SceneObject model, SceneObject canvas)
    {
        canvas.Add<Image>().Color = new Color(0.89f, 0.77f, 0.57f);
        // Pairs of a horizontal offset and a turn in degrees. The views are 600 wide and 620
        // apart, which leaves gaps of 20.
        foreach (var (x, turn) in ((float, float)[])[(-620, 180), (0, 215), (620, 270)])
        {
            var view = new SceneObject("view", canvas).Add<ModelView>();
            (view.Rectangle.Size, view.Rectangle.AnchoredPosition) = (new(600, 900), new(x, 0));
            (view.Model, view.TargetRotation) = (model, new(0, turn, 0));
        }
    }

    private static Size ParseSize(ArgumentResult argument)
    {
        // Takes two positive whole numbers around a lowercase x: 1280x720 passes, while 1280,
        // 0x720 and 1x2x3 end in the error.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, CultureInfo.InvariantCulture, out var width) && width > 0
            && int.TryParse(down, CultureInfo.InvariantCulture, out var height) && height > 0)
        {
            return new Size(width, height);
        }

        // A parse error keeps Run from being called, so the empty size never reaches the window.
        argument.AddError("A size is written as 1280x720.");
        return Size.Empty;
    }
}
