namespace Tessaro.Platform;

/// <summary>An asynchronous load, to be polled on the main thread.</summary>
public sealed class ResourceRequest
{
    public bool IsDone { get; private set; }

    /// <summary>What was loaded; null when there is no such resource or it is faulty.</summary>
    public object? Asset { get; private set; }

    internal void Complete(object? asset) => (Asset, IsDone) = (asset, true);
}
