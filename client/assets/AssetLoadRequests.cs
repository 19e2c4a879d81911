namespace Tessaro.Client.Asset;

/// <summary>Someone who waits for an asset or a scene.</summary>
public interface IAssetLoadRequest
{
    string AssetPath { get; }
}

/// <summary>Someone who waits for an asset, of whatever type.</summary>
internal interface IObjectLoadRequest : IAssetLoadRequest
{
    void Answer(object? asset);
}

/// <summary>Someone who waits for an asset. One that is missing, or of another type, arrives as null.</summary>
public sealed record UObjectLoadRequest<T>(string AssetPath, Action<T?>? OnFinished) : IObjectLoadRequest
    where T : class
{
    void IObjectLoadRequest.Answer(object? asset) => OnFinished?.Invoke(asset as T);
}

/// <summary>Someone who follows a scene's load: told whether it is done, and its progress.</summary>
public sealed record USceneLoadRequest(string AssetPath, Action<bool, float> OnFinished) : IAssetLoadRequest;
