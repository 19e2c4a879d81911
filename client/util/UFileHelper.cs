namespace Tessaro.Client.Helper;

/// <summary>Operations on files, folders and path texts. Failures reach the caller; nothing is logged.</summary>
public static partial class UFileHelper
{
    public static bool Exists(string path) => File.Exists(path);

    /// <summary>The file as UTF-8 text, or the empty text when there is no such file.</summary>
    public static string ReadString(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public static byte[]? ReadBytes(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static byte[] GetFileBytes(string src) => File.ReadAllBytes(src);

    public static void WriteAllBytes(string dst_path, byte[] bytes) => File.WriteAllBytes(dst_path, bytes);

    /// <summary>An existing <paramref name="dest"/> takes the new content and keeps its attributes.</summary>
    public static void CopyFile(string src, string dest)
    {
        if (File.Exists(dest))
        {
            File.WriteAllBytes(dest, File.ReadAllBytes(src));
            return;
        }
        CreateFolderOf(dest);
        File.Copy(src, dest);
    }

    public static void MoveFile(string src, string dest)
    {
        CreateFolderOf(dest);
        File.Move(src, dest);
    }

    public static void Delete(string capture_path)
    {
        if (File.Exists(capture_path))
            File.Delete(capture_path);
    }

    public static void DeleteFile(string src) => File.Delete(src);

    public static void CreateDirectory(string targetDir) => Directory.CreateDirectory(targetDir);

    public static void CreateDirectory(string parentDir, string subDirName) =>
        CreateDirectory(parentDir + PATH_SPLIT_CHAR + subDirName);

    /// <summary>The files directly in the folder, without metadata files.</summary>
    public static List<string> GetFiles(string dir) =>
        [.. new DirectoryInfo(dir).EnumerateFiles().Select(file => file.FullName).Where(path => !Ignore(path))];

    public static List<string> GetFilesInDirectory(string path, bool withSubDirs)
    {
        List<string> files = [];
        GetFilesInDirectoryRecursively(path, withSubDirs, files);
        return files;
    }

    /// <summary>Appends the folder's own files first, then each sub-folder's, depth first.</summary>
    public static void GetFilesInDirectoryRecursively(string path, bool withSubDirs, List<string> ret)
    {
        var folder = SourceFolder(path);
        ret.AddRange(folder.EnumerateFiles().Select(file => file.FullName));
        if (!withSubDirs)
            return;
        foreach (var subFolder in folder.EnumerateDirectories())
            GetFilesInDirectoryRecursively(subFolder.FullName, withSubDirs, ret);
    }

    internal static void CreateFolderOf(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    private static DirectoryInfo SourceFolder(string path) => Directory.Exists(path)
        ? new DirectoryInfo(path)
        : throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + path);
}
