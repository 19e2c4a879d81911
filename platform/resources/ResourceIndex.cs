namespace Tessaro.Platform;

/// <summary>
/// Which file holds which resource. Paths are only ever looked up here, never handed to the file system, so they
/// cannot lead out of the folders and their letter case matters on no system.
/// </summary>
internal sealed class ResourceIndex
{
    private readonly Dictionary<string, string> _files = [];
    private readonly Dictionary<string, string> _kitPieces = [];

    public ResourceIndex(IEnumerable<string> folders)
    {
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var key = Key(Path.ChangeExtension(Path.GetRelativePath(folder, file), null));
                _files[key] = file;
                if (key.StartsWith("kit/", StringComparison.Ordinal))
                    _kitPieces[Path.GetFileNameWithoutExtension(file)] = file;
            }
        }
    }

    public static string Key(string path) => path.Replace('\\', '/').ToLowerInvariant();

    public string? FileOf(string path) => _files.GetValueOrDefault(Key(path));

    public string? FileOfKitPiece(string name) => _kitPieces.GetValueOrDefault(name);
}
