namespace Tessaro.Client.Helper;

// Copying and moving the contents of folders.
public static partial class UFileHelper
{
    /// <summary>Creates <paramref name="destPath"/> when it is missing. Fails at a file that exists there.</summary>
    public static void DirectoryCopy(string srcPath, string destPath, bool withSubDirs)
    {
        var source = SourceFolder(srcPath);

        // Listed first, since the destination may lie inside the source.
        var subFolders = source.GetDirectories();
        Directory.CreateDirectory(destPath);
        foreach (var file in source.GetFiles())
            file.CopyTo(Into(destPath, file.Name), overwrite: false);
        if (!withSubDirs)
            return;
        foreach (var subFolder in subFolders)
            DirectoryCopy(subFolder.FullName, Into(destPath, subFolder.Name), withSubDirs);
    }

    /// <summary>Copies into an existing folder, leaving out metadata files.</summary>
    public static void CopyFiles(string sourceDir, string targetDir, bool overWrite, bool copySubDir = false)
    {
        (sourceDir, targetDir) = (WithSlashes(sourceDir), WithSlashes(targetDir));
        foreach (var file in Directory.GetFiles(sourceDir))
        {
            var target = Into(targetDir, file);
            if (!Ignore(target) && MayWrite(target, overWrite))
                File.Copy(file, target, overWrite);
        }
        if (!copySubDir)
            return;
        foreach (var subFolder in Directory.GetDirectories(sourceDir))
            CopyFiles(subFolder, CreateInside(targetDir, subFolder), overWrite, copySubDir);
    }

    /// <summary>Moves into an existing folder. Fails at a sub-folder in which a file had to stay.</summary>
    public static void MoveFiles(string sourceDir, string targetDir, bool overWrite, bool moveSubDir = false)
    {
        foreach (var file in Directory.GetFiles(sourceDir))
        {
            var target = Into(targetDir, file);
            if (MayWrite(target, overWrite))
                File.Move(file, target, overWrite);
        }
        if (!moveSubDir)
            return;
        foreach (var subFolder in Directory.GetDirectories(sourceDir))
        {
            MoveFiles(subFolder, CreateInside(targetDir, subFolder), overWrite, moveSubDir);
            Directory.Delete(subFolder);
        }
    }

    private static string CreateInside(string targetDir, string subFolder)
    {
        var target = Into(targetDir, subFolder);
        Directory.CreateDirectory(target);
        return target;
    }

    /// <summary>Also lifts the write protection of a file that is to be overwritten.</summary>
    private static bool MayWrite(string target, bool overWrite)
    {
        if (!File.Exists(target))
            return true;
        if (overWrite)
            File.SetAttributes(target, FileAttributes.Normal);
        return overWrite;
    }
}
