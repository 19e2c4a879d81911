using System.Text;

namespace Tessaro.Platform;

/// <summary>Turns a file's bytes into the kind of asset that its extension stands for.</summary>
internal static class ResourceReaders
{
    public static object Read(string file, byte[] bytes) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".xml" => TemplateBuilder.Build(file, bytes),
        ".svg" => Texture.FromSvg(Encoding.UTF8.GetString(bytes)),
        ".png" or ".jpg" => Texture.Decode(bytes) ?? throw new InvalidDataException($"{file} holds no image."),
        ".score" => Synthesiser.Render(ScoreReader.Read(bytes, file), Path.GetFileNameWithoutExtension(file)),
        ".manifest" => new BundleManifest(bytes),
        _ => new TextResource(bytes),
    };
}
