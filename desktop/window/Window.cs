using SDL;
using static SDL.SDL3;

namespace Tandrove.Desktop;

/// <summary>The native window and its OpenGL context. It stays hidden until it has a picture to show.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const float SmallestHeight = 320;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly Vector2 _screenSize;
    private bool _isShown;

    /// <param name="size">When not given, as large as suits the display.</param>
    public Window(ScreenMetrics screen, PixelSize? size = null)
    {
        _screenSize = new Vector2(screen.Width, screen.Height);
        SDL_SetHint(SDL_HINT_APP_NAME, "Tandrove");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that grabs and replays clicks, X11's newer input extension reports many of them twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        ChooseVideoDriver();

        // With no display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Refusal("Tandrove needs a display, and found none.");

        AskForOpenGl();
        var (width, height) = size ?? SizeForDisplay();
        _window = SDL_CreateWindow("Tandrove", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
            throw Refusal($"Tandrove needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        Gpu = new Gpu(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(_window, (int)(SmallestHeight * _screenSize.X / _screenSize.Y), (int)SmallestHeight);
    }

    public Gpu Gpu { get; }

    public Showing Showing { get; } = new();

    /// <summary>In real pixels, of which a dense display has several to each point.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Where the game's screen lies in the window: as large as fits, in the middle.</summary>
    public Viewport Picture => Viewport.Fitting(_screenSize, Size);

    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>From a mouse position, in points from the top left, to pixels of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (density, picture) = (SDL_GetWindowPixelDensity(_window), Picture);
        var inPicture = new Vector2(x * density - picture.X, Size.Height - y * density - picture.Y);
        return inPicture / picture.Size.Vector * _screenSize;
    }

    public void Show()
    {
        if (_isShown)
            return;

        _isShown = true;
        using var icon = Surface.Read(Assets.BakedPath("icon.png"));
        SDL_SetWindowIcon(_window, icon.Handle);
        SDL_ShowWindow(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Waits until the player closes the box. Where there is no display, it shows nothing.</summary>
    public static void ShowRefusal(string reason)
    {
        ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tandrove", reason, null);
    }

    private static BadInputException Refusal(string reason)
    {
        SDL_Quit();
        return new BadInputException(reason);
    }

    private static void ChooseVideoDriver()
    {
        // Wayland's library complains on the terminal when it is tried where it does not run.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private PixelSize SizeForDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : _screenSize / 2;
        return Viewport.Fitting(_screenSize, new PixelSize((int)room.X, (int)room.Y)).Size;
    }
}
