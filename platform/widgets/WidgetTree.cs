using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>What painting and hit-testing share, so that whatever is seen is what takes the tap.</summary>
internal static class WidgetTree
{
    // Badges and captions may stick this far out of a list's row.
    private const float Overhang = 80;

    /// <summary>Whether a walk over an area of the window enters a child. A list costs only its rows in view.</summary>
    public static bool Enters(SceneObject child, LayoutGroup? group, SKRect area)
    {
        if (!child.Active || child.Transform is not RectangleTransform rectangle)
            return false;
        if (group is not null && rectangle.Size is { X: > 0, Y: > 0 })
        {
            var reach = rectangle.ToWindow.MapRect(SKRect.Inflate(rectangle.Bounds, Overhang, Overhang));
            if (!reach.IntersectsWithInclusive(area))
                return false;
        }

        return child.Get<Canvas>() is not { StandsApart: true };
    }
}
