using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Tessaro.Client;

/// <summary>A version that changes with the shipped game files, so that nobody runs on a stale installation.</summary>
public static class ApplicationVersion
{
    /// <summary>
    /// The assembly's version and a short hash of the archive's contents, as in "1.0.0+3fa9c2d1". An archive that
    /// cannot be read adds no hash: it is for the start-up to tell the player about that.
    /// </summary>
    public static string Of(string archivePath)
    {
        var release = typeof(ApplicationVersion).Assembly.GetName().Version?.ToString(3);
        try
        {
            return $"{release}+{HashContents(archivePath)}";
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return $"{release}";
        }
    }

    // File times and the order of entries differ from one build to the next, so neither goes in.
    private static string HashContents(string archivePath)
    {
        using var archive = ZipFile.OpenRead(archivePath);
        var entries = archive.Entries
            .Select(entry => FormattableString.Invariant($"{entry.FullName} {entry.Length} {entry.Crc32}"))
            .Order(StringComparer.Ordinal);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', entries))), 0, 4);
    }
}
