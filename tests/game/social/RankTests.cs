/*
 * Opens the ranking panel and walks through its three tabs, checking at each that a single header
 * and five rows named after the tab's type are in sight, then closes and reopens it to prove that
 * the rows are reused.
 */
namespace Game.Tests;

public sealed class RankTests : GameTest
{
    private static readonly string[] Headers = ["group_all_suanli", "group_miner_suanli", "group_treasure"];

    [Fact]
    public void Each_tab_shows_its_header_and_five_rows_that_are_made_only_once()
    {
        LogIn(Zone.New());
        var ranks = player.Open<RankPanel>("btn_rank");
        var first = AssertTab("group_all_suanli", "PlayerSuanli");

        ranks.Tap("toggle_miner");
        AssertTab("group_miner_suanli", "MinerSuanli");
        ranks.Tap("toggle_treasure");
        AssertTab("group_treasure", "Treasure");

        ranks.Tap("btn_close");
        player.Open<RankPanel>("btn_rank");
        Assert.Equal(first, AssertTab("group_all_suanli", "PlayerSuanli"));
        // Three tabs of 5 rows leave 15 children under the root, hidden rows included; rows made
        // again at the reopening would raise the count.
        Assert.Equal(15, ranks["Content"].Root.Children.Count);

        SceneObject[] AssertTab(string header, string type)
        {
            SceneObject[] rows = [.. ranks["Content"].Rows.Select(row => row.Root)];
            Assert.Equal([header], Headers.Where(ranks.Shows));
            Assert.Equal(Enumerable.Range(0, 5).Select(place => $"{type}_{place}"), rows.Select(row => row.Name));
            return rows;
        }
    }
}
