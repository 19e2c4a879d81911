namespace Game;

/// <summary>Another player's card. The server tells nothing of other players, so it stays blank.</summary>
[Template("panel/player_infor_panel")]
public sealed class PlayerInforPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<PlayerInforPanel>);
}
