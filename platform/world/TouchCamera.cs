using System.Numerics;

namespace Tessaro.Platform;

/// <summary>While enabled, lets the player drag the ground under its camera and zoom with the wheel.</summary>
public sealed class TouchCamera : Component
{
    private const float ZoomPerNotch = 1.12f;

    private (Vector3 Eye, Vector3 Focus)? _home;
    private Vector3 _pan;
    private float _zoom = 1;

    /// <summary>How far along x and z the middle of the view may stray from where the scene put it.</summary>
    public Vector2 Reach { get; set; } = new(5, 3);

    /// <summary>The least and the greatest magnification; the scene's own is 1.</summary>
    public Vector2 ZoomRange { get; set; } = new(1, 2);

    /// <summary>The main camera's, unless it is switched off.</summary>
    internal static TouchCamera? Listening =>
        Camera.Main?.Owner.Get<TouchCamera>() is { IsRunning: true } controller ? controller : null;

    /// <summary>Carries the ground seen at one pixel to another.</summary>
    internal void Drag(Vector2 from, Vector2 to)
    {
        if (GroundAt(from) - GroundAt(to) is { } shift)
            Place(_pan + shift, _zoom);
    }

    /// <summary>Zooms about the ground seen at a pixel.</summary>
    internal void Zoom(Vector2 pixel, float notches)
    {
        var before = GroundAt(pixel);
        Place(_pan, _zoom * MathF.Pow(ZoomPerNotch, notches));
        if (before - GroundAt(pixel) is { } shift)
            Place(_pan + shift, _zoom);
    }

    private Vector3? GroundAt(Vector2 pixel) => Owner.Get<Camera>()?.RayThrough(pixel).GroundPoint;

    private void Place(Vector3 pan, float zoom)
    {
        var (eye, focus) = _home ??= (Transform.Position, GroundAt(Screen.Size / 2) ?? Transform.Position);
        var reach = new Vector3(Reach.X, 0, Reach.Y);
        _pan = Vector3.Clamp(pan, -reach, reach);
        _zoom = Math.Clamp(zoom, ZoomRange.X, ZoomRange.Y);
        Transform.Position = focus + _pan + (eye - focus) / _zoom;
    }
}
