using System.Text;
using ICSharpCode.SharpZipLib.Zip;

namespace Tessaro.Client.Helper;

/// <summary>Writes and extracts zip archives. Entry names are UTF-8, also where an archive does not say so.</summary>
public static partial class UZipHelper
{
    private const int BlockSize = 2048;

    private static readonly StringCodec Utf8Names = StringCodec.FromEncoding(Encoding.UTF8);

    /// <summary>Extracts an archive, skipping every entry that would land outside the target folder.</summary>
    /// <param name="unZipDir">The empty text means a folder beside the archive, named after it.</param>
    /// <param name="onProgress">Takes "position /length" of the archive, once a block and after each file.</param>
    public static void UnZip(string zipFilePath, string unZipDir, Action<string>? onProgress = null)
    {
        if (zipFilePath.Length == 0)
            throw new Exception("压缩文件不能为空！");
        if (!File.Exists(zipFilePath))
            throw new FileNotFoundException("压缩文件不存在！");

        var folder = unZipDir.Length > 0 ? unZipDir : UFileHelper.RemoveExtension(zipFilePath);
        var root = Path.GetFullPath(folder + UFileHelper.PATH_SPLIT_CHAR);
        Directory.CreateDirectory(root);

        using var archive = File.OpenRead(zipFilePath);
        using var reader = new ZipInputStream(archive, Utf8Names);
        var block = new byte[BlockSize];
        List<string> names = [];
        while (reader.GetNextEntry() is { } entry)
        {
            names.Add(entry.Name);
            var target = Path.GetFullPath(root + entry.Name);
            if (!target.StartsWith(root, StringComparison.Ordinal))
                continue;
            UFileHelper.CreateFolderOf(target);
            if (Path.EndsInDirectorySeparator(target))
                continue;

            using var file = File.Create(target);
            int count;
            do
            {
                count = reader.Read(block, 0, block.Length);
                onProgress?.Invoke(FormattableString.Invariant($"{archive.Position} /{archive.Length}"));
                file.Write(block, 0, count);
            }
            while (count > 0);
        }

        // The reader passes over an entry whose header is damaged, and no checksum covers a name.
        if (!names.Order(StringComparer.Ordinal).SequenceEqual(ListedNames(zipFilePath)))
            throw new ZipException($"The entries of {zipFilePath} are not those that its directory lists.");
    }

    /// <summary>Every file below the folder, by full path, with its local last-write time.</summary>
    public static Dictionary<string, DateTime> GetAllFies(string dir)
    {
        var folder = new DirectoryInfo(dir);
        if (!folder.Exists)
            throw new DirectoryNotFoundException($"目录:{folder.FullName}没有找到!");
        Dictionary<string, DateTime> files = [];
        GetAllDirsFiles([folder], files);
        return files;
    }

    public static void GetAllDirFiles(DirectoryInfo dir, Dictionary<string, DateTime> filesList)
    {
        foreach (var file in dir.EnumerateFiles())
            filesList[file.FullName] = file.LastWriteTime;
    }

    public static void GetAllDirsFiles(DirectoryInfo[] dirs, Dictionary<string, DateTime> filesList)
    {
        foreach (var dir in dirs)
        {
            GetAllDirFiles(dir, filesList);
            GetAllDirsFiles(dir.GetDirectories(), filesList);
        }
    }

    private static List<string> ListedNames(string zipFilePath)
    {
        using var directory = new ZipFile(zipFilePath, Utf8Names);
        return [.. directory.Cast<ZipEntry>().Select(entry => entry.Name).Order(StringComparer.Ordinal)];
    }
}
