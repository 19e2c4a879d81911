namespace Tessaro.Platform;

/// <summary>
/// Marks an array property that a template fills from child elements of the given name, one plain object each.
/// Copies share the array, so treat it as read-only.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ItemsAttribute(string element) : Attribute
{
    public string Element => element;
}
