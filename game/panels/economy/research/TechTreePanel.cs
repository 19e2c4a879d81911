namespace Game;

[Template("panel/tech_tree_panel")]
public sealed class TechTreePanel : GamePanel
{
    public void RefreashTechTreePanel() { }

    public void RefreashTechInfo() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<TechTreePanel>);
}
