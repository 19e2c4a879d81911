namespace Game;

/// <summary>The resource path of a screen's template.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
