namespace Game;

/// <summary>A web page, read without leaving the game.</summary>
[Template("panel/website_panel")]
public sealed class WebsitePanel : GamePanel
{
    private const float SlideSeconds = 0.4f;

    private static bool IsOnline => Device.Reachability != Reachability.NotReachable;

    private WebView web_view => Find<WebView>();

    public void RefreshByUrl(string url)
    {
        if (!IsOnline)
        {
            web_view.Hide();
            return;
        }

        web_view.CleanCache();
        web_view.Reload();
        web_view.Load(url);
        web_view.Show(SlideSeconds);
    }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<WebsitePanel>);
        web_view.ClearCookies();
    }

    protected override void OnShow() => web_view.Owner.Active = IsOnline;

    protected override void OnHide() => web_view.Hide();
}
