namespace Game;

[Template("panel/rank_panel")]
public sealed class RankPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<RankPanel>);
}
