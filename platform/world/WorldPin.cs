using System.Numerics;

namespace Tessaro.Platform;

/// <summary>
/// Keeps its widget's pivot over a place in the world. Being part of that world, it hands drags and the wheel on to
/// the touch camera.
/// </summary>
public sealed class WorldPin : Widget, IDragHandler, IWheelHandler
{
    private SceneObject? _place;
    private Vector2 _pixel;

    /// <summary>The name of an active object in any open scene. While there is none, the widget stays put.</summary>
    public string Over { get; set; } = "";

    /// <summary>From that object's position, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Canvas units to one unit of the world, for a widget that grows as the camera nears.</summary>
    public float? UnitSize { get; set; }

    bool IDragHandler.WantsDrag(Vector2 travel) => TouchCamera.Listening is not null;

    void IDragHandler.OnDrag(Vector2 from, Vector2 to) => TouchCamera.Listening?.Drag(from, to);

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        TouchCamera.Listening?.Zoom(_pixel, notches.Y);
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (_place is not { Exists: true, ActiveInHierarchy: true })
            _place = FindPlace(Scenes.RootSpan);
        var seen = _place is null ? null : Camera.Main?.Project(_place.Transform.Position + Offset);
        if (seen is not var (pixel, pixelsPerUnit))
            return;

        _pixel = pixel;
        Rectangle.Position = new Vector3(pixel.X, Screen.Size.Y - pixel.Y, 0);
        if (UnitSize is { } unitSize && Rectangle.Parent?.LocalToWorld.M11 is float parentScale and > 0)
            Rectangle.LocalScale = new Vector3(pixelsPerUnit / unitSize / parentScale);
    }

    private SceneObject? FindPlace(ReadOnlySpan<SceneObject> candidates)
    {
        foreach (var candidate in candidates)
        {
            if (!candidate.Active || candidate.Transform is RectangleTransform)
                continue;
            if ((candidate.Name == Over ? candidate : FindPlace(candidate.ChildSpan)) is { } place)
                return place;
        }

        return null;
    }
}
