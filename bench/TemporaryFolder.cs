namespace Velmora.Bench;

/// <summary>An empty folder that is deleted after use.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmora-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
