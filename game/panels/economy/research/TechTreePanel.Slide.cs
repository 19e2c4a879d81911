namespace Game;

// The switch slides the pane out of the window and back. It rides on the pane's edge, which stays in sight.
public sealed partial class TechTreePanel
{
    private const float SlideSeconds = 0.3f;

    private Tween? _slide;

    private Transform img_tech_bg => Find<Transform>();
    private Transform out_point => Find<Transform>();
    private Transform in_point => Find<Transform>();
    private SceneObject obj_details => Find();
    private Toggle btn_switch => Find<Toggle>();
    private Image img_switch => btn_switch.Owner.Need<Image>("Background");

    public void OnMoveComplete() => obj_details.Active = !btn_switch.IsOn;

    private void Slide(bool away)
    {
        img_switch.Color = away ? Color.Clear : Color.White;
        obj_details.Active = true;
        _slide?.Stop();
        _slide = img_tech_bg.TweenLocalPosition((away ? out_point : in_point).LocalPosition, SlideSeconds)
            .Eased(Ease.Linear)
            .OnComplete(OnMoveComplete);
    }
}
