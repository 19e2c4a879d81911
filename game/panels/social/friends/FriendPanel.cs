namespace Game;

[Template("panel/friend_panel")]
public sealed class FriendPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<FriendPanel>);
}
