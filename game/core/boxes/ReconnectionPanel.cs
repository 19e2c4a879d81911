namespace Game;

/// <summary>Offers to reconnect. Nothing in the game opens it.</summary>
[Template("panel/reconnection_panel")]
public sealed class ReconnectionPanel : GamePanel
{
    private Text lab_tip => Find<Text>();

    /// <summary>Shows nothing: a lost connection leads to <see cref="OfflinePanel"/> instead.</summary>
    public static void ShowReconnection(string info) { }

    public void ShowText(string tips) => lab_tip.Value = tips;

    protected override void OnCreate() => OnTap("btn_middle_enter", () =>
    {
        UEngine.Instance.Callback(UEngineEvent.Reconnected, CDataList.Empty);
        ULoading.Instance.Show<CircleLoading>();
        Panels.Hide<ReconnectionPanel>();
    });
}
