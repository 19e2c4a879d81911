namespace Game;

/// <summary>A strip for one line from the system. Nothing in the game opens it.</summary>
[Template("panel/system_panel")]
public sealed class SystemPanel : GamePanel
{
    private Text lab_message => Find<Text>();

    public void AddTips(string content) => lab_message.Value = content;

    public IEnumerator IEWaitHide()
    {
        yield return Wait.Seconds(2);
        Panels.Hide<SystemPanel>();
    }

    protected override void OnCreate() { }

    protected override void OnShow() => lab_message.Value = "";
}
