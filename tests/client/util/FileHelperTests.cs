/*
 * Runs UFileHelper on real files in a TempFolder that is made anew for each test and deleted after
 * it. TempFolder writes a file's own relative path as its content by default, so reading a file
 * after a copy or move shows where it came from.
 */
using Tessaro.Client.Helper;

namespace Tessaro.Client.Tests;

public sealed class FileHelperTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// A dot in a folder name is no extension, as in v1.2/readme, and a folder named like the file
    /// survives, as in data/data, so cutting must work from the end rather than replace text.
    /// </summary>
    [Theory]
    [InlineData("a/b.tar.gz", "a/", "a/b.tar", ".gz")]
    [InlineData("data/data", "data/", "data/data", "")]
    [InlineData("v1.2/readme", "v1.2/", "v1.2/readme", "")]
    [InlineData("a.txt/a.txt", "a.txt/", "a.txt/a", ".txt")]
    public void Only_the_last_segment_has_a_name_and_an_extension(string path, string folder, string stem, string ext)
    {
        Assert.Equal(folder, UFileHelper.RemovePathFileName(path));
        Assert.Equal(stem, UFileHelper.RemoveExtension(path));
        Assert.Equal(ext, UFileHelper.GetExtension(path));
    }

    [Fact]
    public void Both_separators_count_and_only_one_is_removed()
    {
        Assert.Equal("a/", UFileHelper.RemoveLastPathSep("a/\\"));
        Assert.Equal("c", UFileHelper.GetLastDir("a/b\\c/"));
        Assert.Equal("", UFileHelper.GetLastDir("a"));
        // The first match is removed wherever it stands: "a/" goes from the middle of the path,
        // and the later one stays.
        Assert.Equal("x/b/a/", UFileHelper.RemovePathPrefix("x/a/b/a/", "a/"));
        Assert.Throws<ArgumentOutOfRangeException>(() => UFileHelper.GetLastDir(""));
        // A path that ends in a separator has no file name to remove, which is an error.
        Assert.Throws<ArgumentException>(() => UFileHelper.RemovePathFileName("a/"));
    }

    [Fact]
    public void Single_files_are_copied_and_moved_into_new_folders()
    {
        // The text starts with a byte order mark, which ReadString must strip from the copies as
        // well.
        UFileHelper.CopyFile(_temp.Write("a", "\uFEFF矿"), _temp["copy/a"]);
        // The target is written first, so this copy has to overwrite an existing file, whereas
        // moving onto one throws below.
        UFileHelper.CopyFile(_temp["a"], _temp.Write("b"));
        UFileHelper.MoveFile(_temp["a"], _temp["moved/a"]);

        Assert.Equal(["b", "copy/a", "moved/a"], _temp.Files());
        Assert.All(_temp.Files(), file => Assert.Equal("矿", UFileHelper.ReadString(_temp[file])));
        Assert.Throws<IOException>(() => UFileHelper.MoveFile(_temp["b"], _temp["moved/a"]));
        // A missing file doesn't throw when read: text comes back empty and bytes as null.
        Assert.Equal("", UFileHelper.ReadString(_temp["a"]));
        Assert.Null(UFileHelper.ReadBytes(_temp["a"]));
    }

    [Fact]
    public void Deleting_by_extension_looks_at_the_end_of_the_name_only()
    {
        // Only a.log goes. The folder itself ends in .log, catalog ends in log without a dot, and
        // sub/b.log lies in a subfolder, which is left alone.
        foreach (var name in new[] { "a.log", "a.log.txt", "a.logic", "catalog", "sub/b.log" })
            _temp.Write("old.log/" + name);
        UFileHelper.DeleteFiles(_temp["old.log"], "log");
        Assert.Equal(["a.log.txt", "a.logic", "catalog", "sub/b.log"], _temp.Files("old.log"));
    }

    [Fact]
    public void Emptying_takes_read_only_files_and_never_follows_a_link()
    {
        var kept = _temp.Write("outside/kept");
        File.SetAttributes(kept, FileAttributes.ReadOnly);
        File.SetAttributes(_temp.Write("game/sub/deep/locked"), FileAttributes.ReadOnly);
        File.CreateSymbolicLink(_temp["game/file-link"], kept);
        File.CreateSymbolicLink(_temp["game/dangling"], _temp["nowhere"]);
        Directory.CreateSymbolicLink(_temp["game/sub/folder-link"], _temp["outside"]);
        // Depending on the order of deletion, this link may already point to nothing when its turn
        // comes.
        Directory.CreateSymbolicLink(_temp["game/sub/sibling-link"], _temp["game/sub/deep"]);

        UFileHelper.DeleteFiles(_temp["game"]);
        // Without delSubDir the files and links directly in the folder go, the dangling one
        // included, and the subfolder stays.
        Assert.Equal([_temp["game/sub"]], Directory.GetFileSystemEntries(_temp["game"]));

        UFileHelper.DeleteFiles(_temp["game"], delSubDir: true);
        Assert.Empty(Directory.GetFileSystemEntries(_temp["game"]));
        // Deleting a link must neither delete its target nor clear the target's read-only flag.
        Assert.True(new FileInfo(kept) is { Exists: true, IsReadOnly: true });
    }

    [Theory]
    [InlineData(false, "old")]
    [InlineData(true, "from/a")]
    public void Copying_skips_metadata_and_overwrites_only_when_told(bool overwrite, string content)
    {
        _temp.Write("from/a");
        _temp.Write("from/a.meta");
        _temp.Write("from/sub/b");
        // The target is read-only, so overwriting has to get past that flag, while without
        // overwriting the old text stays and nothing is thrown.
        File.SetAttributes(_temp.Write("to/a", "old"), FileAttributes.ReadOnly);

        UFileHelper.CopyFiles(_temp["from"], _temp["to"], overwrite, copySubDir: true);

        Assert.Equal(["a", "sub/b"], _temp.Files("to"));
        Assert.Equal(content, _temp.Read("to/a"));
    }

    [Fact]
    public void Moving_fails_at_a_folder_that_keeps_a_skipped_file()
    {
        _temp.Write("from/a");
        _temp.Write("from/sub/b");
        _temp.Write("to/sub/b");

        // The file in sub already exists at the target and is skipped, so from/sub isn't empty and
        // can't be removed. The files moved before the failure stay moved: to/a is already there.
        Assert.Throws<IOException>(() => UFileHelper.MoveFiles(_temp["from"], _temp["to"], false, true));
        Assert.Equal(["from/sub/b", "to/a", "to/sub/b"], _temp.Files());

        UFileHelper.MoveFiles(_temp["from"], _temp["to"], true, true);
        Assert.Empty(Directory.GetFileSystemEntries(_temp["from"]));
        Assert.Equal("from/sub/b", _temp.Read("to/sub/b"));
    }

    [Fact]
    public void A_folder_can_be_copied_into_itself_but_not_over_its_copy()
    {
        string[] files = [_temp.Write("from/z.meta"), _temp.Write("from/sub/a")];
        // This listing includes metadata and gives a folder's own files before those of its
        // subfolders; GetFiles leaves z.meta out.
        Assert.Equal(files, UFileHelper.GetFilesInDirectory(_temp["from"], withSubDirs: true));
        Assert.Empty(UFileHelper.GetFiles(_temp["from"]));

        // The copy must not contain a copy of itself, although the target lies inside the source.
        // Unlike CopyFiles, it takes metadata along.
        UFileHelper.DirectoryCopy(_temp["from"], _temp["from/copy"], withSubDirs: true);

        Assert.Equal(["sub/a", "z.meta"], _temp.Files("from/copy"));
        Assert.Throws<IOException>(() => UFileHelper.DirectoryCopy(_temp["from"], _temp["from/copy"], false));
    }
}
