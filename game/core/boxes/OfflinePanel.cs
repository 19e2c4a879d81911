namespace Game;

/// <summary>Tells that the connection is gone. Its one button leads back to the login scene.</summary>
[Template("panel/offline_panel")]
public sealed class OfflinePanel : GamePanel
{
    private Action? _OkAction;

    private Text _TipText => Find<Text>("lb_tip");

    public static void ShowOffline() => Panels.Show<OfflinePanel>(notice =>
    {
        // The answer that would have taken a loading view away will not come now.
        ULoading.Instance.Hide();
        notice.ShowText(GameL10N.GetText("system_tips_network_disconnection"), () => Routines.Start(BackToLogin()));
    });

    public void ShowText(string tips, Action? ok)
    {
        _TipText.Value = tips;
        _OkAction = ok;
    }

    protected override void OnCreate() => OnTap("btn_middle_enter", () =>
    {
        _OkAction?.Invoke();
        Panels.Hide<OfflinePanel>();
    });

    /// <summary>The flow drops a request made during a switch, which would strand the player offline.</summary>
    private static IEnumerator BackToLogin()
    {
        yield return Wait.Until(() => !UFlow.Instance.IsSwitching);
        LoginStage.Open();
    }
}
