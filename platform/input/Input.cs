using System.Numerics;

namespace Tessaro.Platform;

/// <summary>The player's input: posted by the host, and handed to the widgets in order in the next frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = [];
    private static Pointer _pointer = new();
    private static IKeyboardHandler? _focus;

    static Input() => Runtime.Resetting += () =>
    {
        Posted.Clear();
        (_pointer, _focus) = (new Pointer(), null);
    };

    /// <summary>
    /// The events that no widget took, for the world. A press decides for its whole gesture: its moves and its
    /// release go where it went, whatever they pass over.
    /// </summary>
    public static event Action<InputEvent>? Unhandled;

    /// <summary>Who gets the keyboard. The host has text input switched on while there is one.</summary>
    public static IKeyboardHandler? Focus
    {
        get => _focus;
        set
        {
            if (_focus == value)
                return;
            (var before, _focus) = (_focus, value);
            before?.OnFocus(false);
            value?.OnFocus(true);
        }
    }

    public static void Post(InputEvent input) => Posted.Enqueue(input);

    /// <summary>The frontmost object that takes a tap at a window pixel; null where the world shows through.</summary>
    public static SceneObject? HitTest(Vector2 pixel) => HitTester.At(pixel);

    /// <summary>Whether a widget runs and its screen is shown; something may still cover it.</summary>
    public static bool CanReach(Component widget) => widget.IsRunning && Look.Of(widget.Owner).IsReachable;

    internal static void Dispatch()
    {
        while (Posted.TryDequeue(out var input))
            Runtime.Guard(input, static input => Dispatch(input));
        Runtime.Guard(static () =>
        {
            DropLostFocus();
            _pointer.CheckHover();
        });
    }

    private static void Dispatch(InputEvent input)
    {
        var taken = input switch
        {
            PointerMoved move => _pointer.Move(move.Position),
            PointerPressed press => _pointer.Press(press),
            PointerReleased release => _pointer.Release(release.Position),
            PointerLeft => _pointer.Leave(),
            WheelTurned wheel => _pointer.Turn(wheel),
            _ => Type(input),
        };
        if (!taken)
            Unhandled?.Invoke(input);
    }

    private static bool Type(InputEvent input)
    {
        DropLostFocus();
        var focus = _focus;
        focus?.OnKeyboard(input);
        return focus is not null;
    }

    private static void DropLostFocus()
    {
        if (_focus is Component holder && !CanReach(holder))
            Focus = null;
    }
}
