namespace Tessaro.Platform;

/// <summary>A widget that is drawn. A disabled graphic is neither drawn nor tapped; its children still are.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A tap on it goes to the nearest control at or above it, and never to what lies behind.</summary>
    public bool TakesTaps { get; set; } = true;

    protected internal abstract void Paint(in Brush brush);
}
