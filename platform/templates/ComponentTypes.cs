using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaro.Platform;

/// <summary>The components that templates can name: the platform's own, and those of registered assemblies.</summary>
public static class ComponentTypes
{
    private static readonly ConcurrentDictionary<string, Type> ByName = new();

    static ComponentTypes() => Register(typeof(Component).Assembly);

    public static void Register(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type.GetConstructor([]) is not null)
                ByName[type.Name] = type;
        }
    }

    internal static Type? Find(string name) => ByName.GetValueOrDefault(name);

    internal static Component Create(Type type) => (Component)Activator.CreateInstance(type)!;
}
