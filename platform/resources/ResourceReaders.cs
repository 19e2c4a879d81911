namespace Tessaro.Platform;

/// <summary>Turns a file's bytes into the kind of asset that its extension stands for.</summary>
internal static class ResourceReaders
{
    public static object Read(string file, byte[] bytes) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".xml" => TemplateBuilder.Build(file, bytes),
        ".score" => Synthesiser.Render(ScoreReader.Read(bytes, file), Path.GetFileNameWithoutExtension(file)),
        ".manifest" => new BundleManifest(bytes),
        _ => new TextResource(bytes),
    };
}
