namespace Game;

[Template("panel/all_miner_panel")]
public sealed class AllMinerPanel : GamePanel
{
    public void RefreshMinerPanel() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<AllMinerPanel>);
}
