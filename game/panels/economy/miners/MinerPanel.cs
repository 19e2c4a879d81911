namespace Game;

[Template("panel/miner_panel")]
public sealed class MinerPanel : GamePanel
{
    public Cuid _SelectMiner { get; private set; }

    public void RefreshMinerPanel() { }

    public void UpdateMiner(Cuid miner) { }

    public void UpdateDeviceOnMiner(Cuid miner) { }

    public void UpdateMinerVit(int strength) { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<MinerPanel>);
}
