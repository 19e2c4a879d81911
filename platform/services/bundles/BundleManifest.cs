using System.Text.Json;

namespace Tessaro.Platform;

/// <summary>Which bundles need which: a ".manifest" entry such as <c>{ "panel/shop": ["icon/coin"] }</c>.</summary>
public sealed class BundleManifest
{
    private readonly Dictionary<string, string[]?> _needs;

    internal BundleManifest(byte[] json) =>
        _needs = JsonSerializer.Deserialize<Dictionary<string, string[]?>>(json) ?? [];

    /// <summary>Everything that a bundle needs, directly or not: each once, and after what it needs itself.</summary>
    public IReadOnlyList<string> AllDependencies(string bundle)
    {
        var (seen, found) = (new HashSet<string> { bundle }, new List<string>());
        Collect(bundle);
        return found;

        void Collect(string dependent)
        {
            foreach (var needed in (_needs.GetValueOrDefault(dependent) ?? []).Where(seen.Add))
            {
                Collect(needed);
                found.Add(needed);
            }
        }
    }
}
