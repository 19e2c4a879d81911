namespace Corvane.Construct.Tests.Config;

/// <summary>A temporary folder of configuration files.</summary>
internal sealed class ConfigFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("config").FullName;

    /// <summary>Returns the file's full path.</summary>
    public string Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(Root, name));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
