namespace Game;

[Template("panel/loot_panel")]
public sealed class LootPanel : GamePanel
{
    public void RefreashLootPanel(Loot loot) { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<LootPanel>);
}
