namespace Tessaro.Platform;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class Widget : Component
{
    public RectangleTransform Rectangle => (RectangleTransform)Transform;

    internal bool AwaitsLayout { get; set; }

    /// <summary>The rectangle's size may have changed.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>A direct child was given another size, or other anchors.</summary>
    protected internal virtual void OnChildResized() { }

    /// <summary>Sizes and places what this widget lays out, after it has asked <see cref="Layout"/> for it.</summary>
    internal virtual void Arrange() { }
}
