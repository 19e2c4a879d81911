namespace Game;

[Template("panel/sign_panel")]
public sealed class SignPanel : GamePanel
{
    public void RefreshSignPanel() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<SignPanel>);
}
