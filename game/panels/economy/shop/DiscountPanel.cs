namespace Game;

[Template("panel/discount_panel")]
public sealed class DiscountPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<DiscountPanel>);
}
