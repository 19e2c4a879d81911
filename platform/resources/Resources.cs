using System.Collections.Concurrent;

namespace Tessaro.Platform;

/// <summary>The resources built into the application, each read once and then shared. Safe on any thread.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Loaded = new();
    private static int _pending;

    /// <summary>Raised on the main thread when an asynchronous load finds no resource at its path.</summary>
    public static event Action<string>? NotFound;

    /// <summary>Whether an asynchronous load is still being read.</summary>
    public static bool IsBusy => Volatile.Read(ref _pending) > 0;

    internal static ResourceIndex Index { get; private set; } = new([Path.Join(AppContext.BaseDirectory, "resources")]);

    /// <summary>Chooses the folders that hold the resources; later ones win. The default is "resources".</summary>
    public static void UseFolders(params string[] folders)
    {
        Index = new ResourceIndex(folders);
        Loaded.Clear();
        Kit.Clear();
    }

    /// <summary>Lets the given asset stand in for the resource at a path.</summary>
    public static void Replace(string path, object asset) => Loaded[ResourceIndex.Key(path)] = new Lazy<object>(asset);

    /// <summary>The resource at a path without extension, or null. Throws for a faulty one.</summary>
    public static object? Load(string path)
    {
        var key = ResourceIndex.Key(path);
        if (Loaded.TryGetValue(key, out var loaded))
            return loaded.Value;
        return Index.FileOf(path) is { } file
            ? Loaded.GetOrAdd(key, new Lazy<object>(() => ResourceReaders.Read(file, File.ReadAllBytes(file)))).Value
            : null;
    }

    /// <summary>Loads on a worker thread and completes in a later frame. A faulty resource is logged.</summary>
    public static ResourceRequest LoadAsync(string path) => Request(() =>
    {
        var asset = Load(path);
        if (asset is null)
            MainThread.Post(() => NotFound?.Invoke(path));
        return asset;
    });

    internal static ResourceRequest Request(Func<object?> load)
    {
        var request = new ResourceRequest();
        Interlocked.Increment(ref _pending);
        Task.Run(() =>
        {
            object? asset = null;
            try
            {
                asset = load();
            }
            catch (Exception exception)
            {
                MainThread.Post(() => Log.Exception(exception));
            }

            MainThread.Post(() => request.Complete(asset));
            Interlocked.Decrement(ref _pending);
        });
        return request;
    }
}
