namespace Game;

[Template("panel/rule_panel")]
public sealed class RulePanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<RulePanel>);
}
