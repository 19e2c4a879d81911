using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Takes the taps on its rectangle and on the graphics inside it. It draws nothing itself.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override bool Sinks => true;

    public void RemoveListeners() => Clicked = null;

    public override void OnTap(Vector2 position) => Runtime.Raise(Clicked);
}
