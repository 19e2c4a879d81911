namespace Game;

/// <summary>The player's fans. The server sends none, so the list stays empty.</summary>
[Template("panel/fans_panel")]
public sealed class FansPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<FansPanel>);
}
