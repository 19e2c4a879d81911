using Tessaro.Platform;

namespace Tessaro.Client.Extension;

/// <summary>Finding things below a scene object, and changing the layer of a whole subtree.</summary>
public static class UObjectExtension
{
    /// <summary>The first descendant of exactly that name: a child, then its subtree, then the next child.</summary>
    public static SceneObject? FindChild(this SceneObject? obj, string name) =>
        obj is { Exists: true } ? obj.Find(name) : null;

    /// <summary>Looks only at the first descendant of that name, whether or not it has such a component.</summary>
    public static T? GetComponent<T>(this SceneObject? obj, string name) where T : Component =>
        obj.FindChild(name)?.Get<T>();

    /// <summary>Adds the component when the object has none.</summary>
    public static T GetComponetSafty<T>(this SceneObject go) where T : Component, new() => go.Get<T>() ?? go.Add<T>();

    /// <summary>An object with the tag keeps its layer; its descendants do not.</summary>
    public static void SetLayerRecursively(this SceneObject go, int layer, string? ignoreTag = null)
    {
        foreach (var member in go.Subtree().Where(member => string.IsNullOrEmpty(ignoreTag) || member.Tag != ignoreTag))
            member.Layer = layer;
    }

    public static void SetLayer(this SceneObject go, string layerName, string? ignoreTag = null) =>
        go.SetLayerRecursively(Layers.Number(layerName), ignoreTag);

    public static void SetLayer(this SceneObject go, int layer, string? ignoreTag = null) =>
        go.SetLayerRecursively(layer, ignoreTag);

    public static void SetVisible(this SceneObject go, bool visible, string layer) =>
        go.SetLayerRecursively(visible ? Layers.Number(layer) : Layers.Invisible);
}
