using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The native window and its OpenGL context. All its members belong to the thread that made it.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private SKRectI? _caret;

    public SdlWindow(string title, int width, int height)
    {
        // The input field draws the unfinished text itself; the system draws only the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open the window on", SDL_GetError());

        // With no display, SDL falls back on a driver that draws where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("There is no display to open the window on", "neither X11 nor Wayland answers");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        _window = SDL_CreateWindow(title, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure("OpenGL 3.3 is not available", SDL_GetError());

        SDL_SetWindowMinimumSize(_window, 640, 360);
        SDL_GL_SetSwapInterval(1);
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of the coordinates in which events come.</summary>
    public float Density => SDL_GetWindowPixelDensity(_window);

    public bool IsMinimized => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
            return TimeSpan.FromSeconds(1 / rate);
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    /// <summary>Takes text while there is a caret, given in pixels, and keeps the input method beside it.</summary>
    public void FollowCaret(SKRect? pixels)
    {
        SKRectI? caret = pixels is { } area
            ? SKRectI.Round(SKMatrix.CreateScale(1 / Density, 1 / Density).MapRect(area))
            : null;
        if (caret == _caret)
            return;

        if (caret is { } place)
        {
            var rectangle = new SDL_Rect { x = place.Left, y = place.Top, w = place.Width, h = place.Height };
            SDL_SetTextInputArea(_window, &rectangle, 0);
            if (_caret is null)
                SDL_StartTextInput(_window);
        }
        else
        {
            SDL_StopTextInput(_window);
        }
        _caret = caret;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static StartupException Failure(string problem, string? cause)
    {
        SDL_Quit();
        return new StartupException($"{problem}: {cause}.");
    }
}
