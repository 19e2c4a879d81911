namespace Game;

[Template("panel/self_info_panel")]
public sealed class SelfInfoPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<SelfInfoPanel>);
}
