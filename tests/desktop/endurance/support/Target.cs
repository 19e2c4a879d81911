using System.Numerics;

namespace Velmora.Desktop.Tests;

/// <summary>Something that answers the pointer, and the pixel at which a player would aim for it.</summary>
internal sealed record Target(Component Widget, Vector2 Pixel)
{
    public string Name => Widget.Owner.Name;

    /// <summary>A tap would get to it: it is on the screen, and nothing covers it.</summary>
    public bool IsInReach =>
        Vector2.Clamp(Pixel, Vector2.Zero, Screen.Size) == Pixel
        && (Input.HitTest(Pixel)?.IsWithin(Widget.Owner) ?? Widget is Tappable);

    /// <summary>All that are switched on, whether in reach or not.</summary>
    public static List<Target> Gather()
    {
        List<Target> targets = [];
        foreach (var root in Scenes.Roots)
            Gather(root, targets);
        return targets;
    }

    private static void Gather(SceneObject place, List<Target> targets)
    {
        if (!place.Active || place.Get<ShowHide>() is { IsShown: false })
            return;

        foreach (var component in place.Components)
        {
            if (component is Widget widget and IPointerHandler { Listens: true })
                targets.Add(new(widget, widget.Rectangle.WindowCentre));
            else if (component is Tappable && Camera.Main?.Project(place.Transform.Position + Vector3.UnitY) is { } at)
                targets.Add(new(component, at.Pixel));
        }

        foreach (var child in place.ChildSpan)
            Gather(child, targets);
    }
}
