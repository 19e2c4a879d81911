namespace Game;

[Template("panel/tramcar_panel")]
public sealed class TramcarPanel : GamePanel
{
    public void RefreshList() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<TramcarPanel>);
}
