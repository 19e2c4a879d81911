/*
 * Runs UZipHelper and ApplicationVersion on real files in a TempFolder and checks the outcome on
 * disk. Archives to be unpacked come from _temp.WriteZip, and archives the helper writes are read
 * back by Entries through System.IO.Compression, so a mistake shared by the helper's reading and
 * writing cannot cancel itself out. Test paths are relative to the temporary root and become full
 * paths through the _temp indexer.
 */
using System.IO.Compression;
using ICSharpCode.SharpZipLib;
using Tessaro.Client.Helper;

namespace Tessaro.Client.Tests;

/// <summary>The standard library reads what the helper writes, and writes what it reads.</summary>
public sealed class ZipHelperTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so names such as a.zip can recur without one
    /// case seeing another's files.
    /// </summary>
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void No_entry_lands_outside_the_target_folder()
    {
        // "x/../../out" climbs out after first going down, and "../game2/out" starts with the same
        // letters as the target "game", so comparing path prefixes without a separator would let
        // it through. "x/../in" stays inside and must still be extracted, as game/in.
        var zip = _temp.WriteZip(
            "a.zip", ("../out", ""), ("../game2/out", ""), ("x/../../out", ""), ("x/../in", ""), ("/rooted", ""));
        UZipHelper.UnZip(zip, _temp["game"]);
        // The listing starts at the temporary root, not at game, so an escaped file would show up
        // here.
        Assert.Equal(["a.zip", "game/in", "game/rooted"], _temp.Files());
    }

    [Fact]
    public void Extraction_defaults_to_a_folder_beside_the_archive_and_reports_each_block()
    {
        var text = new string('x', 5000);
        // The parent folder is also called a.zip. Only the archive's own extension may be dropped
        // to form the target, a.zip/a; replacing ".zip" throughout the path would change the
        // folder too.
        var zip = _temp.WriteZip("a.zip/a.zip", ("empty/", ""), ("配置/表.xml", text));
        List<string> progress = [];

        UZipHelper.UnZip(zip, "", progress.Add);

        Assert.Equal(text, _temp.Read("a.zip/a/配置/表.xml"));
        Assert.True(Directory.Exists(_temp["a.zip/a/empty"]));
        // The count is exact, so a change to the size of the blocks in which the 5000 bytes are
        // copied can break it.
        Assert.Equal(4, progress.Count);
        // The total after the slash is the archive's size on disk, not the 5000 bytes of unpacked
        // text.
        Assert.All(progress, line => Assert.Matches($@"^\d+ /{new FileInfo(zip).Length}$", line));
    }

    [Theory]
    [InlineData("", typeof(Exception), "压缩文件不能为空！")]
    [InlineData("missing.zip", typeof(FileNotFoundException), "压缩文件不存在！")]
    public void An_archive_that_is_not_named_or_not_there_is_refused(string name, Type kind, string message)
    {
        var refusal = Record.Exception(() => UZipHelper.UnZip(name == "" ? "" : _temp[name], _temp["game"]));

        // GetType compares the exact class, so a subclass of Exception does not satisfy the first
        // case.
        Assert.Equal((kind, message), (refusal?.GetType(), refusal?.Message));
        // The refusal has to come before the target folder is created.
        Assert.False(Directory.Exists(_temp["game"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_cut_archive_fails(int length)
    {
        // In the 40-byte case the cut falls after the 30-byte local header and the 4-byte name,
        // leaving a readable start but no central directory.
        var zip = _temp.WriteZip("a.zip", ("file", Guid.Empty.ToString()));
        File.WriteAllBytes(zip, File.ReadAllBytes(zip)[..length]);
        Assert.ThrowsAny<SharpZipBaseException>(() => UZipHelper.UnZip(zip, _temp["game"]));
    }

    /// <summary>
    /// An empty target puts the archive beside the source with its extension replaced. A target
    /// whose extension is not lower-case ".zip" gets one appended, and its folder "new" does not
    /// exist beforehand.
    /// </summary>
    [Theory]
    [InlineData("", "a.txt/a.zip")]
    [InlineData("new/b.ZIP", "new/b.ZIP.zip")]
    public void One_file_gets_an_archive_named_zip(string asked, string written)
    {
        UZipHelper.ZipFile(_temp.Write("a.txt/a.txt", "text"), asked == "" ? "" : _temp[asked], 9);
        Assert.Equal(["a.txt=text"], Entries(written));
    }

    [Fact]
    public void A_folder_is_written_flat_or_as_a_tree()
    {
        _temp.Write("top/矿", "1");
        _temp.Write("top/sub/矿", "2");

        UZipHelper.ZipDir(_temp["top"], _temp["flat.zip"], 0);
        UZipHelper.ZipFile(_temp["top/矿"], _temp["one.zip"]);
        Assert.True(UZipHelper.ZipManyFilesOrDictorys([_temp["top"], _temp["top/矿"]], _temp["tree.zip"], ""));

        // Flat mode drops the folders, so both files become entries of the same name and neither
        // replaces the other.
        Assert.Equal(["矿=1", "矿=2"], Entries("flat.zip"));
        Assert.Equal(["矿=1"], Entries("one.zip"));
        // Folders get entries of their own, ending in a slash and empty. Each path asked for
        // starts at its own last name, so the file named separately lands at the top as well as
        // under top/.
        Assert.Equal(["top/=", "top/sub/=", "top/sub/矿=2", "top/矿=1", "矿=1"], Entries("tree.zip"));
    }

    [Fact]
    public void An_early_failure_is_not_hidden_by_a_later_success()
    {
        Directory.CreateDirectory(_temp["bad"]);
        // A link to a missing target is listed in its folder but cannot be opened, which makes
        // reading this one file fail.
        File.CreateSymbolicLink(_temp["bad/unreadable"], _temp["nowhere"]);

        Assert.False(UZipHelper.ZipManyFilesOrDictorys([_temp["bad"], _temp.Write("good")], _temp["a.zip"], null));
        // The failure does not stop the run: the folder entry and the later file are still
        // written, although the result is false.
        Assert.Equal(["bad/=", "good=good"], Entries("a.zip"));
    }

    [Fact]
    public void A_password_keeps_the_files_from_being_extracted_without_it()
    {
        Assert.True(UZipHelper.ZipManyFilesOrDictorys([_temp.Write("file")], _temp["a.zip"], "secret"));
        Assert.ThrowsAny<SharpZipBaseException>(() => UZipHelper.UnZip(_temp["a.zip"], ""));
    }

    [Fact]
    public void The_application_version_follows_contents_but_not_times_or_order()
    {
        var version = ApplicationVersion.Of(_temp.WriteZip("a.zip", ("a", "1"), ("b", "2")));
        // The entry time is saved when the archive is disposed, so this block must close before
        // b.zip is read below.
        using (var rebuilt = ZipFile.Open(_temp.WriteZip("b.zip", ("b", "2"), ("a", "1")), ZipArchiveMode.Update))
            rebuilt.Entries[0].LastWriteTime = new DateTime(2001, 2, 3);

        Assert.Matches(@"^\d+\.\d+\.\d+\+[0-9a-f]{8}$", version);
        Assert.Equal(version, ApplicationVersion.Of(_temp["b.zip"]));
        // a.zip is overwritten twice from here, first with other contents and then with another
        // entry name; either must change the version.
        Assert.NotEqual(version, ApplicationVersion.Of(_temp.WriteZip("a.zip", ("a", "1"), ("b", "3"))));
        Assert.NotEqual(version, ApplicationVersion.Of(_temp.WriteZip("a.zip", ("a", "1"), ("c", "2"))));
        // A file that is no archive gives just the part before the plus sign, instead of an
        // exception.
        Assert.Equal(version.Split('+')[0], ApplicationVersion.Of(_temp.Write("damaged.zip")));
    }

    [Fact]
    public void Damage_to_any_byte_of_an_archive_fails_the_extraction_or_does_no_harm()
    {
        var whole = File.ReadAllBytes(_temp.WriteZip("whole.zip", ("a.xml", "first"), ("b/c.xml", "second")));

        Assert.All(Enumerable.Range(0, whole.Length), at =>
        {
            // XOR with 1 flips the lowest bit of one byte. Each position unpacks into a folder
            // named after it, so leftovers of one round cannot pass for the result of another.
            File.WriteAllBytes(_temp["damaged.zip"], [.. whole[..at], (byte)(whole[at] ^ 1), .. whole[(at + 1)..]]);
            if (Record.Exception(() => UZipHelper.UnZip(_temp["damaged.zip"], _temp[$"{at}"])) is not null)
                return;

            var files = _temp.Files($"{at}").Select(file => $"{file}={_temp.Read($"{at}/{file}")}");
            // When extraction reports success, names and contents must both be intact.
            Assert.Equal(["a.xml=first", "b/c.xml=second"], files);
        });
    }

    /// <summary>
    /// Ordinal sorting makes the result independent of the order in the archive and of the locale;
    /// duplicate names stay in the list.
    /// </summary>
    private string[] Entries(string zip)
    {
        using var archive = ZipFile.OpenRead(_temp[zip]);
        return
        [
            .. archive.Entries
                .Select(entry => $"{entry.FullName}={new StreamReader(entry.Open()).ReadToEnd()}")
                .Order(StringComparer.Ordinal),
        ];
    }
}
