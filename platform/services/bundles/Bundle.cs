using System.IO.Compression;

namespace Tessaro.Platform;

/// <summary>A zip file of resources. An asset goes by its file's name, without extension and in any case.</summary>
public sealed class Bundle
{
    private const string SceneFolder = "scene/";

    private Dictionary<string, Lazy<object>> _assets = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(string file)
    {
        using var archive = ZipFile.OpenRead(file);
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            var (name, bytes) = (Path.GetFileNameWithoutExtension(entry.Name), Unpack(entry));
            var origin = $"{file}/{entry.FullName}";
            var asset = _assets[name] = new Lazy<object>(() => ResourceReaders.Read(origin, bytes));
            if (entry.FullName.StartsWith(SceneFolder, StringComparison.Ordinal))
                Resources.Replace(SceneFolder + name, asset.Value);
        }
    }

    /// <summary>
    /// The request's asset is the bundle; a missing or faulty file is logged and gives null. From then on the scenes in
    /// the bundle's folder "scene" load by name like those built in.
    /// </summary>
    public static ResourceRequest LoadAsync(string file) => Resources.Request(() => new Bundle(file));

    /// <summary>The request's asset is null when the bundle holds none of that name, or has been unloaded.</summary>
    public ResourceRequest LoadAssetAsync(string name)
    {
        var asset = _assets.GetValueOrDefault(name);
        return Resources.Request(() => asset?.Value);
    }

    /// <summary>Lets go of the bundle's contents. Assets already loaded from it stay usable.</summary>
    public void Unload() => _assets = [];

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        Transport.RefuseOversized(entry.Length);
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
