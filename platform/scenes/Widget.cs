namespace Tessaro.Platform;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class Widget : Component
{
    public RectangleTransform Rectangle => (RectangleTransform)Transform;
}
