using System.Runtime.InteropServices;

namespace Tessaro.Platform;

/// <summary>What a loaded scene does to those that are open.</summary>
public enum LoadSceneMode
{
    /// <summary>The scene replaces every object that is not kept across scenes.</summary>
    Single,

    /// <summary>The scene joins the open ones.</summary>
    Additive,
}

/// <summary>The open scenes. The scene named "a" is the template "scene/a".</summary>
public static class Scenes
{
    private static readonly List<SceneObject> RootObjects = [];
    private static readonly List<SceneLoad> Loads = [];
    private static readonly Queue<SceneObject> Doomed = [];

    /// <summary>The objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    /// <summary>The roots, for walks that run every frame and leave the hierarchy alone.</summary>
    public static ReadOnlySpan<SceneObject> RootSpan => CollectionsMarshal.AsSpan(RootObjects);

    public static SceneLoad LoadAsync(string name, LoadSceneMode mode)
    {
        var load = new SceneLoad(name, mode);
        Loads.Add(load);
        return load;
    }

    internal static void AddRoot(SceneObject root) => RootObjects.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootObjects.Remove(root);

    internal static void Doom(SceneObject doomed) => Doomed.Enqueue(doomed);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyImmediate();
    }

    internal static void AdvanceLoads()
    {
        for (var i = 0; i < Loads.Count; i++)
            Runtime.Guard(Loads[i], static load => load.Advance());
        Loads.RemoveAll(static load => load.IsOver);
    }

    internal static void Open(SceneObject template, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var root in RootObjects.Where(root => !root.IsKept).ToArray())
                root.DestroyImmediate();
        }

        template.Copy();
    }

    internal static void Clear()
    {
        while (RootObjects is [.., var last])
            last.DestroyImmediate();
        Loads.Clear();
        Doomed.Clear();
    }
}
