using System.Collections;
using Tessaro.Platform;

namespace Tessaro.Client;

/// <summary>Loads what the start-up cannot do without, before the asset service is there to do it.</summary>
internal static class BuiltInResource
{
    public static IEnumerator Load<T>(string path, Action<T> loaded) where T : class
    {
        var request = Resources.LoadAsync(path);
        yield return Wait.Until(() => request.IsDone);
        loaded(request.Asset as T ?? throw new InvalidDataException($"The resource \"{path}\" is missing or faulty."));
    }
}
