namespace Game;

[Template("chat_personal_panel")]
public sealed class ChatPersonalPanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ChatPersonalPanel>);
}
