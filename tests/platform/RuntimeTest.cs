[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tessaro.Platform.Tests;

/// <summary>A fresh runtime on a manual clock. An error that the test does not take fails it.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private readonly List<string> _errors = [];

    protected RuntimeTest()
    {
        Runtime.Reset();
        Device.DataFolder = Device.ShippedFolder = Folder;
        Resources.UseFolders(Folder);
        ComponentTypes.Register(typeof(RuntimeTest).Assembly);
        Log.Written += Record;
    }

    /// <summary>An empty folder of this test's own, which also holds its resources.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("platform-test-").FullName;

    public virtual void Dispose()
    {
        Runtime.Reset();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameSeconds);
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until work on another thread has arrived.</summary>
    protected static void StepUntil(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 20_000, $"Still waiting for {what}.");
            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>Adds a resource; the file name has its extension.</summary>
    protected void Resource(string file, string text)
    {
        var path = Path.Join(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        Resources.UseFolders(Folder);
    }

    /// <summary>Puts a copy of the given template into the scene.</summary>
    protected SceneObject Place(string template)
    {
        Resource("fixture.xml", template);
        return Assert.IsType<SceneObject>(Resources.Load("fixture")).Copy();
    }

    /// <summary>The errors logged so far, which thereby count as expected.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Record(LogSeverity severity, string line)
    {
        if (severity >= LogSeverity.Error)
            _errors.Add(line);
    }
}
