using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

namespace Tessaro.Client.Helper;

// Writing archives. A failure leaves a partial archive behind.
public static partial class UZipHelper
{
    /// <summary>Writes every file below the folder at the top level of a new archive.</summary>
    public static void ZipDir(string dirToZip, string zipedFileName, int compressionLevel)
    {
        using var writer = CreateWriter(zipedFileName, compressionLevel);
        foreach (var (path, written) in GetAllFies(dirToZip))
            AddEntry(writer, Path.GetFileName(path), ReadShared(path), written);
    }

    /// <summary>Streams one file into a new archive; without a name, the archive lies beside the file.</summary>
    public static void ZipFile(string filePath, string? zipedFileName, int compressionLevel)
    {
        if (!File.Exists(filePath))
            throw new FileNotFoundException($"文件：{filePath}没有找到！");
        if (string.IsNullOrEmpty(zipedFileName))
            zipedFileName = UFileHelper.RemoveExtension(filePath) + ".zip";
        if (Path.GetExtension(zipedFileName) != ".zip")
            zipedFileName += ".zip";
        UFileHelper.CreateFolderOf(zipedFileName);

        using var source = File.OpenRead(filePath);
        using var writer = CreateWriter(zipedFileName, compressionLevel);
        writer.PutNextEntry(NewEntry(Path.GetFileName(filePath)));
        source.CopyTo(writer, BlockSize);
    }

    public static void ZipFile(string fileToZip, string zipedFile)
    {
        RequireFile(fileToZip);
        var bytes = ReadShared(fileToZip);
        using var writer = CreateWriter(zipedFile, level: 5);
        AddEntry(writer, Path.GetFileName(fileToZip), bytes, DateTime.Now);
    }

    /// <summary>Writes files and folder trees. False when any of them could not be written whole.</summary>
    public static bool ZipManyFilesOrDictorys(IEnumerable<string> folderOrFileList, string zipedFile, string? password)
    {
        using var writer = CreateWriter(zipedFile, level: 6);
        if (!string.IsNullOrEmpty(password))
            writer.Password = password;
        var complete = true;
        foreach (var path in folderOrFileList)
            complete &= Directory.Exists(path) ? ZipFileDictory(path, writer, "") : ZipFileWithStream(path, writer);
        return complete;
    }

    /// <summary>Adds a folder tree. The first sub-folder that fails leaves the later ones out.</summary>
    public static bool ZipFileDictory(string folderToZip, ZipOutputStream s, string parentFolderName)
    {
        var name = Path.GetFileName(Path.TrimEndingDirectorySeparator(folderToZip));
        var prefix = UFileHelper.WithSlashes(Path.Combine(parentFolderName, name)) + UFileHelper.PATH_SPLIT_CHAR;
        var complete = Succeeds(() =>
        {
            s.PutNextEntry(NewEntry(prefix));
            s.Flush();
            foreach (var file in Directory.GetFiles(folderToZip))
                AddEntry(s, prefix + Path.GetFileName(file), ReadShared(file), DateTime.Now);
        });
        return Directory.GetDirectories(folderToZip).All(subFolder => ZipFileDictory(subFolder, s, prefix)) && complete;
    }

    public static bool ZipFileWithStream(string fileToZip, ZipOutputStream zipStream)
    {
        RequireFile(fileToZip);
        return Succeeds(() => AddEntry(zipStream, Path.GetFileName(fileToZip), ReadShared(fileToZip), DateTime.Now));
    }

    private static ZipOutputStream CreateWriter(string path, int level)
    {
        var writer = new ZipOutputStream(File.Create(path), Utf8Names);
        writer.SetLevel(level);
        return writer;
    }

    private static ZipEntry NewEntry(string name) => new(name) { IsUnicodeText = true };

    private static void AddEntry(ZipOutputStream writer, string name, byte[] bytes, DateTime time)
    {
        var crc = new Crc32();
        crc.Update(bytes);
        var entry = NewEntry(name);
        (entry.DateTime, entry.Size, entry.Crc) = (time, bytes.Length, crc.Value);
        writer.PutNextEntry(entry);
        writer.Write(bytes);
    }

    /// <summary>Reads a file that others may be writing, such as a log.</summary>
    private static byte[] ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[checked((int)file.Length)];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static void RequireFile(string path)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"指定要压缩的文件: {path} 不存在!");
    }

    private static bool Succeeds(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
