/*
 * Writes the notice into its text once, at creation, and scrolls back to the top at each showing.
 * Notice is static, so RulePanel reads the same text without needing this screen.
 */
namespace Game;

/// <summary>The operator's notice, from the version profile.</summary>
[Template("panel/notice_panel")]
public sealed class NoticePanel : GamePanel
{
    public static string Notice => UEngine.Instance.Verison["notice"].GetString("content");

    private ScrollView scroll_view => Find<ScrollView>();
    private Text text_notice_content => Find<Text>();

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<NoticePanel>);
        text_notice_content.Value = Notice;
    }

    protected override void OnShow() => ScrollToTop(scroll_view);
}
