/*
 * Empties SDL's event queue on each Pump, keeping quit and focus events as flags and posting the
 * rest as platform input. Translate does the conversion, and an event it has no case for is
 * dropped. On the way, mouse positions become pixels and caret positions become UTF-16 offsets.
 * Pump must also run while the window is out of focus, since only it can notice that the focus has
 * returned.
 */
using System.Numerics;
using SDL;
using Tessaro.Platform;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Hands every event in SDL's queue to the platform, in order, so that no click is too quick for it.</summary>
internal sealed class EventPump(SdlWindow window)
{
    /// <summary>
    /// These are keycodes, which follow the keyboard layout, not physical positions. A key not
    /// listed gives no KeyPressed, though it may still produce text. Both Enter keys map to one
    /// value, so the table cannot be reversed one to one.
    /// </summary>
    public static IReadOnlyDictionary<SDL_Keycode, Key> Keys { get; } = new Dictionary<SDL_Keycode, Key>
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
    };

    /// <summary>
    /// Once set, it stays set.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>
    /// False until SDL reports a loss, so a new window counts as focused.
    /// </summary>
    public bool LostFocus { get; private set; }

    /// <summary>False when the queue was empty.</summary>
    public unsafe bool Pump()
    {
        SDL_Event next;
        // Becomes true for whatever event was taken from the queue, even one that posts no input.
        var any = false;
        for (; SDL_PollEvent(&next); any = true)
        {
            // By default SDL also sends this when the last window is closed.
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                CloseRequested = true;
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                LostFocus = true;
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)
                LostFocus = false;
            else if (Translate(next) is { } input)
                Input.Post(input);
        }

        return any;
    }

    /// <summary>
    /// A button event carries no modifiers, so SDL is asked for the current ones, while a key event
    /// brings its own. Keys and text are separate events: with text input on, typing an "a" gives
    /// both KeyPressed and TextTyped. For a composition, a caret of 2 after a plain letter and an
    /// emoji becomes 1 + 2 = 3.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMoved(Pixels(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button is SDLButton.SDL_BUTTON_LEFT =>
            new PointerPressed(Pixels(e.button.x, e.button.y), e.button.clicks, Modifiers(SDL_GetModState())),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button is SDLButton.SDL_BUTTON_LEFT =>
            new PointerReleased(Pixels(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeft(),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new WheelTurned(Pixels(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key) =>
            new KeyPressed(key, Modifiers(e.key.mod)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => Composition(e.edit.GetText() ?? "", e.edit.start),
        _ => null,
    };

    /// <summary>
    /// SDL reports window coordinates; at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.Density;

    /// <summary>SDL counts the caret in code points, and gives -1 when it does not know it.</summary>
    private static TextComposed Composition(string text, int caret) =>
        new(text, caret < 0 ? text.Length : text.EnumerateRunes().Take(caret).Sum(rune => rune.Utf16SequenceLength));

    /// <summary>
    /// Each mask covers the left and right keys, so any shared bit is enough. The GUI key counts as
    /// Control, which makes Command+C on a Mac the same as Ctrl+C.
    /// </summary>
    private static KeyModifiers Modifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0);
}
