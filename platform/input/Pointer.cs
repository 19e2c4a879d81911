/*
 * Tracks one pointer through hover, press, drag and release. Each event first goes through Hover,
 * which hit-tests the position and updates the hovered handler; Leave only clears it. A press
 * fixes the object and handler for the gesture until EndGesture, and a drag may take over from the
 * press on the way. The returned flags tell Input whether the event goes on to the world.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Turns pointer events into hovers, taps and drags, and says of each whether widgets took it.</summary>
internal sealed class Pointer
{
    // A hand that trembles less than this share of the window's height still taps.
    private const float DragThreshold = 0.012f;

    private Vector2? _position;
    private IPointerHandler? _hovered;
    private IPointerHandler? _pressed;
    private IDragHandler? _dragged;
    private (Vector2 At, SceneObject? On)? _press;

    /// <summary>
    /// In a window 1000 pixels high, travel must exceed 12 pixels.
    /// </summary>
    public static bool IsDrag(Vector2 travel) => travel.Length() > DragThreshold * Screen.Size.Y;

    public bool Move(Vector2 position)
    {
        // Read before Hover overwrites the stored position.
        var from = _position ?? position;
        var hit = Hover(position);
        if (_press is not { } press)
            return hit is not null;

        var travel = position - press.At;
        if (_dragged is null && IsDrag(travel))
        {
            // The first drag step starts at the press, so the travel spent reaching the threshold
            // is not lost. If no handler wants the drag, the next move asks again.
            from = press.At;
            _dragged = Nearest<IDragHandler, Vector2>(press.On, travel, static (drag, by) => drag.WantsDrag(by));
            // A widget that drags itself stays pressed until the gesture ends; any other press is
            // released now.
            if (_dragged is not null && _dragged != _pressed)
                EndPress();
        }

        if (_dragged is Component { IsRunning: true })
            _dragged.OnDrag(from, position);
        return press.On is not null;
    }

    public bool Press(PointerPressed press)
    {
        // Closes a gesture whose release never came, and must precede Hover, which restricts
        // hovering while a press is stored.
        EndGesture();
        var hit = Hover(press.Position);
        (_press, _pressed) = ((press.Position, hit), _hovered);
        // Pressing anything that is no keyboard handler, the world included, clears the focus.
        Input.Focus = _pressed as IKeyboardHandler;
        _pressed?.OnPress(press);
        return hit is not null;
    }

    public bool Release(Vector2 position)
    {
        var taken = Move(position);
        // Decided before EndGesture clears these fields, so that OnRelease reaches the widget
        // before OnTap.
        var tapped = _dragged is null && _pressed == _hovered ? _pressed : null;
        EndGesture();
        tapped?.OnTap(position);
        return taken;
    }

    public bool Leave()
    {
        // With no position, CheckHover does nothing and the next move starts from its own point.
        // The press itself survives.
        _position = null;
        SetHovered(null);
        return true;
    }

    public bool Turn(WheelTurned wheel)
    {
        var hit = Hover(wheel.Position);
        Nearest<IWheelHandler, Vector2>(hit, wheel.Notches, static (handler, notches) => handler.OnWheel(notches));
        // A widget under the pointer keeps the wheel from the world even if no handler used it.
        return hit is not null;
    }

    /// <summary>What is under a resting pointer can scroll away, be covered or be disabled.</summary>
    public void CheckHover()
    {
        if (_hovered is not null && _position is { } position)
            Hover(position);
    }

    /// <summary>
    /// Climbs from the start towards the root and stops at the first running handler that accepts.
    /// The test may itself do the work, as OnWheel does, so handlers further up are not called
    /// after that.
    /// </summary>
    private static THandler? Nearest<THandler, T>(SceneObject? start, T argument, Func<THandler, T, bool> takes)
        where THandler : class
    {
        for (var target = start; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsRunning: true } and THandler handler && takes(handler, argument))
                    return handler;
            }
        }

        return null;
    }

    private SceneObject? Hover(Vector2 position)
    {
        _position = position;
        var hit = HitTester.At(position);
        var handler = Nearest<IPointerHandler, Vector2>(hit, position, static (handler, _) => handler.Listens);
        // During a gesture only the pressed handler can be hovered, so other widgets do not light
        // up as the pointer passes.
        SetHovered(_press is null || handler == _pressed ? handler : null);
        return hit;
    }

    private void SetHovered(IPointerHandler? handler)
    {
        // Handlers hear of changes only, and the field is already updated when they are called.
        if (handler == _hovered)
            return;
        (var before, _hovered) = (_hovered, handler);
        before?.OnHover(false);
        handler?.OnHover(true);
    }

    private void EndPress()
    {
        _pressed?.OnRelease();
        _pressed = null;
    }

    private void EndGesture()
    {
        EndPress();
        _dragged?.OnDragEnd();
        (_dragged, _press) = (null, null);
    }
}
