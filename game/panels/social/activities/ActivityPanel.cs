namespace Game;

[Template("panel/activity_panel")]
public sealed class ActivityPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ActivityPanel>);
}
