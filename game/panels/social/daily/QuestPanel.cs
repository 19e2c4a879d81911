namespace Game;

[Template("panel/quest_panel")]
public sealed class QuestPanel : GamePanel
{
    public void RefreshTaskPanel(QuestType questType, QuestCycle questCycle) { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<QuestPanel>);
}
