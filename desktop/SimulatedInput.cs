using System.Numerics;
using System.Text;
using SDL;
using Tessaro.Platform;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Puts events into SDL's own queue, from where the next frame takes them like a player's.
/// Positions are window pixels from the top left corner.
/// </summary>
public sealed unsafe class SimulatedInput
{
    private readonly SdlWindow _window;

    // An event only points at its text, which must therefore stay where it is until the event has been read.
    private readonly List<byte[]> _pinnedTexts = [];

    internal SimulatedInput(SdlWindow window) => _window = window;

    public void Move(Vector2 position)
    {
        var (x, y) = Coordinates(position);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, new() { motion = { x = x, y = y } });
    }

    public void Press(Vector2 position) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, position);

    public void Release(Vector2 position) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, position);

    public void Click(Vector2 position)
    {
        Move(position);
        Press(position);
        Release(position);
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(Vector2 position, float notches)
    {
        var (x, y) = Coordinates(position);
        Push(SDL_EventType.SDL_EVENT_MOUSE_WHEEL, new() { wheel = { y = notches, mouse_x = x, mouse_y = y } });
    }

    public void PressKey(Key key, KeyModifiers modifiers = default)
    {
        var code = EventPump.Keys.First(pair => pair.Value == key).Key;
        var held = (modifiers.HasFlag(KeyModifiers.Shift) ? SDL_Keymod.SDL_KMOD_LSHIFT : 0)
            | (modifiers.HasFlag(KeyModifiers.Control) ? SDL_Keymod.SDL_KMOD_LCTRL : 0);
        Push(SDL_EventType.SDL_EVENT_KEY_DOWN, new() { key = { key = code, mod = held } });
    }

    public void Type(string text) => Push(SDL_EventType.SDL_EVENT_TEXT_INPUT, new() { text = { text = Pin(text) } });

    /// <summary>Shows unfinished text, as an input method does.</summary>
    public void Compose(string text) =>
        Push(SDL_EventType.SDL_EVENT_TEXT_EDITING, new() { edit = { text = Pin(text), start = -1 } });

    public void CloseWindow() => Push(SDL_EventType.SDL_EVENT_QUIT, default);

    private void Button(SDL_EventType type, Vector2 position)
    {
        var (x, y) = Coordinates(position);
        Push(type, new() { button = { button = (byte)SDLButton.SDL_BUTTON_LEFT, clicks = 1, x = x, y = y } });
    }

    private (float X, float Y) Coordinates(Vector2 pixels) => (pixels.X / _window.Density, pixels.Y / _window.Density);

    private byte* Pin(string text)
    {
        var bytes = GC.AllocateArray<byte>(Encoding.UTF8.GetByteCount(text) + 1, pinned: true);
        Encoding.UTF8.GetBytes(text, bytes);
        _pinnedTexts.Add(bytes);
        fixed (byte* first = bytes)
            return first;
    }

    private static void Push(SDL_EventType type, SDL_Event e)
    {
        e.type = (uint)type;
        if (!SDL_PushEvent(&e))
            throw new InvalidOperationException($"SDL refused the event: {SDL_GetError()}");
    }
}
