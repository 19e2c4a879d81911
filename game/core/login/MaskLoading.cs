/*
 * Covers the window in one of two ways: with a looping text or with a slider that fills. OnShow
 * picks a random tip and starts the looping text. Both ways go through Cover, which stops the
 * running tweens before it resets the widgets.
 */
namespace Game;

/// <summary>Covers the whole window at start-up and during every scene switch.</summary>
public sealed class MaskLoading : ULoadingView
{
    /// <summary>
    /// Next gives 0 to 3 and one is added, so the keys run from loading_tips_1 to loading_tips_4.
    /// Raising the count needs a text for each new number.
    /// </summary>
    private const int TipCount = 4;

    private Tween? tw_slider;
    private Tween? tw_text;

    private SceneObject Panel => field ??= Owner.Need("mask");
    private Slider slider_loading => Panel.Need<Slider>("slider_loading");
    private Text lab_progress => Panel.Need<Text>("lab_progress");
    private Text lab_tips => Panel.Need<Text>("lab_tips");

    public override void OnShow()
    {
        var tip = $"loading_tips_{Random.Shared.Next(TipCount) + 1}";
        // GetText throws while no language is set, and this view can be shown before that, so the
        // tip stays empty then.
        lab_tips.Value = GameL10N.Instance.finish ? GameL10N.GetText(tip) : "";
        MaskScreenNoProgress();
    }

    public override void OnHide()
    {
        Panel.Active = false;
        ClearTweener();
    }

    /// <summary>This is how a failed start-up says why, so the view also stops saying that it is loading.</summary>
    public override void OnTips(string tips)
    {
        // The looping text would write over the emptied label if it were still running.
        ClearTweener();
        lab_progress.Value = "";
        lab_tips.Value = tips;
    }

    public override void Progress(float progress) { }

    public void MaskScreenNoProgress()
    {
        Cover(withSlider: false, "LOADING.");
        tw_text = lab_progress.TweenText("LOADING...", 0.5f).Eased(Ease.Linear).Loop();
    }

    public void MaskScreenWithProgress()
    {
        // The slider runs from 0 to 1 in five seconds by the clock; Progress does nothing, so
        // reported progress does not move it.
        Cover(withSlider: true, "");
        slider_loading.Value = 0;
        tw_slider = slider_loading.TweenValue(1, 5);
    }

    public void ClearTweener()
    {
        tw_slider?.Stop();
        tw_text?.Stop();
    }

    protected override void OnCreate() => ULoading.Instance.Add(this);

    private void Cover(bool withSlider, string progress)
    {
        ClearTweener();
        Panel.Active = true;
        slider_loading.Owner.Active = withSlider;
        lab_progress.Value = progress;
    }
}
