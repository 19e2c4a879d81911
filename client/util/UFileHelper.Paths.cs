namespace Tessaro.Client.Helper;

// Path texts. Nothing here touches the file system.
public static partial class UFileHelper
{
    public const string PATH_SPLIT_CHAR = "/";
    public const string FILTER_SPLIT_CHAR = "\\";

    private const string Separators = PATH_SPLIT_CHAR + FILTER_SPLIT_CHAR;

    /// <summary>Removes the first occurrence of <paramref name="prefix"/>, wherever it stands.</summary>
    public static string RemovePathPrefix(string path, string prefix)
    {
        var start = path.IndexOf(prefix, StringComparison.Ordinal);
        return start < 0 ? path : path.Remove(start, prefix.Length);
    }

    /// <summary>The folder part, with its trailing separator.</summary>
    public static string RemovePathFileName(string path)
    {
        var name = Path.GetFileName(path);
        return name.Length > 0
            ? path[..^name.Length]
            : throw new ArgumentException($"The path has no file name: {path}", nameof(path));
    }

    public static string GetFileName(string path) => Path.GetFileName(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>The extension of the last segment with its point, or the empty text.</summary>
    public static string GetExtension(string path) => path[ExtensionStart(path)..];

    public static string RemoveExtension(string path) => path[..ExtensionStart(path)];

    public static string RemoveLastPathSep(string path)
    {
        ArgumentOutOfRangeException.ThrowIfZero(path.Length);
        return Separators.Contains(path[^1]) ? path[..^1] : path;
    }

    /// <summary>The last segment, or the empty text when no separator stands before it.</summary>
    public static string GetLastDir(string path)
    {
        path = RemoveLastPathSep(path);
        var separator = LastSeparator(path);
        return separator < 0 ? "" : path[(separator + 1)..];
    }

    /// <summary>Whether the path belongs to an asset's metadata, which listing and copying leave out.</summary>
    public static bool Ignore(string path) => path.Contains(".meta", StringComparison.Ordinal);

    internal static string WithSlashes(string path) => path.Replace(FILTER_SPLIT_CHAR, PATH_SPLIT_CHAR);

    private static int LastSeparator(string path) => path.AsSpan().LastIndexOfAny(Separators);

    private static int ExtensionStart(string path)
    {
        var point = path.LastIndexOf('.');
        return point > LastSeparator(path) ? point : path.Length;
    }

    /// <summary>Where <paramref name="path"/> lands when it is copied or moved into a folder.</summary>
    private static string Into(string folder, string path) => Path.Combine(folder, Path.GetFileName(path));
}
