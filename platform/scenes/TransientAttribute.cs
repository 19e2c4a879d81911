namespace Tessaro.Platform;

/// <summary>Marks a settable property that is not state: templates cannot set it and copies do not carry it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
