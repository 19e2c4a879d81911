using System.IO.Compression;

namespace Tessaro.Client.Tests;

/// <summary>A folder that lasts for one test. Paths given to it are relative.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tessaro-").FullName;

    public string this[string path] => Path.Combine(Root, path);

    /// <summary>Writes a file, by default with its own path as content, and gives its full path.</summary>
    public string Write(string path, string? text = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[path]) ?? Root);
        File.WriteAllText(this[path], text ?? path);
        return this[path];
    }

    public string WriteZip(string path, params (string Name, string Text)[] entries)
    {
        File.Delete(Write(path));
        using var archive = ZipFile.Open(this[path], ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var writer = new StreamWriter(archive.CreateEntry(name).Open());
            writer.Write(text);
        }
        return this[path];
    }

    public string Read(string path) => File.ReadAllText(this[path]);

    /// <summary>The files below a folder, relative to it and sorted.</summary>
    public string[] Files(string folder = "") =>
    [
        .. Directory.GetFiles(this[folder], "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(this[folder], file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
