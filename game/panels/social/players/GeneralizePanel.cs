namespace Game;

[Template("panel/generalize_panel")]
public sealed class GeneralizePanel : GamePanel
{
    public void RefreshRebatePanel() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<GeneralizePanel>);
}
