/*
 * Puts the title and text of the chosen tab into two text objects that both tabs share. The
 * toggles lead to RefreshPanel, and each showing goes back to the top and to the notice, by way of
 * the toggle or, if that is on already, of the callback.
 */
namespace Game;

/// <summary>The operator's notice and the game's rules, on a tab each.</summary>
[Template("panel/rule_panel")]
public sealed class RulePanel : GamePanel
{
    public enum _RulePanel
    {
        notice,
        rule,
    }

    private ScrollView scroll_view => Find<ScrollView>();
    private Text text_title => Find<Text>();
    private Text text_content => Find<Text>();
    private Toggle toggle_notice => Find<Toggle>();

    /// <summary>
    /// Title and text are set as a pair, so neither can be left over from the other tab; a value
    /// outside the enum blanks both.
    /// </summary>
    public void RefreshPanel(_RulePanel tab) => (text_title.Value, text_content.Value) = tab switch
    {
        _RulePanel.notice => ("游戏公告", NoticePanel.Notice),
        _RulePanel.rule => ("游戏规则", ""),
        _ => ("", ""),
    };

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<RulePanel>);
        OnTurnedOn("toggle_notice", () => RefreshPanel(_RulePanel.notice));
        OnTurnedOn("toggle_rule", () => RefreshPanel(_RulePanel.rule));
    }

    protected override void OnShow()
    {
        ScrollToTop(scroll_view);
        toggle_notice.TurnOn(whenOnAlready: () => RefreshPanel(_RulePanel.notice));
    }
}
