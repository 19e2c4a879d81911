/*
 * Builds the kit's XML templates in bulk and checks part names against a reserved pattern, so a
 * screen can look up its own names without meeting one from the kit.
 */
namespace Tessaro.Platform.Tests;

public sealed class KitTests : WidgetTest
{
    [Theory]
    [InlineData("windows")]
    [InlineData("controls")]
    [InlineData("lists")]
    [InlineData("surfaces")]
    public void Every_general_piece_builds_without_taking_a_name_that_a_screen_may_want(string folder)
    {
        var all = Show($"<Rect>{string.Concat(Pieces(folder).Select(piece => $"<{piece} />"))}</Rect>");

        Assert.All(all.Subtree().Skip(1), part => Assert.Matches("^(|root|btn_close|kit_.*)$", part.Name));
    }

    [Fact]
    public void No_two_pieces_share_the_name_by_which_templates_find_them() => Assert.Distinct(Pieces(""));

    /// <summary>
    /// Searches at any depth and drops the folder, so equal file names in two folders count as a
    /// clash.
    /// </summary>
    private static IEnumerable<string> Pieces(string folder) =>
        new DirectoryInfo(Path.Join(AppContext.BaseDirectory, "resources", "kit", folder))
            .EnumerateFiles("*.xml", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file.Name));
}
