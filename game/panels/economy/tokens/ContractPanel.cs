namespace Game;

[Template("panel/contract_panel")]
public sealed class ContractPanel : GamePanel
{
    public void RefreshPanel() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ContractPanel>);
}
