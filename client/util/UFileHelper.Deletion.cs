namespace Tessaro.Client.Helper;

// Emptying and deleting folders. A link is removed as a link: what it points at is never touched.
public static partial class UFileHelper
{
    /// <summary>Deletes the files directly in the folder whose name ends with the extension.</summary>
    public static void DeleteFiles(string path, string ext)
    {
        var ending = ext.Contains('.') ? ext : "." + ext;
        foreach (var file in Directory.GetFiles(path).Where(file => file.EndsWith(ending, StringComparison.Ordinal)))
            File.Delete(file);
    }

    /// <summary>Empties the folder, read-only files included. The folder itself stays.</summary>
    public static void DeleteFiles(string targetDir, bool delSubDir = false)
    {
        foreach (var file in new DirectoryInfo(targetDir).GetFiles())
        {
            if (file.LinkTarget is null)
                file.Attributes = FileAttributes.Normal;
            file.Delete();
        }
        if (delSubDir)
            DeleteSubDirectory(targetDir);
    }

    public static void DeleteDirectory(string targetDir)
    {
        if (!Directory.Exists(targetDir))
            return;
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(targetDir));
        if (folder.LinkTarget is null)
            DeleteFiles(targetDir, delSubDir: true);
        folder.Delete(recursive: true);
    }

    /// <summary>Deletes every sub-folder. The files directly in the folder stay.</summary>
    public static void DeleteSubDirectory(string targetDir)
    {
        foreach (var subFolder in new DirectoryInfo(targetDir).GetDirectories())
        {
            // Deleting an earlier sub-folder may have left a link dangling, and a dangling link is no folder.
            if (Directory.Exists(subFolder.FullName))
                DeleteDirectory(subFolder.FullName);
            else
                File.Delete(subFolder.FullName);
        }
    }
}
