using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Extension;

/// <summary>Walking, ordering, emptying and placing transforms.</summary>
public static partial class UTransformExtension
{
    public static List<Transform> GetChildren(this Transform transform) =>
        [.. transform.Owner.Children.Select(child => child.Transform)];

    /// <summary>The children stay, and can still be found, until the end of the frame.</summary>
    public static void DestroyChildren(this Transform transform) =>
        transform.GetChildren().ForEach(child => child.Owner.Destroy());

    public static void DestroyChildrenImmediate(this Transform transform) =>
        transform.GetChildren().ForEach(child => child.Owner.DestroyImmediate());

    /// <summary>At the end of the frame in a running scene; at once in a template, where nothing runs.</summary>
    public static void DestroyChildrenUniversal(this Transform transform)
    {
        if (transform.Owner.IsDormant)
            transform.DestroyChildrenImmediate();
        else
            transform.DestroyChildren();
    }

    /// <summary>Orders the children by a key. Those with equal keys keep their order.</summary>
    public static void Sort<TKey>(this Transform transform, Func<Transform, TKey> sortFunction) =>
        Arrange(transform.GetChildren().OrderBy(sortFunction));

    /// <summary>Orders the children by name as the current culture orders texts.</summary>
    public static void SortAlphabetically(this Transform transform) =>
        Arrange(transform.GetChildren().OrderBy(child => child.Owner.Name, StringComparer.CurrentCulture));

    /// <summary>The transform and its descendants, level by level.</summary>
    public static IEnumerable<Transform> SelfAndAllChildren(this Transform transform)
    {
        Queue<Transform> waiting = new([transform]);
        while (waiting.TryDequeue(out var current))
        {
            yield return current;
            current.GetChildren().ForEach(waiting.Enqueue);
        }
    }

    /// <summary>Looks at all children before it descends into any, and accepts a path such as "a/b".</summary>
    public static Transform? FindChildRecursively(this Transform parent, string name) =>
        parent.Owner.Child(name)?.Transform
        ?? parent.GetChildren().Select(child => child.FindChildRecursively(name)).OfType<Transform>().FirstOrDefault();

    public static void SetParent(
        this Transform child, Transform? parent, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        child.Owner.SetParent(parent?.Owner);
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (position, rotation, scale);
    }

    /// <summary>Keeps the child's place in the world but resets its scale. Does nothing unless both exist.</summary>
    public static void SetRectParent(this Transform? child, Transform? parent)
    {
        if (child is not { Exists: true } || parent is not { Exists: true })
            return;
        child.Owner.SetParent(parent.Owner, keepWorldPlacement: true);
        child.ResetScale();
    }

    public static void SetWidth(this RectangleTransform rectTrans, float width) =>
        rectTrans.SizeDelta = rectTrans.SizeDelta.WithX(width);

    public static void SetHeight(this RectangleTransform rectTrans, float height) =>
        rectTrans.SizeDelta = rectTrans.SizeDelta.WithY(height);

    private static void Arrange(IEnumerable<Transform> children)
    {
        foreach (var (index, child) in children.Index())
            child.Owner.SiblingIndex = index;
    }
}
