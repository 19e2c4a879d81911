namespace Game;

/// <summary>Says that pits are not for sale. Nothing leads here.</summary>
[Template("panel/buy_mine_panel")]
public sealed class BuyMinePanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_cancel", Panels.Hide<BuyMinePanel>);
}
