namespace Game;

[Template("panel/chat_panel")]
public sealed class ChatPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ChatPanel>);
}
