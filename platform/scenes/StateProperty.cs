/*
 * Copies a component's public settable properties to another component of the same type. Describe
 * finds them by reflection, and Of binds each one to a Typed copier that holds a getter and a
 * setter delegate. Both lists are cached per type, so later copies of that type cost only delegate
 * calls.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaro.Platform;

/// <summary>One property of a component's state, copied without boxing.</summary>
internal abstract class StateProperty
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Declared = new();
    private static readonly ConcurrentDictionary<Type, StateProperty[]> Copiers = new();

    /// <summary>The state of a type: base classes first, then in the order of declaration.</summary>
    public static PropertyInfo[] Describe(Type type) => Declared.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? Describe(parent) : [],
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
            .Where(property => property.GetIndexParameters() is [] && !property.IsDefined(typeof(TransientAttribute)))
            .OrderBy(property => property.MetadataToken),
    ]);

    public static StateProperty[] Of(Type type) =>
        Copiers.GetOrAdd(type, static type => [.. Describe(type).Select(Bind)]);

    public abstract void Copy(Component from, Component to, Dictionary<object, object> copies);

    private static StateProperty Bind(PropertyInfo property)
    {
        // Bound to the class that declares the property, so the copier for a base class's property
        // accepts a derived component too.
        var type = typeof(Typed<,>).MakeGenericType(property.DeclaringType!, property.PropertyType);
        return (StateProperty)Activator.CreateInstance(type, property)!;
    }

    private sealed class Typed<TOwner, TValue>(PropertyInfo property) : StateProperty where TOwner : Component
    {
        private readonly Func<TOwner, TValue> _get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        private readonly Action<TOwner, TValue> _set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();

        public override void Copy(Component from, Component to, Dictionary<object, object> copies)
        {
            var value = _get((TOwner)from);
            // A reference with an entry in the map is swapped for its copy; any other goes to the
            // setter as it is. A list without an entry is thus passed as the same instance, even
            // if its items have copies.
            if (!typeof(TValue).IsValueType && value is not null && copies.TryGetValue(value, out var copy))
                value = (TValue)copy;
            _set((TOwner)to, value);
        }
    }
}
