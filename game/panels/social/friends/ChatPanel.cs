namespace Game;

/// <summary>The world channel. No chat messages are exchanged, so it stays silent.</summary>
[Template("panel/chat_panel")]
public sealed class ChatPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_return", Panels.Hide<ChatPanel>);
}
