namespace Game;

/// <summary>Tells that this version is out of date. Its one button opens the update link and quits.</summary>
[Template("panel/update_panel")]
public sealed class UpdatePanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_yes", UNative.Instance.UpdateByUrl);
}
