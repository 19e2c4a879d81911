/*
 * Settles layout first, so that sizes are final before drawing, then paints the canvases from back
 * to front. Each canvas gets a Walk that goes down its tree depth first: an object's own graphics,
 * then its children over them. The look and the visible area are handed down by value, so what one
 * branch narrows does not reach its siblings.
 */
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Draws every canvas onto a surface of <see cref="Screen.Size"/>.</summary>
public static class WidgetPainter
{
    public static void Paint(SKCanvas surface)
    {
        Layout.Settle();
        var window = SKRect.Create(Screen.Size.X, Screen.Size.Y);
        foreach (var canvas in Canvas.BackToFront())
        {
            var walk = new Walk(surface, canvas.Rectangle.LocalToWorld.M11);
            walk.Paint(canvas.Owner, Look.Of(canvas.Owner.Parent), window);
        }

        Rasters.DropUnused();
    }

    private readonly struct Walk(SKCanvas surface, float canvasScale)
    {
        public void Paint(SceneObject target, Look look, SKRect visible)
        {
            look = look.Inside(target, out var swell);
            if (look.Hidden || look.Alpha <= 0 || target.Transform is not RectangleTransform rectangle)
                return;

            var depth = surface.Save();
            if (swell != 1)
                surface.Scale(swell, swell, rectangle.WindowCentre.X, rectangle.WindowCentre.Y);

            // An invisible layer hides only the object's own graphics; its children are still
            // walked.
            for (var i = 0; i < target.Components.Count && target.Layer != Layers.Invisible; i++)
            {
                if (target.Components[i] is Graphic { Enabled: true } graphic)
                    Paint(graphic, look);
            }

            // The clip comes after the object's own graphics, so it cuts off only the children.
            if (target.Get<Clip>() is { } clip)
            {
                visible.Intersect(clip.WindowArea);
                surface.ClipRect(visible);
            }

            var group = target.Get<LayoutGroup>();
            foreach (var child in target.ChildSpan)
            {
                if (WidgetTree.Enters(child, group, visible))
                    Paint(child, look, visible);
            }

            surface.RestoreToCount(depth);
        }

        private void Paint(Graphic graphic, Look look)
        {
            var toWindow = graphic.Rectangle.ToWindow;
            var ownScale = float.Hypot(toWindow.ScaleX, toWindow.SkewY) / canvasScale;
            // Rounding keeps the value steady through small changes of scale: canvas scale 1.5 and
            // own scale 2.6 give 1.5 * 3 = 4.5, and an own scale below 1 counts as 1.
            var pixelsPerUnit = canvasScale * Math.Max(1, MathF.Round(ownScale));

            var depth = surface.Save();
            surface.Concat(in toWindow);
            var brush = new Brush(surface, graphic.Rectangle.Bounds, pixelsPerUnit, look);
            Runtime.Guard((graphic, brush), static job => job.graphic.Paint(job.brush));
            // Going back to a count also undoes any saves that the graphic left open.
            surface.RestoreToCount(depth);
        }
    }
}
