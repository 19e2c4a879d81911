namespace Game;

[Template("panel/setting_panel")]
public sealed class SettingPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<SettingPanel>);
}
