namespace Game;

/// <summary>A private chat with one friend.</summary>
[Template("chat_personal_panel")]
public sealed class ChatPersonalPanel : GamePanel
{
    /// <summary>No chat messages are exchanged, so there are no bubbles to build.</summary>
    public void RefreshChatContent() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ChatPersonalPanel>);
}
