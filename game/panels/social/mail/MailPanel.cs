namespace Game;

[Template("panel/mail_Panel")]
public sealed class MailPanel : GamePanel
{
    public void RefreshMailPanel() { }

    public void RefreshDetailsContent() { }

    public void RefresHavehReadMail(string mail_id) { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<MailPanel>);
}
