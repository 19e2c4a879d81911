/*
 * Compares what the shipped tables and the game's source name with the art files and Chinese texts
 * on disk. One test turns art paths into files; the other collects text keys from constants,
 * enums, tables and source code and matches them with the localization file in both directions.
 * Both need the source tree, which FindRepository locates by climbing from the folder the tests
 * run in.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmora.Server.Tests;

/// <summary>Every picture, model and text that the tables or the code name is there.</summary>
public sealed class ResourceTests
{
    private static readonly string Repository = FindRepository();

    /// <summary>
    /// A lookup keeps repeated names and gives an empty sequence for a missing one, so
    /// Assert.Single on a key catches both.
    /// </summary>
    private static readonly ILookup<string, string> Texts =
        XElement.Load(Path.Combine(GameContent.Folder, "localization", "ChineseSimplified.xml"))
            .Elements()
            .ToLookup(entry => entry.Attribute("name")?.Value ?? "", entry => entry.Attribute("text")?.Value ?? "");

    [Theory]
    [InlineData("icon/", ".svg")]
    [InlineData("model/", ".xml")]
    public void Every_art_path_has_a_file_of_its_own(string folder, string extension)
    {
        var files = Shipped.Values("art", ArtDataDef.asset_path)
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Select(path => Path.Combine(Repository, "content", "resources", path + extension))
            .ToList();
        // Without this, a prefix that matches no path would let the checks below pass on nothing.
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.True(File.Exists(file), file));
        // Compares contents, so two paths whose files hold the same text fail.
        Assert.Distinct(files.Select(File.ReadAllText));
    }

    [Fact]
    public void Every_key_has_one_Chinese_text_and_every_text_has_a_use()
    {
        string[] keys =
        [
            .. Shipped.Constants(typeof(Notice)),
            .. Enum.GetNames<LoginResult>().Select(result => $"LoginResult_{result}"),
            .. Enumerable.Range(1, 4).Select(tip => $"loading_tips_{tip}"),
            .. new[] { "item", "miner", "objective", "quest" }.SelectMany(table => Shipped.Values(table, "desc")),
            .. new[] { "achievement", "quest" }.SelectMany(table => Shipped.Values(table, "title")),
            .. KeysInTheGamesCode(),
        ];
        Assert.All(keys, key => Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", Assert.Single(Texts[key])));
        // The reverse check: a text whose key is not in the list fails. A key that the source
        // search cannot see must therefore be listed above, as loading_tips_1 to loading_tips_4
        // are.
        Assert.Empty(Texts.Select(entry => entry.Key).Except(keys));

        // The contracts screen takes a miner's name from before the colon.
        Assert.All(Shipped.Values("miner", "desc"), key => Assert.Equal(2, Texts[key].Single().Split(':').Length));
    }

    /// <summary>
    /// Finds only whole string literals: the sole argument of a GetText call, or a quoted word that
    /// starts with one of the five prefixes and an underscore.
    /// </summary>
    private static IEnumerable<string> KeysInTheGamesCode() =>
        Directory.EnumerateFiles(Path.Combine(Repository, "game"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(Path.Combine(Repository, "game", "common"), StringComparison.Ordinal))
            .SelectMany(file => Regex.Matches(
                File.ReadAllText(file),
                """(?<=GetText\(")\w+(?="\))|(?<=")(system_tips|gamepay|mortgage|redemption|migration)_\w+(?=")"""))
            .Select(match => match.Value);

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs one folder at a time and throws at the root if none on the way holds the solution
        // file.
        while (folder.GetFiles("Velmora.slnx") is [])
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}
