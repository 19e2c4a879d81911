/*
 * Compares title, text and the no-rules mark of the rule panel as one tuple on each tab. The panel
 * is closed on the rules, so the last comparison proves that reopening returns to the notice.
 */
namespace Game.Tests;

public sealed class RuleTests : GameTest
{
    [Fact]
    public void The_notice_comes_first_at_each_opening_and_the_rules_say_that_there_are_none()
    {
        var rules = player.Summon<RulePanel>();
        Assert.Equal(("游戏公告", "欢迎来到矿镇", false), Page());

        rules.Tap("toggle_rule");
        Assert.Equal(("游戏规则", "", true), Page());

        rules.Tap("btn_close");
        player.Summon<RulePanel>();
        Assert.Equal(("游戏公告", "欢迎来到矿镇", false), Page());

        (string, string, bool) Page() =>
            (rules.Text("text_title"), rules.Text("text_content"), rules.Shows("obj_no_rules"));
    }
}
