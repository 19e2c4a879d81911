using Tessaro.Platform;

namespace Tessaro.Client.Asset;

/// <summary>What a load gave. The asset is null when there was none at the path.</summary>
public interface IAssetCache
{
    object? Asset { get; }

    int RefCount { get; }
}

/// <summary>A loaded asset, and how many use it.</summary>
public class UAssetCache(object? asset = null) : IAssetCache
{
    public object? Asset { get; } = asset;

    public int RefCount { get; private set; } = 1;

    public void IncRef(int refCount) => RefCount += refCount;

    public void DecRef(int refCount)
    {
        if (RefCount > 0)
            RefCount -= refCount;
    }
}

/// <summary>A loaded asset with the bundle that it came from, which is null when its file could not be read.</summary>
public sealed class UBundleCache(Bundle? bundle, object? asset = null) : UAssetCache(asset)
{
    public Bundle? Bundle { get; } = bundle;
}
