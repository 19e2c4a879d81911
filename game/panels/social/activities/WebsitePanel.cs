namespace Game;

[Template("panel/website_panel")]
public sealed class WebsitePanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<WebsitePanel>);
}
