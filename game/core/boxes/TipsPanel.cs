namespace Game;

/// <summary>The shared toast: one line that rises, rests and fades. A new one replaces a running one.</summary>
[Template("panel/tips_panel")]
public sealed class TipsPanel : GamePanel
{
    private const float StartY = 67;
    private const float RestY = 336;

    private Tween? _seq;

    private Text text_tips => Find<Text>();
    private CanvasGroup img_tips => Find<CanvasGroup>();

    public static void ShowTips(string tips) => Panels.Show<TipsPanel>(toast => toast.ShowText(tips, null));

    /// <summary>Runs <paramref name="load"/> when the toast has faded, but not when another has replaced it.</summary>
    public void ShowText(string tips, Action? load)
    {
        _seq?.Stop();
        text_tips.Value = tips;
        img_tips.Owner.Active = true;
        img_tips.Alpha = 1;
        img_tips.Transform.LocalPosition = new Vector3(0, StartY, 0);

        var rise = img_tips.Transform.TweenLocalY(RestY, 1).Eased(Ease.OutBack);
        var fade = img_tips.TweenFade(0, 0.5f).Delay(1);
        _seq = Tween.Sequence(rise, fade).OnComplete(() => img_tips.Owner.Active = false).OnComplete(load);
    }

    protected override void OnCreate() { }
}
