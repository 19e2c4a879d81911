/*
 * Follows one press at a time through Handle, and acts only while its camera is the main one. A
 * press stays a possible tap until MoveTo finds that it has travelled far enough to be a drag.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Turns pointer events that no widget took into drags and zooms of a camera, and taps on models.</summary>
internal sealed class WorldPointer(Camera camera)
{
    private Vector2? _held;
    private bool _dragging;

    public void Handle(InputEvent input)
    {
        if (camera != Camera.Main)
            return;

        switch (input)
        {
            case PointerPressed press:
                (_held, _dragging) = (press.Position, false);
                break;
            case PointerMoved move:
                MoveTo(move.Position);
                break;
            case PointerReleased release when _held is not null:
                // Comes before the test below, since the last stretch of travel may itself turn
                // the press into a drag.
                MoveTo(release.Position);
                _held = null;
                if (!_dragging)
                    Tappable.TapAlong(camera.RayThrough(release.Position));
                break;
            case WheelTurned wheel:
                TouchCamera.Listening?.Zoom(wheel.Position, wheel.Notches.Y);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        // Until the drag begins, _held stays at the press, so small moves add up.
        if (_held is not { } held || !(_dragging || Pointer.IsDrag(position - held)))
            return;
        (_held, _dragging) = (position, true);
        TouchCamera.Listening?.Drag(held, position);
    }
}
