/*
 * Walks the canvases from front to back and each widget tree depth first, returning the first
 * object that accepts the pixel. Search carries the inherited Look down the tree, so an
 * unreachable parent rules out all below it.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Finds the frontmost widget that takes a tap at a pixel.</summary>
internal static class HitTester
{
    public static SceneObject? At(Vector2 pixel)
    {
        Layout.Settle();
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var top = canvases[i].Owner;
            if (Search(top, Look.Of(top.Parent), pixel) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject target, Look look, Vector2 pixel)
    {
        look = look.Inside(target, out _);
        if (!look.IsReachable || target.Transform is not RectangleTransform rectangle)
            return null;

        // Without a Clip the comparison is with null, which passes. Outside a clip's window only
        // the children are skipped; the object itself can still be hit.
        if (target.Get<Clip>()?.WindowArea.Contains(pixel) != false)
        {
            var group = target.Get<LayoutGroup>();
            var children = target.ChildSpan;
            // Later children are tried first, and all of them before their parent, as they lie in
            // front.
            for (var i = children.Length - 1; i >= 0; i--)
            {
                if (WidgetTree.Enters(children[i], group, SKRect.Create(pixel, SKSize.Empty))
                    && Search(children[i], look, pixel) is { } hit)
                {
                    return hit;
                }
            }
        }

        // The invisible layer rules out this object only; its children were already searched.
        return target.Layer != Layers.Invisible && TakesTaps(target) && rectangle.Covers(pixel) ? target : null;
    }

    private static bool TakesTaps(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            // One enabled component that qualifies is enough.
            if (target.Components[i] is { Enabled: true }
                and (Graphic { TakesTaps: true } or IPointerHandler { Listens: true } or IWheelHandler))
            {
                return true;
            }
        }

        return false;
    }
}
