namespace Game;

[Template("panel/recharge_panel")]
public sealed class RechargePanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<RechargePanel>);
}
