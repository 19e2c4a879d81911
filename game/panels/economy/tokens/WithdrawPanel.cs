namespace Game;

[Template("panel/withdraw_panel")]
public sealed class WithdrawPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<WithdrawPanel>);
}
