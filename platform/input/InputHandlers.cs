using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>A widget that answers the pointer. Positions are window pixels, y down.</summary>
public interface IPointerHandler
{
    /// <summary>While false, the pointer goes on to the next handler above.</summary>
    bool Listens => true;

    void OnHover(bool inside) { }

    void OnPress(PointerPressed press) { }

    /// <summary>The press is over: released, or turned into another widget's drag.</summary>
    void OnRelease() { }

    /// <summary>Pressed and released on this widget with no drag between.</summary>
    void OnTap(Vector2 position) { }
}

/// <summary>A widget that can be dragged. The innermost one that wants the drag gets it.</summary>
public interface IDragHandler
{
    /// <summary>Asked once the pointer has travelled a little from where it was pressed.</summary>
    bool WantsDrag(Vector2 travel);

    void OnDrag(Vector2 from, Vector2 to);

    void OnDragEnd() { }
}

/// <summary>A widget that answers the wheel.</summary>
public interface IWheelHandler
{
    /// <summary>False leaves the turn to the next handler above.</summary>
    bool OnWheel(Vector2 notches);
}

/// <summary>A widget that can hold the keyboard focus. It takes the focus when it is pressed.</summary>
public interface IKeyboardHandler
{
    /// <summary>The caret in window pixels, y down, for the host to place the input method's window.</summary>
    SKRect CaretArea { get; }

    /// <summary>What is typed is a secret, which no input method may show or learn.</summary>
    bool IsMasked => false;

    void OnFocus(bool focused);

    /// <summary>Gets <see cref="KeyPressed"/>, <see cref="TextTyped"/> and <see cref="TextComposed"/>.</summary>
    void OnKeyboard(InputEvent input);
}
