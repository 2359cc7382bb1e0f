using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// The portrait window and its OpenGL context. When it is forced wide, or covers the desktop, the screen is its middle.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvane";

    private const float Aspect = 9f / 16;
    private const int PreferredHeight = 960;

    // A named display that refuses a client may only be full or busy for a moment.
    private const int DisplayAttempts = 10;
    private static readonly TimeSpan DisplayPatience = TimeSpan.FromMilliseconds(300);

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly string _placementFile;
    private readonly SDL_GLContextState* _context;
    private SDL_Window* _loaderWindow;
    private SDL_GLContextState* _shared;
    private float _density = 1;
    private bool _isFullScreen, _coversDesktopItself;
    private (int Width, int Height) _windowedSize;

    /// <param name="placementFile">Where the window's size and whether it covers the desktop are kept between starts.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(string placementFile)
    {
        StartVideo();
        AskForOpenGL();
        _placementFile = placementFile;
        (_isFullScreen, int width, int height) = StartingPlacement(WindowPlacement.Read(placementFile));
        _windowedSize = (width, height);
        Handle = SDL_CreateWindow(
            Title, width, height, _isFullScreen ? Flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : Flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new StartupException(
                $"Corvane needs OpenGL 3.3: update your graphics driver, or install Mesa ({SDL_GetError()}).");
        }

        KeepAspect();
        if (_isFullScreen)
            AwaitFullScreen();
        SDL_SetWindowMinimumSize(Handle, 180, 320);
        SDL_GL_SetSwapInterval(0);
        Measure();
    }

    public SDL_Window* Handle { get; }

    /// <summary>The whole window in pixels, the bars beside the screen included.</summary>
    public (int Width, int Height) OutputSize { get; private set; }

    public (int Width, int Height) ScreenSize { get; private set; }

    public Rect SafeArea { get; private set; }

    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    /// <summary>Covers the whole desktop, rather than a window of it. The choice is kept for the next start.</summary>
    public bool IsFullScreen
    {
        get => _isFullScreen;
        set
        {
            if (value == _isFullScreen)
                return;

            if (value)
                _windowedSize = SizeInUnits();
            _isFullScreen = value;
            KeepAspect();
            if (_coversDesktopItself)
                Restore();
            else if (SDL_SetWindowFullscreen(Handle, value) && value)
                AwaitFullScreen();
            KeepPlacement();
        }
    }

    private int BarWidth => (OutputSize.Width - ScreenSize.Width) / 2;

    public static nint FindGLFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Makes a second context, which shares the first one's objects, and leaves the first one current. The function that
    /// it returns makes the second one current on the calling thread, and is false if the driver gave none.
    /// </summary>
    /// <remarks>
    /// The second context is current on a hidden window of its own. EGL, which is all that Wayland offers, lets a surface be
    /// current on one thread only, and SDL makes a context current without one only by making none current at all.
    /// </remarks>
    public Func<bool> ShareContext()
    {
        _loaderWindow = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        _shared = _loaderWindow is null ? null : SDL_GL_CreateContext(_loaderWindow);
        SDL_GL_MakeCurrent(Handle, _context);
        return () => _shared is not null && SDL_GL_MakeCurrent(_loaderWindow, _shared);
    }

    /// <summary>From the window's own units, which run down from its top, to the engine's pixels.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * _density - BarWidth, OutputSize.Height - y * _density);

    public Vector2 ToWindow(Vector2 point) => new Vector2(point.X + BarWidth, OutputSize.Height - point.Y) / _density;

    /// <summary>Takes note of a new size. A minimised window may report none, and keeps its last.</summary>
    public void Measure()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(Handle, &width, &height) || width <= 0 || height <= 0)
            return;

        _density = SDL_GetWindowPixelDensity(Handle);
        OutputSize = (width, height);
        ScreenSize = (int.Clamp((int)float.Ceiling(height * Aspect), 1, width), height);

        SDL_Rect safe;
        SafeArea = new Rect(0, 0, ScreenSize.Width, height);
        if (SDL_GetWindowSafeArea(Handle, &safe))
            SafeArea = SafeArea.Intersect(Rect.Between(ToScreen(safe.x, safe.y + safe.h), ToScreen(safe.x + safe.w, safe.y)));
    }

    public void Dispose()
    {
        if (!_isFullScreen)
            _windowedSize = SizeInUnits();
        KeepPlacement();
        if (_shared is not null)
            SDL_GL_DestroyContext(_shared);
        SDL_DestroyWindow(_loaderWindow);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // The click that brings the window to the front also counts as a touch.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that grabs and replays clicks, X's input extension reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without a runtime folder no Wayland compositor can be reached, and its library would say so on standard error.
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not ['/', ..])
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        for (int attempt = 1; !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO); attempt++)
        {
            if (attempt == DisplayAttempts || !IsDisplayNamed())
                throw NoDisplay(SDL_GetError() ?? "");
            Thread.Sleep(DisplayPatience);
        }

        // With no display SDL falls back on a driver that draws to nowhere, which would be a game that nobody can see.
        if (SDL_GetCurrentVideoDriver() is ("offscreen" or "dummy") and var driver)
            throw NoDisplay($"there is only the {driver} driver");
    }

    private static bool IsDisplayNamed() =>
        Environment.GetEnvironmentVariable("DISPLAY") is not (null or "")
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");

    private static StartupException NoDisplay(string reason) =>
        new($"Corvane needs a display: start it from a desktop session ({reason}).");

    private static void AskForOpenGL()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>As the player left it, but never larger than the desktop, which may have shrunk since.</summary>
    private static WindowPlacement StartingPlacement(WindowPlacement? kept)
    {
        const int RoomForTitleBar = 48;
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        bool isBounded = SDL_GetDisplayUsableBounds(display, &usable);
        if (kept is { } last)
        {
            return isBounded
                ? last with { Width = int.Min(last.Width, usable.w), Height = int.Min(last.Height, usable.h - RoomForTitleBar) }
                : last;
        }

        int height = (int)(PreferredHeight * float.Max(1, SDL_GetDisplayContentScale(display)));
        if (isBounded)
            height = int.Min(height, usable.h - RoomForTitleBar);
        return new(FullScreen: false, (int)float.Round(height * Aspect), height);
    }

    /// <summary>A window keeps the screen's shape, while the whole desktop letterboxes it.</summary>
    private void KeepAspect()
    {
        float aspect = _isFullScreen ? 0 : Aspect;
        SDL_SetWindowAspectRatio(Handle, aspect, aspect);
    }

    /// <summary>
    /// Where no window manager answers the request for the whole desktop, as in a session that runs nothing but the game,
    /// the window does what one would have done.
    /// </summary>
    private void AwaitFullScreen()
    {
        SDL_Rect desktop;
        SDL_SyncWindow(Handle);
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &desktop) || SizeInUnits() == (desktop.w, desktop.h))
            return;

        SDL_SetWindowFullscreen(Handle, false);
        SDL_SetWindowPosition(Handle, desktop.x, desktop.y);
        SDL_SetWindowSize(Handle, desktop.w, desktop.h);
        _coversDesktopItself = true;
    }

    private void Restore()
    {
        SDL_SetWindowSize(Handle, _windowedSize.Width, _windowedSize.Height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        _coversDesktopItself = false;
    }

    private (int Width, int Height) SizeInUnits()
    {
        int width, height;
        return SDL_GetWindowSize(Handle, &width, &height) && width > 0 && height > 0 ? (width, height) : _windowedSize;
    }

    private void KeepPlacement() =>
        new WindowPlacement(_isFullScreen, _windowedSize.Width, _windowedSize.Height).Write(_placementFile);
}
