/*
 * Moves placement attributes from a template node onto a transform. Each is removed from the node
 * as it is read, so a second call with the same node finds none of them and falls back to
 * defaults. A rectangle goes to its own overload, which sets anchors and pivot first because size
 * and position are computed from them.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>The attributes that place an object: position, rotation, scale, a rectangle's anchors and size.</summary>
internal static class TemplatePlacement
{
    /// <summary>Lower left and upper right anchor. "top-fill" is as wide as the parent, "left-fill" as high.</summary>
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["center"] = new(0.5f, 0.5f, 0.5f, 0.5f),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1, 1, 1, 1),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-x"] = new(0, 0.5f, 1, 0.5f),
        ["fill-y"] = new(0.5f, 0, 0.5f, 1),
        ["top-fill"] = new(0, 1, 1, 1),
        ["bottom-fill"] = new(0, 0, 1, 0),
        ["left-fill"] = new(0, 0, 0, 1),
        ["right-fill"] = new(1, 0, 1, 1),
    };

    public static void Apply(TemplateNode node, Transform transform)
    {
        if (transform is RectangleTransform rectangle)
        {
            Apply(node, rectangle);
            return;
        }

        // Vector3 takes three numbers or one for all axes, so a scale of "2" gives (2, 2, 2).
        transform.LocalPosition = node.Take("position")?.As<Vector3>() ?? Vector3.Zero;
        transform.LocalRotation = Transform.Euler(node.Take("rotation")?.As<Vector3>() ?? Vector3.Zero);
        transform.LocalScale = node.Take("scale")?.As<Vector3>() ?? Vector3.One;
    }

    /// <summary>"position" is the pivot's distance from the anchor; "margin" insets the sides that stretch.</summary>
    private static void Apply(TemplateNode node, RectangleTransform rectangle)
    {
        if (node.Take("anchor") is { } anchor)
        {
            // A text that is no known name must be four numbers: min x, min y, max x, max y.
            var corners = Anchors.TryGetValue(anchor.Value, out var named) ? named : anchor.As<Vector4>();
            (rectangle.AnchorMin, rectangle.AnchorMax) = (new(corners.X, corners.Y), new(corners.Z, corners.W));
        }

        // Without an attribute the pivot, like the anchors, keeps its present value, whereas
        // rotation and scale are reset.
        rectangle.Pivot = node.Take("pivot")?.As<Vector2>() ?? rectangle.Pivot;
        rectangle.LocalRotation = Transform.Euler(new Vector3(0, 0, node.Take("rotation")?.As<float>() ?? 0));
        rectangle.LocalScale = new Vector3(node.Take("scale")?.As<Vector2>() ?? Vector2.One, 1);

        var span = rectangle.AnchorMax - rectangle.AnchorMin;
        // 1 on an axis whose anchors differ, else 0; "top-fill" gives (1, 0). Used as a factor, it
        // drops margins on fixed axes and "size" on stretching ones.
        var stretches = new Vector2(span.X == 0 ? 0 : 1, span.Y == 0 ? 0 : 1);
        var margin = node.Take("margin")?.As<Edges>() ?? default;
        var near = new Vector2(margin.Left, margin.Bottom) * stretches;
        var inset = new Vector2(margin.Horizontal, margin.Vertical) * stretches;
        rectangle.SizeDelta = ((node.Take("size")?.As<Vector2>() ?? default) * (Vector2.One - stretches)) - inset;
        var position = node.Take("position")?.As<Vector2>() ?? default;
        // The inset shrinks the rectangle around its pivot, so that share is taken back. With
        // margin.Left 30, margin.Horizontal 40 and pivot 0.5, x moves by 30 - 20 = 10.
        rectangle.AnchoredPosition = position + near - (inset * rectangle.Pivot);
    }
}
