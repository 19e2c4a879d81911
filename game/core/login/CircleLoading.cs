/*
 * Turns an icon for as long as the view is shown. OnShow uncovers the mask, sets the icon upright
 * and starts an endless turn; OnHide covers it again and stops the turn.
 */
namespace Game;

/// <summary>The spinning icon shown while a request is under way.</summary>
public sealed class CircleLoading : ULoadingView
{
    /// <summary>
    /// One whole turn, so each loop ends at the angle where it began and the repeat shows no jump.
    /// </summary>
    private static readonly Vector3 Clockwise = new(0, 0, -360);

    private Tween? tw_circle;

    private SceneObject Panel => field ??= Owner.Need("mask");
    private Transform img_loading_circle => Panel.Need("img_loading_icon").Transform;

    public override void OnShow()
    {
        Panel.Active = true;
        // A second show without a hide between would otherwise leave the first turn running with
        // nothing left to stop it.
        ClearTweener();
        img_loading_circle.ResetLocalRotation();
        tw_circle = img_loading_circle.TweenTurn(Clockwise, 1).Eased(Ease.Linear).Loop();
    }

    public override void OnHide()
    {
        Panel.Active = false;
        ClearTweener();
    }

    public override void OnTips(string tips) { }

    public override void Progress(float progress) { }

    public void ClearTweener() => tw_circle?.Stop();

    protected override void OnCreate() => ULoading.Instance.Add(this);
}
