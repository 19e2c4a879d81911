using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The native window and its OpenGL context. All its members belong to the thread that made it.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    // Wayland never says that a window is minimised, only that nothing of it shows.
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const float UsualRefreshRate = 60;
    private const float LargestShareOfDisplay = 0.9f;

    private static readonly SKSize UsualSize = new(1600, 900);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>Without a size, the window gets one that suits the display.</summary>
    public SdlWindow(string title, SKSizeI? size)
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
        var wanted = size ?? SizeForDisplay();
        _window = SDL_CreateWindow(title, wanted.Width, wanted.Height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure("OpenGL 3.3 is not available", SDL_GetError());

        SDL_SetWindowMinimumSize(_window, 640, 360);
        SDL_GL_SetSwapInterval(1);
        TextInput = new TextInput(_window);
    }

    public TextInput TextInput { get; }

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

    public bool IsOutOfSight => (SDL_GetWindowFlags(_window) & OutOfSight) != 0;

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

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Larger where the system magnifies its windows, and smaller where the display has no room.</summary>
    private static SKSizeI SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var filling = Math.Min(room.w / UsualSize.Width, room.h / UsualSize.Height);
            scale = Math.Min(scale, LargestShareOfDisplay * filling);
        }

        return new SKSizeI((int)MathF.Round(UsualSize.Width * scale), (int)MathF.Round(UsualSize.Height * scale));
    }

    private static StartupException Failure(string problem, string? cause)
    {
        SDL_Quit();
        return new StartupException($"{problem}: {cause}.");
    }
}
