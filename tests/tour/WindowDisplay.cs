/*
 * Adapts a GameWindow to IDisplay, so that a Player can drive the real window. Input events become
 * calls on the window's simulator, and frames and captures are handed on to the window. With the
 * default of 8, a frame is drawn when Clock.Frame is 0, 8, 16 and so on, provided that its time
 * step is above zero.
 */
namespace Velmora.Tour;

/// <summary>The real window, with the player's hands on SDL's event queue.</summary>
public sealed class WindowDisplay(GameWindow window, int framesPerDrawing = 8) : IDisplay
{
    /// <summary>Drawing takes nearly all the time under software GL, so most frames go undrawn.</summary>
    public void Frame(float seconds) => window.Frame(seconds, draw: seconds > 0 && Clock.Frame % framesPerDrawing == 0);

    public void Post(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved move:
                window.Simulate.Move(move.Position);
                break;
            case PointerPressed press:
                window.Simulate.Press(press.Position);
                break;
            case PointerReleased release:
                window.Simulate.Release(release.Position);
                break;
            case WheelTurned wheel:
                // Only the vertical part of the turn is passed on.
                window.Simulate.TurnWheel(wheel.Position, wheel.Notches.Y);
                break;
            case KeyPressed key:
                window.Simulate.PressKey(key.Key, key.Modifiers);
                break;
            case TextTyped text:
                window.Simulate.Type(text.Text);
                break;
            case TextComposed unfinished:
                window.Simulate.Compose(unfinished.Text);
                break;
            default:
                // An event without a case stops the chapter here, where ignoring it would surface
                // later as a puzzling timeout or mismatch.
                throw new NotSupportedException(input.ToString());
        }
    }

    public void Capture(string pngPath) => window.Capture(pngPath);
}
