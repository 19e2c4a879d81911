using Tessaro.Platform;

namespace Tessaro.Client.UI;

// The player cannot drag the scene about while a screen lies over it.
public sealed partial class UUIView
{
    private readonly HashSet<string> _CamCatch = [];
    private readonly HashSet<string> _CamFilter = [];

    private static TouchCamera? CameraController => Camera.Main?.Owner.Get<TouchCamera>();

    /// <summary>Names a screen class that never blocks the camera.</summary>
    public void Filter(string panel_name) => _CamFilter.Add(panel_name);

    public void Catch(string panel_name)
    {
        if (!_CamFilter.Contains(panel_name))
            _CamCatch.Add(panel_name);
    }

    public void Lifted(string panel_name) => _CamCatch.Remove(panel_name);

    public void CheckCatchCamera() => CameraController?.Enabled = _CamCatch.Count == 0;

    public void OnMaskOnPointDown(InputEvent pointer) => CameraController?.Enabled = false;
}
