/*
 * Keeps SDL's text input in step with the focused widget. Follow passes the caret on when it has
 * moved, and restarts text input only when the widget or its masking differs from what was last
 * served.
 */
using SDL;
using SkiaSharp;
using Tessaro.Platform;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Takes text while a widget holds the keyboard, and keeps the input method at its caret.</summary>
internal sealed unsafe class TextInput(SDL_Window* window)
{
    private (IKeyboardHandler? Focus, bool IsMasked) _served;
    private SKRectI _caret;

    public void Follow(IKeyboardHandler? focus)
    {
        // Done ahead of the early return, because the caret moves while the same widget keeps the
        // focus.
        if (focus is not null)
            PlaceCaret(focus.CaretArea);

        // Masking is compared too, because SDL learns the input type only when text input starts.
        var wanted = (focus, IsMasked: focus?.IsMasked ?? false);
        if (wanted == _served)
            return;

        // Stopping also drops what the input method was composing for the previous widget.
        _served = wanted;
        SDL_StopTextInput(window);
        if (focus is not null)
            Start(wanted.IsMasked);
    }

    private void Start(bool masked)
    {
        var type = masked
            ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN
            : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)type);
        SDL_StartTextInputWithProperties(window, properties);
        SDL_DestroyProperties(properties);
    }

    private void PlaceCaret(SKRect pixels)
    {
        // SDL wants window coordinates: at density 2, a caret at pixel (300, 200) is sent as (150,
        // 100).
        var scale = 1 / SDL_GetWindowPixelDensity(window);
        var caret = SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(pixels));
        if (caret == _caret)
            return;

        _caret = caret;
        var area = new SDL_Rect { x = caret.Left, y = caret.Top, w = caret.Width, h = caret.Height };
        SDL_SetTextInputArea(window, &area, 0);
    }
}
