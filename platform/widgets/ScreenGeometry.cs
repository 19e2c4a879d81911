using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Where a rectangle is in the window. Under a root canvas the world is in pixels, y up.</summary>
public static class ScreenGeometry
{
    extension(RectangleTransform rectangle)
    {
        /// <summary>The rectangle as it is painted: from its top left corner, y down.</summary>
        public SKRect Bounds => SKRect.Create(rectangle.Size.X, rectangle.Size.Y);

        /// <summary>From a point within <c>Bounds</c> to window pixels, y down.</summary>
        public SKMatrix ToWindow
        {
            get
            {
                var world = rectangle.LocalToWorld;
                var corner = Vector2.Transform(new Vector2(rectangle.Min.X, rectangle.Max.Y), world);
                return new SKMatrix(
                    world.M11, -world.M21, corner.X, -world.M12, world.M22, Screen.Size.Y - corner.Y, 0, 0, 1);
            }
        }

        public SKRect WindowBounds => rectangle.ToWindow.MapRect(rectangle.Bounds);

        /// <summary>The middle of the rectangle in window pixels.</summary>
        public Vector2 WindowCentre => rectangle.ToWindow.MapPoint(rectangle.Size / 2);

        /// <summary>From window pixels to a point measured like <c>Bounds</c>.</summary>
        public Vector2 FromWindow(Vector2 pixel) =>
            rectangle.ToWindow.TryInvert(out var inverse) ? inverse.MapPoint(pixel) : -Vector2.One;

        public bool Covers(Vector2 pixel) => rectangle.Bounds.Contains(rectangle.FromWindow(pixel));
    }
}
