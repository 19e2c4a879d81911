namespace Game;

[Template("panel/shop_panel")]
public sealed class ShopPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ShopPanel>);
}
